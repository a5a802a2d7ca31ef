namespace MusterRoad.Content.Effects;

// Things that blow up.
public static partial class Effect
{
    /// <summary>A fireball about six units wide, with sparks, smoke and a shockwave.</summary>
    public static SceneObject Explosion() => Emitting("Explosion", new()
    {
        Mesh = Bits.Ball, Colors = Fire, Glow = 0.8f, Burst = 14, Growth = Growth.Puffs,
        Size = (1.6f, 2.8f), Speed = (5, 13), Spread = (0, 95), Drag = 6, Gravity = -5, Lifetime = (0.35f, 0.6f),
    }).Holding(
        Emitting("Smoke", new()
        {
            Mesh = Bits.Ball, Colors = Soot, Glow = 0.3f, Burst = 8, Delay = 0.16f, Growth = Growth.Puffs, Area = new(2, 1, 2),
            Size = (1.2f, 2), Speed = (4, 9), Spread = (0, 70), Drag = 3.5f, Gravity = -3, Lifetime = (0.7f, 1.1f),
        }),
        Emitting("Sparks", new()
        {
            Mesh = Bits.Spark, Colors = Glitter, Glow = 1, Burst = 14, Stretch = 5,
            Size = (0.15f, 0.28f), Speed = (14, 24), Spread = (0, 80), Drag = 2.5f, Gravity = 18, Lifetime = (0.4f, 0.7f),
        }),
        Shockwave(8, Palette.Cream));

    /// <summary>Lumps of something broken. They take the emitter's colours or material.</summary>
    public static SceneObject Rubble(params Color[] colors) => Emitting("Rubble", new()
    {
        Mesh = Bits.Chunk, Colors = colors.Length > 0 ? colors : Shades, Burst = 16, Area = new(1.5f), Floor = 0.15f,
        Size = (0.35f, 0.8f), Speed = (7, 14), Spread = (0, 60), Spin = (-400, 400), Drag = 1.2f,
        Gravity = 26, Lifetime = (0.9f, 1.4f),
    });

    /// <summary>A wooden gate about six units wide blown to planks; it stands on the origin.</summary>
    public static SceneObject GateBlast() => Emitting("Gate Blast", new()
    {
        Mesh = Bits.Plank, Colors = [Palette.Wood, Palette.Wood.Darker(0.25f), Palette.Wood.Lighter(0.25f)], Burst = 28,
        Size = (1, 2.2f), Speed = (12, 22), Spread = (10, 65), Spin = (-500, 500), Drag = 1.2f, Gravity = 24,
        Area = new(5, 2, 1), Floor = 0.15f, Lifetime = (1.4f, 2.2f),
    }).Holding(
        Explosion().At(0, 1.5f).Scaled(1.5f),
        Puff(Palette.Cream).At(-3, 0.5f).Scaled(2),
        Puff(Palette.Cream).At(3, 0.5f).Scaled(2));
}
