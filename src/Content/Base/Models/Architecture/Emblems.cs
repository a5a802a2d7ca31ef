/*
 * Builds the signs that the plans hang on or stand beside their buildings, the same in shape
 * whichever mason is passed in. The mason supplies the model to draw into, the accent colour and
 * the rank, which turns steel to gold from 2 and adds more pieces from 3. Each sign is one Part,
 * so the plan can scale, turn and place it whole.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>The signs by which the kinds of building are known in every world.</summary>
internal static class Emblems
{
    private static readonly (float X, float Y)[] Heater =
        [(0, -1.25f), (0.65f, -0.75f), (0.98f, 0), (1, 0.9f), (0, 1.15f), (-1, 0.9f), (-0.98f, 0), (-0.65f, -0.75f)];

    private static readonly (float X, float Y)[] Wing =
        [(0, 0), (0.9f, -0.1f), (1.5f, 0.35f), (1.2f, 0.45f), (1.95f, 1), (1.55f, 1.05f), (2.2f, 1.9f), (0.9f, 1.2f), (0, 0.6f)];

    /// <summary>Centred, about 2 wide.</summary>
    public static Shape Shield(Mason b) => b.Part(() =>
    {
        b.M.Extrude(0.24f, Heater).Paint(Metal(b)).Glossy();
        // Only width and height shrink; the depth keeps its scale of 1, so this layer still stands
        // out in front of the metal rim.
        b.M.Extrude(0.34f, Heater).Scaled(0.8f, 0.8f, 1).Paint(b.Accent.Darker(0.2f), b.Accent.Lighter(0.15f));
        b.M.Extrude(0.44f, Outlines.Star(b.Rank < 2 ? 4 : 5, 0.6f, 0.26f)).At(0, 0.08f, 0).Paint(Color.White).Glowing(0.4f);
        // Each spear starts low on one side and leans across, so the mirrored pair crosses near
        // the shield's middle, behind it.
        if (b.Rank >= 3)
            Spear(b, 3.5f).Turned(roll: 42).At(1.15f, -1.2f, 0.2f).Mirrored();
    });

    /// <summary>Stands on its pommel, about 4.7 tall.</summary>
    public static Shape Sword(Mason b) => b.Part(() =>
    {
        b.M.Cone(0.7f, 0.45f, 0.35f).Faceted(6).Paint(Metal(b));
        b.M.Cone(0.22f, 1.3f, 0.22f).Faceted(6).Paint(b.Accent.Darker(0.3f));
        b.M.Extrude(0.45f, [(-1.2f, 0.5f), (-1, 0), (0, -0.15f), (1, 0), (1.2f, 0.5f), (0, 0.3f)]).At(0, 1.2f, 0)
            .Paint(Palette.Gold).Glossy();
        b.M.Ball(0.33f).Faceted(6).At(0, 1.3f, -0.12f).Paint(b.Accent).Glowing(0.4f);
        // The quarter section is turned inside its own part so that its corners lie on X and Z
        // before the outer scale flattens it along Z. That leaves a blade with an edge on either
        // side.
        b.Part(() => b.M.Lathe((0.48f, 0), (0.58f, 2.1f), (0, 3.3f)).Faceted(4).Turned(yaw: 45).Paint(0x6F8AC8, 0xBFD2F5))
            .Scaled(1, 1, 0.45f).At(0, 1.4f, 0).Glossy().Glowing(0.15f);
        if (b.Rank >= 3)
            b.M.Extrude(0.18f, Wing).Scaled(0.3f * b.Rank).At(0.4f, 1.3f, 0.35f).Paint(Metal(b), Palette.Cream).Glowing(0.25f)
                .Mirrored();
    });

    public static Shape Crown(Mason b) => b.Part(() =>
    {
        b.M.Cone(0.75f, 0.6f, 0.9f).Faceted(10).Paint(Palette.Gold);
        b.M.Cone(0.32f, 0.75f).Faceted(4).Turned(-12).At(0, 0.5f, -0.68f).Paint(Palette.Gold).Around(5);
        b.M.Dome(0.62f).Faceted(6).At(0, 0.5f, 0).Paint(Palette.Red);
    }).Glossy();

    public static Shape SpearRack(Mason b) => b.Part(() =>
    {
        b.M.Box(1.3f, 0.14f, 0.2f).At(0, 0.8f, 0).Paint(Palette.Wood);
        // The first spear stands at -0.42 and the count includes it, so the three stand at -0.42,
        // 0 and 0.42.
        Spear(b, 1.8f).At(-0.42f, 0, 0).Repeat(3, x: 0.42f);
    });

    private static Color Metal(Mason b) => b.Rank >= 2 ? Palette.Gold : Palette.Steel;

    private static Shape Spear(Mason b, float length) => b.Part(() =>
    {
        b.M.Cone(0.07f, length - 0.4f, 0.07f).Paint(Palette.Wood);
        // The head starts below the shaft's end to cover the joint: for length 1.8 the shaft stops
        // at 1.4 and the head runs from 1.25 to 1.9.
        b.M.Lathe((0, length - 0.55f), (0.2f, length - 0.38f), (0, length + 0.1f)).Paint(Color.White);
    }).Faceted(4);
}
