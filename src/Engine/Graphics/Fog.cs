namespace MusterRoad.Engine.Graphics;

/// <summary>Things melt into the sky between two distances from the camera, and are not drawn beyond the second.</summary>
public sealed class Fog
{
    public float Start { get; set; } = 50;

    public float End { get; set; } = 90;

    /// <summary>The haze that things take on before they vanish.</summary>
    public Color Color { get; set; } = 0xC4E9FF;
}
