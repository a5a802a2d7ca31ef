namespace MusterRoad.Content.Ads;

/// <summary>A house ad: a piece of advice about the game.</summary>
/// <param name="TitleKey">Its headline in the language files. The advice is under the same key followed by "Text".</param>
/// <param name="Emblem">Stands for the illustration where there is little room.</param>
internal sealed record Tip(string TitleKey, Color Color, Sprite Emblem, Func<Widget> Illustration)
{
    public string TextKey => TitleKey + "Text";
}
