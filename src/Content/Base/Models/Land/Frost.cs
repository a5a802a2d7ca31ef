/*
 * Draws the snow country through the members Country leaves to each land. Relief and ColourAt
 * shape and paint the ground, Grow and Tuft choose small things by dice, and Landmarks sets fixed
 * pieces, partly on the ground through OnGround and partly on the lake at WaterLevel. Pine and
 * Crystals serve both Grow and Landmarks, so a change to either shows in the scattered and the
 * placed ones alike. Life adds the falling snow as a scene object of its own.
 */
using MusterRoad.Content.Base.Models.Architecture;
using MusterRoad.Content.Effects;

namespace MusterRoad.Content.Base.Models.Land;

/// <summary>The third world: a snowfield among dark pines and crystals, by a lake of floes under sheer peaks.</summary>
internal sealed class Frost : Country
{
    private static readonly Color Snow = 0xF2F8FF;
    private static readonly Color Slate = 0x66729F;
    /// <summary>
    /// The first colour stands twice, which makes it likelier in a random pick. Landmarks takes
    /// entries by index, so reordering also recolours the placed crystals.
    /// </summary>
    private static readonly Color[] Gems = [0x38C8FF, 0xB070FF, 0x38C8FF, 0xFF74B8];

    private static readonly (float, float, float, float)[] Mountains =
    [
        (-30, 72, 19, 22), (33, 80, 21, 25), (-6, 98, 25, 25), (18, 128, 34, 42), (-44, 128, 36, 44), (66, 160, 48, 58),
        (-16, 190, 56, 66),
        (-84, 190, 50, 56),
    ];

    public override Color Shallows => 0xA8F0FF;

    public override Color Deeps => 0x2F86E0;

    protected override Color Paving => 0xD9D8E6;

    protected override Color Kerb => 0x9695B8;

    protected override (float X, float Z, float Radius)[] Glades { get; } =
        [(-16, 42, 5.5f), (18, 44, 6), (-13, -12, 4), (13, -12, 4), (5, 38, 6), (-5, 38, 5)];

    protected override (float X, float Z, float Across, float Along) Lake => (2, 55, 17, 13);

    /// <summary>
    /// Rock shows only between heights 3 and 34, and has to be steeper the higher it lies. Leaving
    /// the waves aside, the limit on level is 0.64 at height 5.2 but 0.56 at height 26, so snow
    /// gains towards the summits.
    /// </summary>
    public override Color ColourAt(Vector3 point, float level) => point.Y switch
    {
        < -0.22f => 0xC9ECFF,
        > 3 and < 34 when level < 0.66f + 0.12f * Waves(point.X, point.Z, 3) - point.Y / 260 => Slate,
        _ => Color.Lerp(0xD3E4FA, Snow, 0.65f + 0.6f * Waves(point.X, point.Z, 5)),
    };

    /// <summary>
    /// The second wave multiplies the peaks instead of adding to them, so it roughens mountains in
    /// proportion to their height and leaves the plain alone.
    /// </summary>
    protected override float Relief(float x, float z) =>
        1.6f + 1.5f * Waves(x, z, 7) + Peaks(x, z, Mountains) * (1 + 0.2f * Waves(x, z, 3));

    protected override void Grow(Model m, Vector3 place, Dice dice)
    {
        // Drawn before the height test, so a place too high for growth still uses up one number.
        var draw = dice.Range(0, 12);
        if (place.Y > 8)
            return;
        if (draw == 0)
            Crystals(m, dice.Pick(Gems));
        else if (draw == 1)
            m.Rock(1.3f, Slate, dice.Range(0, 9)).Paint(Slate.Darker(0.2f), Snow);
        else
            Pine(m);
    }

    protected override void Tuft(Model m, Dice dice)
    {
        if (dice.Range(0, 4) == 0)
            m.Cone(0.18f, 0.75f).Faceted(3).Turned(20).At(0, 0, 0.1f).Paint(dice.Pick(Gems), Color.White).Glowing(0.3f).Around(3);
        else
            m.Cone(dice.Range(0.4f, 0.9f), 0.25f).Faceted(5).Paint(Snow);
    }

    protected override void Boundary(Model m, float length)
    {
        // Counts whole gaps and then stretches them, so a shard stands on each end: length 17
        // gives 5 gaps of 3.4 and six shards. Below 3.4 there would be no gap to divide by.
        var shards = (int)(length / 3.4f);
        m.Box(length, 0.9f, 0.7f).At(0, 0.45f, 0).Paint(Slate.Darker(0.2f), Slate);
        m.Box(length, 0.2f, 0.5f).At(0, 1, 0).Paint(Snow);
        m.Lathe((0.6f, 0), (0.6f, 1.2f), (0, 2)).Faceted(4).Turned(yaw: 45).At(-length / 2, 0, 0).Paint(0x3F9BF0, 0xD5F6FF)
            .Repeat(shards + 1, x: length / shards);
    }

    protected override void Post(Model m)
    {
        m.Lathe((0.9f, -0.5f), (0.55f, 1.6f), (0.95f, 2.1f)).Faceted(6).Paint(Palette.Night, Slate);
        m.Lathe((0.4f, 2.1f), (0.62f, 2.5f), (0, 3.5f)).Faceted(5).Paint(0xFF6230, 0xFFF08A).Glowing();
    }

    protected override void Landmarks(Model m)
    {
        m.Group(lodge => new FrostMason(lodge, 1, Palette.Red).Hall(4, 2.6f, 4.4f)).Turned(yaw: -25).At(OnGround(-16, 42));
        m.Group(gem => Crystals(gem, Gems[1])).Scaled(2.8f).At(OnGround(18, 44));
        m.Group(gem => Crystals(gem, Gems[0])).Scaled(2.4f).At(-9, WaterLevel - 0.3f, 60);
        // The floes have dice of their own, built from a constant. Each floe draws its radius and
        // then its offset, so another draw in the loop would change those after it.
        var dice = new Dice(5);
        for (var floe = 0; floe < 12; floe++)
        {
            var radius = dice.Range(0.8f, 2);
            // Steps of 137 degrees keep the twelve bearings at least 16 degrees apart. The reach
            // of 11 by 9 about (2, 55), the centre of Lake, stays inside its 17 by 13. Sinking
            // each floe 0.01 more keeps the tops of overlapping floes out of one plane, where they
            // would flicker.
            m.Cone(radius, 0.35f, 0.9f * radius).Faceted(5).Turned(yaw: 50 * floe).Paint(Shallows, Snow)
                .At(2 + 11 * Maths.Sin(137 * floe) * dice.Range(0.4f, 1), WaterLevel - 0.01f * floe,
                    55 + 9 * Maths.Cos(137 * floe));
        }

        m.Group(Igloo).Turned(yaw: -25).At(-11.8f, 0, 24.5f);
        m.Group(gem => Crystals(gem, Gems[0])).Scaled(1.3f).At(11.6f, 0, 23.5f);
        m.Group(Pine).At(13.8f, 0, 31).Mirrored();
        m.Group(Pine).Scaled(0.8f).At(9, 0, 32).Mirrored();
        m.Group(Pine).Scaled(0.65f).At(14.8f, 0, 12.5f).Repeat(2, z: 4).Mirrored();
        m.Stores().At(-14.5f, 0, 7);
        m.Group(gem => Crystals(gem, Gems[3])).Scaled(0.7f).At(14, 0, 7);

        m.Group(Snowman).Turned(yaw: 20).At(12.2f, 0, -12.5f);
        m.Group(Pine).Scaled(0.7f).At(14.8f, 0, -10);
        m.Tent(0x96603F, 0xC98F52).Turned(yaw: -35).At(-13.5f, 0, -10.4f);
        m.Group(gem => Crystals(gem, Gems[1])).Scaled(0.6f).At(-11.5f, 0, -14.3f);
    }

    /// <summary>
    /// Flakes start about a point 16 up, since at speeds of 2 to 3 over 4 to 6 seconds they cover
    /// only some 8 to 18 units.
    /// </summary>
    protected override SceneObject Life() => new SceneObject("Snowfall").At(0, 16, 0).With(new ParticleEmitter
    {
        Mesh = Bits.Spark, Glow = 1, Rate = 22, Loops = true, PlaysOnEnable = true, Growth = Growth.Puffs, Area = new(40, 14, 70),
        Direction = new(0.3f, -1, 0), Spread = (0, 15), Speed = (2, 3), Size = (0.2f, 0.34f), Spin = (-90, 90), Lifetime = (4, 6),
    });

    private static void Pine(Model m)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var (radius, foot) = (1.7f - 0.42f * tier, 0.4f + 1.3f * tier);
            m.Cone(radius, 2.2f).Faceted(5).Turned(yaw: 36 * tier).At(0, foot, 0).Paint(0x14504F, 0x2B8272);
            // The snow must stay just outside the green cone. At 0.85 above its foot the green has
            // narrowed to about 0.61 of its radius, against 0.68 here, and the snow's tip ends
            // 0.05 higher. Sharing the yaw keeps their facets in line.
            m.Cone(0.68f * radius, 1.4f).Faceted(5).Turned(yaw: 36 * tier).At(0, foot + 0.85f, 0).Paint(Snow);
        }
    }

    private static void Crystals(Model m, Color colour) => m.Group(cluster =>
    {
        cluster.Lathe((0.45f, 0), (0.65f, 2.2f), (0, 3.3f)).Turned(6);
        // Pitched and moved outwards before being repeated, so the four small crystals lean away
        // from the middle one.
        cluster.Lathe((0.3f, 0), (0.42f, 1.3f), (0, 2)).Turned(32).At(0, -0.1f, 0.35f).Around(4);
    }).Faceted(5).Paint(colour.Darker(0.2f), colour.Lighter(0.6f)).Glowing(0.35f).Glossy();

    private static void Igloo(Model m)
    {
        m.Dome(2.3f).Faceted(10).Paint(0x9FD2F5, Snow);
        m.Extrude(1.6f, Outlines.Arch(1.9f, 1.6f)).At(0, 0, -2).Paint(0x9FD2F5, Snow);
        // The passage is 1.6 deep about z -2, so its front is at -2.8. The lit panel straddles
        // that face and shows 0.05 in front of it.
        m.Extrude(0.1f, Outlines.Arch(1.2f, 1.2f)).At(0, 0, -2.8f).Paint(0xFF9A3C, 0xFFD96B).Glowing();
    }

    private static void Snowman(Model m)
    {
        // The radius exceeds the height of the centre, which sinks the ball 0.2 into the ground
        // and gives it a flat seat.
        m.Ball(1).Faceted(8).At(0, 0.8f, 0).Paint(0xBFD8F5, Color.White);
        m.Ball(0.7f).Faceted(8).At(0, 2.15f, 0).Paint(Color.White).Glowing(0.25f);
        m.Cylinder(0.68f, 0.25f).Faceted(8).At(0, 1.65f, 0).Paint(Palette.Red);
        m.Lathe((0.7f, 0), (0.7f, 0.08f), (0.42f, 0.08f), (0.46f, 0.7f)).Faceted(8).Turned(18).At(0, 2.65f, 0.2f)
            .Paint(Palette.Night);
        // Pitching by -90 lays the cone towards -Z, the side the eyes are on.
        m.Cone(0.14f, 0.7f).Faceted(4).Turned(-90).At(0, 2.2f, -0.6f).Paint(Palette.Orange);
        m.Box(0.14f, 0.14f, 0.14f).At(0.24f, 2.42f, -0.55f).Paint(Palette.Ink).Mirrored();
        m.Rod(0.07f, (0.8f, 1.2f, 0), (1.7f, 2, 0)).Faceted(3).Paint(Props.Bark).Mirrored();
    }
}
