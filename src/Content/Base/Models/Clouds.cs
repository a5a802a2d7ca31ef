namespace MusterRoad.Content.Base.Models;

/// <summary>The banks of cloud that close over the picture between the menu, the base and a raid.</summary>
public static class Clouds
{
    /// <summary>Covers the picture within a second, and keeps it covered.</summary>
    public const string In = "CloudsTransitionIn";

    public const string Out = "CloudsTransitionOut";

    /// <summary>A clear view.</summary>
    public const string Idle = "CloudsTransitionIdle";

    private const int Banks = 12;
    private const float Seconds = 0.85f;
    private const float Distance = 2;
    private const float Travel = 2.4f;

    private static readonly ClipSet Clips = Choreograph();

    private static Mesh Bank => Model.Of(m =>
    {
        (float X, float Y, float Radius)[] puffs =
            [(-0.05f, 0.14f, 0.42f), (0.46f, 0.04f, 0.36f), (-0.52f, -0.02f, 0.3f), (0.05f, -0.26f, 0.46f), (0.62f, -0.3f, 0.4f)];
        foreach (var (index, (x, y, radius)) in puffs.Index())
            m.Extrude(0.001f, Outlines.Teeth(32, (0, radius))).At(x, y, -0.003f * index).Paint(0xB0D0FA, Color.White).Glowing();
    });

    /// <summary>Goes directly below a camera whose field of view is at most 70 degrees, and carries the animator.</summary>
    public static SceneObject Build() => new SceneObject("Clouds").With(new Animator(Clips) { StartsWith = Idle }).Holding(
    [
        .. Enumerable.Range(0, Banks).Select(i => new SceneObject(NameOf(i))
            .At(SideOf(i) * (0.4f + i % 3 * 0.05f), 1.55f - 0.265f * i, Distance - 0.02f * i)
            .Scaled(SideOf(i) * 1.15f, 1.15f, 1).Shows(Bank, castsShadow: false)),
    ]);

    private static string NameOf(int bank) => $"Bank {bank}";

    private static int SideOf(int bank) => bank % 2 * 2 - 1;

    private static ClipSet Choreograph()
    {
        var (closing, opening, clear) = (Clip.Once(In, Seconds), Clip.Once(Out, Seconds), Clip.Once(Idle, Time.Step));
        for (var i = 0; i < Banks; i++)
        {
            var (name, away, lag) = (NameOf(i), Vector3.Right * SideOf(i) * Travel, i * 5 % Banks * 0.02f);
            closing.Move(name, (lag, away), (0.75f + lag, Vector3.Zero));
            opening.Move(name, (lag, Vector3.Zero), (0.75f + lag, away)).Scale(name, (0.98f, Vector3.One), (1, Vector3.Zero));
            clear.Scale(name, (0, Vector3.Zero), (1, Vector3.Zero));
        }
        return new(closing, opening, clear);
    }
}
