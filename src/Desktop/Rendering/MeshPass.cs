namespace MusterRoad.Desktop.Rendering;

/// <summary>What decides whether a triangle shows.</summary>
/// <param name="ViewProjection">From the world into the picture.</param>
/// <param name="Viewport">The picture's pixels.</param>
/// <param name="ShowsBacks">Whether the sides that face away are drawn, and not the others.</param>
internal readonly record struct MeshPass(Matrix4x4 ViewProjection, PixelRect Viewport, bool ShowsBacks = false);
