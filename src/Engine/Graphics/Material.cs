namespace MusterRoad.Engine.Graphics;

/// <summary>What colours the tinted parts of a mesh. Change a shared one and everything that wears it changes.</summary>
public sealed class Material(Color color)
{
    /// <summary>Its alpha fades the whole mesh, tinted or not.</summary>
    public Color Color { get; set; } = color;

    /// <summary>Covers the tinted parts.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }
}
