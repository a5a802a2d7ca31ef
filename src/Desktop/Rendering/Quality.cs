namespace MusterRoad.Desktop.Rendering;

/// <summary>How much the renderer spends on a frame.</summary>
/// <param name="Samples">Anti-aliasing samples a pixel; 0 for none.</param>
/// <param name="ShadowWidth">Of the shadow map, which is half as tall again. A multiple of 32.</param>
/// <param name="SoftShadows">Whether shadow edges are blurred further.</param>
/// <param name="PixelTolerance">How many pixels a drawn curve may stray from the true one.</param>
/// <param name="SparesRasteriser">Whether we draw the shadows and sieve the triangles ourselves; not with samples.</param>
public sealed record Quality(int Samples, int ShadowWidth, bool SoftShadows, float PixelTolerance, bool SparesRasteriser)
{
    public static readonly Quality GraphicsCard = new(4, 2048, true, 0.6f, false);
    public static readonly Quality Software = new(0, 768, false, 1.2f, true);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    internal static Quality For(string renderer) => SoftwareRenderers.Any(renderer.Contains) ? Software : GraphicsCard;
}
