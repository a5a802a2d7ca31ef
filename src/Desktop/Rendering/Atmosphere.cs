using Silk.NET.OpenGL;

namespace MusterRoad.Desktop.Rendering;

/// <summary>The sky, the fog that melts things into it, and the shadows of the frame being drawn.</summary>
internal sealed class Atmosphere(GL gl, ShadowMap shadows, FrameCost cost)
{
    /// <summary>The shares of the picture's height between which the sky deepens.</summary>
    private const float RampStart = 0.4f, RampEnd = 1.15f;

    private readonly ShaderProgram sky = new(gl, "Sky");
    private readonly uint noVertices = gl.GenVertexArray();

    public SceneView View { get; set; }

    public PixelRect Viewport { get; set; }

    public ShadowMap Shadows => shadows;

    public void Apply(ShaderProgram program)
    {
        var fog = View.Fog;
        program.Set("uHaze", fog.Color);
        program.Set("uFog", new Vector2(1, -fog.Start) / MathF.Max(fog.End - fog.Start, 0.01f));
        program.Set("uHorizon", View.Camera.Background);
        program.Set("uZenith", View.Camera.Zenith);
        program.Set(
            "uSkyRamp", new Vector2(1, -Viewport.Y - Viewport.Height * RampStart) / (Viewport.Height * (RampEnd - RampStart)));
    }

    /// <summary>Fills what the solid meshes have left uncovered.</summary>
    public void DrawSky()
    {
        Apply(sky.Use());
        gl.BindVertexArray(noVertices);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        cost.Count(1);
    }
}
