using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Road;

/// <summary>
/// The meshes of the straight road. Paving takes the theme's road colour; fences and banners take its fence colour.
/// </summary>
public static class Causeway
{
    public const float SpanLength = 12.5f;

    /// <summary>From the centre line to the middle of a fence.</summary>
    public const float HalfWidth = 8;

    /// <summary>From the centre line to the kerb.</summary>
    internal const float Paved = 6.6f;

    internal const float Thickness = 1.6f;
    internal const int Courses = 5;

    internal static readonly Color Masonry = 0xFFF8EC;

    private const float Course = SpanLength / Courses;

    public static Mesh Deck => Model.Of(m =>
    {
        for (var course = 0; course < Courses; course++)
        {
            var (near, far) = (Course * course - SpanLength / 2, Course * (course + 1) - SpanLength / 2);
            foreach (var (left, right, shade) in Stones(course))
                m.Flagstone([(left, near), (right, near), (right, far), (left, far)], shade);
        }
        m.Box(1, Thickness, SpanLength).At(HalfWidth, -Thickness / 2, 0).Paint(Palette.Stone, Masonry).Mirrored();
    });

    public static Mesh Fences => Model.Of(m => m.Group(side =>
    {
        side.FenceRun(SpanLength);
        side.FencePost().At(0, 0, -SpanLength / 4).Repeat(2, z: SpanLength / 2);
    }).At(HalfWidth, 0, 0).Mirrored());

    /// <summary>An arch that carries two spans on legs that end in the clouds, with a banner on each side.</summary>
    public static Mesh Pier => Model.Of(m =>
    {
        m.Extrude(2 * HalfWidth,
            [(-12.5f, 0), (-12.5f, -1.2f), (-8, -2), (-4.4f, -4.4f), (-2.2f, -9), (-1.8f, -26),
                (1.8f, -26), (2.2f, -9), (4.4f, -4.4f),
                (8, -2), (12.5f, -1.2f), (12.5f, 0)]).At(0, -1, 0).Turned(yaw: 90).Paint(Color.White, Palette.Stone);
        m.Banner().At(HalfWidth + 1, 0, 0).Mirrored();
    });

    /// <summary>The stones across one course, kerbs included. Every other course is laid half a stone over.</summary>
    internal static IEnumerable<(float Left, float Right, float Shade)> Stones(int course)
    {
        float[] joints = course % 2 == 0
            ? [-Paved, -Paved / 2, 0, Paved / 2, Paved]
            : [-Paved, -Paved / 1.6f, -Paved / 5, Paved / 5, Paved / 1.6f, Paved];
        float[] shades = [1, 0.955f, 0.985f, 0.93f, 0.97f, 1, 0.945f];
        var kerb = course % 2 == 0 ? 0.8f : 0.85f;
        yield return (0.5f - HalfWidth, -Paved, kerb);
        for (var i = 1; i < joints.Length; i++)
            yield return (joints[i - 1], joints[i], shades[(course * 3 + i * 2) % shades.Length]);
        yield return (Paved, HalfWidth - 0.5f, kerb);
    }

    extension(Model model)
    {
        /// <summary>A paving stone of any plan, given as (x, z), with its face at ground level.</summary>
        public Shape Flagstone((float X, float Z)[] plan, float shade) =>
            model.Extrude(0.5f, plan, bevel: 0.09f).At(0, -0.25f, 0).Turned(90).Tinted(shade);

        /// <summary>A low wall with a coloured coping, along Z.</summary>
        public Shape FenceRun(float length) => model.Group(m =>
        {
            m.Box(0.6f, 0.6f, length).At(0, 0.3f, 0).Paint(Palette.Stone, Masonry);
            m.Extrude(length, [(-0.46f, 0), (0.46f, 0), (0.46f, 0.22f), (0.24f, 0.42f), (-0.24f, 0.42f), (-0.46f, 0.22f)])
                .At(0, 0.6f, 0).Tinted(0.88f, 1);
        });

        public Shape FencePost() => model.Group(m =>
        {
            m.Lathe((0.8f, -0.6f), (0.74f, 1.25f), (0.92f, 1.32f), (0.92f, 1.55f)).Faceted(4).Paint(Palette.Stone, Masonry);
            m.Cone(0.66f, 0.6f).At(0, 1.55f, 0).Faceted(4).Tinted().Glossy(0.5f);
        });

        /// <summary>A pole on a corbel, with a tinted hanging.</summary>
        public Shape Banner() => model.Group(m =>
        {
            m.Lathe((0.2f, -2.4f), (0.95f, -0.6f), (0.95f, 0.3f)).Faceted(6).Paint(Palette.Stone, Masonry);
            m.Cylinder(0.12f, 6.4f).At(0, 3.4f, 0).Faceted(5).Paint(Palette.Wood);
            m.Lathe((0, 6.4f), (0.28f, 6.75f), (0, 7.4f)).Faceted(4).Paint(Palette.Gold).Glossy();
            m.Box(2, 0.16f, 0.16f).At(0, 6.1f, -0.15f).Paint(Palette.Gold);
            m.Extrude(0.06f, [(-0.8f, 0), (-0.8f, -3.2f), (0, -2.6f), (0.8f, -3.2f), (0.8f, 0)]).At(0, 6.05f, -0.18f)
                .Tinted(0.85f, 1).Glowing(0.3f);
            m.Extrude(0.12f, Outlines.Star(4, 0.62f, 0.24f)).At(0, 4.8f, -0.18f).Paint(Color.White).Glowing(0.6f);
        });
    }
}
