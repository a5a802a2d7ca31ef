namespace MusterRoad.Engine.Graphics;

/// <summary>Triangles, each wound so that the cross product of its first two edges points outwards.</summary>
public sealed class Geometry(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public bool IsSeeThrough { get; } = Array.Exists(vertices, vertex => vertex.Paint >> 24 < byte.MaxValue);
}
