/*
 * Draws the turn in polar form: On makes a ground point from a radius and an angle, and deck,
 * fences and scenery are placed through it. The entry is 0 degrees, at (-12.5, 0, 0) heading +Z;
 * the exit is 90, at (0, 0, 12.5) heading +X. The deck takes its stones from Causeway and sweeps
 * them round the centre, so both ends keep the straight road's cross-section.
 */
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Road;

/// <summary>
/// The meshes of a quarter circle to the right, entered along +Z. Their origin is the middle of the circle.
/// The other three turns are this one, mirrored or turned.
/// </summary>
public static class Bend
{
    /// <summary>Of the centre line.</summary>
    public const float Radius = 12.5f;

    private const int Courses = 10;
    private const float Step = 90f / Courses;
    private const float Inner = Radius - Causeway.HalfWidth;
    private const float Outer = Radius + Causeway.HalfWidth;

    public static Mesh Deck => Model.Of(m =>
    {
        for (var course = 0; course < Courses; course++)
        {
            // An offset to the right lies nearer the centre, so it is subtracted: the kerb from
            // 6.6 to 7.5 falls between radii 5 and 5.9.
            foreach (var (left, right, shade) in Causeway.Stones(course))
                m.Flagstone(Sector(Radius - right, Radius - left, course), shade);
            foreach (var edge in (float[])[Inner, Outer])
            {
                m.Extrude(Causeway.Thickness, Sector(edge - 0.5f, edge + 0.5f, course))
                    .At(0, -Causeway.Thickness / 2, 0).Turned(90)
                    .Paint(Causeway.Masonry);
            }
        }
        // The pillar's top stops at -0.6, under stones 0.5 thick, so it does not poke through the
        // deck.
        m.Lathe((2.4f, -28), (3, -9), (7.6f, -2), (7.6f, -0.6f)).At(On(Radius, 45)).Faceted(8).Paint(Color.White, Palette.Stone);
    });

    public static Mesh Fences => Model.Of(m =>
    {
        foreach (var (edge, runs) in new[] { (Inner, 4), (Outer, Courses) })
        {
            for (var run = 0; run < runs; run++)
            {
                var angle = 90 * (run + 0.5f) / runs;
                // A run is straight, so its length is the chord of its arc, taken 0.46 out at the
                // coping's outer side, where gaps would be widest. An inner run is 2 * 4.96 * sin
                // 11.25, about 1.94.
                m.FenceRun(2 * (edge + 0.46f) * Maths.Sin(45f / runs)).At(On(edge, angle)).Turned(yaw: angle);
            }
        }
        m.FencePost().At(On(Inner, 45)).Turned(yaw: 45);
        // Every second joint of the outer runs gets a post: 9, 27, 45, 63 and 81 degrees.
        for (var angle = Step; angle < 90; angle += 2 * Step)
        {
            m.FencePost().At(On(Outer, angle)).Turned(yaw: angle);
            // The arrow points along its own +X; angle - 90 turns that to the direction of travel.
            m.Group(Arrow).At(On(Outer, angle)).Turned(yaw: angle - 90);
        }
    });

    /// <summary>What the crowd runs towards before it turns away.</summary>
    public static Mesh Outlook => Model.Of(m =>
    {
        m.Group(point =>
        {
            point.Island(7.5f, 11);
            point.Lighthouse().At(0, 0, 1).Scaled(1.15f);
            point.Cottage(0x22C3B0).At(-3.8f, 0, -1.5f).Scaled(0.8f).Turned(yaw: -20);
            point.Tree(Palette.Green).At(4.2f, 0, -0.5f);
            point.Boulder(1).At(1.5f, 0.3f, -4);
        }).At(On(31, 58) + Vector3.Down * 2);
        foreach (var (angle, leaves) in new[] { (24, Plants.Autumn), (98, Plants.Blossom) })
        {
            m.Group(grove =>
            {
                grove.Island(5.5f, angle);
                grove.Tree(leaves).At(-1.6f, 0, -0.8f).Scaled(1.3f);
                grove.Fir(Plants.Pine).At(2.2f, 0, 1.2f).Scaled(1.2f);
            }).At(On(30, angle) + Vector3.Down * 3);
        }
        m.Cloud().At(On(26, 40) + Vector3.Down * 11).Scaled(1.5f);
        m.Cloud().At(On(46, 76) + Vector3.Down * 7).Scaled(2.2f);
        m.Cloud().At(On(46, 42) + Vector3.Down * 9).Scaled(2);
    });

    /// <summary>A point on the ground, so many degrees into the turn.</summary>
    private static Vector3 On(float radius, float degrees) => new(-radius * Maths.Cos(degrees), 0, radius * Maths.Sin(degrees));

    /// <summary>
    /// Edges are straight, not arcs; neighbouring courses share two corners, so no gap opens
    /// between them.
    /// </summary>
    private static (float X, float Z)[] Sector(float inner, float outer, int course) =>
    [
        .. new[] { On(inner, Step * course), On(outer, Step * course), On(outer, Step * (course + 1)),
            On(inner, Step * (course + 1)) }
            .Select(corner => (corner.X, corner.Z)),
    ];

    private static void Arrow(Model m)
    {
        m.Box(2.8f, 2, 0.3f, bevel: 0.12f).At(0, 3, 0).Tinted().Glowing(0.3f);
        m.Extrude(0.4f, [(-0.8f, -0.7f), (0, -0.7f), (0.8f, 0), (0, 0.7f), (-0.8f, 0.7f), (0, 0)])
            .At(0, 3, 0).Paint(Color.White).Glowing(0.8f);
    }
}
