namespace MusterRoad.Engine.Graphics;

/// <summary>
/// A shape, built when it is first drawn, so a game without a window never builds one.
/// Everything that shows the same instance is drawn in one go: share them.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    /// <summary>A unit square in the XY plane that faces -Z, for sprites in the world.</summary>
    public static readonly Mesh Card = new(() => new([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]));

    public Geometry Geometry => field ??= build();

    private static Vertex Corner(float u, float v) =>
        new(new(u - 0.5f, 0.5f - v, 0), Vector3.Back, new(u, v), Color.White.Pack(), Vertex.PackFinish(1, 0, 0));
}
