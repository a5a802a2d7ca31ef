using MusterRoad.Content.Kit;

namespace MusterRoad.Content.Base.Screens;

/// <summary>A hand and a speech bubble that stay with a button, and are seen only while that button can be pressed.</summary>
internal sealed class Hint(Widget button) : Component
{
    private const float FadePerFrame = 0.12f;

    /// <param name="button">What to press.</param>
    /// <param name="key">What the bubble says.</param>
    /// <param name="x">From the button to the bubble.</param>
    /// <param name="y">Likewise.</param>
    public static Widget At(Widget button, string key, float x, float y) => new Widget("Hint").With(new Hint(button)).Holding(
        Ui.Plate("Bubble", Plates.Tile(Palette.Purple), 590, 190).At(x, y).Holding(Ui.Paragraph(key, 46, 530, 140).At(0, 6)),
        Ui.Icon(Icons.Hand, 170).At(60, -70).With(new Swaying(0.8f) { Move = new(-12, 18, 0) }));

    protected override void OnEnable() => ((Widget)Owner).Alpha = 0;

    protected override void OnLateFrame()
    {
        var hint = (Widget)Owner;
        hint.Position = button.Position;
        var isWanted = World.Screen.WidgetAt(button.Position.AsVector2()) == button;
        hint.Alpha = Maths.MoveTowards(hint.Alpha, isWanted ? 1 : 0, FadePerFrame);
    }
}
