/*
 * Draws the parts that the plans ask for as timbered halls and round stone towers, with planks and
 * thatch colours at rank 0. Each override gathers its pieces in a Part, so the caller can place or
 * mirror it whole. Shaft, Cap and Battlement share Sides and are stacked by Mason into turrets and
 * bastions. Hall lays its roof with Slope, and both halls and towers take their windows from
 * Window.
 */
namespace MusterRoad.Content.Base.Models.Architecture;

/// <summary>
/// The first world: half-timbered halls, round stone towers and tiled cones. The humblest are planks and thatch.
/// </summary>
internal sealed class MeadowMason(Model model, int rank, Color accent) : Mason(model, rank, accent)
{
    private const int Sides = 10;

    private static readonly Color Timber = 0x7A4A2B;
    private static readonly Color Plaster = 0xFFF1D6;

    public override Color Footing => Rank == 0 ? 0xC9A26B : 0xBDB3B0;

    protected override Color PlainTrim => Rank < 2 ? Timber : 0xA39699;

    private Color Wall => Rank switch { 0 => 0xD39A5A, 1 or 2 => 0xE6DDD2, _ => 0xFFF9EE };

    private Color WallFoot => Color.Lerp(Wall, Rank == 0 ? Timber : 0x8F8494, 0.45f);

    private Color Tiles => Rank == 0 ? 0xFFCB4F : Accent;

    public override Shape Hall(float width, float height, float depth) => Part(() =>
    {
        // Half the width makes a roof of 45 degrees. The braces and roof halves below are rolled
        // by that angle, and 0.71 widths is the length of such a slope, so these numbers belong
        // together. A hall 4.2 wide rises 2.1, and each roof half is about 2.98 long plus 0.55 of
        // overhang.
        var rise = 0.5f * width;
        Block(width, height, depth, Plaster.Darker(0.08f), Plaster);
        Block(width + 0.2f, 0.6f, depth + 0.2f, WallFoot, Wall);
        M.Extrude(depth, Gable(width, rise)).At(0, height, 0).Paint(Plaster);
        M.Box(width + 0.16f, 0.22f, depth + 0.16f).At(0, height - 0.1f, 0).Paint(Timber);
        M.Box(0.26f, height, 0.26f).At(width / 2 - 0.05f, height / 2, depth / 2 - 0.05f).Paint(Timber).Mirrored()
            .Mirrored(Axis.Z);
        // The gable timbers run right through the house and are a little deeper than it, so one
        // box shows on both gables.
        M.Box(0.2f, rise * 0.9f, depth + 0.12f).At(0, height + rise * 0.45f, 0).Paint(Timber);
        // Leans out from the foot of the middle post to the roof; the mirrored copy completes a V.
        M.Box(0.18f, rise * 0.65f, depth + 0.1f).Turned(roll: -45).At(rise * 0.25f, height + rise * 0.23f, 0).Paint(Timber)
            .Mirrored();
        OnFaces(width, depth, (face, z) => Window().At(face * 0.3f, height - 1.3f, z).Mirrored());
        Slope(width * 0.71f + 0.55f, depth + 0.7f).Turned(roll: -45).At(0, height + rise + 0.1f, 0).Mirrored();
        M.Box(0.36f, 0.36f, depth + 0.9f).Turned(roll: 45).At(0, height + rise + 0.24f, 0)
            .Paint(Rank == TopRank ? Trim : Tiles.Darker(0.25f));
    });

    public override Shape Rampart(float width, float height, float depth) => Part(() =>
    {
        Block(width, height, depth, WallFoot, Wall);
        M.Box(width + 0.24f, 0.24f, depth + 0.24f).At(0, height - 0.1f, 0).Paint(Trim);
        M.Box(width - 0.1f, 0.1f, depth - 0.1f).At(0, height, 0).Paint(Footing);
        Row(M.Box(0.55f, 0.28f, 0.1f), width - 1.6f, 1.5f, height * 0.3f, -depth / 2).Paint(Wall);
        // Each block is 0.55 tall and centred 0.28 up, so it stands on the wall's top. A wall 6
        // wide gives a row of 5.5, which is 5 gaps and 6 blocks.
        Row(M.Box(0.6f, 0.55f, 0.4f), width - 0.5f, 1.1f, height + 0.28f, 0.1f - depth / 2).Paint(Wall);
        // Shallow walls stop here with battlements on the front only; deeper blocks get a row
        // along both sides as well.
        if (depth > 2)
            Part(() => Row(M.Box(0.6f, 0.55f, 0.4f), depth - 1.7f, 1.1f, height + 0.28f, 0.1f - width / 2)).Turned(yaw: 90)
                .Paint(Wall).Mirrored();
    });

    public override Shape Shaft(float radius, float height) => Part(() =>
    {
        M.Lathe((radius * 1.16f, 0), (radius * 1.04f, 0.8f), (radius, height)).Faceted(Sides).Paint(WallFoot, Wall);
        M.Cylinder(radius * 1.1f, 0.22f).Faceted(Sides).At(0, height - 0.45f, 0).Paint(Trim);
        // Five windows round ten sides take every second side. Towers of radius 1.3 or less have a
        // front window only, shrunk with the radius below 1.
        foreach (var y in Storeys(height))
            Window().Scaled(MathF.Min(radius, 1)).At(0, y, -radius * 0.97f).Around(radius > 1.3f ? 5 : 1);
        // Scattered stones, one per 0.9 of height, stopping short of the top: a shaft 4.8 tall
        // gets them at 0.9, 1.8, 2.7 and 3.6. Thin towers get none.
        for (var course = 1; course < height / 0.9f - 1 && radius > 0.9f; course++)
        {
            // One side is 36 degrees, so the stones alternate between the two sides next to the
            // front and keep clear of the windows.
            Part(() => M.Box(radius * 0.36f, 0.26f, 0.16f).At(0, course * 0.9f, -radius * 0.96f))
                .Turned(yaw: course % 2 == 0 ? 36 : -36).Paint(course % 3 == 0 ? Wall.Lighter(0.4f) : WallFoot);
        }
    });

    public override Shape Cap(float radius) => Part(() =>
    {
        // Three tiers, each starting 0.05 below the end of the last and wider than it, so that
        // they lap like tiles. The sizes are for radius 1; the scale and the ten facets are
        // applied to the whole part, and the tip lies at CapPitch.
        M.Lathe((1.38f, -0.08f), (1.38f, 0.02f), (0.85f, 0.6f)).Paint(Tiles.Darker(0.18f), Tiles.Darker(0.08f));
        M.Lathe((0.96f, 0.55f), (0.48f, 1.2f)).Paint(Tiles.Darker(0.06f), Tiles);
        M.Lathe((0.57f, 1.15f), (0, CapPitch)).Paint(Rank == TopRank ? Trim : Tiles.Lighter(0.15f));
    }).Scaled(radius).Faceted(Sides);

    public override Shape Battlement(float radius) => Part(() =>
    {
        // Flares from the shaft's own radius to 0.35 beyond it. Bastion sets this part 0.3 below
        // the shaft's top, so the flare starts against the shaft's side.
        M.Lathe((radius, -0.35f), (radius + 0.35f, 0), (radius + 0.35f, 0.32f)).Faceted(Sides).Paint(WallFoot, Wall);
        M.Cone(radius, 0.36f, radius).Faceted(Sides).Paint(Rank == 0 ? Timber : Accent.Darker(0.15f));
        // Wide towers have a block on each of the ten sides, sized by the radius; narrow ones have
        // five of a fixed width.
        M.Box(radius > 1.3f ? radius * 0.42f : 0.6f, 0.55f, 0.34f).At(0, 0.58f, -radius - 0.1f).Paint(Wall)
            .Around(radius > 1.3f ? Sides : 5);
    });

    public override Shape Door(float width, float height) => Part(() =>
    {
        M.Extrude(0.4f, Outlines.Arch(width + 0.5f, height + 0.25f)).Paint(Trim);
        M.Extrude(0.5f, Outlines.Arch(width, height)).Paint(Timber, Palette.Wood);
        M.Box(0.07f, height, 0.54f).At(0, height / 2, 0).Paint(Shade);
        // Two iron bands, at 0.25 and 0.6 of the height, thicker than the door so that they stand
        // out from it.
        M.Box(width, 0.12f, 0.56f).At(0, height * 0.25f, 0).Paint(Palette.Iron).Repeat(2, y: height * 0.35f);
    });

    public override Shape Gun() => Part(() =>
    {
        M.Box(1, 0.6f, 1.5f).At(0, 0.45f, 0.2f).Paint(Timber);
        M.Cylinder(0.55f, 0.22f).Faceted(8).Turned(roll: 90).At(0.62f, 0.55f, 0.1f).Paint(Palette.Wood).Mirrored();
        // The barrel is built upright and tipped forwards by 80 degrees, not 90, which leaves it
        // pointing 10 degrees up. Its dark mouth, 1.48 along, comes to about 1.31 up and 1.46
        // ahead, close to the point GunTowerPlan.Muzzle uses.
        Part(() =>
        {
            M.Lathe((0.2f, -1), (0.55f, -0.75f), (0.56f, -0.2f), (0.4f, 1.3f)).Paint(Palette.Iron, 0x666E94);
            M.Cylinder(0.53f, 0.3f).At(0, 1.35f, 0).Paint(Rank > 1 ? Palette.Gold : Palette.Steel);
            M.Cylinder(0.59f, 0.18f).Paint(Rank > 1 ? Palette.Gold : Palette.Steel);
            M.Cylinder(0.34f, 0.1f).At(0, 1.48f, 0).Paint(Palette.Ink);
        }).Faceted(8).Glossy().Turned(-80).At(0, 1.05f, 0);
    });

    public override Shape Ornament() => Part(() =>
    {
        M.Cone(0.32f, 0.45f, 0.42f).Faceted(6).Paint(Palette.Wood);
        M.Ball(0.55f).Faceted(6).Rough(0.06f).At(0, 0.9f, 0).Paint(0x2F9E4A, 0x7FDB55);
    });

    private Shape Window() => Part(() =>
    {
        M.Extrude(0.16f, Lancet(0.56f, 0.9f)).Paint(Shade, 0x4A5CA8);
        M.Box(0.76f, 0.12f, 0.3f).Paint(Trim);
    });

    /// <summary>Courses of tiles that run from the ridge along +X, each lapping the next.</summary>
    private Shape Slope(float length, float depth) => Part(() =>
    {
        const int Courses = 4;
        for (var course = 0; course < Courses; course++)
        {
            // Each course is 0.12 longer than its share and tilted so that its lower end lifts
            // over the next one. For a length of 3.53 the courses are about 0.88 apart and 1 long.
            // Odd ones are 0.08 narrower, which staggers the roof's edge.
            M.Box(length / Courses + 0.12f, 0.2f, depth - course % 2 * 0.08f).Turned(roll: 8)
                .At((course + 0.5f) * length / Courses, 0.06f, 0)
                .Paint(course % 2 == 0 ? Tiles.Lighter(0.1f) : Tiles.Darker(0.06f));
        }
    });
}
