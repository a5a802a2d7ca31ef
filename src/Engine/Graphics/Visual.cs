namespace MusterRoad.Engine.Graphics;

/// <summary>
/// Shows a mesh at its object's pose. Below a <see cref="Canvas"/> it is part of the interface:
/// measured in pixels, seen straight along +Z, and drawn in tree order.
/// </summary>
public sealed class Visual(Mesh? mesh, Material? material = null) : Drawable
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material? Material { get; set; } = material;

    public bool CastsShadow { get; set; } = true;

    public override void Describe(IMeshList list)
    {
        if (Mesh is not null)
            list.Add(
                Mesh, Owner.Matrix, new(Material?.Color ?? Color.White, Material?.Glow ?? 0, Material?.Texture, CastsShadow));
    }
}
