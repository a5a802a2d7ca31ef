/*
 * Draws the parts that the plans ask for as sandstone buildings, with colours and some shapes
 * chosen by rank. Each override gathers its pieces in a Part, so the caller can place, turn or
 * mirror the result as one. Turret and Bastion in Mason join Shaft with Cap or Battlement, so
 * those three must agree on how far the square tower reaches from its axis. Window, Merlon,
 * Keyhole and Canopy are the smaller pieces they share.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>
/// The second world: flat roofs, square sandstone towers, tile bands and onion domes. The humblest are mud and
/// canvas.
/// </summary>
internal sealed class DesertMason(Model model, int rank, Color accent) : Mason(model, rank, accent)
{
    /// <summary>From half a square's side to half its diagonal.</summary>
    private const float Corner = 1.414f;

    private static readonly Color Cedar = 0x8A4B2A;

    public override Color Footing => 0xC9784A;

    protected override Color PlainTrim => Rank < 2 ? 0xC9784A : Palette.Cream;

    private Color Wall => Rank switch { 0 => 0xE5A468, 1 or 2 => 0xFAD49A, _ => 0xFFF3DC };

    private Color WallFoot => Color.Lerp(Wall, 0xC9703F, 0.5f);

    private Color Glaze => Rank == TopRank ? Palette.Gold : Accent;

    public override Shape Hall(float width, float height, float depth) => Part(() =>
    {
        Block(width, height, depth, WallFoot, Wall);
        M.Box(width + 0.3f, 0.3f, depth + 0.3f).At(0, height, 0).Paint(Trim);
        // This is 0.04 taller than the trim box and narrower, so the roof floor shows 0.02 above
        // the trim instead of lying in the same plane.
        M.Box(width - 0.3f, 0.34f, depth - 0.3f).At(0, height, 0).Paint(WallFoot);
        OnFaces(width, depth, (face, z) =>
        {
            Window().At(face * 0.3f, height - 1.55f, z).Mirrored();
            // Beam ends under the roof edge. A face 4.2 wide gives a row 3.4 long, which rounds to
            // 3 gaps and so 4 beams about 1.13 apart.
            Row(M.Box(0.18f, 0.18f, 0.7f), face - 0.8f, 1, height - 0.35f, z).Paint(Cedar);
        });
        // The shorter side sizes the dome or canopy, so it stays within the roof of an oblong
        // hall.
        var span = MathF.Min(width, depth);
        if (Rank == 0)
        {
            Canopy(span * 0.66f, span * 0.45f).At(0, height + 0.5f, 0);
            return;
        }
        M.Cone(span * 0.43f, 0.6f, span * 0.43f).Faceted(12).At(0, height, 0).Paint(Wall);
        M.Dome(span * 0.41f).Faceted(12).At(0, height + 0.6f, 0).Paint(Accent.Darker(0.15f), Accent.Lighter(0.25f)).Glossy(0.5f);
        M.Cone(0.2f, 0.9f).Faceted(4).At(0, height + 0.5f + span * 0.41f, 0).Paint(Palette.Gold);
        Merlon().At(width / 2 - 0.2f, height + 0.15f, depth / 2 - 0.1f).Mirrored().Mirrored(Axis.Z);
    });

    public override Shape Rampart(float width, float height, float depth) => Part(() =>
    {
        Block(width, height, depth, WallFoot, Wall);
        M.Box(width + 0.1f, 0.34f, depth + 0.1f).At(0, height - 0.45f, 0).Paint(Accent);
        M.Box(width + 0.24f, 0.2f, depth + 0.24f).At(0, height - 0.08f, 0).Paint(Trim);
        M.Box(width - 0.2f, 0.1f, depth - 0.2f).At(0, height, 0).Paint(WallFoot);
        Row(Merlon(), width - 0.6f, 0.9f, height, 0.05f - depth / 2);
        // Only deep blocks get side rows; a thin wall has battlements along its front alone. The
        // row is drawn as if on the front, then turned and mirrored to both sides.
        if (depth > 2)
            Part(() => Row(Merlon(), depth - 1.2f, 0.9f, height, 0.05f - width / 2)).Turned(yaw: 90).Mirrored();
    });

    public override Shape Shaft(float radius, float height) => Part(() =>
    {
        var half = radius * 0.88f;
        // A lathe with four facets measures its radius to the corners, hence the factor Corner on
        // each half side. The foot narrows up to 1.3, or to half the height if that is less, which
        // keeps the points in rising order on a short shaft.
        M.Lathe((radius * 1.08f * Corner, 0), (half * Corner, MathF.Min(1.3f, height / 2)), (half * Corner, height)).Faceted(4)
            .Paint(WallFoot, Wall);
        M.Box(2 * half + 0.1f, 0.3f, 2 * half + 0.1f).At(0, height - 0.55f, 0).Paint(Accent);
        // The bands step down by 2.3 as Storeys does, each 0.25 below a window's foot. At height 6
        // they lie at 4.05 and 1.75, under windows at 4.3 and 2. The lower limit keeps them off
        // the flared foot.
        for (var y = height - 1.95f; y > 1.3f; y -= 2.3f)
            M.Box(2 * half + 0.08f, 0.18f, 2 * half + 0.08f).At(0, y, 0).Paint(Footing);
        // Row gives two windows when its length equals its spacing and a single centred one when
        // the length is 0, so only towers wider than 1.6 get pairs. Those of 1.3 or less have
        // windows on the front only.
        foreach (var y in Storeys(height))
            Part(() => Row(Window(), radius > 1.6f ? half : 0, half, y - 0.05f, -half)).Around(radius > 1.3f ? 4 : 1);
    });

    /// <summary>
    /// Drawn for a tower of radius 1 and scaled as a whole at the end, so the numbers inside are
    /// shares of the radius.
    /// </summary>
    public override Shape Cap(float radius) => Part(() =>
    {
        M.Box(2.1f, 0.16f, 2.1f).Paint(Trim);
        if (Rank == 0)
        {
            // The canopy's poles reach 0.68 below its rim, so lifting it by 0.7 sets their feet in
            // the slab.
            Canopy(1.5f, 1.3f).At(0, 0.7f, 0);
            return;
        }
        M.Cone(0.72f, 0.4f, 0.72f).Faceted(10).Paint(Wall);
        M.Lathe((0.7f, 0.3f), (1, 0.6f), (1.04f, 0.9f), (0.82f, 1.25f), (0.3f, 1.6f), (0.08f, 1.85f)).Faceted(10)
            .Paint(Glaze.Darker(0.12f), Glaze.Lighter(0.3f)).Glossy(0.6f);
        M.Lathe((0, 1.75f), (0.16f, 1.92f), (0, 2.2f)).Faceted(4).Paint(Palette.Gold);
    }).Scaled(radius);

    public override Shape Battlement(float radius) => Part(() =>
    {
        // The same 0.88 as in Shaft, plus an overhang of 0.25. The lathe below starts at the
        // shaft's own half side and flares out to this one.
        var half = radius * 0.88f + 0.25f;
        M.Lathe(((half - 0.25f) * Corner, -0.1f), (half * Corner, 0.1f), (half * Corner, 0.32f)).Faceted(4).Paint(Trim);
        M.Box(2 * half - 0.5f, 0.1f, 2 * half - 0.5f).At(0, 0.31f, 0).Paint(Accent.Darker(0.1f));
        Part(() => Row(Merlon(), 2 * half - 0.7f, 0.9f, 0.3f, 0.13f - half)).Around(4);
    });

    public override Shape Door(float width, float height) => Part(() =>
    {
        Block(width + 0.7f, height + 0.45f, 0.5f, Accent.Darker(0.15f), Accent);
        // Each layer of the door is thicker than the one behind it, 0.5, 0.58 and 0.66, so it
        // stands out in front and stays visible.
        M.Extrude(0.58f, Keyhole(width + 0.3f, height + 0.25f)).Paint(Rank == TopRank ? Trim : Palette.Cream);
        M.Extrude(0.66f, Keyhole(width, height)).Paint(Shade, Cedar);
    });

    public override Shape Gun() => Part(() =>
    {
        var metal = Rank > 1 ? Palette.Gold : Palette.Steel;
        M.Cone(0.7f, 0.9f, 0.3f).Faceted(6).Paint(Cedar);
        // The bow is built level and then tilted as one piece, which raises the arrow's point by 8
        // degrees.
        Part(() =>
        {
            M.Box(0.45f, 0.3f, 2.4f).Paint(Cedar);
            M.Tube(0.22f, 0.09f, (0, 0, -0.9f), (1, 0, -0.85f), (1.6f, 0, 0)).Faceted(5).Paint(metal).Mirrored();
            M.Rod(0.05f, (1.58f, 0, 0), (0, 0.15f, 1)).Faceted(3).Paint(Palette.Cream).Mirrored();
            M.Box(0.16f, 0.16f, 2.2f).At(0, 0.25f, -0.1f).Paint(Palette.Cream);
            M.Cone(0.34f, 0.8f).Faceted(4).Turned(-90).At(0, 0.25f, -1.1f).Paint(Palette.Red);
        }).Turned(8).At(0, 1, 0);
    });

    public override Shape Ornament() => Part(() =>
    {
        M.Lathe((0.2f, 0), (0.45f, 0.45f), (0.22f, 0.8f), (0.32f, 0.95f)).Faceted(6).Paint(0xC4552E, 0xE88445);
        M.Cone(0.16f, 0.95f).Faceted(3).Turned(35).At(0, 0.85f, 0).Paint(Palette.Leaf).Around(5);
    });

    /// <summary>
    /// Corners in order round the outline, as shares of the size. The bulge at 0.64 of the height
    /// is 1.04 widths across and the foot only 0.84, so a door of width 1.5 spans 1.56 at its
    /// widest.
    /// </summary>
    private static (float X, float Y)[] Keyhole(float width, float height) =>
    [
        (-0.42f * width, 0), (0.42f * width, 0), (0.42f * width, 0.5f * height), (0.52f * width, 0.64f * height),
        (0.36f * width, 0.84f * height), (0, height), (-0.36f * width, 0.84f * height), (-0.52f * width, 0.64f * height),
        (-0.42f * width, 0.5f * height),
    ];

    private Shape Window() => M.Extrude(0.14f, Lancet(0.5f, 0.95f)).Paint(Shade, 0x5B3A6B);

    private Shape Merlon() => M.Extrude(0.26f, Gable(0.75f, 0.65f)).Paint(Wall);

    /// <summary>A striped tent roof on poles.</summary>
    private Shape Canopy(float radius, float rise) => Part(() =>
    {
        const int Stripes = 5;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Float division matters here, as whole numbers would give 0. Each stripe is one ring
            // of a straight cone, from rim to tip: with radius 1.5 and rise 1.3 the first runs
            // from (1.5, 0) to (1.2, 0.26). An odd count gives rim and tip the accent colour.
            var (from, to) = ((float)stripe / Stripes, (stripe + 1f) / Stripes);
            M.Lathe((radius * (1 - from), rise * from), (radius * (1 - to), rise * to)).Faceted(8)
                .Paint(stripe % 2 == 0 ? Accent : Palette.Cream);
        }
        M.Box(0.12f, 0.7f, 0.12f).At(radius * 0.55f, -0.33f, radius * 0.55f).Paint(Cedar).Around(4);
    });
}
