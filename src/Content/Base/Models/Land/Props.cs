/*
 * Models small props shared between countries, as extensions of Model that a caller can chain.
 * Those returning a Shape can be placed directly, while Fir and Boat return nothing and need a
 * Group or a model around them to be moved. Afloat differs in making a scene object, so that a
 * boat can sway.
 */
namespace MusterRoad.Content.Base.Models.Land;

/// <summary>Things that stand about in more than one country. Each is drawn on the origin.</summary>
internal static class Props
{
    public static readonly Color Bark = 0x7A4A2B;

    /// <summary>
    /// Centred on the origin, so the lower half, 0.8 of size deep, is sunk in the ground.
    /// </summary>
    public static Shape Rock(this Model m, float size, Color colour, int seed = 0) =>
        m.Ball(1).Faceted(6).Rough(0.2f, seed).Scaled(size, 0.8f * size, size).Paint(colour.Darker(0.2f), colour.Lighter(0.15f));

    public static void Fir(this Model m, Color needles, Color tips)
    {
        m.Cone(0.3f, 1.2f, 0.3f).Faceted(3).Paint(Bark);
        // The feet stand at 0.9, 2.1 and 3.3, while the tiers are 2.3, 2.1 and 1.9 high, so each
        // overlaps the next and the tree ends at 5.2.
        for (var tier = 0; tier < 3; tier++)
            m.Cone(1.7f - 0.42f * tier, 2.3f - 0.2f * tier).Faceted(6).Turned(yaw: 30 * tier).At(0, 0.9f + 1.2f * tier, 0)
                .Paint(needles, tips);
    }

    /// <summary>A ridge tent with its door towards -Z.</summary>
    public static Shape Tent(this Model m, Color canvas, Color stripe) => m.Group(tent =>
    {
        (float, float)[] section = [(-1.6f, 0), (1.6f, 0), (1.2f, 1), (0, 2.1f), (-1.2f, 1)];
        // In C# -1 % 2 is -1, which is not 0, so bands -1 and 1 take the stripe and both ends are
        // canvas. The front face is at z -1.5, where the door is set.
        for (var band = -2; band <= 2; band++)
            tent.Extrude(0.6f, section).At(0, 0, 0.6f * band).Paint(band % 2 == 0 ? canvas : stripe);
        tent.Extrude(0.1f, [(-0.6f, 0), (0.6f, 0), (0, 1.6f)]).At(0, 0, -1.5f).Paint(Palette.Night);
    });

    public static Shape Stores(this Model m) => m.Group(stores =>
    {
        stores.Box(1, 1, 1).Turned(yaw: 15).At(0, 0.5f, 0).Paint(Palette.Wood, 0xE0A562);
        stores.Box(0.7f, 0.7f, 0.7f).Turned(yaw: -20).At(0, 1.35f, 0).Paint(Palette.Wood, 0xE0A562);
        stores.Lathe((0.38f, 0), (0.5f, 0.5f), (0.38f, 1)).Faceted(7).At(1.15f, 0, -0.3f).Paint(Bark, Palette.Wood);
    });

    public static Shape Fountain(this Model m, Color stone, Color water) => m.Group(fountain =>
    {
        fountain.Lathe((2.4f, 0), (2.4f, 0.65f), (2, 0.65f), (2, 0.3f)).Paint(stone.Darker(0.15f), stone);
        // Equal radii make a cylinder. It is 0.05 wider than the basin's inner wall to close the
        // seam, and its top at 0.5 stays below the rim at 0.65.
        fountain.Cone(2.05f, 0.5f, 2.05f).Paint(water).Glowing(0.3f);
        fountain.Lathe((0.5f, 0.4f), (0.28f, 1.2f), (1.05f, 1.7f)).Paint(stone);
        fountain.Lathe((0.9f, 1.72f), (0.15f, 1.8f), (0.4f, 2.5f), (0, 2.8f)).Paint(water, Color.White).Glowing(0.4f);
    }).Faceted(8);

    /// <summary>Sails along X.</summary>
    public static void Boat(this Model m, Color sail)
    {
        m.Extrude(1.5f, [(-2, 0.7f), (-1.5f, -0.2f), (1.3f, -0.2f), (2.4f, 0.8f)]).Paint(Bark, Palette.Wood);
        m.Box(0.14f, 4, 0.14f).At(0.3f, 2.4f, 0).Paint(Bark);
        m.Extrude(0.06f, [(0.15f, 1.1f), (0.15f, 4.4f), (-2, 1.1f)]).Paint(Color.White).Glowing(0.4f);
        m.Extrude(0.06f, [(0.45f, 1.1f), (2.1f, 1.1f), (0.45f, 3.8f)]).Paint(sail).Glowing(0.4f);
    }

    /// <summary>
    /// The hull's bottom is 0.2 under its origin, so placing the origin at WaterLevel leaves it
    /// slightly in the water.
    /// </summary>
    public static SceneObject Afloat(Mesh boat, float x, float z) =>
        new SceneObject("Boat").At(x, Country.WaterLevel, z).Turned(yaw: 20)
        .Shows(boat, castsShadow: false).With(new Swaying(5) { Move = new(0.5f, 0.08f, 0), Turn = new(4, 3, 2) });
}
