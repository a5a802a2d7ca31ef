/*
 * Checks which triangles of a small card a TriangleSieve keeps when a wall stands at depth 50.
 * Each case goes through Survivors, which restarts the one shared sieve with Begin, adds the wall
 * and then the card, sifts, and counts what is left of the card. That order matters, since results
 * are asked for by the position in which a thing was added.
 */
using MusterRoad.Desktop.Rendering;
using MusterRoad.Desktop.Rendering.Software;

namespace MusterRoad.Game.Tests.Desktop;

/// <summary>A card of two triangles, somewhere about a wall that covers the middle of a picture 100 pixels square.</summary>
public sealed class TriangleSieveTests
{
    private static readonly Matrix4x4 View = Viewpoint.Straight(Quaternion.Identity, new(new(0), new(100))).ViewProjection;
    private static readonly Geometry Card = Mesh.Card.Outline;
    private static readonly TriangleSieve Sieve = new();

    /// <summary>
    /// At depth 90 the card is lost only while the wall covers it wholly. At width 0.5 about x 50
    /// it slips between the pixel centres 49.5 and 50.5.
    /// </summary>
    [Theory]
    [InlineData("in front", 50, 10, 9, 9, 2)]
    [InlineData("behind", 50, 90, 9, 9, 0)]
    [InlineData("peeping round the edge", 70, 90, 9, 9, 2)]
    [InlineData("outside the picture", 120, 10, 9, 9, 0)]
    [InlineData("between pixel centres", 50, 10, 0.5f, 9, 0)]
    [InlineData("mirrored", 50, 10, -9, 9, 2)]
    [InlineData("too near", 50, -5, 9, 9, 0)]
    public void Only_what_colours_a_pixel_is_kept(string place, float x, float z, float width, float height, int kept) =>
        Assert.Equal((place, kept), (place, Survivors(At(x, z, width, height))));

    /// <summary>
    /// The half turn comes before the placing, so the card turns on the spot. Its determinant stays
    /// positive, so it does not count as mirrored.
    /// </summary>
    [Fact]
    public void What_faces_away_is_dropped() =>
        Assert.Equal(0, Survivors(Matrix4x4.CreateRotationY(MathF.PI) * At(50, 10, 9, 9)));

    [Fact]
    public void Glass_hides_nothing() => Assert.Equal(2, Survivors(At(50, 90, 9, 9), wallIsGlass: true));

    private static Matrix4x4 At(float x, float z, float width, float height) =>
        Matrix4x4.CreateScale(width, height, 1) * Matrix4x4.CreateTranslation(x, 50.25f, z);

    private static int Survivors(Matrix4x4 card, bool wallIsGlass = false)
    {
        Sieve.Begin(View, new(0, 0, 100, 100));
        Sieve.Add(Card, At(50, 50, 40, 40), isMirrored: false, wallIsGlass);
        Sieve.Add(Card, card, isMirrored: card.GetDeterminant() < 0, isSeeThrough: false);
        Sieve.Sift();
        // The card was added second, hence index 1. Three entries make a triangle.
        return (Sieve.Survivors(1, broad: true).Length + Sieve.Survivors(1, broad: false).Length) / 3;
    }
}
