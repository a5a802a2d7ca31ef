/*
 * Answers overlap and ray queries for one placed shape by giving the solver's narrow phase a
 * support function, the furthest point of the shape in a given direction. The constructor takes
 * the axes, centre and bounds from the object's matrix, and both queries work on copies moved to
 * the origin. Scale stays in the axes, so stretched shapes need no case of their own.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MusterRoad.Engine.Physics;

/// <summary>A convex shape placed in the world, perhaps smeared back along the way it came.</summary>
internal readonly record struct Hull : ISupportMappable
{
    private readonly ShapeKind kind;
    private readonly Vector3 half;
    private readonly Vector3 axisX;
    private readonly Vector3 axisY;
    private readonly Vector3 axisZ;

    public Hull(ShapeKind kind, Vector3 size, Vector3 centre, in Matrix4x4 matrix)
    {
        (this.kind, half) = (kind, size / 2);
        (axisX, axisY, axisZ) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        Centre = Vector3.Transform(centre, matrix);
        Bounds = new Bounds(centre - half, centre + half).Transformed(matrix);
    }

    public Vector3 Centre { get; private init; }

    public Bounds Bounds { get; }

    /// <summary>
    /// Zero except on the copy made in Overlaps, and not part of Bounds, so a caller that sweeps
    /// must widen its own bounds.
    /// </summary>
    private Vector3 Trail { get; init; }

    /// <summary>Whether the two touch anywhere while this one comes from <paramref name="trail"/> away.</summary>
    public bool Overlaps(in Hull other, Vector3 trail = default)
    {
        // Tested about the origin: far down the road, floats are too coarse for the solver.
        var near = this with { Centre = Vector3.Zero, Trail = trail };
        var far = other with { Centre = Vector3.Zero };
        return NarrowPhase.Overlap(near, far, JQuaternion.Identity, other.Centre - Centre);
    }

    public bool Intersects(in Ray ray, out float distance, out Vector3 normal)
    {
        var isHit =
            NarrowPhase.RayCast(this with { Centre = Vector3.Zero }, ray.Origin - Centre, ray.Direction, out distance, out var n);
        normal = n;
        return isHit;
    }

    public void GetCenter(out JVector point) => point = Centre;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        // Dotting with the scaled axes applies the transposed matrix, which finds the right
        // furthest point even under uneven scale.
        var local = Furthest(new(Vector3.Dot(axisX, towards), Vector3.Dot(axisY, towards), Vector3.Dot(axisZ, towards)));
        var point = Centre + axisX * local.X + axisY * local.Y + axisZ * local.Z;
        // The sweep adds a second copy of the shape at Trail; whichever copy lies further along
        // the direction wins.
        result = Vector3.Dot(Trail, towards) > 0 ? point + Trail : point;
    }

    /// <summary>
    /// A capsule with half size (0.5, 1, 0.5) reaches 0.5 + 0.5 = 1 straight up. For a sphere
    /// half.Y - half.X is 0, which leaves just the radius.
    /// </summary>
    private Vector3 Furthest(Vector3 direction) => kind switch
    {
        ShapeKind.Box => Vector3.CopySign(half, direction),
        ShapeKind.Cylinder => (direction with { Y = 0 }).Normalized * half.X + Vector3.Up * MathF.CopySign(half.Y, direction.Y),
        _ => direction.Normalized * half.X + Vector3.Up * MathF.CopySign(half.Y - half.X, direction.Y),
    };
}
