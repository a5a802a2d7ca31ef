/*
 * Fills a model with one castle's solids through the Draw callback held in its CastleStyle. Draw
 * sets the gatehouse, keep and helm on the centre line, then has Wing build the +X side only and
 * mirrors it, so a change to Wing, Bastion or Chimney shows on both sides. Y is up and the front
 * faces -Z. Boxes and cylinders are placed by their centres, while blocks and cones stand on their
 * origin.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Castles;

/// <summary>A foundry fortress: riveted bastions, cannon, smoking chimneys, and a horned helm for a keep.</summary>
internal static class IronForge
{
    /// <summary>
    /// Static initialisers run in the order of the text, so this is set before Style is built.
    /// </summary>
    private static readonly Color Bone = 0xFFF0D2;

    public static CastleStyle Style { get; } = new(
        "IronForge", new(0x8C88AE, 0x55537E, 0xF08A3C, 0xFFB52E, 0xA9808A, 0xF0DCCB), Draw, m => m.Crystals(0xFF7A29));

    private static void Draw(Model m, CastleColors colors)
    {
        m.Gatehouse(12, 15.6f, colors);
        // The slab spans 15.45 to 16.35, so it sinks 0.15 into the gatehouse's top at 15.6 and
        // leaves no gap.
        m.Box(13, 0.9f, 8).At(0, 15.9f, 3.5f).Paint(colors.Roof).Glossy();
        m.Block(17, 15, 12, colors).At(0, 0, 13);
        m.Group(helm => Helm(helm, colors)).At(0, 16, 8);
        m.Group(wing => Wing(wing, colors)).Mirrored();
    }

    private static void Helm(Model m, CastleColors colors)
    {
        m.Lathe((6, 0), (6, 4.6f), (5, 7.4f), (2.8f, 9.3f), (0, 10)).Faceted(10)
            .Paint(colors.Wall, colors.Wall.Lighter(0.35f)).Glossy();
        m.Cylinder(6.3f, 1).At(0, 5, 0).Faceted(10).Paint(colors.Roof).Glossy();
        m.Box(1.1f, 4, 0.8f).At(0, 3.2f, -5.9f).Paint(colors.Roof).Glossy();
        m.Extrude(1.2f, [(0, 0), (2.3f, 0.3f), (2.7f, 1.9f), (0, 1.1f)]).At(0.9f, 2.2f, -5.4f).Turned(yaw: -20)
            .Paint(colors.Window).Glowing().Mirrored();
        m.Tube(1.6f, 0.1f, (4.5f, 6, 0), (9, 6.6f, 0), (10.4f, 10, 0), (9, 13.4f, 0)).Faceted(7).Paint(Bone).Mirrored();
        m.Cone(0.9f, 2.6f).At(0, 9.7f, 0).Faceted(5).Paint(colors.Roof);
    }

    private static void Wing(Model m, CastleColors colors)
    {
        m.Extrude(3, [(0, 0), (2.6f, 0), (1.2f, 13), (0, 14.5f)]).At(5.4f, 0, 0.6f).Paint(colors.Trim);
        m.Hanging().At(3.8f, 14.9f, -0.15f).Scaled(0.7f, 0.8f, 1);
        m.Block(9, 9, 4, colors).At(10.5f, 0, 3.5f);
        m.Box(9, 0.8f, 4.6f).At(10.5f, 9, 3.5f).Paint(colors.Trim);
        m.Cone(0.5f, 1.6f).At(8, 9.4f, 1.7f).Faceted(4).Paint(Bone).Repeat(4, x: 1.5f);
        m.Extrude(1, Outlines.Cog(10, 4, 3.2f)).At(10, 10.5f, 6.2f).Paint(colors.Roof).Glossy();
        m.Cylinder(1.3f, 1.4f).At(10, 10.5f, 6.2f).Turned(90).Faceted(8).Paint(colors.Trim);

        m.Extrude(0.8f, Outlines.Arch(3.2f, 3)).At(10.4f, 4.4f, 1.4f).Paint(colors.Trim);
        m.Box(2, 6, 0.5f).At(10.4f, 3.4f, 0.9f).Paint(colors.Roof, colors.Window).Glowing();
        m.Cylinder(2.3f, 0.9f).At(10.4f, 0.45f, 0.4f).Faceted(8).Paint(colors.Trim);
        // Its top is at 0.95 and the rim's at 0.9, so the glow shows inside the rim instead of
        // being covered.
        m.Cylinder(1.9f, 1).At(10.4f, 0.45f, 0.4f).Faceted(8).Paint(colors.Window).Glowing();

        m.Group(bastion => Bastion(bastion, colors)).At(16.8f, 0, 3);
        Chimney(m, 21, colors).At(14.6f, 0, 14);
        Chimney(m, 16, colors).At(19.4f, 0, 17);
    }

    private static void Bastion(Model m, CastleColors colors)
    {
        m.Cone(5.4f, 11, 4.1f).Faceted(4).Paint(colors.Footing, colors.Wall);
        m.Lathe((4.1f, 10), (5.2f, 11), (5.2f, 12.2f)).Faceted(4).Paint(colors.Trim);
        m.Ball(0.28f).At(-2.7f, 11.6f, -3.7f).Faceted(4).Paint(colors.Roof).Repeat(4, x: 1.8f);
        m.Window(colors).At(-1.1f, 5.6f, -3.2f).Turned(5).Repeat(2, x: 2.2f);
        m.Dome(2.7f).At(0, 12.2f, 0).Faceted(8).Paint(colors.Roof).Glossy();
        // The profile climbs the barrel to the lip, then turns inward and back down from 4.9 to 4,
        // which hollows the muzzle. The pitch of -72 tips the barrel to 18 degrees above level.
        m.Lathe((0.9f, 0), (0.7f, 4.2f), (1, 4.3f), (1, 4.9f), (0.55f, 4.9f), (0.55f, 4)).At(0, 13.1f, 0).Turned(-72, 20)
            .Faceted(8).Paint(Palette.Ink, Palette.Iron).Glossy();
    }

    private static Shape Chimney(Model model, float height, CastleColors colors) => model.Group(m =>
    {
        m.Lathe((2.3f, 0), (1.4f, height - 1.5f), (2, height - 1), (2, height)).Faceted(8).Paint(colors.Trim, colors.Wall);
        m.Cylinder(1.8f, 0.7f).At(0, height - 3.5f, 0).Faceted(8).Paint(colors.Roof);
        m.Cylinder(1.5f, 0.2f).At(0, height, 0).Faceted(8).Paint(colors.Window).Glowing();
        // Each puff is larger, higher and further aside: sizes 1.05, 1.5 and 1.95 at x 0, 0.9 and
        // 2.4. The wing is mirrored whole, so the smoke leans outward on both sides.
        for (var puff = 1; puff <= 3; puff++)
            m.Ball(0.6f + 0.45f * puff).At(0.3f * puff * puff - 0.3f, height + 2.1f * puff - 0.6f, 0)
                .Faceted(7).Paint(0xEDE8F5).Glowing(0.5f);
    });
}
