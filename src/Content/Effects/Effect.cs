namespace MusterRoad.Content.Effects;

/// <summary>
/// The library of particle effects. Each is an object with an emitter on itself and perhaps more below it, and waits for that
/// emitter's <see cref="ParticleEmitter.Play"/> unless it is made <see cref="PlayingWhenShown"/>. Scale the object to resize it.
/// </summary>
public static partial class Effect
{
    private static readonly Color[] Shades = [Color.White, Color.White, Color.Grey(0.8f)];
    private static readonly Color[] Fire = [0xFFF08A, Palette.Gold, Palette.Orange, 0xFF6230];
    private static readonly Color[] Soot = [0x6C6A86, 0x8886A0, 0xA9A7BD];
    private static readonly Color[] Glitter = [Color.White, 0xFFF08A, Palette.Gold];
    private static readonly Color[] Party =
        [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Green, Palette.Orange, Palette.Purple];

    /// <summary>Makes an effect start each time that it is spawned or switched on.</summary>
    public static SceneObject PlayingWhenShown(this SceneObject effect)
    {
        foreach (var emitter in effect.AllInChildren<ParticleEmitter>())
            emitter.PlaysOnEnable = true;
        return effect;
    }

    /// <summary>A white cloud that hides something coming or going, about two units wide.</summary>
    public static SceneObject Puff(Color? color = null) => Emitting("Puff", new()
    {
        Mesh = Bits.Ball, Colors = [color ?? Color.White], Glow = 0.45f, Burst = 9, Growth = Growth.Puffs,
        Size = (0.7f, 1.2f), Speed = (3, 6), Spread = (20, 100), Drag = 6, Gravity = -3, Lifetime = (0.35f, 0.6f),
    });

    /// <summary>A column of smoke that goes on until it is stopped.</summary>
    public static SceneObject Smoke(Color? color = null) => Emitting("Smoke", new()
    {
        Mesh = Bits.Ball, Colors = color is { } own ? [own] : Soot, Glow = 0.3f, Rate = 6, Loops = true, Growth = Growth.Puffs,
        Size = (0.7f, 1.3f), Speed = (1.6f, 2.4f), Spread = (0, 14), Area = new(0.4f, 0, 0.4f), Lifetime = (1.3f, 2),
    });

    /// <summary>A camp fire's worth of flames that go on until they are stopped.</summary>
    public static SceneObject Flames() => Emitting("Flames", new()
    {
        Mesh = Bits.Ball, Colors = Fire, Glow = 1, Rate = 20, Loops = true, Growth = Growth.Puffs,
        Size = (0.5f, 0.9f), Speed = (1.5f, 3), Spread = (0, 12), Area = new(0.6f, 0, 0.6f), Lifetime = (0.4f, 0.65f),
    });

    /// <summary>A burst of stars, for something gained.</summary>
    public static SceneObject Sparkle(Color? color = null) => Emitting("Sparkle", new()
    {
        Mesh = Bits.Star, Colors = color is { } own ? [own, own.Lighter(0.6f)] : Glitter, Glow = 1, Burst = 10,
        Size = (0.3f, 0.6f), Speed = (5, 9), Spread = (0, 100), Spin = (-300, 300), Drag = 4, Gravity = 4,
        Lifetime = (0.4f, 0.7f),
    });

    /// <summary>Stars that keep winking round a treasure about two units wide.</summary>
    public static SceneObject Twinkle() => Emitting("Twinkle", new()
    {
        Mesh = Bits.Star, Colors = Glitter, Glow = 1, Rate = 5, Loops = true, Growth = Growth.Puffs,
        Size = (0.25f, 0.45f), Speed = 0.6f, Spread = 0, Spin = (-120, 120), Area = new(2), Lifetime = (0.6f, 0.9f),
    });

    /// <summary>A ring that runs out along the ground to the given width.</summary>
    public static SceneObject Shockwave(float width, Color? color = null) => Emitting("Shockwave", new()
    {
        Mesh = Bits.Ring, Colors = [color ?? Color.White], Glow = 1, Burst = 1, Growth = Growth.Grows, Fades = true,
        Size = width, Lifetime = 0.45f,
    }).At(0, 0.15f);

    private static SceneObject Emitting(string name, ParticleEmitter emitter) => new SceneObject(name).With(emitter);
}
