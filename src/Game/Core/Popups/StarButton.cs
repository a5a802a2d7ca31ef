namespace MusterRoad.Game.Core.Popups;

/// <summary>One star of the <see cref="RattingPanel"/>.</summary>
public sealed class StarButton : Component, IClickHandler
{
    /// <summary>1 for the first star.</summary>
    public required int id { get; init; }

    public void OnClick() => Owner.FindInParents<RattingPanel>()?.StarRate(id);
}
