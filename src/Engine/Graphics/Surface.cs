namespace MusterRoad.Engine.Graphics;

/// <summary>How one copy of a mesh is drawn.</summary>
/// <param name="Tint">The colour of its tinted parts, and the alpha of all of it.</param>
/// <param name="Glow">How much it ignores the light.</param>
/// <param name="Texture">Covers its tinted parts.</param>
/// <param name="CastsShadow">Whether it stands in the sun's way.</param>
/// <param name="IsSoft">Its texture has see-through parts.</param>
public readonly record struct Surface(
    Color Tint, float Glow = 0, Sprite? Texture = null, bool CastsShadow = false, bool IsSoft = false);
