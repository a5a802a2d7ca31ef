namespace MusterRoad.Content.Kit.Models;

/// <summary>Outlines that many models and icons need, centred on the origin with Y up.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Star(int points, float outer, float inner) => Teeth(points, (0, outer), (0.5f, inner));

    public static (float X, float Y)[] Cog(int teeth, float outer, float inner) =>
        Teeth(teeth, (-0.3f, inner), (-0.17f, outer), (0.17f, outer), (0.3f, inner));

    public static (float X, float Y)[] Saw(int teeth, float outer, float inner) => Teeth(teeth, (0, outer), (0.15f, inner));

    /// <summary>A doorway: standing on the origin, round at the top.</summary>
    public static (float X, float Y)[] Arch(float width, float height) =>
    [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, 9)
        .Select(i => (width / 2 * Maths.Cos(22.5f * i), height + width / 2 * (Maths.Sin(22.5f * i) - 1))),
    ];

    /// <summary>Repeats one tooth all round; its points are (fraction of the tooth's turn, distance from the centre).</summary>
    public static (float X, float Y)[] Teeth(int count, params (float At, float Radius)[] tooth) =>
    [
        .. from i in Enumerable.Range(0, count)
           from point in tooth
           let angle = 360f * (i + point.At) / count
           select (point.Radius * Maths.Sin(angle), point.Radius * Maths.Cos(angle)),
    ];
}
