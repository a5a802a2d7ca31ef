/*
 * Composes larger effects from emitters made by Emitting and from Shockwave. SpeedLines starts
 * when shown, and has to call PlayingWhenShown after Holding, since that call marks just the
 * emitters already below the object. The others wait for Play on their root's emitter. Confetti
 * and PadFlash are single bursts, while Fireworks and SpeedLines loop until they are stopped.
 */
namespace MusterRoad.Content.Effects;

// Speed and celebration.
public static partial class Effect
{
    /// <summary>Streaks that rush past both edges of the picture, wherever the camera goes.</summary>
    public static SceneObject SpeedLines() =>
        new SceneObject("Speed Lines").With(new RidesCamera()).Holding(Streaks(-2.9f), Streaks(2.9f)).PlayingWhenShown();

    /// <summary>The flash of a boost pad about four units wide.</summary>
    public static SceneObject PadFlash() => Emitting("Pad Flash", new()
    {
        Mesh = Bits.Spark, Colors = [Color.White, Palette.Cyan, 0x9CFFE0], Glow = 1, Burst = 26, Stretch = 7, Area = new(4, 0, 4),
        Size = (0.15f, 0.3f), Speed = (9, 20), Spread = (0, 10), Drag = 2, Lifetime = (0.35f, 0.7f),
    }).Holding(Shockwave(11, Palette.Cyan), Shockwave(7));

    /// <summary>One shower of paper, shot upwards.</summary>
    public static SceneObject Confetti() => Emitting("Confetti", new()
    {
        Mesh = Bits.Flake, Colors = Party, Glow = 0.7f, Burst = 50, Floor = 0.05f,
        Size = (0.3f, 0.5f), Speed = (10, 26), Spread = (0, 32), Spin = (-500, 500), Drag = 2.6f,
        Gravity = 4, Lifetime = (1.8f, 2.6f),
    });

    /// <summary>Endless fireworks and falling paper over a stage about sixteen units wide, whose floor is the origin.</summary>
    public static SceneObject Fireworks() => Emitting("Fireworks", new()
    {
        Mesh = Bits.Flake, Colors = Party, Glow = 0.7f, Rate = 45, Loops = true, Area = new(16, 8, 10),
        Size = (0.25f, 0.45f), Speed = (8, 18), Spread = (0, 30), Spin = (-400, 400), Drag = 2,
        Gravity = 2.4f, Lifetime = (2.4f, 3.2f),
    }).Holding(
        Firework(Palette.Gold, delay: 0, every: 1.3f).At(-4, 9, 2),
        Firework(Palette.Pink, delay: 0.35f, every: 1.5f).At(4.5f, 11, -1),
        Firework(Palette.Cyan, delay: 0.7f, every: 1.4f).At(0, 13, 3),
        Firework(Palette.Green, delay: 1, every: 1.7f).At(-6, 13, -2),
        Firework(Palette.Orange, delay: 0.55f, every: 1.9f).At(6, 7, 3));

    /// <summary>
    /// The delay staggers the first bursts and the unequal periods keep the five from falling into
    /// step. Sparks live at most 1 second, less than the shortest period of 1.3, so one burst is
    /// gone before the next.
    /// </summary>
    private static SceneObject Firework(Color color, float delay, float every) => Emitting("Firework", new()
    {
        Mesh = Bits.Spark, Colors = [color, color, color.Lighter(0.7f)], Glow = 1, Burst = 44, Stretch = 4,
        Delay = delay, Duration = every, Loops = true,
        Size = (0.16f, 0.26f), Speed = (11, 13), Drag = 3.2f, Gravity = 2, Lifetime = (0.75f, 1),
    });

    /// <summary>
    /// Placed in the camera's space, 12 ahead and x to the side. The area is 2.2 wide, so at 2.9 it
    /// leaves 1.8 clear on either side of the middle. A streak flies back at most 36 * 0.3 = 10.8
    /// units, so it dies before it reaches the camera.
    /// </summary>
    private static SceneObject Streaks(float x) => Emitting("Streaks", new()
    {
        Mesh = Bits.Spark, Colors = [Color.White.Faded(0.9f), Palette.Cyan.Faded(0.8f)], Glow = 1,
        Rate = 90, Loops = true, FollowsOwner = true, Stretch = 45, Growth = Growth.Puffs, Area = new(2.2f, 13, 2),
        Size = (0.07f, 0.13f), Direction = Vector3.Back, Spread = 0, Speed = (26, 36), Lifetime = 0.3f,
    }).At(x, 0, 12);
}
