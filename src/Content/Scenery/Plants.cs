/*
 * Adds trees, bushes, toadstools and crystals to a Model, each as one Shape grown round the
 * vertical axis. Colours that vary are parameters, from which the methods derive darker and
 * lighter shades, so one call gives a whole colour scheme. Tree reuses Bush for its side clump.
 */
namespace MusterRoad.Content.Scenery;

/// <summary>Trees and smaller growth, each standing on the origin.</summary>
public static class Plants
{
    public static readonly Color Pine = 0x2FB36B;
    public static readonly Color Blossom = 0xFF9CCB;
    public static readonly Color Autumn = 0xFFB637;

    private static readonly Color Bark = 0x96603C;

    extension(Model model)
    {
        public Shape Fir(Color needles) => model.Group(m =>
        {
            m.Cone(0.35f, 1.2f, 0.3f).Faceted(4).Paint(Bark);
            for (var tier = 0; tier < 3; tier++)
            {
                // The tiers start at 1, 2.3 and 3.6, and each tip reaches at least 1 into the tier
                // above, hiding the joints. The yaw keeps their corners from lining up.
                m.Cone(1.9f - 0.45f * tier, 2.5f - 0.2f * tier).At(0, 1 + 1.3f * tier, 0).Turned(yaw: 25 * tier)
                    .Faceted(6).Paint(needles.Darker(0.15f), needles.Lighter(0.2f + 0.1f * tier));
            }
        });

        public Shape Tree(Color leaves) => model.Group(m =>
        {
            m.Cone(0.42f, 2.4f, 0.25f).Faceted(4).Paint(Bark);
            m.Ball(1.8f).At(0, 3.4f, 0).Faceted(7).Rough(0.16f).Paint(leaves.Darker(0.15f), leaves.Lighter(0.25f));
            m.Bush(leaves).At(-1.1f, 2.3f, -0.7f).Scaled(1.25f);
        });

        // The ball is centred on the origin, so about half of it is below ground.
        public Shape Bush(Color leaves) =>
            model.Ball(0.9f).Faceted(5).Rough(0.1f).Paint(leaves.Darker(0.15f), leaves.Lighter(0.2f));

        public Shape Palm() => model.Group(m =>
        {
            // The trunk's foot is 0.9 to the side and its top is over the origin, because the
            // fronds are repeated round that axis.
            m.Tube(0.45f, 0.28f, (-0.9f, 0, 0), (-0.7f, 3, 0), (0, 6, 0)).Faceted(4).Paint(Bark, Bark.Lighter(0.3f));
            m.Extrude(1.1f, [(0, 0), (1.6f, 0.5f), (3.2f, -0.7f), (1.7f, 1), (0, 0.4f)]).At(0, 5.8f, 0)
                .Paint(Pine, Palette.Green).Around(6);
        });

        public Shape Toadstool(Color cap) => model.Group(m =>
        {
            m.Cone(0.75f, 2.6f, 0.5f).Faceted(6).Paint(Palette.Cream);
            m.Dome(2.2f).At(0, 2.4f, 0).Scaled(1, 0.7f, 1).Faceted(9).Paint(cap, cap.Lighter(0.2f));
            // Height, distance and tilt fit the slope of the flattened cap at this point;
            // reshaping the cap means placing the spots again.
            m.Cylinder(0.4f, 0.2f).At(0, 3.42f, 1.38f).Turned(32).Faceted(5).Paint(Color.White).Around(5);
        });

        public Shape Crystals(Color color) => model.Group(m =>
        {
            // The smaller crystals lean outwards and stand slightly in front. Each outline starts
            // below zero, which keeps the tilted bases in the ground.
            foreach (var (x, size, lean) in new[] { (0f, 1f, 4f), (-0.9f, 0.62f, 26f), (0.9f, 0.5f, -30f) })
                m.Lathe((0.55f, -0.3f), (0.85f, 3), (0, 4.4f)).At(x, 0, -0.3f * MathF.Abs(x)).Scaled(size).Turned(roll: lean);
        }).Faceted(5).Paint(color, color.Lighter(0.65f)).Glowing(0.3f).Glossy();
    }
}
