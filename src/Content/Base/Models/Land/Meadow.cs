/*
 * Draws the farmland country through the members Country leaves to each land. Landmarks fills one
 * model with the things that stand still, while Life returns separate scene objects for the mill's
 * sails and the boat, because those move. The two meet at the mill, whose place both take from
 * MillX and MillZ. Tree, Cottage, Field and Sheep model on the origin and leave the placing to
 * their callers.
 */
using MusterRoad.Content.Base.Models.Architecture;

namespace MusterRoad.Content.Base.Models.Land;

/// <summary>The first world: farmland and woods by a lake, with a windmill and a hamlet under green mountains.</summary>
internal sealed class Meadow : Country
{
    /// <summary>
    /// Glades, Landmarks and Life all read this pair, so the clearing, the tower and its sails move
    /// as one.
    /// </summary>
    private const float MillX = -15;
    private const float MillZ = 43;

    private static readonly Color Stone = 0xD6CDC8;
    /// <summary>
    /// Repeats weight the random pick: five of the seven entries are green. Landmarks also uses the
    /// first entry by index.
    /// </summary>
    private static readonly Color[] Crowns = [0x4FBF4A, 0x3BAA4F, 0x7ACB3C, 0x4FBF4A, 0x3BAA4F, 0xFFA6C9, 0xF7B733];
    private static readonly Color[] Petals = [Color.White, Palette.Gold, Palette.Pink, Color.White];

    private static readonly (float, float, float, float)[] Mountains =
        [(-30, 100, 30, 24), (34, 108, 34, 27), (0, 135, 42, 36), (-58, 150, 48, 44), (60, 165, 52, 48), (-10, 200, 60, 52)];

    public override Color Shallows => 0x86E8F0;

    public override Color Deeps => 0x2C9BEA;

    protected override Color Paving => 0xFBE6B8;

    protected override Color Kerb => 0xCFAA7A;

    protected override (float X, float Z, float Radius)[] Glades { get; } =
        [(MillX, MillZ, 6), (MillX, MillZ - 5, 4), (17, 41, 5), (23, 46, 4.5f), (-13, -12, 5), (13, -12, 5), (6, 38, 7),
            (-4, 38, 5)];

    protected override (float X, float Z, float Across, float Along) Lake => (4, 56, 17, 15);

    /// <summary>
    /// Snow is tested before rock, so above 27 even steep faces are white. Rock needs both height
    /// over 12 and a slope with level under 0.8. Grass darkens as it climbs and is halfway to the
    /// deep green at height 7.
    /// </summary>
    public override Color ColourAt(Vector3 point, float level) => point.Y switch
    {
        < -0.22f => 0xEBDCA0,
        > 27 => Color.White,
        > 12 when level < 0.8f => 0x9C9FC0,
        _ => Color.Lerp(Color.Lerp(0x69C247, 0x96DB52, 0.5f + 0.6f * Waves(point.X, point.Z, 5)), 0x3FA55C, point.Y / 14),
    };

    /// <summary>
    /// The finer wave scales the peaks, so it adds nothing where Peaks is 0.
    /// </summary>
    protected override float Relief(float x, float z) =>
        1.8f + 1.6f * Waves(x, z, 9) + Peaks(x, z, Mountains) * (1 + 0.18f * Waves(x, z, 4));

    protected override void Grow(Model m, Vector3 place, Dice dice)
    {
        var draw = dice.Range(0, 10);
        if (place.Y > 13)
            return;
        // Draw 0 gives a rock anywhere below the height limit. Draws 1 to 3 give a fir, and beyond
        // z 66 so do all the higher ones, which keeps round trees to the nearer land.
        if (draw == 0)
            m.Rock(1.3f, Stone, dice.Range(0, 9));
        else if (draw < 4 || place.Z > 66)
            m.Fir(0x1F8A55, 0x55C26A);
        else
            Tree(m, dice.Pick(Crowns));
    }

    protected override void Tuft(Model m, Dice dice)
    {
        if (dice.Range(0, 2) == 0)
            m.Cone(0.16f, 0.65f).Faceted(3).Turned(22).At(0, 0, 0.1f).Paint(0x48A83E, 0x8FE05A).Around(3);
        else
            Disc(m, 0.2f, 5).At(0.4f, 0.15f, 0).Paint(dice.Pick(Petals)).Around(3);
    }

    protected override void Boundary(Model m, float length)
    {
        // The gap is stretched to fit whole piers: length 12 gives 3 gaps of 4 and four piers, one
        // on each end. A length under 3.4 would leave zero as the divisor.
        var piers = (int)(length / 3.4f);
        m.Box(length, 0.9f, 0.7f).At(0, 0.45f, 0).Paint(Stone.Darker(0.2f), Stone);
        m.Box(1, 1.35f, 1).At(-length / 2, 0.67f, 0).Paint(Stone.Darker(0.1f), Stone.Lighter(0.4f))
            .Repeat(piers + 1, x: length / piers);
    }

    protected override void Post(Model m)
    {
        m.Box(1.3f, 2.3f, 1.3f).At(0, 0.9f, 0).Paint(Stone.Darker(0.2f), Stone.Lighter(0.4f));
        m.Box(0.7f, 0.6f, 0.7f).At(0, 2.3f, 0).Paint(0xFFE27A).Glowing();
        m.Cone(0.95f, 0.8f).Faceted(4).At(0, 2.6f, 0).Paint(Palette.Blue);
    }

    protected override void Landmarks(Model m)
    {
        m.Group(mill => new MeadowMason(mill, 1, 0xE0603C).Turret(2, 6.5f)).At(OnGround(MillX, MillZ));
        Cottage(m, 0).Turned(yaw: 20).At(OnGround(17, 41));
        Cottage(m, 1).Turned(yaw: 50).At(OnGround(23, 46));
        // Ten planks, each 0.8 deep and 0.9 apart, run from z 38 to 46.1. At x 9 the ellipse of
        // Lake begins near z 41.7, so the far planks reach out over the water.
        m.Box(2.2f, 0.2f, 0.8f).At(9, 0.1f, 38).Paint(Palette.Wood).Repeat(10, z: 0.9f);

        m.Fountain(Stone.Lighter(0.3f), Shallows).At(11.4f, 0, 23.5f);
        m.Group(tree => Tree(tree, 0xFFA6C9)).At(13.5f, 0, 31).Mirrored();
        m.Group(tree => Tree(tree, Crowns[0])).Scaled(0.85f).At(9, 0, 32).Mirrored();
        m.Tent(Palette.Cream, Palette.Blue).Turned(yaw: -20).At(-12, 0, 25);
        m.Stores().At(-14.5f, 0, 21.5f);
        m.Stores().Turned(yaw: 100).At(14.5f, 0, 8);
        m.Ball(0.9f).Faceted(6).Rough(0.1f).At(14.8f, 0.5f, 11.5f).Paint(0x2F9E4A, 0x7FDB55).Repeat(4, z: 2.1f).Mirrored();

        Field(m, crop => crop.Lathe((0.2f, 0), (0.45f, 0.8f), (0, 1.3f)).Faceted(4).Paint(0xD9A232, 0xFFE270))
            .At(-13.4f, 0, -11.8f);
        Field(m, crop => crop.Ball(0.46f).Faceted(6).Scaled(1, 0.8f, 1).At(0, 0.2f, 0).Paint(0xE8701A, Palette.Orange))
            .At(13.4f, 0, -11.8f);
        foreach (var (x, z, yaw) in
            (ReadOnlySpan<(float, float, float)>)[(-12, 6.5f, 70), (-14.6f, 7.6f, 160), (-7, 38.5f, 100), (-3.5f, 37.6f, 240)])
            m.Group(Sheep).Turned(yaw: yaw).At(x, 0, z);
    }

    /// <summary>
    /// The sails hang 6.4 up and 3 towards -Z from the mill's foot. Landmarks gives the mill no
    /// yaw, so this offset in world axes meets the tower's front; turning the mill would mean
    /// turning the offset too. Arms are repeated about Z, the axis that roll spins them on.
    /// </summary>
    protected override SceneObject Life() => new SceneObject("Life").Holding(
        new SceneObject("Sails").At(OnGround(MillX, MillZ) + new Vector3(0, 6.4f, -3)).With(new Spinning(roll: 28))
            .Shows(Model.Of(m =>
        {
            m.Box(0.2f, 4.8f, 0.2f).At(0, 2.4f, 0).Paint(Props.Bark).Around(4, Axis.Z);
            m.Box(1.3f, 3.4f, 0.08f).At(0.7f, 3, 0).Paint(Palette.Cream).Glowing(0.3f).Around(4, Axis.Z);
            m.Box(0.6f, 0.6f, 1.6f).At(0, 0, 0.5f).Paint(Props.Bark);
        })),
        Props.Afloat(Model.Of(m => m.Boat(Palette.Red)), 12, 57));

    private static void Tree(Model m, Color crown)
    {
        m.Cone(0.4f, 2, 0.25f).Faceted(4).Paint(Props.Bark);
        // The crown reaches down to 1.3, below the trunk's top at 2, so no gap shows between them.
        m.Ball(1.7f).Faceted(7).Rough(0.18f).At(0, 3, 0).Paint(crown.Darker(0.2f), crown.Lighter(0.22f));
    }

    private static Shape Cottage(Model m, int rank) => m.Group(cottage =>
    {
        var mason = new MeadowMason(cottage, rank, 0xE0603C);
        mason.Hall(4, 2.4f, 4);
        // A stone footing below floor level, so that the house does not seem to float where the
        // ground falls away under it.
        mason.Block(4.2f, 2, 4.2f, Stone, Stone).At(0, -2, 0);
    }).Scaled(0.85f);

    private static Shape Field(Model m, Func<Model, Shape> crop) => m.Group(field =>
    {
        field.Box(6, 0.2f, 6.4f).Paint(0x94623C);
        field.Box(5.6f, 0.2f, 0.7f).At(0, 0.1f, -2.25f).Paint(0xB07C4E).Repeat(4, z: 1.5f);
        // Starts at the same z and keeps the same 1.5 step as the ridges, so the four rows of four
        // plants stand on them, at the ridges' top of 0.2.
        field.Group(plant => crop(plant)).At(-2.1f, 0.2f, -2.25f).Repeat(4, x: 1.4f).Repeat(4, z: 1.5f);
    });

    private static void Sheep(Model m)
    {
        m.Ball(0.65f).Faceted(6).Rough(0.06f).Scaled(1, 0.9f, 1.3f).At(0, 0.85f, 0).Paint(Color.White).Glowing(0.2f);
        m.Box(0.45f, 0.45f, 0.55f).Turned(20).At(0, 1, 0.9f).Paint(Palette.Iron);
        // One box spans the body's width and stands for a pair of legs; the mirror adds the other
        // pair.
        m.Box(0.6f, 0.5f, 0.16f).At(0, 0.25f, 0.4f).Paint(Palette.Iron).Mirrored(Axis.Z);
    }
}
