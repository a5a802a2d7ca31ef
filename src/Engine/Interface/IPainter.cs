namespace MusterRoad.Engine.Interface;

/// <summary>Where the renderer collects the flat pictures of the interface.</summary>
public interface IPainter
{
    /// <param name="sprite">The picture; null for plain colour.</param>
    /// <param name="size">Its size about the origin of <paramref name="placement"/>.</param>
    /// <param name="placement">From there to the world.</param>
    /// <param name="tint">Multiplies the picture.</param>
    /// <param name="part">A triangle fan in the unit square, from the bottom left, to show only that; empty for all.</param>
    void Paint(Sprite? sprite, Vector2 size, in Matrix4x4 placement, Color tint, ReadOnlySpan<Vector2> part = default);
}
