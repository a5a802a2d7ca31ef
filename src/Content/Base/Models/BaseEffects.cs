/*
 * Assembles the base's effects as trees of scene objects holding particle emitters, ready-made
 * effects and props. Each public method returns a new tree whose root is set to play when shown,
 * so callers only place and show it. Construction is the one with a timeline: an animator scales
 * its scaffold and hammers, while its emitters keep time by their own delays and durations. Those
 * two timings are set separately and must be adjusted together.
 */
using MusterRoad.Content.Effects;

namespace MusterRoad.Content.Base.Models;

/// <summary>The effects of the base. Each is sized for a building on the origin and starts by itself when it is shown.</summary>
public static class BaseEffects
{
    /// <summary>
    /// Names the clip and is also what the animator starts with, so the two cannot drift apart.
    /// </summary>
    private const string Raising = "Raising";
    private const float RaisingSeconds = 2.4f;

    /// <summary>
    /// Key times are fractions of the clip, and each track finds its object by name, so "Scaffold"
    /// and "Hammers" must match the children in `Construction`. The scaffold rises from flat,
    /// overshoots to 1.1 at 0.12 (about 0.29 seconds), holds until 0.82 (about 1.97), then flattens
    /// and vanishes. The stars' delay of 1.85 seconds puts their burst just before that collapse.
    /// </summary>
    private static readonly ClipSet Works = new(
        Clip.Once(Raising, RaisingSeconds)
            .Scale("Scaffold", (0, 1, 0, 1), (0.12f, 1, 1.1f, 1), (0.18f, 1, 1, 1),
                (0.82f, 1, 1, 1), (0.96f, 1.15f, 0, 1.15f), (1, 0, 0, 0))
            .Scale("Hammers", (0, 0, 0, 0), (0.12f, 1, 1, 1), (0.8f, 1, 1, 1), (0.9f, 0, 0, 0)));

    /// <summary>A ruin's rubble, flames and smoke, until it is destroyed.</summary>
    public static SceneObject Smoke() => new SceneObject("Ruin Smoke").Shows(Sites.Rubble).Holding(
        Effect.Smoke().At(-1.2f, 4, -3).Scaled(2.8f),
        Effect.Smoke().At(2.4f, 1.5f, -3.6f).Scaled(2),
        Effect.Flames().At(2.4f, 0.6f, -3.5f).Scaled(1.6f),
        Effect.Flames().At(-2.8f, 0.6f, -3.2f).Scaled(1.2f)).PlayingWhenShown();

    /// <summary>
    /// Centred towards -Z, the side a building faces, so that the blast is not buried inside the
    /// model.
    /// </summary>
    public static SceneObject Explosion() => new SceneObject("Razing").Holding(
        Effect.Explosion().At(0, 2.5f, -2).Scaled(2),
        Effect.Rubble(Palette.Stone, Palette.Grey, Palette.Wood).At(0, 3).Scaled(1.7f)).PlayingWhenShown();

    /// <summary>
    /// Speed, gravity and lifetime belong together: thrown straight up at 16 to 26 against a
    /// gravity of 30, a coin climbs about 4 to 11 units and is back after 1.1 to 1.7 seconds, close
    /// to when it expires.
    /// </summary>
    public static SceneObject CoinBurst() => new SceneObject("Coin Burst").With(new ParticleEmitter
    {
        Mesh = Model.Of(m => m.Cylinder(0.5f, 0.16f).Faceted(8).Turned(90).Tinted().Glossy()),
        Colors = [Palette.Gold, 0xFFE466], Glow = 0.5f, Burst = 26, Area = new(3, 4, 3),
        Size = (0.9f, 1.3f), Speed = (16, 26), Spread = (0, 28), Spin = (-600, 600), Gravity = 30, Lifetime = (1.2f, 1.6f),
    }).PlayingWhenShown();

    /// <summary>Scaffolding, hammers and dust for 2.4 seconds. It is spawned one unit in front of its building.</summary>
    public static SceneObject Construction() =>
        new SceneObject("Construction").With(new Animator(Works) { StartsWith = Raising }).Holding(
        new SceneObject("Scaffold").At(0, 0, 1).Shows(Sites.Scaffold),
        new SceneObject("Hammers").At(0, 4.5f, -3.8f).Holding(Hammer(side: 1, phase: 0), Hammer(side: -1, phase: 0.5f)),
        new SceneObject("Dust").At(0, 0.8f, 1).With(new ParticleEmitter
        {
            Mesh = Bits.Ball, Colors = [Color.White, Palette.Cream], Glow = 0.5f, Burst = 10, Rate = 26, Duration = 1.7f,
            Growth = Growth.Puffs, Area = new(7, 1, 7), Size = (1.6f, 3), Speed = (2, 5), Spread = (0, 80), Drag = 2,
            Lifetime = (0.5f, 0.75f),
        }),
        new SceneObject("Chips").At(0, 3, 0).With(new ParticleEmitter
        {
            Mesh = Bits.Plank, Colors = [Palette.Wood, 0xEDB672], Rate = 10, Duration = 1.5f, Area = new(4, 1, 4),
            Size = (0.8f, 1.4f), Speed = (10, 15), Spread = (10, 45), Spin = (-500, 500), Gravity = 26, Lifetime = 0.9f,
        }),
        new SceneObject("Stars").At(0, 5, 0).With(new ParticleEmitter
        {
            Mesh = Bits.Star, Colors = [Color.White, Palette.Gold], Glow = 1, Burst = 22, Delay = 1.85f,
            Size = (0.8f, 1.5f), Speed = (16, 26), Spread = (0, 110), Spin = (-300, 300), Drag = 4, Lifetime = (0.45f, 0.6f),
        })).PlayingWhenShown();

    /// <summary>Fireworks over the whole yard, for as long as it is shown. It belongs on the base's origin.</summary>
    public static SceneObject WorldComplete() =>
        new SceneObject("World Complete").Holding(Effect.Fireworks().At(0, 0, 4).Scaled(1.7f)).PlayingWhenShown();

    /// <summary>
    /// `side` is 1 or -1 and mirrors both the position and the tilt; different phases keep the pair
    /// from striking together.
    /// </summary>
    private static SceneObject Hammer(float side, float phase) =>
        new SceneObject("Hammer").At(3.8f * side, 0).Turned(roll: 35 * side)
        .Shows(Sites.Hammer).With(new Swaying(0.36f) { Turn = new(0, 0, 38), Phase = phase });
}
