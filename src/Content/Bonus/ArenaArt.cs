/*
 * Builds the four meshes of the arena, all in one shared frame where z grows from the player's
 * fort towards the enemy's camp. Ground lays the floor from the turf up, each layer set slightly
 * higher than the one it covers. Surroundings puts Sideline on both edges and Camp at z 62, and
 * Camp in turn calls Tent three times over, once as a mirrored pair. Most parts are drawn on the
 * +X side only and mirrored, so a change to one side changes both. Fort and Barrier are built
 * round their own origins and are placed by whoever uses them.
 */
using MusterRoad.Content.Castles;
using MusterRoad.Content.Scenery;

namespace MusterRoad.Content.Bonus;

/// <summary>The meshes of the tap-to-spawn level: a tilt-yard between the player's fort and the enemy's camp.</summary>
internal static class ArenaArt
{
    public const float HalfWidth = 9.5f;

    /// <summary>
    /// Keep this a multiple of 3: the sand is laid in strips 3 deep, so 66 gives 22 strips that run
    /// exactly from z 0 to z 66.
    /// </summary>
    private const float FieldLength = 66;

    private static readonly Color Sand = 0xFBE6BC;
    private static readonly Color Sack = 0xE3BE7F;
    private static readonly Color Hessian = 0xC08A48;
    private static readonly CastleColors Home = new(0xFFF6EE, 0xC4D3F2, Palette.Blue, 0x3B3F8F, Land.Grass, Sand);

    /// <summary>
    /// The shore is written as its right half only, from the near end to the far one. Appending the
    /// reversed half with x negated walks back down the left side, so the outline closes without
    /// crossing itself.
    /// </summary>
    public static Mesh Ground => Model.Of(m =>
    {
        (float X, float Z)[] half = [(10, -17), (17, -10), (16, 14), (19, 34), (24, 56), (23, 76), (11, 86)];
        m.Extrude(1.6f, [.. half, .. half.Reverse().Select(point => (-point.X, point.Z))], 0.5f)
            .At(0, -0.9f, 0).Turned(90).Paint(Land.Grass);
        // Three rough cones hang below the turf as the underside of the island, each running from
        // a point at y -30 to its full radius at y -2.4.
        foreach (var (z, radius) in new[] { (0f, 15f), (30f, 17f), (63f, 22f) })
            m.Lathe((0, -30), (radius * 0.6f, -14), (radius, -2.4f)).At(0, 0, z).Faceted(9).Rough(0.8f).Tinted(0.9f, 0.55f);
        // Odd strips are darker by 0.045 and even ones keep the plain sand, which gives the field
        // its bands. Strip 0 is centred on z 1.5.
        for (var strip = 0; strip < FieldLength / 3; strip++)
            m.Cloth(2 * HalfWidth, 3).Turned(90).At(0, 0, 3 * strip + 1.5f).Paint(Sand.Darker(strip % 2 * 0.045f));
        // Lies 0.03 above the sand, since two sheets at the same height would flicker. It covers z
        // 4.5 to 13.5, so it begins where the yard's first row of tiles ends.
        m.Cloth(2 * HalfWidth - 1, 9).Turned(90).At(0, 0.03f, 9).Paint(0xCFE4FF);
        // The fort's yard, which the winning shot looks across.
        for (var tile = 0; tile < 30; tile++)
            m.Cloth(3, 3).Turned(90).At(tile % 6 * 3 - 7.5f, 0.02f, 3 - tile / 6 * 3)
                .Paint(Color.White.Darker((tile + tile / 6) % 2 * 0.09f) * Home.Wall);
        // Each layer of the badge is narrower and thicker than the one before, so all three stay
        // visible from above.
        m.Group(badge =>
        {
            badge.Cylinder(6, 0.06f).Faceted(24).Paint(Sack);
            badge.Cylinder(5.4f, 0.1f).Faceted(24).Paint(Sand.Lighter(0.35f));
            badge.Extrude(0.14f, Outlines.Star(8, 5, 2.3f)).Turned(90).Paint(Sack);
        }).At(0, 0, 37);
        m.Cloud().At(29, -4, 44).Scaled(1.5f).Turned(yaw: 70).Mirrored();
        m.Cloud().At(36, 14, 84).Scaled(2.4f).Mirrored();
        m.Cloud().At(-14, 42, 74).Scaled(2);
    });

    public static Mesh Surroundings => Model.Of(m =>
    {
        m.Group(Sideline).Mirrored();
        m.Group(Camp).At(0, 0, 62);
    });

    /// <summary>With its front towards -Z, and low in the middle, so that the hero is seen over it.</summary>
    public static Mesh Fort => Model.Of(m =>
    {
        // Spans 7.5 to each side, while the wings' walls begin at 7.2, so the overlap closes the
        // corners.
        m.Block(15, 4, 2, Home).At(0, 0, 1);
        m.Battlements(14, Home).At(0, 4, 0.3f).Scaled(1, 0.7f, 1);
        m.Extrude(2.2f, Outlines.Arch(8, 3.8f)).At(0, 0, 1).Paint(Palette.Night);
        m.Block(7, 6, 5, Home).At(0, 0, 8);
        // Four facets turn the cone into a pyramid, and the z scale of 0.78 fits it to a keep that
        // is 7 wide but only 5 deep.
        m.Cone(5.6f, 3.4f).Scaled(1, 1, 0.78f).Faceted(4).At(0, 6, 8).Paint(Home.Roof.Darker(0.15f), Home.Roof.Lighter(0.2f));
        // One wing has a tower at each end of its wall, 10 apart, and mirroring makes four. The
        // flag's foot at 10.2 is sunk in the front roof, whose tip is at 6.8 + 3.8 = 10.6.
        m.Group(wing =>
        {
            wing.Block(1.6f, 4, 10, Home).At(0, 0, 5);
            wing.Lathe((2.2f, 0), (1.8f, 1.5f), (1.8f, 5.4f), (2.3f, 6), (2.3f, 6.8f)).Faceted(10)
                .Paint(Home.Footing, Home.Wall).Repeat(2, z: 10);
            wing.Cone(2.7f, 3.8f).Faceted(10).At(0, 6.8f, 0).Paint(Home.Roof, Home.Roof.Lighter(0.3f)).Repeat(2, z: 10);
            wing.Flag(2.6f, Palette.Gold).At(0, 10.2f, 0).Scaled(0.8f);
        }).At(8, 0, 0.6f).Mirrored();
    });

    /// <summary>Sandbags with stakes before them, low enough to shoot over.</summary>
    public static Mesh Barrier => Model.Of(m =>
    {
        // Thirteen bags at steps of 1.4 run from x -8.4 to 8.4. Each is 1.45 wide, so neighbours
        // overlap by 0.05 and leave no gap.
        m.Box(1.45f, 0.5f, 0.95f, 0.2f).At(-8.4f, 0.25f, 0).Repeat(13, x: 1.4f).Paint(Hessian.Darker(0.25f), Hessian);
        // One bag fewer, and starting half a step in at -7.7, so that each bag rests on the joint
        // between two below.
        m.Box(1.4f, 0.48f, 0.85f, 0.2f).At(-7.7f, 0.7f, 0).Repeat(12, x: 1.4f).Paint(Hessian, Sack);
        m.Lathe((0.17f, 0), (0.17f, 1.3f), (0, 1.9f)).Faceted(5).Turned(58).At(-8.4f, 0.05f, 0.5f)
            .Repeat(13, x: 1.4f).Paint(Palette.Wood, Sack);
    });

    private static void Sideline(Model m)
    {
        m.Box(0.3f, 0.3f, 56).At(HalfWidth + 0.3f, 0.6f, 32).Repeat(2, y: 0.6f).Paint(Palette.Wood);
        // Posts stand at every fourth unit from z 4 to z 60, the two ends of the rails. The flags
        // at 16, 40 and 52 therefore rise from posts; keep them on multiples of 4.
        m.Box(0.55f, 1.7f, 0.55f, 0.1f).At(HalfWidth + 0.3f, 0.85f, 4).Repeat(15, z: 4).Paint(Palette.Wood, Sack);
        m.Flag(5, Palette.Blue).At(HalfWidth + 0.3f, 1, 16).Turned(yaw: 180).Scaled(0.9f);
        m.Flag(5, Palette.Red).At(HalfWidth + 0.3f, 1, 40).Turned(yaw: 180).Scaled(0.9f).Repeat(2, z: 12);
        m.Tree(Plants.Blossom).At(13.6f, 0, 22);
        m.Tree(Plants.Autumn).At(16.5f, 0, 46).Scaled(1.2f);
        m.Fir(Plants.Pine).At(14.5f, 0, 33).Repeat(2, x: 6, z: 23);
        m.Fir(Plants.Pine).At(13.5f, 0, -7).Repeat(2, z: 14);
        m.Bush(Plants.Pine).At(11.6f, 0.3f, 14).Repeat(4, x: 0.5f, z: 13);
    }

    private static void Camp(Model m)
    {
        // Stakes start at x 7.6 and go outwards, each 0.3 further back, and the mirrored copy
        // leaves the middle open as the camp's entrance.
        m.Lathe((0.55f, 0), (0.55f, 3.6f), (0, 4.8f)).Faceted(5).At(7.6f, 0, 0).Repeat(12, x: 1.1f, z: 0.3f)
            .Mirrored().Paint(Palette.Wood.Darker(0.2f), Sack);
        m.Cylinder(0.6f, 9).Faceted(6).At(7.2f, 4.5f, -0.6f).Mirrored().Paint(Palette.Wood);
        // The beam is 16.4 wide, so it reaches 1 beyond the centre of each gate post at 7.2.
        m.Box(16.4f, 2.4f, 0.5f, 0.15f).At(0, 8, -1.1f).Paint(Palette.Red.Darker(0.15f), Palette.Red);
        m.Crown().At(0, 7.4f, -1.5f);
        m.Group(Tent).At(0, 0, 11).Scaled(1.5f);
        m.Group(Tent).At(12.5f, 0, 10).Mirrored();
    }

    private static void Tent(Model m)
    {
        m.Cone(4, 3.4f, 3.5f).Faceted(8).Paint(Palette.Cream.Darker(0.1f), Palette.Cream);
        // The eaves begin at radius 4.3, wider than the tent's wall, and the roof closes at y 7.6.
        // The flag starts at 7.2 so that its pole is fixed in the tip.
        m.Lathe((4.3f, 3), (4.3f, 3.7f), (1.4f, 5.6f), (0, 7.6f)).Faceted(8)
            .Paint(Palette.Red.Darker(0.1f), Palette.Red.Lighter(0.15f));
        m.Extrude(0.6f, [(-1.3f, 0), (1.3f, 0), (0, 3)]).At(0, 0, -3.5f).Paint(Palette.Night);
        m.Flag(2.4f, Palette.Gold).At(0, 7.2f, 0).Scaled(0.8f);
    }
}
