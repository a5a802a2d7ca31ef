/*
 * Adds Halloween shapes to Model as extension members, put together from lathed, extruded and
 * boxed parts. Pumpkin, Bats and Ghost are complete groups, while Bat draws one half, which Bats
 * mirrors, turns and places.
 */
namespace MusterRoad.Content.Scenery;

/// <summary>The decorations of the Halloween season.</summary>
public static class Spooks
{
    private static readonly Color Candle = 0xFFF07A;

    extension(Model model)
    {
        /// <summary>A carved pumpkin that grins towards -Z.</summary>
        public Shape Pumpkin() => model.Group(m =>
        {
            // The profile lists radius and height from the base up. It ends on the axis at 1.5,
            // below the rim at 1.65, so the top is dented and the stem starts in the dent.
            m.Lathe((0.6f, 0), (1.15f, 0.45f), (1.15f, 1.2f), (0.6f, 1.65f), (0, 1.5f)).Faceted(8).Paint(0xF06A10, 0xFFA030);
            m.Cone(0.2f, 0.6f, 0.12f).At(0, 1.5f, 0).Turned(roll: 14).Faceted(4).Paint(Plants.Pine);
            m.Extrude(0.3f, [(-0.17f, 0), (0.17f, 0), (0, 0.32f)]).At(0.28f, 0.92f, -0.96f).Paint(Candle).Glowing().Mirrored();
            m.Extrude(0.3f, [(-0.48f, 0.3f), (-0.25f, 0), (0.25f, 0), (0.48f, 0.3f), (0.15f, 0.17f), (0, 0.28f), (-0.15f, 0.17f)])
                .At(0, 0.45f, -0.96f).Paint(Candle).Glowing();
        });

        // The outline stays at x of 0 or more, so a caller has to mirror it; the wing tip at 1.5
        // then gives a span of 3.
        public Shape Bat() => model.Extrude(0.15f,
            [(0, -0.4f), (0.4f, -0.05f), (0.8f, -0.2f), (1, 0.15f), (1.5f, 0.1f), (0.9f, 0.7f),
                (0.25f, 0.3f), (0.2f, 0.65f), (0, 0.4f)])
            .Paint(Palette.Ink);

        /// <summary>Three bats on the wing.</summary>
        public Shape Bats() => model.Group(m =>
        {
            foreach (var (x, y, roll) in new[] { (0f, 0f, 12f), (2.6f, 1.6f, -18f), (-1.6f, 2.4f, 25f) })
                m.Group(bat => bat.Bat().Mirrored()).At(x, y, 0).Turned(roll: roll);
        });

        public Shape Ghost() => model.Group(m =>
        {
            m.Lathe((1.1f, 0), (0.85f, 1.6f), (0.55f, 2.2f), (0, 2.45f)).Faceted(8).Paint(0xD8E6FF, Color.White).Glowing(0.6f);
            m.Box(0.2f, 0.36f, 0.2f).At(0.24f, 1.62f, -0.72f).Paint(Palette.Ink).Mirrored();
        });
    }
}
