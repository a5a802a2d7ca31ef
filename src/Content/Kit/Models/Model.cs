using System.Collections.Concurrent;
using System.Reflection;

namespace MusterRoad.Content.Kit.Models;

/// <summary>
/// Collects the shapes of one mesh. Curves are cut as finely as their size on screen deserves,
/// and specks and bevels too small to see are left out, so draw for the close-up.
/// </summary>
/// <example><code>
/// static Mesh Mushroom => Model.Of(m =>
/// {
///     m.Cylinder(0.2f, 0.8f).At(0, 0.4f, 0).Paint(Palette.Cream);
///     m.Dome(0.6f).At(0, 0.7f, 0).Tinted().Glossy();
///     m.Ball(0.1f).At(0.4f, 1.1f, 0).Around(5);
/// });
/// </code></example>
public sealed class Model
{
    private static readonly ConcurrentDictionary<(MethodInfo, object?), Mesh> Meshes = new();

    private readonly List<Shape> shapes = [];

    internal IReadOnlyList<Shape> Shapes => shapes;

    /// <summary>The one mesh of this drawing, however often it is asked for. The drawing must capture no variable.</summary>
    public static Mesh Of(Action<Model> draw) => Of(null, draw);

    /// <summary>One mesh for each <paramref name="key"/>, which must hold every variable that the drawing captures.</summary>
    public static Mesh Of(object? key, Action<Model> draw) =>
        Meshes.GetOrAdd(
            (draw.Method, key), static (_, draw) => new(tolerance => Tessellator.Build(Drawn(draw), tolerance)), draw);

    public Shape Ball(float radius) => Add(cut => Solids.Arc(cut, radius, -90, 0));

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public Shape Dome(float radius) => Add(cut => Solids.Arc(cut, radius, 0, 0));

    /// <summary>Upright and centred; <paramref name="height"/> includes both caps.</summary>
    public Shape Capsule(float radius, float height) =>
        Add(cut => Solids.Arc(cut, radius, -90, MathF.Max(0, height - 2 * radius)));

    /// <summary>Centred. A bevel rounds its edges.</summary>
    public Shape Box(float width, float height, float depth, float bevel = 0) =>
        Add(cut => Solids.Box(new(width, height, depth), cut.Visible(bevel)));

    /// <summary>Upright and centred.</summary>
    public Shape Cylinder(float radius, float height, float bevel = 0) => Add(cut =>
    {
        var (edge, half) = (cut.Visible(bevel), height / 2);
        return Solids.Lathe(
            cut, [new(radius - edge, -half), new(radius, edge - half), new(radius, half - edge), new(radius - edge, half)]);
    });

    /// <summary>Stands on the origin and narrows to a point, or to the radius <paramref name="top"/>.</summary>
    public Shape Cone(float radius, float height, float top = 0) => Lathe((radius, 0), (top, height));

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Shape Ring(float radius, float thickness) => Add(cut => Solids.Ring(cut, radius, thickness));

    /// <summary>A profile, from bottom to top, turned about Y and closed at both ends. Gentle bends are smoothed.</summary>
    public Shape Lathe(params (float Radius, float Y)[] profile) => Add(cut => Solids.Lathe(cut, Points(profile)));

    /// <summary>
    /// An outline in the XY plane, given depth along Z on both sides. It may be concave; see <see cref="Outlines"/>.
    /// </summary>
    public Shape Extrude(float depth, (float X, float Y)[] outline, float bevel = 0) =>
        Add(cut => Extrusion.Of(Points(outline), depth, cut.Visible(bevel)));

    /// <summary>A straight rod between two points.</summary>
    public Shape Rod(float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to) =>
        Tube(radius, radius, from, to);

    /// <summary>A hose or horn that bends smoothly near the given points and tapers to <paramref name="endRadius"/>.</summary>
    public Shape Tube(float radius, float endRadius, params (float X, float Y, float Z)[] path) =>
        Add(cut => Solids.Tube(cut, radius, endRadius, [.. path.Select(point => new Vector3(point.X, point.Y, point.Z))]));

    /// <summary>
    /// An upright, centred cloth with a front towards -Z and a back. Tinted, it shows the material's whole texture.
    /// </summary>
    public Shape Cloth(float width, float height, float wave = 0) => Add(_ => Solids.Cloth(width, height, wave));

    /// <summary>Shapes to be placed, copied and painted as one. Their own paint wins over the group's.</summary>
    public Shape Group(Action<Model> draw) => Add(new Shape(null, Drawn(draw)));

    private static Model Drawn(Action<Model> draw)
    {
        var model = new Model();
        draw(model);
        return model;
    }

    private static Vector2[] Points((float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    private Shape Add(Func<Cut, Patch> make) => Add(new Shape(make, null));

    private Shape Add(Shape shape)
    {
        shapes.Add(shape);
        return shape;
    }
}
