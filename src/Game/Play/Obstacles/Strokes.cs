namespace MusterRoad.Game.Play.Obstacles;

/// <summary>The moves that traps are made of. Each begins where the last one ended.</summary>
internal static class Strokes
{
    /// <summary>Plays the strokes one after another, for ever.</summary>
    public static void Cycle(params Func<Tween>[] strokes) => Play(strokes, 0, loops: true);

    public static void Once(params Func<Tween>[] strokes) => Play(strokes, 0, loops: false);

    /// <summary>Goes <paramref name="amount"/> one way and then back, for ever.</summary>
    public static void Shuttle(float amount, Func<float, Tween> stroke) => Cycle(() => stroke(amount), () => stroke(-amount));

    extension(SceneObject part)
    {
        /// <summary>Along an axis of its parent, which turns with the road.</summary>
        public Tween Slide(Axis axis, float distance, float seconds) =>
            part.TweenLocalPosition(axis, part.LocalPosition[(int)axis] + distance, seconds);

        public Tween Lift(float height, float seconds) => part.Slide(Axis.Y, height, seconds);

        public Tween Roll(float degrees, float seconds) => part.TweenSpin(new(0, 0, degrees), seconds);
    }

    private static void Play(Func<Tween>[] strokes, int index, bool loops)
    {
        if (loops || index < strokes.Length)
            strokes[index % strokes.Length]().OnKill(() => Play(strokes, index % strokes.Length + 1, loops));
    }
}
