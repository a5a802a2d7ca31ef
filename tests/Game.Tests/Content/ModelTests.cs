/*
 * Checks the meshes that Model builds from drawing callbacks: their volume at the finest grade,
 * the triangle count of the coarsest, and which hidden faces are dropped.
 */
using MusterRoad.Content.Kit.Models;

namespace MusterRoad.Game.Tests.Content;

public sealed class ModelTests
{
    /// <summary>
    /// The volumes come from geometry. The rod is 5 long, so it holds 5π = 15.708; the mirrored
    /// group is a box of 1 × 2 × 3 = 6, doubled by the mirror and again by the repeat to 24.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Draw, float Volume)> Solids = new()
    {
        ["ball"] = (m => m.Ball(1), 4.189f),
        ["dome"] = (m => m.Dome(1), 2.094f),
        ["capsule"] = (m => m.Capsule(1, 4), 10.472f),
        ["bevelled box"] = (m => m.Box(2, 2, 2, 0.05f), 7.97f),
        ["cone"] = (m => m.Cone(1, 3), 3.142f),
        ["ring"] = (m => m.Ring(2, 0.5f), 9.87f),
        ["rod"] = (m => m.Rod(1, (0, 0, 0), (0, 3, 4)), 15.708f),
        ["concave outline"] = (m => m.Extrude(2, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 0.01f), 6),
        ["mirrored group"] = (m => m.Group(g => g.Box(1, 1, 1).Scaled(1, 2, 3)).At(5, 0, 0).Mirrored().Repeat(2, y: 9), 24),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards_and_coarser_grades_are_cheaper(string name)
    {
        var mesh = Model.Of(Solids[name].Draw);
        var fine = mesh.At(0);
        // Moving the origin by 3 keeps a missing face in a plane through the origin from adding
        // zero and going unnoticed.
        var volume = fine.Indices.Select(index => fine.Vertices[index].Position + new Vector3(3)).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
        // Twelve indices are four triangles, the fewest that can close a solid.
        Assert.InRange(mesh.At(Mesh.CoarsestGrade).Indices.Length, 12, fine.Indices.Length);
    }

    /// <summary>
    /// Two separate boxes have 24 triangles. At 1.5 the small box loses the one face pressed
    /// against the large one, leaving 22; at 0.5 only its flush face survives, giving 12 + 2 = 14.
    /// A see-through large box hides nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 12)]
    [InlineData(1.5f, 1, 22)]
    [InlineData(0.5f, 1, 14)]
    [InlineData(3, 1, 24)]
    [InlineData(0, 0.5f, 24)]
    public void Faces_buried_in_a_solid_shape_are_left_out_but_flush_ones_stay(float shift, float alpha, int triangles)
    {
        var mesh = Model.Of((shift, alpha), m =>
        {
            m.Box(2, 2, 2).Paint(Color.White.Faded(alpha));
            m.Box(1, 1, 1).At(shift, 0, 0);
        });
        Assert.Equal(triangles, mesh.At(0).Indices.Length / 3);
    }
}
