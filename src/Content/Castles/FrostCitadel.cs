/*
 * Supplies the style of the ice castle: its name, its paint, the function that draws it and the
 * firs along its forecourt. Draw builds the gatehouse and its gable in the middle, then mirrors
 * one Wing to get the other. Both place towers made by Spire, which differ only in radius, height
 * and position.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Castles;

/// <summary>A citadel of ice: six-sided spires that climb like organ pipes, between snowy peaks.</summary>
internal static class FrostCitadel
{
    public static CastleStyle Style { get; } =
        new("FrostCitadel", new(0xB5E4FF, 0xFFFFFF, 0x8B6CF6, 0xFFE38A, 0xF4FAFF, 0xFFF6F2), Draw, m => m.Fir(0x7FD6CE));

    /// <summary>
    /// Paint comes from the argument, not from Style, because the same drawing is also made in the
    /// haunted colours.
    /// </summary>
    private static void Draw(Model m, CastleColors colors)
    {
        m.Gatehouse(11, 15, colors);
        m.Extrude(6, [(-5.5f, 0), (5.5f, 0), (0, 6)]).At(0, 15, 3).Paint(colors.Wall);
        // A chevron that caps the gable: its inner peak is at 6, the same as the gable's. It is
        // 7.4 deep against 6, so it overhangs by 0.7 at front and back.
        m.Extrude(7.4f, [(-6.6f, -0.9f), (0, 6), (6.6f, -0.9f), (6.6f, 0.4f), (0, 7.6f), (-6.6f, 0.4f)])
            .At(0, 15, 3).Paint(colors.Trim);
        // One arm is drawn upwards from the centre and repeated six times round Z. The flake sits
        // on the gable's front face at z 0, so half its thickness stands out.
        m.Group(flake =>
        {
            flake.Box(0.26f, 1.7f, 0.3f).At(0, 0.85f, 0).Around(6, Axis.Z);
            flake.Box(0.6f, 0.6f, 0.3f).At(0, 1.2f, 0).Turned(roll: 45).Around(6, Axis.Z);
        }).At(0, 17.5f, 0).Paint(colors.Roof).Glowing(0.4f);
        Spire(m, 3.5f, 20, colors).At(0, 0, 13);
        m.Group(wing => Wing(wing, colors)).Mirrored();
    }

    private static void Wing(Model m, CastleColors colors)
    {
        Spire(m, 2.4f, 17, colors).At(6, 0, 11);
        Spire(m, 2.3f, 12.5f, colors).At(7.4f, 0, 1.8f);
        Spire(m, 2.4f, 14.5f, colors).At(12.4f, 0, 9);
        Spire(m, 2.7f, 8.5f, colors).At(17.4f, 0, 2.4f);

        // Runs from x 8 to 17, with both ends hidden in the spires at 7.4 and 17.4.
        m.Block(9, 8, 3, colors).At(12.5f, 0, 3.4f);
        m.Box(9, 1, 3.8f, bevel: 0.4f).At(12.5f, 8.2f, 3.4f).Paint(colors.Trim);
        // Turned upside down to hang as icicles. Their roots at 7.8 are just inside the ledge,
        // whose underside is at 7.7, and z 1.7 keeps them under its overhang. The gap between 10.7
        // and 13.9 is left for the hanging at 12.3.
        foreach (var (x, length) in new[] { (10f, 1.9f), (10.7f, 1.1f), (13.9f, 1.3f), (14.6f, 2.2f) })
            m.Cone(0.36f, length).At(x, 7.8f, 1.7f).Turned(180).Faceted(4).Paint(colors.Trim);
        m.Hanging().At(12.3f, 7.3f, 1.7f).Scaled(0.9f);
        m.Crystals(Palette.Cyan).At(10.4f, 0, -0.8f).Scaled(0.75f);
        m.Crystals(colors.Roof).At(21.5f, 0, 0).Scaled(1.3f);
        m.Peak(9, 21, 0x9FA8DC, colors.Trim).At(17, -0.2f, 22);
    }

    /// <summary>
    /// Drawn with its foot on the origin and returned as a shape, so that the caller can place it.
    /// The radius given is the one at the top: a spire of 3.5 by 20 has a foot of 4.03, narrows to
    /// 2.98 at y 14 and widens again to 3.5.
    /// </summary>
    private static Shape Spire(Model model, float radius, float height, CastleColors colors) => model.Group(m =>
    {
        m.Lathe((radius * 1.15f, 0), (radius * 0.85f, height * 0.7f), (radius, height)).Faceted(6)
            .Paint(colors.Footing, colors.Wall.Lighter(0.3f)).Glossy(0.6f);
        m.Cylinder(radius * 1.2f, 0.8f).At(0, height, 0).Faceted(6).Paint(colors.Trim);
        m.Lathe((0, -1.8f), (0.38f, 0), (0, 2)).At(radius * 1.1f, height, 0).Faceted(4).Paint(colors.Trim).Around(6);
        // Starts at the top of the collar, which reaches 0.4 above the shaft. The tip is three
        // radii higher, so the middle spire ends at 20.4 + 10.5 = 30.9.
        m.Lathe((radius * 0.7f, 0), (radius * 0.95f, radius * 0.8f), (0, radius * 3)).At(0, height + 0.4f, 0).Faceted(6)
            .Paint(colors.Roof, colors.Roof.Lighter(0.6f)).Glowing(0.25f).Glossy();
        // Always 4 below the top, so a spire must be well over 4 high. The lowest here, at 8.5,
        // has its window at 4.5.
        m.Window(colors).At(0, height - 4, -radius * 0.8f);
    });
}
