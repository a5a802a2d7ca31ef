namespace MusterRoad.Content.Effects;

/// <summary>The few little meshes that all particles share, tinted and about one unit across.</summary>
public static class Bits
{
    public static Mesh Chunk => Model.Of(m => m.Box(0.8f, 0.8f, 0.8f, 0.12f).Tinted().Glossy());

    public static Mesh Ball => Model.Of(m => m.Ball(0.5f).Tinted(0.86f, 1));

    /// <summary>Pointed at both ends, along Z.</summary>
    public static Mesh Spark => Model.Of(m => m.Lathe((0, -0.5f), (0.5f, 0.25f), (0, 0.5f)).Faceted(4).Turned(90).Tinted());

    public static Mesh Star => Model.Of(m => m.Extrude(0.16f, Outlines.Star(5, 0.6f, 0.28f)).Tinted());

    public static Mesh Flake => Model.Of(m => m.Cloth(1, 0.55f).Tinted());

    public static Mesh Plank => Model.Of(m => m.Box(0.28f, 0.12f, 1.2f).Tinted());

    /// <summary>Lies flat.</summary>
    public static Mesh Ring => Model.Of(m => m.Ring(0.47f, 0.03f).Faceted(20).Tinted());

    /// <summary>Fills the unit cube and lies along Z.</summary>
    public static Mesh Rod => Model.Of(m => m.Cylinder(0.5f, 1).Faceted(8).Turned(90).Tinted());
}
