/*
 * Draws the desert by overriding what Country leaves to each land: colours, ground shape, plants
 * and props. ColourAt and Grow both measure from Lake through FromLake, so green ground and palms
 * follow the water if it moves, while Life's boat has coordinates of its own. The private methods
 * model on the origin, and Grow and Landmarks set the results in place.
 */
using MusterRoad.Content.Base.Models.Architecture;

namespace MusterRoad.Content.Base.Models.Land;

/// <summary>The second world: an oasis of palms and market tents among dunes, pyramids and red mesas.</summary>
internal sealed class Desert : Country
{
    private static readonly Color Sandstone = 0xF7D49C;
    private static readonly Color Clay = 0xD4764A;
    private static readonly Color Tile = 0x14C2C4;
    private static readonly Color[] Strata = [0xD4683C, 0xE88C52, 0xC25638, 0xF0A468];

    /// <summary>
    /// The elements are named because Relief replaces Height in a copy. Relief takes a maximum over
    /// this array, so it must not be empty.
    /// </summary>
    private static readonly (float X, float Z, float Radius, float Height)[] Mesas =
        [(-36, 84, 17, 13), (38, 112, 24, 20), (-14, 128, 24, 22), (-58, 150, 36, 32), (64, 170, 40, 36), (10, 195, 50, 38)];

    public override Color Shallows => 0x8CF5DC;

    public override Color Deeps => 0x12B0D0;

    protected override Color Paving => 0xFFEFD2;

    protected override Color Kerb => 0xD99A6C;

    /// <summary>
    /// Landmarks repeats several of these spots, such as the pyramids at (19, 66) and (2, 84), so
    /// move a landmark and its glade together.
    /// </summary>
    protected override (float X, float Z, float Radius)[] Glades { get; } =
        [(19, 66, 14), (2, 84, 11), (18, 42, 6), (-13, -12, 4.5f), (13, -12, 4.5f), (9, 39, 4)];

    protected override (float X, float Z, float Across, float Along) Lake => (-10, 52, 14, 11);

    /// <summary>
    /// The arms run in order, so height decides before the lake does. Steep faces, where the
    /// normal's upward part is under 0.78, change stratum every 3 units: at height 7.5, 7.5 / 3
    /// truncates to 2, the third colour.
    /// </summary>
    public override Color ColourAt(Vector3 point, float level) => point.Y switch
    {
        < -0.12f => 0x8CCB52,
        > 4 when level < 0.78f => Strata[(int)(point.Y / 3) % Strata.Length],
        > 10 => 0xF0A468,
        _ when FromLake(point) < 1.38f => 0xA9D45A,
        _ => Color.Lerp(0xEDB45E, 0xFAD584, 0.5f + 0.5f * MathF.Sin(point.Z / 2.6f + 3 * Waves(point.X, point.Z, 9))),
    };

    protected override float Relief(float x, float z)
    {
        // One minus the absolute sine gives sharp crests up to 3.2 high and round troughs at 0,
        // and the share of x sets the ridges slantwise.
        var dunes = 3.2f * (1 - MathF.Abs(MathF.Sin((z + 0.5f * x) / 8 + Waves(x, z, 11))));
        // Height 1 turns Peaks into a blending weight between dune and mesa top. Where mesas
        // overlap, the highest result wins.
        return Mesas.Max(mesa =>
            Maths.Lerp(dunes, mesa.Height, 3.2f * Peaks(x, z, [mesa with { Height = 1 }]) + 0.15f * Waves(x, z, 3) - 0.15f));
    }

    protected override void Grow(Model m, Vector3 place, Dice dice)
    {
        var draw = dice.Range(0, 12);
        // Lake and stream overrule the draw and give a palm at any height. On dry ground below
        // height 5, draws 0 and 1 give a cactus, and 2 and 3 a rock that takes the draw as its
        // seed. Other dry places stay bare.
        var isWatered = FromLake(place) < 1.75f || MathF.Abs(place.Z - StreamZ) < 9 || (place.Z < 36 && draw > 6);
        if (isWatered)
            Palm(m);
        else if (draw < 2 && place.Y < 5)
            Cactus(m);
        else if (draw < 4 && place.Y < 5)
            m.Rock(1.4f, Clay, draw);
    }

    protected override void Tuft(Model m, Dice dice)
    {
        if (dice.Range(0, 3) == 0)
            m.Cone(0.16f, 0.8f).Faceted(3).Turned(35).Paint(0x4FA85A, 0xA9D45A).Around(5);
        else
            m.Cone(dice.Range(0.15f, 0.4f), 0.2f).Faceted(4).Paint(Clay.Lighter(0.25f));
    }

    protected override void Boundary(Model m, float length)
    {
        // Whole gaps are counted first, then stretched to fit, so cones stand on both ends: length
        // 10 gives 5 gaps of 2 and six cones. Length must be at least 1.7, as points is a divisor.
        var points = (int)(length / 1.7f);
        m.Box(length, 1, 0.7f).At(0, 0.5f, 0).Paint(Clay, Clay.Lighter(0.35f));
        m.Cone(0.55f, 0.65f).Faceted(4).At(-length / 2, 1, 0).Paint(Sandstone).Repeat(points + 1, x: length / points);
    }

    protected override void Post(Model m)
    {
        m.Box(1.4f, 1.4f, 1.4f).At(0, 0.1f, 0).Paint(Clay);
        m.Cone(0.75f, 2.2f, 0.5f).Faceted(4).At(0, 0.8f, 0).Paint(Sandstone, Palette.Cream);
        m.Box(1.05f, 0.25f, 1.05f).At(0, 1.3f, 0).Paint(Tile);
        m.Cone(0.52f, 0.6f).Faceted(4).At(0, 3, 0).Paint(Palette.Gold);
    }

    protected override void Landmarks(Model m)
    {
        m.Group(Pyramid).Turned(yaw: 28).At(19, 0.5f, 66);
        m.Group(Pyramid).Scaled(0.8f).Turned(yaw: 28).At(2, 0.5f, 84);
        m.Group(house => new DesertMason(house, 1, Tile).Hall(4, 3.4f, 4)).Turned(yaw: 20).At(17, -0.3f, 41);
        m.Group(tower => new DesertMason(tower, 1, Palette.Gold).Turret(1, 7)).Turned(yaw: 20).At(20.5f, -0.3f, 43);

        m.Fountain(Palette.Cream, Tile).At(-11.4f, 0, 23.5f);
        m.Group(Palm).At(13.8f, 0, 31).Mirrored();
        m.Group(Palm).Scaled(0.85f).Turned(yaw: 140).At(9, 0, 32).Mirrored();
        m.Group(Palm).Scaled(0.8f).Turned(yaw: 170).At(15, 0, 13).Mirrored();
        m.Tent(Palette.Cream, Palette.Red).Turned(yaw: 20).At(12, 0, 25);
        Rug(m, Palette.Purple).At(11, 0.06f, 21.3f);
        m.Stores().At(14, 0, 7);
        m.Group(Cactus).Scaled(0.7f).At(-14, 0, 7);

        m.Tent(Palette.Cream, Tile).Turned(yaw: -35).At(-13.5f, 0, -10.4f);
        Rug(m, Palette.Red).At(-12, 0.06f, -14);
        m.Group(Camel).Turned(yaw: 235).At(12.4f, 0, -12.6f);
        m.Stores().At(13.5f, 0, -9.2f);
        m.Group(Camel).Turned(yaw: 265).At(OnGround(9, 39));
    }

    protected override SceneObject Life() => Props.Afloat(Model.Of(m => m.Boat(Palette.Orange)), -13, 53);

    private static void Palm(Model m)
    {
        m.Tube(0.36f, 0.2f, (0, 0, 0), (0.1f, 2.4f, 0), (0.9f, 4.4f, 0)).Faceted(4).Paint(Props.Bark, 0xC98F52);
        m.Group(crown => crown.Group(frond =>
        {
            frond.Lathe((0, 0), (0.65f, 1.3f), (0, 1.6f)).Faceted(3).Scaled(1, 1, 0.25f).Turned(66).Paint(0x24934F, 0x4FC456);
            // The outer leaf starts 1.3 along the inner one, which is pitched 66 degrees: 1.3 cos
            // 66 is 0.53 up and 1.3 sin 66 about 1.18 out. Its own pitch of 118 makes it droop.
            frond.Cone(0.65f, 1.7f).Faceted(3).Scaled(1, 1, 0.25f).Turned(118).At(0, 0.53f, 1.18f).Paint(0x4FC456, 0x8FDB55);
        }).Around(6)).At(0.9f, 4.3f, 0);
    }

    private static void Cactus(Model m) => m.Group(cactus =>
    {
        cactus.Lathe((0.45f, 0), (0.52f, 2.8f), (0, 3.3f));
        cactus.Tube(0.3f, 0.26f, (0, 1.2f, 0), (1.15f, 1.2f, 0), (1.15f, 2.5f, 0));
        cactus.Tube(0.3f, 0.26f, (0, 0.8f, 0), (-1.1f, 0.8f, 0), (-1.1f, 1.9f, 0));
        cactus.Cone(0.25f, 0.3f).At(0, 3.2f, 0).Paint(Palette.Pink);
    }).Faceted(5).Paint(0x2F9E5A, 0x6FCB62);

    private static void Pyramid(Model m)
    {
        const int Steps = 7;
        // Each step starts narrower than the one below ends, 11.45 on 11.9, which leaves a ledge.
        // The last top has radius 2.6, just enough to carry the gold cap of 2.3.
        for (var step = 0; step < Steps; step++)
            m.Cone(13 - 1.55f * step, 1.5f, 11.9f - 1.55f * step).Faceted(4).At(0, 1.5f * step, 0).Paint(0xE5A660, 0xFFE0A6);
        m.Cone(2.3f, 2.6f).Faceted(4).At(0, 1.5f * Steps, 0).Paint(Palette.Gold).Glowing(0.3f);
    }

    private static Shape Rug(Model m, Color colour) => m.Group(rug =>
    {
        Mat(rug, 3.2f, 2).Paint(Palette.Gold);
        Mat(rug, 2.8f, 1.6f).At(0, 0.03f, 0).Paint(colour);
        Disc(rug, 0.6f, 8).At(0, 0.06f, 0).Paint(Palette.Cream);
    });

    /// <summary>
    /// The head lies towards +Z, which matters when choosing a yaw. One leg mirrored twice makes
    /// all four.
    /// </summary>
    private static void Camel(Model m) => m.Group(camel =>
    {
        camel.Ball(0.7f).Faceted(6).Scaled(1, 0.9f, 1.7f).At(0, 1.7f, 0);
        camel.Box(1.45f, 0.8f, 1).At(0, 2, 0).Paint(Palette.Red);
        camel.Dome(0.55f).Faceted(6).At(0, 2.35f, 0);
        camel.Tube(0.34f, 0.22f, (0, 1.7f, 0.8f), (0, 1.7f, 1.7f), (0, 2.9f, 1.7f)).Faceted(4);
        camel.Box(0.45f, 0.42f, 0.9f).At(0, 3, 1.9f);
        camel.Box(0.22f, 1.5f, 0.22f).At(0.35f, 0.75f, 0.7f).Mirrored().Mirrored(Axis.Z);
    }).Paint(0xB87840);

    /// <summary>
    /// Distance in lake radii: 1 on the ellipse that Lake describes, as at (4, 52), and less inside
    /// it.
    /// </summary>
    private float FromLake(Vector3 point) =>
        new Vector2((point.X - Lake.X) / Lake.Across, (point.Z - Lake.Z) / Lake.Along).Length();
}
