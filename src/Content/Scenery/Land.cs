namespace MusterRoad.Content.Scenery;

/// <summary>Floating islands and the clouds between them. Tinted parts take the colour of the level's haze.</summary>
public static class Land
{
    public static readonly Color Grass = 0x86DB55;

    private static readonly Color Soil = 0xC98A5A;
    private static readonly Color Rock = 0x9C7FA8;
    private static readonly Color Water = 0x55D2FF;

    extension(Model model)
    {
        /// <summary>Turf at the origin, over soil and a root of rock that fades into the haze.</summary>
        public Shape Island(float radius, int seed, Color? turf = null) => model.Group(m =>
        {
            var (top, sides) = (turf ?? Grass, radius > 4 ? 9 : 6);
            var lip = MathF.Min(1, radius / 5);
            m.Lathe((radius * 0.96f, -lip), (radius, -0.4f * lip), (radius * 0.9f, 0)).Faceted(sides)
                .Paint(top.Darker(0.2f), top);
            m.Lathe((radius * 0.66f, -radius * 0.75f), (radius * 0.88f, -lip * 0.9f))
                .Faceted(sides).Rough(lip * 0.25f, seed).Paint(Rock, Soil);
            m.Lathe((0, -radius * 1.9f), (radius * 0.45f, -radius * 1.15f), (radius * 0.64f, -radius * 0.68f))
                .Faceted(sides - 2).Rough(radius * 0.07f, seed).Tinted(0.9f, 0.62f);
        });

        /// <summary>About ten units long, with a flat underside.</summary>
        public Shape Cloud() => model.Group(m =>
        {
            m.Dome(2.7f).Faceted(10);
            m.Dome(2).At(-2.8f, 0, 0.5f);
            m.Dome(1.8f).At(2.8f, 0, -0.4f);
            m.Dome(1.1f).At(-4.7f, 0, 0.2f);
        }).Faceted(8).Paint(0xE9F1FF, Color.White).Glowing(0.8f);

        public Shape Boulder(float radius, int seed = 0) =>
            model.Ball(radius).Faceted(5).Rough(radius * 0.18f, seed).Paint(0xA9A3C4, 0xDDD8EC);

        /// <summary>A stream that runs towards -Z from a pond and spills over an edge at the origin.</summary>
        public Shape Waterfall(float reach, float drop) => model.Group(m =>
        {
            m.Cylinder(1.9f, 0.12f).At(0, 0, reach).Faceted(7).Paint(Water);
            m.Box(1.7f, 0.14f, reach).At(0, 0, reach / 2).Paint(Water);
            m.Box(1.7f, drop, 0.5f).At(0, 0.07f - drop / 2, -0.2f).Paint(Color.White, Water);
            m.Ball(1.3f).At(0.7f, -drop, -0.3f).Faceted(6).Paint(Color.White).Mirrored();
        }).Glowing(0.45f);

        public Shape Peak(float radius, float height, Color rock, Color cap) => model.Group(m =>
        {
            m.Cone(radius, height * 0.64f, radius * 0.36f).Paint(rock.Darker(0.1f), rock);
            m.Cone(radius * 0.38f, height * 0.38f).At(0, height * 0.62f, 0).Paint(cap);
        }).Faceted(6);
    }
}
