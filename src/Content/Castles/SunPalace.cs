/*
 * Composes a castle of a gatehouse and a block that carries a drum and a large dome, with Wing
 * built for +X and mirrored. Dome serves the centre, the wings and, through Minaret, the towers,
 * so a change to its profile shows in all of them.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Castles;

/// <summary>A desert palace: sandstone arcades, swelling domes and slender towers among palms.</summary>
internal static class SunPalace
{
    public static CastleStyle Style { get; } =
        new("SunPalace", new(0xFFE2AC, 0xE8935A, 0x1CC7BC, 0x7A2E58, 0xF7CF7A, 0xFFF3DE), Draw, m => m.Palm());

    private static void Draw(Model m, CastleColors colors)
    {
        m.Gatehouse(12, 16, colors);
        m.Extrude(1.4f, [(-6.3f, 0), (6.3f, 0), (6.3f, 0.9f), (3.6f, 0.9f), (2.6f, 2.2f), (0, 3.6f),
            (-2.6f, 2.2f), (-3.6f, 0.9f), (-6.3f, 0.9f)])
            .At(0, 15.7f, 0.4f).Paint(colors.Trim);
        m.Extrude(0.4f, Outlines.Star(12, 1.5f, 0.95f)).At(0, 17.3f, -0.4f).Paint(Palette.Gold).Glowing(0.4f);
        m.Block(20, 14, 14, colors).At(0, 0, 14);
        // The drum spans 14 to 18, which joins the block's top to the dome's base.
        m.Cylinder(5.6f, 4).At(0, 16, 13).Faceted(12).Paint(colors.Wall);
        Dome(m, 6.4f, colors.Roof).At(0, 18, 13);
        m.Group(wing => Wing(wing, colors)).Mirrored();
    }

    private static void Wing(Model m, CastleColors colors)
    {
        m.Box(0.8f, 15.6f, 0.4f).At(5.5f, 7.8f, -0.1f).Paint(colors.Roof);
        m.Block(11, 9.5f, 8, colors).At(11.5f, 0, 5.5f);
        m.Box(11, 0.7f, 8.6f).At(11.5f, 9.5f, 5.5f).Paint(colors.Trim);
        m.Cone(0.65f, 1.2f).At(7, 9.8f, 1.7f).Faceted(4).Paint(colors.Wall).Repeat(7, x: 1.5f);
        m.Box(11, 0.5f, 0.3f).At(11.5f, 5.7f, 1.5f).Paint(colors.Roof);
        m.Extrude(0.3f, Outlines.Arch(2.7f, 5)).At(8.2f, 0, 1.5f).Paint(colors.Trim).Repeat(3, x: 3.1f);
        // The frames, these panes and the windows above share the start 8.2 and the step 3.1,
        // giving bays at 8.2, 11.3 and 14.4, so the three lines must change together. Panes are
        // 0.1 deeper than frames and so stand 0.05 in front of them.
        m.Extrude(0.4f, Outlines.Arch(1.9f, 4.5f)).At(8.2f, 0, 1.5f).Paint(colors.Window).Repeat(3, x: 3.1f);
        m.Window(colors).At(8.2f, 6.7f, 1.5f).Scaled(0.9f).Repeat(3, x: 3.1f);
        m.Hanging().At(3.7f, 15, -0.15f).Scaled(0.7f, 0.8f, 1);

        m.Cylinder(2.7f, 3.4f).At(11, 11.4f, 6).Faceted(8).Paint(colors.Wall);
        Dome(m, 3.2f, Palette.Gold).At(11, 13, 6);
        Minaret(m, 17, colors).At(17.8f, 0, 1.5f);
        Minaret(m, 22, colors).At(14.5f, 0, 20);
    }

    private static Shape Dome(Model model, float radius, Color color) => model.Group(m =>
    {
        // Drawn for a radius of 1 and scaled at the end, so heights follow too: the finial's tip
        // at 2 ends 12.8 above the base for a radius of 6.4.
        m.Lathe((0.82f, 0), (0.98f, 0.25f), (1, 0.5f), (0.86f, 0.82f), (0.55f, 1.1f), (0.2f, 1.33f), (0.04f, 1.62f))
            .Faceted(14).Paint(color.Darker(0.12f), color.Lighter(0.3f)).Glossy();
        m.Cylinder(0.92f, 0.12f).Faceted(14).Paint(Palette.Gold);
        m.Lathe((0, 1.5f), (0.11f, 1.66f), (0, 2)).Faceted(5).Paint(Palette.Gold).Glowing(0.3f);
    }).Scaled(radius);

    private static Shape Minaret(Model model, float height, CastleColors colors) => model.Group(m =>
    {
        m.Lathe((2.1f, 0), (1.6f, 3), (1.25f, height)).Faceted(8).Paint(colors.Footing, colors.Wall);
        // The lower radius of 1.3 lies inside the shaft, so the ledge grows out of it. A height of
        // 17 puts ledges at 13 and 7.5.
        m.Lathe((1.3f, -1), (2.2f, 0), (2.2f, 0.7f)).At(0, height - 4, 0).Faceted(8).Paint(colors.Trim).Repeat(2, y: -5.5f);
        m.Window(colors).At(0, height - 2.6f, -1.1f).Scaled(0.8f);
        Dome(m, 1.9f, colors.Roof).At(0, height, 0);
    });
}
