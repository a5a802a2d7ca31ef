namespace MusterRoad.Content.Effects;

// Shots and what they do to toys.
public static partial class Effect
{
    /// <summary>A figure bursts into lumps. The root's material colours the lumps, and its first child's the splash.</summary>
    public static SceneObject Death() => Emitting("Death", new()
    {
        Mesh = Bits.Chunk, Colors = Shades, Glow = 0.15f, Burst = 11, Area = new(0.6f, 1.6f, 0.6f), Floor = 0.14f,
        Size = (0.3f, 0.6f), Speed = (8, 13), Spread = (0, 36), Spin = (-420, 420), Drag = 1.5f,
        Gravity = 22, Lifetime = (0.8f, 1.3f),
    }).Holding(
        Emitting("Splash", new()
        {
            Mesh = Bits.Ball, Glow = 0.5f, Burst = 6, Growth = Growth.Puffs, Area = new(0.4f, 1.2f, 0.4f),
            Size = (0.7f, 1.2f), Speed = (3, 5), Drag = 7, Lifetime = (0.25f, 0.4f),
        }).At(0, 1.1f),
        Emitting("Stars", new()
        {
            Mesh = Bits.Star, Colors = Glitter, Glow = 1, Burst = 3,
            Size = (0.35f, 0.5f), Speed = (6, 9), Spread = (10, 55), Spin = (-300, 300), Drag = 4, Lifetime = (0.4f, 0.6f),
        }).At(0, 1.5f));

    /// <summary>Chips knocked off a figure by a hit.</summary>
    public static SceneObject Blood(Material material) => Emitting("Blood", new()
    {
        Mesh = Bits.Chunk, Material = material, Colors = Shades, Glow = 0.25f, Burst = 6, Floor = 0.08f,
        Size = (0.16f, 0.3f), Speed = (4, 8), Spread = (15, 70), Spin = (-500, 500), Gravity = 22, Lifetime = (0.4f, 0.65f),
    });

    /// <summary>The flash of a gun that fires along +Z.</summary>
    public static SceneObject Muzzle(Color? color = null) => Emitting("Muzzle Flash", new()
    {
        Mesh = Bits.Spark, Colors = color is { } own ? [own, own.Lighter(0.6f)] : [0xFFF08A, Palette.Gold, Palette.Orange],
        Glow = 1,
        Burst = 5, Stretch = 2.4f, FollowsOwner = true, Direction = Vector3.Forward,
        Size = (0.22f, 0.4f), Speed = (5, 9), Spread = (0, 55), Drag = 8, Lifetime = (0.08f, 0.13f),
    });

    /// <summary>A flame thrower's roar, reaching <paramref name="reach"/> units along +Z.</summary>
    public static SceneObject FlameJet(float reach) => Emitting("Flame Jet", new()
    {
        Mesh = Bits.Ball, Colors = Fire, Glow = 0.8f, Rate = 70, Loops = true, Growth = Growth.Puffs, Direction = Vector3.Forward,
        Size = (0.5f, 1.2f), Speed = (1.7f * reach, 2.2f * reach), Spread = (0, 7), Drag = 1,
        Gravity = -4, Lifetime = (0.5f, 0.65f),
    });

    /// <summary>Sparks that keep flying where a beam or a blade bites.</summary>
    public static SceneObject Sparks(Color color) => Emitting("Sparks", new()
    {
        Mesh = Bits.Spark, Colors = [color, color.Lighter(0.7f)], Glow = 1, Rate = 45, Loops = true, Stretch = 4,
        Size = (0.1f, 0.2f), Speed = (5, 10), Spread = (0, 110), Gravity = 14, Lifetime = (0.2f, 0.35f),
    });

    /// <summary>The puffs that a rocket leaves behind.</summary>
    public static SceneObject Trail() => Emitting("Trail", new()
    {
        Mesh = Bits.Ball, Colors = [Color.White, Palette.Cream, 0xFFD98A], Glow = 0.6f, Rate = 40, Loops = true,
        Size = (0.4f, 0.75f), Speed = (0.3f, 1), Lifetime = (0.3f, 0.5f),
    });
}
