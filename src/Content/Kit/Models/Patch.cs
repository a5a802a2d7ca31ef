namespace MusterRoad.Content.Kit.Models;

/// <summary>The bare triangles of one shape, in its own space.</summary>
internal sealed class Patch
{
    public List<(Vector3 Position, Vector3 Normal, Vector2 Uv)> Corners { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Closed all round. What lies behind all of its faces is then inside it, whatever its shape.</summary>
    public bool IsClosed { get; init; } = true;

    public int Corner(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        Corners.Add((position, normal, uv));
        Bounds = Bounds.Including(position);
        return Corners.Count - 1;
    }

    /// <summary>Winds the triangle to agree with its corners' normals, and drops it if it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(Corners[b].Position - Corners[a].Position, Corners[c].Position - Corners[a].Position);
        if (face.LengthSquared() > 1e-13f)
            Triangles.Add(
                Vector3.Dot(face, Corners[a].Normal + Corners[b].Normal + Corners[c].Normal) >= 0 ? (a, b, c) : (a, c, b));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two loops of corners, given by the first corner of each.</summary>
    public void Band(int lower, int upper, int count)
    {
        for (var i = 0; i < count; i++)
            Quad(lower + i, lower + (i + 1) % count, upper + (i + 1) % count, upper + i);
    }
}
