/*
 * Builds the illustrations that Tips hands out, along with two emblems. Each scene method starts a
 * new Diorama, chains props, figures and stickers onto it, and returns its Picture. Tips stores
 * the methods themselves, so a scene is built only when a poster asks for it. Props are modelled
 * in island units, mostly upwards from the road at Y = 0, with their fronts towards +Z.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core;

namespace MusterRoad.Content.Ads;

/// <summary>What each tip's diorama shows.</summary>
internal static class TipScenes
{
    /// <summary>
    /// Plain clip names, as troops use them. Diorama.Hero adds the weapon's prefix, so it must not
    /// be given here.
    /// </summary>
    private const string Run = Utilities.RUN_ANIMATION_NAME;
    private const string Idle = Utilities.IDLE_ANIMATION_NAME;
    private const string Dance = Utilities.DANCE_ANIMATION_NAME;

    public static readonly Sprite SawIcon = Icons.Icon(c =>
    {
        c.Shape(50, 50, Outlines.Saw(10, 45, 32), Brush.Lit(Palette.Steel), Icons.Edge);
        c.Disc(50, 50, 13, Palette.Red, 4);
    });

    public static readonly Sprite BoltIcon =
        Icons.Icon(c => c.Shape("M66 7L20 57H46L34 93L80 41H54Z", new Brush(0xFFF06A, Palette.Orange), Icons.Edge));

    private static Mesh Blade => Model.Of(m =>
    {
        m.Extrude(0.12f, Outlines.Saw(12, 1.25f, 0.92f), 0.03f).Paint(Palette.Steel).Glossy().Glowing(0.2f);
        // A cylinder stands upright by default; the quarter turn lays its axis along Z, through
        // the flat of the blade.
        m.Cylinder(0.42f, 0.26f, 0.05f).Turned(90).Paint(Palette.Red).Glossy();
        m.Ball(0.1f).At(0.66f, 0, 0).Around(4, Axis.Z).Paint(Palette.Iron);
    });

    /// <summary>
    /// Its top is at 0.05, just above the road's slabs at 0.01, so that it is not buried.
    /// </summary>
    private static Mesh Slot => Model.Of(m => m.Box(4.3f, 0.1f, 0.45f, 0.03f).Paint(Palette.Iron));

    private static Mesh Pad => Model.Of(m =>
    {
        // The gold box is 0.3 larger each way than the glowing one but 0.02 lower at the top, so
        // it shows as a rim 0.15 wide.
        m.Box(3.5f, 0.12f, 3.3f, 0.05f).Paint(Palette.Gold).Glossy();
        m.Box(3.2f, 0.16f, 3).Paint(0x19D9A0).Glowing(0.7f);
        // The outline is drawn upright and the quarter turn lays it flat, pointing along +Z. Three
        // arrows, 1.05 long and starting 0.82 apart, overlap in depth and run from -1.35 to 1.34,
        // which keeps them on the pad's 3 units.
        m.Extrude(0.2f, [(-1.2f, 0), (0, 0.6f), (1.2f, 0), (1.2f, 0.45f), (0, 1.05f), (-1.2f, 0.45f)])
            .Turned(90).At(0, 0, -1.35f).Repeat(3, z: 0.82f).Paint(Color.White).Glowing(0.8f);
    });

    private static Mesh Chest => Model.Of(m =>
    {
        m.Box(2.3f, 1.2f, 1.5f, 0.08f).At(0, 0.6f, 0).Paint(Palette.Wood.Darker(0.2f), Palette.Wood);
        m.Box(0.26f, 1.26f, 1.58f, 0.04f).At(0.85f, 0.6f, 0).Mirrored().Paint(Palette.Gold).Glossy();
        m.Box(0.42f, 0.5f, 0.14f, 0.05f).At(0, 0.9f, 0.76f).Paint(Palette.Gold).Glossy();
        // The treasure has to stay inside the chest: it reaches 1.02 of the 1.15 to each side and
        // 0.64 of the 0.75 in depth, and rises 0.5 above its base.
        m.Dome(1).Scaled(1.02f, 0.5f, 0.64f).At(0, 1.18f, 0).Faceted(10).Rough(0.06f).Paint(Palette.Gold).Glowing(0.5f);
        // The lid is modelled from Z = 0 to 1.5, with its back edge at the group's origin, so the
        // turn swings it about that edge like a hinge. The group is then set on the chest's upper
        // back edge, at Y = 1.2 and Z = -0.75. At 95 degrees it stands a little past upright.
        m.Group(lid =>
        {
            lid.Box(2.3f, 0.5f, 1.5f, 0.2f).At(0, 0.25f, 0.75f).Paint(Palette.Wood.Darker(0.2f), Palette.Wood);
            lid.Box(0.26f, 0.58f, 1.58f, 0.1f).At(0.85f, 0.25f, 0.75f).Mirrored().Paint(Palette.Gold).Glossy();
        }).Turned(-95).At(0, 1.2f, -0.75f);
        // Two stacks of three coins, each coin 0.09 above the last and pushed 0.03 sideways.
        m.Cylinder(0.24f, 0.08f, 0.02f).At(0.7f, 0.06f, 1.3f).Repeat(3, x: 0.03f, y: 0.09f).Mirrored()
            .Paint(Palette.Gold).Glowing(0.3f);
    });

    private static Mesh Keep => Model.Of(m =>
    {
        m.Box(3.4f, 2.1f, 1.3f, 0.06f).At(0, 1.05f, 0).Paint(Palette.Stone, Palette.Cream);
        m.Box(0.4f, 0.35f, 0.3f, 0.04f).At(-0.7f, 2.25f, 0.5f).Repeat(3, x: 0.7f).Paint(Palette.Cream);
        m.Extrude(0.12f, Outlines.Arch(1.1f, 1.55f)).At(0, 0, 0.65f).Paint(Palette.Wood);
        // Mirroring gives the second side turret. The one in the middle is full size, raised and
        // set back, so that it rises behind the wall.
        m.Group(Turret).At(1.85f, 0, 0.2f).Scaled(0.85f).Mirrored();
        m.Group(Turret).At(0, 0.5f, -0.4f);
    });

    /// <summary>
    /// The first group wears the hero's colour. The grey pair is another team, so it uses the
    /// overload that takes a material and a yaw.
    /// </summary>
    public static Widget Muster() => new Diorama()
        .Hero(Run, 0.2f, 1.2f)
        .Troops(Run, (1.3f, 0), (-0.2f, -0.6f), (1.2f, -1.6f), (-1.3f, -1.6f), (0, -2.4f), (1.3f, -3.1f), (-1.2f, -3.1f))
        .Troops(new Material(Palette.Grey.Lighter(0.2f)), Dance, yaw: 50, (-1.4f, 2.9f), (-1.5f, 1.4f))
        .Sticker(Ui.Text("+2", 110, 200, Palette.Green.Lighter(0.3f)), 270, 110)
        .Picture;

    public static Widget Traps() => new Diorama(yaw: 160)
        .Hero(Idle, 0, -0.4f)
        .Troops(Idle, (1.3f, -1.3f), (-1.3f, -1.3f), (0.6f, -2.7f), (-0.8f, -2.8f))
        .Prop(new SceneObject("Slot").At(0, 0, 2.6f).Shows(Slot))
        .Prop(new SceneObject("Saw").At(0, 0.45f, 2.6f).With(new Swaying(2.4f) { Move = new(1.1f, 0, 0) })
            .Holding(new SceneObject("Blade").Shows(Blade).With(new Spinning(roll: 400))))
        .Sticker(Ui.Icon(Icons.Alert, 110), 190, 230)
        .Picture;

    /// <summary>
    /// The keys' phases are a third apart, so they bob one after another.
    /// </summary>
    public static Widget Keys() => new Diorama(yaw: 168)
        .Prop(new SceneObject("Chest").At(0, 0, 1.4f).Scaled(1.1f).Shows(Chest))
        .Hero(Dance, -2.9f, 1.6f, yaw: 25)
        .Troops(Dance, (2.9f, 1.9f))
        .Sticker(Ui.Icon(Icons.Key, 150), -170, 170)
        .Sticker(Ui.Icon(Icons.Key, 170), 10, 225, phase: 0.33f)
        .Sticker(Ui.Icon(Icons.Key, 150), 190, 170, phase: 0.66f)
        .Picture;

    /// <summary>
    /// The pad covers Z = 0.35 to 3.65, so the hero at 0.4 is just stepping onto it and the troops
    /// follow behind.
    /// </summary>
    public static Widget Boost() => new Diorama(yaw: 140)
        .Prop(new SceneObject("Pad").At(0, 0, 2).Shows(Pad))
        .Hero(Run, 0, 0.4f)
        .Troops(Run, (1.2f, -0.9f), (-1.2f, -0.9f), (0, -1.9f), (1.3f, -2.9f), (-1.3f, -2.9f))
        .Sticker(Ui.Icon(BoltIcon, 220), 240, 130)
        .Picture;

    public static Widget Base() => new Diorama(yaw: 165)
        .Prop(new SceneObject("Keep").At(0, 0, -1.6f).Scaled(0.85f).Shows(Keep))
        .Hero(Dance, 0, 2.7f)
        .Troops(Idle, (1.6f, 1.7f), (-1.6f, 1.7f))
        .Sticker(Ui.Icon(Icons.Shield, 150), 300, 210)
        .Sticker(Ui.Icon(Icons.Coin, 120), -300, 190, phase: 0.5f)
        .Picture;

    /// <summary>
    /// The outline is pairs of radius and height, starting at 0, so a turret is placed by its foot.
    /// The roof sits on the top at 3 and is 1.3 high, which puts the ball at 4.3.
    /// </summary>
    private static void Turret(Model m)
    {
        m.Lathe((0.75f, 0), (0.65f, 2.5f), (0.85f, 2.7f), (0.85f, 3)).Faceted(8).Paint(Palette.Stone, Palette.Cream);
        m.Cone(1, 1.3f).Faceted(8).At(0, 3, 0).Paint(Palette.Blue, Palette.Cyan);
        m.Ball(0.12f).At(0, 4.3f, 0).Paint(Palette.Gold).Glossy();
        m.Extrude(0.2f, Outlines.Arch(0.3f, 0.6f)).At(0, 1.7f, 0.6f).Paint(Palette.Night);
    }
}
