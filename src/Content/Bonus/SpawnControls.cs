/*
 * Puts together the spawn button and its hint as two separate widgets that both start hidden, so
 * their user must show each one. The constructor builds the dial and shares its shade with the
 * button's behaviour, while the hint takes its position from the same constant as the dial.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Bonus;

/// <summary>The button of the tap-to-spawn level, and the hint that points at it. A tap anywhere counts.</summary>
internal sealed class SpawnControls
{
    private const float Size = 290;

    /// <summary>
    /// Offset from the bottom right corner. The hint's hand is placed relative to it, so moving the
    /// button moves both.
    /// </summary>
    private static readonly Vector2 Place = new(-185, 200);

    /// <summary>
    /// The lit disc is smaller and its centre is 2.5 away from the dark one's, so the dark rim
    /// shows on one side only.
    /// </summary>
    private static readonly Sprite Dial = Icons.Icon(c =>
    {
        c.Disc(50, 51, 46, Palette.Green.Darker(0.35f), 2.5f);
        c.Disc(50, 48.5f, 44, Brush.Lit(Palette.Green));
    });

    private static readonly Sprite Shade = Icons.Icon(c => c.Disc(50, 50, 46, Palette.Ink.Faded(0.6f)));
    private static readonly Sprite Recruit = Sprite.OfModel("Recruit", new(() => Figure.Troop(Look.Knight, new(Palette.Blue))));

    public SpawnControls()
    {
        // One picture is both drawn on the dial and handed to ButtonSpawnAlly, so what the button
        // does to it is seen at once. Fill starts at 0, which leaves the dial unshaded.
        var cooldown = new Picture(Shade) { Fill = 0, FillMode = FillMode.Clockwise };
        var dial = Ui.Icon(Dial, Size).At(Anchor.BottomRight, Place.X, Place.Y).With(new PopIn()).Holding(
            Ui.Icon(Recruit, Size * 0.72f).At(0, 6), Widget.Covering("Cooldown").With(cooldown),
            Ui.Icon(Icons.Plus, 96).At(100, 96));
        Root = Widget.Covering("Spawn Ally").With(new ButtonSpawnAlly { Cooldown = cooldown }).Hidden().Holding(dial);
    }

    public Widget Root { get; }

    public Widget Hint { get; } = Widget.Covering("Spawn Hint").With(new FadeIn()).Hidden().Holding(
        Ui.Caption("_taptospawn", 72, 900).At(0, 330).With(new Swaying(1.2f) { Swell = 0.04f }),
        Ui.Icon(Icons.Hand, 190).At(Anchor.BottomRight, Place.X - 120, Place.Y - 80).Turned(roll: -35)
            .With(new Swaying(0.6f) { Move = new(14, 18, 0) }));
}
