using MusterRoad.Content.Kit;
using MusterRoad.Desktop.Rendering.Software;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace MusterRoad.Desktop.Rendering;

/// <summary>Reads a world and draws it: shadows, scene, sky, then the interface.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly Quality quality;
    private readonly MeshPainter meshes;
    private readonly ShadowMap shadows;
    private readonly Atmosphere air;
    private readonly SpriteAtlas atlas;
    private readonly MeshWorkshop workshop = new();
    private readonly SceneCollector scene;
    private readonly InterfaceCollector widgets;
    private readonly InterfacePainter widgetPainter;
    private (RenderTarget Sampled, RenderTarget Resolved)? smoothing;
    private PixelRect viewport;

    internal Renderer(GL gl, Quality? wanted)
    {
        (this.gl, quality) = (gl, wanted ?? Quality.For(gl.GetStringS(StringName.Renderer)));
        IMeshFeed feed = quality.SparesRasteriser ? new SievedFeed(gl, Cost) : new InstancedFeed(gl, Cost);
        meshes = new(gl, feed, quality.SoftShadows);
        shadows = quality.SparesRasteriser
            ? new ProcessorShadowMap(gl, quality.ShadowWidth, Cost)
            : new CardShadowMap(gl, quality.ShadowWidth, feed);
        air = new(gl, shadows, Cost);
        atlas = new(gl, new(gl, meshes));
        scene = new(workshop, quality.PixelTolerance);
        widgets = new(atlas, workshop, quality.PixelTolerance);
        widgetPainter = new(gl, meshes, Cost);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameCost Cost { get; } = new();

    /// <summary>From now on, finer meshes come a few frames late rather than hold one up: for play, not for stills.</summary>
    public void KeepPace() => workshop.MakesDo = true;

    /// <summary>The picture that was just drawn, before it is presented.</summary>
    public SKImage Capture()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return gl.Download(viewport, SKAlphaType.Opaque);
    }

    /// <summary>Blanks the window's picture to the colour of the bars.</summary>
    public void Clear()
    {
        gl.ClearColor(Palette.Ink.R, Palette.Ink.G, Palette.Ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Waits until everything that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Draws a model and a word that nobody sees, so that the first real frame finds code and shaders ready.</summary>
    internal void Rehearse(int width, int height)
    {
        viewport = Fit(width, height);
        widgets.Begin(viewport);
        widgets.AddRehearsal();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferFor(width, height));
        gl.SetViewport(viewport);
        widgetPainter.Draw(widgets);
    }

    internal void Draw(World world, int width, int height)
    {
        var fitted = Fit(width, height);
        var nudge = Vector2.Round(world.Screen.Nudge * fitted.Height / Screen.Height);
        viewport = fitted with { X = fitted.X + (int)nudge.X, Y = fitted.Y + (int)nudge.Y };

        scene.Survey(world);
        SceneView? view = world.Camera is { } camera
            ? new(camera, world.Fog, scene.Sun, viewport.Height) { GroundLevel = scene.GroundLevel }
            : null;
        // Before anything else is drawn: a sprite that is new may have to be photographed.
        CollectWidgets(world, view);
        Cost.Reset();
        if (view is { } hidden && widgets.HidesScene)
        {
            scene.Anticipate(hidden);
            view = null;
        }
        if (view is { } seen)
        {
            scene.Collect(seen);
            shadows.Begin(scene.Casters, seen);
            (air.View, air.Viewport) = (seen, viewport);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferFor(width, height));
        gl.SetViewport(viewport);
        Clear();
        if (view is not null)
            meshes.Draw(scene.Seen, air.View.Viewpoint, viewport, air);
        widgetPainter.Draw(widgets);
        // By way of a plain copy: samples cannot be resolved into a window of another pixel format.
        smoothing?.Sampled.CopyTo(smoothing.Value.Resolved.Framebuffer);
        smoothing?.Resolved.CopyTo(0);
    }

    private PixelRect Fit(int width, int height)
    {
        var fitted = PixelRect.Letterbox(width, height);
        if (atlas.IsCrowded || fitted.Height != viewport.Height)
            atlas.StartAfresh(fitted.Height);
        return fitted;
    }

    private void CollectWidgets(World world, SceneView? view)
    {
        widgets.Begin(viewport);
        for (var i = 0; view is not null && i < scene.Signs.Count; i++)
            widgets.AddSign(scene.Signs[i], view.Value);
        for (var i = 0; i < world.Screen.Canvases.Count; i++)
            widgets.AddCanvas(world.Screen.Canvases[i]);
    }

    private uint FramebufferFor(int width, int height)
    {
        if (quality.Samples == 0)
            return 0;
        if (smoothing?.Sampled.Area != new PixelRect(0, 0, width, height))
        {
            smoothing?.Sampled.Dispose();
            smoothing?.Resolved.Dispose();
            smoothing = (new(gl, width, height, quality.Samples), new(gl, width, height));
        }
        return smoothing.Value.Sampled.Framebuffer;
    }
}
