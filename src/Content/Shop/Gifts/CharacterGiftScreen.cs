/*
 * Shows a hero and two knights dancing on a round podium above a line of text. The constructor
 * dresses all three in the current team's knight material, starts their clips through Dancing, and
 * sets the podium on a stage from Prizes. There is no controller here, so what Continue does is
 * left to the user of the screen.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Core;

namespace MusterRoad.Content.Shop.Gifts;

/// <summary>Presents the clockwork knights, who take the road from now on.</summary>
internal sealed class CharacterGiftScreen
{
    public CharacterGiftScreen()
    {
        var team = Teams.Current.AllyKnight;
        // Places on the podium are in model units and grow with its scale: 2.1 units to the side
        // is about 284 on the screen. The outer two are turned 15 degrees off the hero's 180, in
        // opposite directions.
        var podium = new SceneObject("Podium").At(0, -150).Turned(-12).Scaled(135).Shows(Podium).Holding(
            Dancing(Figure.Hero(Look.Knight, team), Armoury.All[0].ClipPrefix).At(0, 0, -0.7f).Turned(yaw: 180),
            Dancing(Figure.Troop(Look.Knight, team)).At(-2.1f, 0, 0.3f).Turned(yaw: 165),
            Dancing(Figure.Troop(Look.Knight, team)).At(2.1f, 0, 0.3f).Turned(yaw: 195));
        Root = Prizes.Stage("Character Gift", Palette.Pink, "_newtroops", raysY: 60).Holding(
            podium, Sparks.Confetti(), Ui.Paragraph("_newtroopstext", 54, 880, 160).At(0, -400), Continue);
    }

    public Widget Root { get; }

    public Widget Continue { get; } = Prizes.Continue("Welcome Troops").At(0, -610);

    /// <summary>
    /// Runs the builder at each read; the constructor reads it once.
    /// </summary>
    private static Mesh Podium => Model.Of(m =>
    {
        m.Cylinder(3.3f, 0.4f, 0.1f).At(0, -0.25f, 0).Paint(Palette.Orange, Palette.Gold).Glossy().Glowing(0.3f);
        m.Cylinder(3, 0.1f).At(0, -0.05f, 0).Paint(Palette.Cream).Glowing(0.3f);
    });

    /// <summary>
    /// Returns a holder around the figure, so the caller's At and Turned move the holder and leave
    /// the figure's own transform alone. The hero needs the prefix of his weapon's clips, while
    /// troops use the bare dance name.
    /// </summary>
    private static SceneObject Dancing(SceneObject figure, string clipPrefix = "")
    {
        figure.Get<Animator>().Play(clipPrefix + Utilities.DANCE_ANIMATION_NAME);
        return new SceneObject("Dancer").Holding(figure);
    }
}
