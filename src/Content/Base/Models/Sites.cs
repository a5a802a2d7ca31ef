/*
 * Builds the meshes for a plot that is empty, ruined or under construction, and the hammer. Each
 * is a property without a store, so every read models it again.
 */
namespace MusterRoad.Content.Base.Models;

/// <summary>What stands on a plot besides a finished building.</summary>
internal static class Sites
{
    private static readonly Color Earth = 0x9C6B45;
    private static readonly Color Char = 0x4A4458;

    /// <summary>Bare footings, staked out and roped off, with stone and planks waiting.</summary>
    public static Mesh Empty => Model.Of(m =>
    {
        m.Box(6, 0.3f, 6, 0.1f).At(0, 0.1f, 0).Paint(Earth);
        m.Box(0.28f, 1.3f, 0.28f).At(2.8f, 0.65f, 2.8f).Paint(Palette.Wood).Around(4);
        // The rope's length is twice 2.8, the stakes' distance from the middle, so it runs from
        // corner to corner.
        m.Box(5.6f, 0.09f, 0.09f).At(0, 1, 2.8f).Paint(Palette.Cream).Around(4);
        m.Extrude(0.05f, [(-0.25f, 0), (0.25f, 0), (0, -0.5f)]).At(-1.8f, 1, 2.8f).Paint(Palette.Orange).Repeat(4, x: 1.2f)
            .Around(4);
        // Each course has one block fewer and starts half a block further in: 4, 3 and 2 blocks,
        // from x -1.9, -1.4 and -0.9.
        for (var course = 0; course < 3; course++)
            m.Box(0.95f, 0.55f, 0.7f, 0.1f).At(course * 0.5f - 1.9f, 0.52f + course * 0.55f, 1.6f).Paint(Palette.Stone)
                .Repeat(4 - course, x: 1);
        m.Box(0.45f, 0.16f, 2.4f).Turned(yaw: 20).At(0.8f, 0.36f, -0.9f).Paint(0xE0A562).Repeat(3, x: 0.52f).Repeat(2, y: 0.2f);
        m.Ball(0.9f).Faceted(6).Rough(0.12f).Scaled(1, 0.7f, 1).At(-1.3f, 0.3f, -1).Paint(Earth.Lighter(0.25f));
    });

    /// <summary>Fallen stones and charred beams round the foot of a building.</summary>
    public static Mesh Rubble => Model.Of(m =>
    {
        var dice = new Dice(7);
        m.Extrude(0.06f, Outlines.Star(11, 5, 3.9f)).Turned(90).At(0, 0.16f, 0).Paint(Char);
        // Twenty pieces, 18 degrees apart. Every fourth, at 0, 72, 144, 216 and 288, is a beam and
        // the rest are stones. Stones draw two more numbers than beams, so changing the pattern
        // changes the later pieces as well.
        for (var angle = 0; angle < 360; angle += 18)
        {
            var place = new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * dice.Range(3.4f, 4.6f) + Vector3.Up * 0.45f;
            var piece = angle % 72 == 0
                ? m.Box(0.35f, 0.35f, 2.6f).Paint(Char.Darker(0.2f))
                : m.Box(1, 0.7f, 0.8f).Scaled(dice.Range(0.6f, 1.3f)).Paint(Color.Lerp(Char, Palette.Stone, dice.Range(0.3f, 1)));
            piece.Turned(dice.Range(-30f, 30), dice.Range(0f, 180), dice.Range(-25f, 25)).At(place);
        }
    });

    public static Mesh Scaffold => Model.Of(m => m.Group(side =>
    {
        side.Box(0.28f, 6.4f, 0.28f).At(4, 3.2f, 4).Paint(Palette.Wood);
        side.Box(8.6f, 0.18f, 0.9f).At(0, 2.6f, 4).Paint(0xEDB672).Repeat(2, y: 2.8f);
        // The brace joins the two walkways at 2.6 and 5.4: it is centred between them at 4, and
        // 8.3 sin 19 gives a rise of about 2.7.
        side.Box(8.3f, 0.18f, 0.14f).Turned(roll: 19).At(0, 4, 4.1f).Paint(Palette.Wood);
    }).Around(4));

    /// <summary>Its grip ends at the origin.</summary>
    public static Mesh Hammer => Model.Of(m =>
    {
        // Half the length lifts the handle so that it starts at the origin, and turning the mesh
        // there swings it from the grip.
        m.Box(0.32f, 2.6f, 0.32f, 0.1f).At(0, 1.3f, 0).Paint(Palette.Orange);
        m.Box(1.9f, 1, 1, 0.18f).At(0, 2.6f, 0).Paint(Palette.Steel).Glossy();
    });
}
