using System.Runtime.InteropServices;

namespace MusterRoad.Desktop.Rendering;

/// <summary>The meshes of one pass, grouped so that all copies of a mesh go in one draw call.</summary>
internal sealed class MeshBatches
{
    private readonly Dictionary<Key, Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];

    public bool IsEmpty => batches.Count == 0;

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            spare.Push(batch);
        }
        batches.Clear();
        byKey.Clear();
    }

    /// <summary>Adds a copy, which needs its mesh at <paramref name="grade"/> or finer.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, in Surface surface, int grade, float depth)
    {
        var isMirrored =
            Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;
        var key = new Key(mesh, surface.Texture, isMirrored, surface.IsSoft || surface.Tint.A < 1 || mesh.Outline.IsSeeThrough);
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKey, key, out _);
        if (batch is null)
        {
            batches.Add(batch = spare.TryPop(out var unused) ? unused : new());
            (batch.Key, batch.Grade, batch.Depth) = (key, grade, depth);
        }
        (batch.Grade, batch.Depth) = (Math.Min(batch.Grade, grade), MathF.Min(batch.Depth, depth));
        var rows = Matrix4x4.Transpose(placement);
        batch.Instances.Add(new(rows.X, rows.Y, rows.Z, surface.Tint.Pack(), surface.Glow, grade, depth));
    }

    /// <summary>Solid batches front to back, which spares hidden pixels, then see-through ones back to front.</summary>
    public List<Batch> Sorted()
    {
        batches.Sort(static (a, b) => a.Key.IsSeeThrough != b.Key.IsSeeThrough
            ? a.Key.IsSeeThrough.CompareTo(b.Key.IsSeeThrough)
            : a.Depth.CompareTo(b.Depth) * (a.Key.IsSeeThrough ? -1 : 1));
        return batches;
    }

    internal readonly record struct Key(Mesh Mesh, Sprite? Texture, bool IsMirrored, bool IsSeeThrough);

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    internal readonly record struct Instance(
        Vector4 RowX, Vector4 RowY, Vector4 RowZ, uint Tint, float Glow, int Grade, float Depth)
    {
        public Matrix4x4 Placement => Matrix4x4.Transpose(Matrix4x4.Create(RowX, RowY, RowZ, Vector4.UnitW));
    }

    internal sealed class Batch
    {
        public Key Key { get; set; }

        public int Grade { get; set; }

        public float Depth { get; set; }

        public List<Instance> Instances { get; } = [];

        /// <summary>Solid copies front to back; see-through ones as they came.</summary>
        public ReadOnlySpan<Instance> InDrawingOrder()
        {
            if (!Key.IsSeeThrough)
                Instances.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            return CollectionsMarshal.AsSpan(Instances);
        }
    }
}
