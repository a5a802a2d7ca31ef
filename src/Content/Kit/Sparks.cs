using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Kit;

/// <summary>Particle effects for the interface. Each plays when it is switched on; lengths are pixels.</summary>
public static class Sparks
{
    private static readonly Sprite[] TumblingPaper =
        [.. new[] { 34, 24, 8, 24 }.Select(half => Icons.Icon(c => c.Box(8, 50 - half, 84, 2 * half, 8, Color.White), "Paper"))];

    public static Widget Of(ParticleEmitter emitter, Sprite sprite) =>
        new Widget("Sparks").With(emitter, new ParticlesRenderer { particleSprite = sprite });

    /// <summary>Twinkles that fly out all round.</summary>
    public static Widget Burst(Color color, int count = 26, float speed = 900) => Of(new()
    {
        PlaysOnEnable = true, Burst = count, Colors = [Color.White, color.Lighter(0.5f), Palette.Gold],
        Direction = Vector3.Forward, Spread = 90, Speed = (speed / 3, speed), Drag = 3,
        Lifetime = (0.5f, 0.9f), Size = (40, 90), Spin = (-180, 180),
    }, Icons.Sparkle);

    /// <summary>Twinkles that come and go in an area.</summary>
    public static Widget Glitter(float width, float height) => Of(new()
    {
        PlaysOnEnable = true, Loops = true, Rate = 8, Area = new(width, height, 0), Growth = Growth.Puffs,
        Lifetime = (0.6f, 1.1f), Size = (36, 80),
    }, Icons.Sparkle);

    /// <summary>Paper that snows down the whole screen from its top edge.</summary>
    public static Widget Confetti() => new Widget("Confetti").At(Anchor.Top).With(
        new ParticleEmitter
        {
            PlaysOnEnable = true, Loops = true, Rate = 14, Area = new(Screen.Width, 0, 0),
            Colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Orange],
            Direction = Vector3.Down, Spread = (0, 18), Speed = (260, 520), Lifetime = (3, 4),
            Size = (26, 42), Spin = (-200, 200),
        },
        new ParticlesRenderer { Sheet = TumblingPaper, Cycles = 9 });
}
