/*
 * Adds buildings and other built things to a Model as extension methods, each returning one
 * grouped Shape that the caller can still place, turn or scale. Parts are simple solids that
 * overlap slightly, so no gaps show at the joints. Boxes, cylinders and balls are centred on their
 * position, whereas cones rise from it, which explains the half-height offsets.
 */
namespace MusterRoad.Content.Scenery;

/// <summary>What the islanders have built. Each stands on the origin and faces -Z.</summary>
public static class Landmarks
{
    private static readonly Color Pane = 0x4A5BA8;

    extension(Model model)
    {
        public Shape Cottage(Color roof) => model.Group(m =>
        {
            m.Extrude(3.4f, [(-1.7f, 0), (1.7f, 0), (1.7f, 2.2f), (0, 3.7f), (-1.7f, 2.2f)]).Paint(Palette.Cream);
            m.Extrude(4, [(-2.3f, 1.7f), (0, 3.7f), (2.3f, 1.7f), (2.3f, 2.2f), (0, 4.3f), (-2.3f, 2.2f)])
                .Paint(roof, roof.Lighter(0.2f));
            m.Box(0.6f, 1.6f, 0.6f).At(1, 3.8f, 0.7f).Paint(Palette.Stone);
            // The front wall is at -1.7, half the extrusion's 3.4. Door and panes sit 0.03 outside
            // the walls so that they do not flicker against them.
            m.Cloth(0.9f, 1.5f).At(-0.6f, 0.75f, -1.73f).Paint(Palette.Wood);
            m.Cloth(0.7f, 0.7f).At(0.75f, 1.3f, -1.73f).Paint(Pane);
            m.Cloth(0.8f, 0.7f).At(1.73f, 1.2f, -0.7f).Turned(yaw: 90).Paint(Pane).Repeat(2, z: 1.4f).Mirrored();
        });

        /// <summary>The tower only: its <see cref="Sails"/> turn, so they are a mesh of their own.</summary>
        public Shape Mill() => model.Group(m =>
        {
            m.Cone(2.2f, 6, 1.4f).Faceted(8).Paint(0xF2DDBD, Color.White);
            m.Lathe((1.9f, 5.8f), (1.3f, 7.2f), (0, 8.2f)).Faceted(8).Paint(0x1FAE9F, 0x5FE0CF);
            // The wall leans inwards as it rises, so door and window are thick boxes partly sunk
            // into it, and the higher one sits nearer the axis.
            m.Box(1, 1.7f, 0.5f).At(0, 0.85f, -1.85f).Paint(Palette.Wood);
            m.Box(0.6f, 0.8f, 0.5f).At(0, 3.3f, -1.45f).Paint(Pane);
        });

        // The origin is the hub and the arms circle Z, so turning the mesh about Z spins the sails
        // in place.
        public Shape Sails() => model.Group(m =>
        {
            m.Cylinder(0.4f, 1.2f).At(0, 0, 0.3f).Turned(90).Faceted(6);
            m.Box(0.2f, 4.2f, 0.2f).At(0, 2.1f, 0).Around(4, Axis.Z);
            m.Box(1.2f, 3, 0.08f).At(0.7f, 2.7f, 0).Paint(Palette.Cream).Glowing(0.3f).Around(4, Axis.Z);
        }).Paint(Palette.Wood);

        public Shape Lighthouse() => model.Group(m =>
        {
            // Each band starts at the radius where the one below ends (2.2 to 2, then 2 to 1.8),
            // which keeps the taper unbroken up to 8.
            for (var band = 0; band < 4; band++)
                m.Cone(2.2f - 0.2f * band, 2, 2 - 0.2f * band).At(0, 2 * band, 0)
                    .Paint(band % 2 == 0 ? Color.White : Palette.Orange);
            m.Cylinder(2.1f, 0.45f).At(0, 8.2f, 0).Paint(Palette.Night);
            m.Cylinder(1.1f, 1.5f).At(0, 9.1f, 0).Paint(0xFFEB8A).Glowing();
            m.Cone(1.7f, 1.7f).At(0, 9.8f, 0).Paint(Palette.Orange);
        }).Faceted(8);

        // The height is measured to the middle of the top slab, so a column of 5 reaches 5.2.
        public Shape Column(float height) => model.Group(m =>
        {
            m.Box(1.5f, 0.5f, 1.5f).At(0, 0.25f, 0);
            m.Cylinder(0.55f, height).At(0, height / 2, 0).Faceted(6);
            m.Box(1.4f, 0.4f, 1.4f).At(0, height, 0);
        }).Paint(0xEDE4F2, Color.White);

        public Shape Balloon(Color stripe) => model.Group(m =>
        {
            // Two envelopes, one half a facet round from the other, show through each other as stripes.
            foreach (var (yaw, color) in new[] { (0, stripe), (30, Palette.Cream) })
            {
                // Six facets are 60 degrees each, hence the yaw of 30 for the second envelope.
                // Another facet count needs another yaw.
                m.Lathe((0.7f, 2), (2.7f, 4.4f), (3.1f, 6), (2.4f, 7.7f), (0, 8.6f)).Turned(yaw: yaw)
                    .Faceted(6).Paint(color).Glowing(0.2f);
            }
            m.Cone(0.6f, 0.9f, 0.8f).Faceted(6).Paint(Palette.Wood);
            // The ropes run from 0.8 to 2.2, from just inside the basket's rim at 0.9 to just
            // inside the envelope's mouth at 2.
            m.Box(0.08f, 1.4f, 0.08f).At(0.6f, 1.5f, 0).Paint(Palette.Iron).Around(3);
        });

        /// <summary>A pole with a swallow-tailed flag that flies towards +X.</summary>
        public Shape Flag(float height, Color color) => model.Group(m =>
        {
            m.Cylinder(0.1f, height).At(0, height / 2, 0).Faceted(4).Paint(Palette.Iron);
            m.Ball(0.25f).At(0, height, 0).Faceted(4).Paint(Palette.Gold);
            // The cloth is 1.3 tall and starts 1.6 below the top, which leaves its upper edge just
            // under the ball. A pole shorter than about 1.6 would put the cloth into the ground.
            m.Extrude(0.08f, [(0, 0), (2.5f, -0.1f), (1.8f, 0.6f), (2.5f, 1.2f), (0, 1.3f)])
                .At(0, height - 1.6f, 0).Paint(color).Glowing(0.3f);
        });
    }
}
