namespace MusterRoad.Desktop.Rendering;

/// <summary>What the last frame asked of the graphics card, shadows included.</summary>
public sealed class FrameCost
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
