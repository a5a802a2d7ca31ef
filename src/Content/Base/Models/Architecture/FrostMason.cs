/*
 * Draws the parts that the plans ask for as log, slate and crystal buildings. Each override
 * collects its pieces in a Part, so a plan can move or mirror the whole. Towers are six-sided, and
 * Shaft, Cap and Battlement must keep the same Sides and facing, because Mason stacks them into
 * turrets and bastions. Rank picks the wall and trim colours and, from 2 up, turns the roofs of
 * towers into crystals.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>
/// The third world: log halls under steep snowy roofs, six-sided towers of slate and ice, and spires of living
/// crystal.
/// </summary>
internal sealed class FrostMason(Model model, int rank, Color accent) : Mason(model, rank, accent)
{
    private const int Sides = 6;

    /// <summary>From the middle of a hexagon's side to its corner.</summary>
    private const float Corner = 1.12f;

    private static readonly Color Pine = 0x6B4436;
    private static readonly Color Snow = 0xF4FAFF;
    private static readonly Color Ice = 0x9FE4FF;
    private static readonly Color Lamplight = 0xFFC94D;

    public override Color Footing => 0x59649A;

    protected override Color PlainTrim => Rank < 2 ? 0xB9825A : Ice;

    private Color Wall => Rank switch { 0 => 0x96603F, 1 or 2 => 0x7581B8, 3 => 0x7FA5E8, _ => 0xA9DCFF };

    private Color WallFoot => Color.Lerp(Wall, Rank < 3 ? Palette.Night : 0x3348B0, 0.6f);

    public override Shape Hall(float width, float height, float depth) => Part(() =>
    {
        const float Pitch = 52;
        // Follows from Pitch: half the width times tan 52 is 0.64 widths. The slope's 0.81 widths
        // is half the width over cos 52, so all three must change together. A hall 4 wide rises
        // 2.56, and each roof half is 3.24 long plus 0.55 of overhang.
        var rise = 0.64f * width;
        var eaves = height - 0.3f;
        Block(width, eaves, depth, Pine.Darker(0.2f), Pine);
        M.Extrude(depth, Gable(width, rise)).At(0, eaves, 0).Paint(Accent.Darker(0.45f), Accent.Darker(0.1f));
        // Logs set on edge, front and back, as many as fit below the eaves: with eaves at 2.1
        // there are 4, from 0.4 up to 1.84.
        M.Box(width + 0.5f, 0.3f, 0.3f).Turned(45).At(0, 0.4f, -depth / 2).Paint(0x96603F)
            .Repeat((int)(eaves / 0.48f), y: 0.48f).Mirrored(Axis.Z);
        // The logs' edges stand about 0.21 out from the wall, so the window is moved out until its
        // face, at 0.26, clears them.
        Window().At(width * 0.31f, eaves - 1.2f, -depth / 2 - 0.18f).Mirrored().Mirrored(Axis.Z);
        Window().At(0, eaves + rise * 0.25f, -depth / 2).Mirrored(Axis.Z);
        var slope = width * 0.81f + 0.55f;
        // One half of the roof is drawn flat along +X with the ridge at the origin, then tipped
        // down by Pitch, lifted to the ridge and mirrored.
        Part(() =>
        {
            M.Box(slope, 0.16f, depth + 0.6f).At(slope / 2, 0.05f, 0).Paint(Accent.Darker(0.25f));
            M.Box(slope * 0.72f, 0.34f, depth + 0.5f, 0.14f).At(slope * 0.36f - 0.2f, 0.2f, 0).Paint(Snow);
            // The board runs from 1 beyond the ridge down to the eaves, so the mirrored pair
            // crosses above the gable.
            M.Box(slope + 1, 0.3f, 0.2f).At(slope / 2 - 0.5f, 0.08f, depth / 2 + 0.36f).Paint(Trim).Mirrored(Axis.Z);
        }).Turned(roll: -Pitch).At(0, eaves + rise, 0).Mirrored();
    });

    public override Shape Rampart(float width, float height, float depth) => Part(() =>
    {
        Block(width, height, depth, WallFoot, Wall);
        M.Box(width + 0.3f, 0.34f, depth + 0.3f, 0.14f).At(0, height - 0.05f, 0).Paint(Snow);
        // Icicles: cones turned upside down so that they hang from under the snow, just ahead of
        // the wall's face.
        Row(M.Cone(0.17f, 0.7f).Faceted(3).Turned(180), width - 0.9f, 0.7f, height - 0.15f, -depth / 2 - 0.06f).Paint(Ice)
            .Glowing(0.3f);
        Row(Spike(), width - 0.5f, 1, height, 0.15f - depth / 2);
        if (depth > 2)
            Part(() => Row(Spike(), depth - 1.8f, 1, height, 0.15f - width / 2)).Turned(yaw: 90).Mirrored();
    });

    public override Shape Shaft(float radius, float height) => Part(() =>
    {
        var outer = radius * Corner;
        // The lathe's radius goes to the corners, which lie on the X axis, so a flat side faces
        // -Z. That side is 1.12 * cos 30, or 0.97 radii, from the axis, which is where the windows
        // below are set. The foot ends at half the height on shafts shorter than 2.4.
        M.Lathe((outer * 1.14f, 0), (outer, MathF.Min(1.2f, height / 2)), (outer, height)).Faceted(Sides).Paint(WallFoot, Wall);
        M.Cylinder(outer * 1.07f, 0.22f).Faceted(Sides).At(0, height - 0.45f, 0).Paint(Trim);
        if (radius > 1.3f)
            M.Cone(0.34f, height - 0.4f, 0.14f).Faceted(4).At(outer, 0, 0).Paint(WallFoot, Rank < 2 ? Trim : Ice).Around(Sides);
        // Windows shrink with towers thinner than 1, and only those wider than 1.3 have one on
        // each side.
        foreach (var y in Storeys(height))
            Window().Scaled(MathF.Min(radius, 1)).At(0, y, -radius * 0.97f).Around(radius > 1.3f ? Sides : 1);
    });

    /// <summary>
    /// Drawn for radius 1 and scaled at the end. The snowy roof ends exactly at CapPitch, and the
    /// tall crystal at 0.35 + 1.8 = 2.15.
    /// </summary>
    public override Shape Cap(float radius) => Part(() =>
    {
        M.Lathe((1.5f, -0.1f), (1.5f, 0), (1.15f, 0.25f)).Faceted(Sides).Paint(Accent.Darker(0.3f));
        M.Lathe((1.25f, 0.2f), (1.15f, 0.36f), (0.55f, 0.7f)).Faceted(Sides).Paint(Snow);
        if (Rank < 2)
        {
            M.Lathe((0.55f, 0.7f), (0.55f, 0.95f), (0.98f, 0.95f), (0.7f, 1.2f)).Faceted(Sides).Paint(Accent.Darker(0.3f));
            M.Lathe((0.78f, 1.16f), (0.25f, 1.6f), (0, CapPitch)).Faceted(Sides).Paint(Snow);
            return;
        }
        Crystal(0.52f, 1.8f).At(0, 0.35f, 0);
        // Small crystals lean outwards round the tall one; the tilt comes before the move, so each
        // leans from its own foot.
        Crystal(0.25f, 1).Turned(28).At(0, 0.3f, 0.5f).Around(Rank == TopRank ? 5 : 3);
    }).Scaled(radius);

    public override Shape Battlement(float radius) => Part(() =>
    {
        var outer = radius * Corner + 0.35f;
        M.Lathe((outer - 0.35f, -0.3f), (outer, 0), (outer, 0.16f)).Faceted(Sides).Paint(Accent.Darker(0.3f));
        M.Lathe((outer + 0.06f, 0.14f), (outer - 0.15f, 0.36f)).Faceted(Sides).Paint(Snow);
        // The first spike stands at a corner, on the X axis, and leans outwards, so six copies
        // fall on the six corners. At radius 1.4 its scale is 1.05.
        Spike().Scaled(0.7f + radius * 0.25f).Turned(roll: -12).At(outer - 0.3f, 0.2f, 0).Around(Sides);
    });

    public override Shape Door(float width, float height) => Part(() =>
    {
        M.Extrude(0.56f, Lancet(width + 0.55f, height + 0.45f)).Paint(Trim);
        M.Extrude(0.64f, Lancet(width, height)).Paint(Lamplight, 0xE8702A).Glowing(0.7f);
        M.Box(0.1f, height, 0.7f).At(0, height / 2, 0).Paint(Pine);
        M.Box(width, 0.1f, 0.7f).At(0, height * 0.55f, 0).Paint(Pine);
    });

    public override Shape Gun() => Part(() =>
    {
        M.Cone(0.8f, 0.5f, 0.5f).Faceted(Sides).Paint(Palette.Night);
        M.Tube(0.2f, 0.06f, (0.4f, 0.3f, 0), (1.15f, 0.9f, 0), (0.75f, 1.9f, 0)).Faceted(4)
            .Paint(Rank > 1 ? Palette.Gold : Palette.Steel).Mirrored();
        M.Lathe((0, 0.5f), (0.66f, 1.25f), (0.55f, 1.7f), (0, 2.5f)).Faceted(5).Paint(Accent.Darker(0.1f), Accent.Lighter(0.6f))
            .Glowing(0.4f).Glossy();
        // Lying along -Z, this crystal has its tip 1.3 up and 1.5 ahead, the point that Mason.Gun
        // promises and GunTowerPlan.Muzzle relies on.
        Crystal(0.22f, 1.2f).Turned(-90).At(0, 1.3f, -0.3f);
    });

    public override Shape Ornament() => Part(() =>
    {
        Crystal(0.3f, 1.5f);
        Crystal(0.2f, 0.9f).Turned(30).At(0, 0, 0.15f).Around(3);
    });

    private Shape Window() => M.Extrude(0.16f, Lancet(0.48f, 0.95f)).Paint(0xFF9A3C, Lamplight.Lighter(0.3f)).Glowing(0.9f);

    private Shape Spike() => M.Cone(0.32f, 0.95f).Faceted(4).Paint(Rank == 0 ? Wall : 0x5CC0F5, Rank == 0 ? Trim : Snow);

    private Shape Crystal(float radius, float height) =>
        M.Lathe((radius * 0.7f, 0), (radius, height * 0.62f), (0, height)).Faceted(5)
        .Paint(Accent.Darker(0.15f), Accent.Lighter(0.6f)).Glowing(0.35f).Glossy();
}
