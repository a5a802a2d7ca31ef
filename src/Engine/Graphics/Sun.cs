namespace MusterRoad.Engine.Graphics;

/// <summary>The light that casts shadows. It shines along its object's forward axis.</summary>
public sealed class Sun : Component
{
    public Color Color { get; set; } = 0xFFF4DE;
}
