/*
 * Shakes the picture through World.Screen.Nudge, in a turning direction and with fading strength;
 * Start sets strength and length, and OnLateFrame runs until it disables the component.
 */
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Platform.Device;

/// <summary>A desktop cannot vibrate, so the picture trembles by a few pixels for as long as a phone would.</summary>
internal sealed class PictureNudge : Component
{
    private const int FullAmplitude = 255;
    private const int DefaultAmplitude = 140;
    private const float FullPixels = 12;
    private const float RadiansPerFrame = 2.2f;

    private float pixels;
    private int frames;
    private int framesLeft;

    public PictureNudge() => World.Spawn(new SceneObject("Picture nudge") { IgnoresPause = true }.With(this));

    public void Start(int amplitude, int milliseconds)
    {
        pixels = FullPixels * (amplitude == IDevice.DefaultAmplitude ? DefaultAmplitude : amplitude) / FullAmplitude;
        // At least 1, since OnLateFrame divides by frames.
        frames = framesLeft = Math.Max(1, Time.FramesIn(milliseconds / 1000f));
        Enabled = true;
    }

    protected override void OnLateFrame()
    {
        var (sine, cosine) = MathF.SinCos(framesLeft * RadiansPerFrame);
        World.Screen.Nudge = new Vector2(cosine, sine) * pixels * framesLeft / frames;
        // Tests the count before the decrement, so a last frame runs with framesLeft 0 and puts
        // the picture back. Two frames give full strength, half, then none.
        Enabled = framesLeft-- > 0;
    }
}
