/*
 * Models the treasure chest and its two clips, a restless loop and a one-time opening. Build makes
 * an animated object with the lid as a child of the trunk, so the lid follows each shake and
 * stretch and adds its own swing. Open makes the same two shapes into one still mesh with the lid
 * thrown back. Both depend on the lid being modelled with its hinge at its own origin.
 */
using MusterRoad.Game.Shop.Chests;

namespace MusterRoad.Content.Shop.Models;

/// <summary>A chest of the chest room: two units wide, centred on the origin, with its lock towards +Z.</summary>
internal static class ChestModel
{
    private static readonly Color Planks = 0xC9702E;
    /// <summary>
    /// The top of the trunk's back edge: the uppermost plank ends at -0.62 + 2 * 0.26 + 0.15 =
    /// 0.05.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.05f, -0.65f);

    /// <summary>
    /// Tracks find their targets by name, so "Trunk" and "Lid" must match the objects made in
    /// Build. In "Open" the lid stays shut until 0.26, while the trunk shakes and squats, then
    /// flies past its resting angle to -120 and settles at -108. The reward event comes at the very
    /// end, when the trunk has shrunk to 0.3; its ChestController sits on a widget above the model,
    /// not on the model itself.
    /// </summary>
    private static readonly ClipSet Clips = new(
        Clip.Looping("Rotate", 2.4f)
            .Rotate("Trunk", (0, 0, 0, 0), (0.25f, 0, 9, 0), (0.6f, 0, -9, 0),
                (0.72f, 0, -5, 4), (0.8f, 0, -3, -4), (0.88f, 0, 0, 2))
            .Rotate("Lid", (0, 0, 0, 0), (0.68f, 0, 0, 0), (0.76f, -10, 0, 0), (0.84f, 0, 0, 0)),
        Clip.Once("Open", 1)
            .Rotate("Trunk", (0, 0, 0, 0), (0.07f, 0, 0, 9), (0.14f, 0, 0, -9), (0.21f, 0, 0, 9), (0.3f, 0, 0, 0))
            .Scale("Trunk", (0, 1, 1, 1), (0.25f, 1.2f, 0.75f, 1.2f), (0.38f, 1.05f, 1.3f, 1.05f), (0.5f, 1.15f, 1.12f, 1.15f),
                (0.85f, 1.2f, 1.2f, 1.2f), (1, 0.3f, 0.3f, 0.3f))
            .Rotate("Lid", (0, 0, 0, 0), (0.26f, 0, 0, 0), (0.4f, -120, 0, 0), (0.52f, -95, 0, 0), (0.62f, -108, 0, 0))
            .Event<ChestController>(1, chest => chest.OpenReward()));

    public static SceneObject Build() => new SceneObject("Model").With(new Animator(Clips)).Holding(
        new SceneObject("Trunk").Shows(Model.Of(Trunk)).Holding(new SceneObject("Lid").At(Hinge).Shows(Model.Of(Lid))));

    /// <summary>Standing open, and brimming.</summary>
    public static void Open(Model m)
    {
        m.Group(Trunk);
        // Turned about the lid's own origin and then moved to the hinge, so it swings on its back
        // edge.
        m.Group(Lid).Turned(-100).At(Hinge);
    }

    private static void Trunk(Model m)
    {
        // Three planks 0.3 high in steps of 0.26, so each overlaps the next by 0.04 and no gap
        // shows.
        m.Box(1.9f, 0.3f, 1.25f, 0.05f).At(0, -0.62f, 0).Repeat(3, y: 0.26f).Paint(Planks.Darker(0.2f), Planks);
        m.Group(bands =>
        {
            bands.Box(2.04f, 0.18f, 1.38f, 0.05f).At(0, -0.72f, 0).Repeat(2, y: 0.68f);
            bands.Box(0.26f, 0.8f, 1.35f, 0.05f).At(0.87f, -0.38f, 0).Mirrored();
            bands.Box(0.5f, 0.52f, 0.16f, 0.07f).At(0, -0.2f, 0.7f);
        }).Paint(Palette.Gold).Glossy().Glowing(0.25f);
        // Ball and bar together form the keyhole, set at the front face of the lock plate, z =
        // 0.78.
        m.Ball(0.085f).At(0, -0.16f, 0.76f).Paint(Palette.Ink);
        m.Box(0.08f, 0.2f, 0.05f).At(0, -0.27f, 0.78f).Paint(Palette.Ink);
        // The hoard is always there and is simply covered by the closed lid, so it has to stay
        // lower than the lid's arch.
        m.Dome(0.5f).Scaled(1.6f, 0.7f, 1).At(0, 0.04f, 0).Paint(0xFFDF4F).Glowing(0.7f);
        m.Cylinder(0.17f, 0.05f).Turned(40, 20).At(-0.45f, 0.27f, 0.2f).Repeat(3, x: 0.42f, y: 0.02f)
            .Paint(Palette.Orange).Glowing(0.6f);
    }

    /// <summary>
    /// The final shift of 0.65 along Z puts the hinge at the origin. Without it the lid would turn
    /// about its middle and sink into the trunk.
    /// </summary>
    private static void Lid(Model m) => m.Group(lid =>
    {
        // The arch is extruded along Z, so the quarter turn lays its length of 1.9 along X, to
        // match the trunk.
        lid.Extrude(1.9f, Outlines.Arch(1.26f, 0.68f), 0.03f).Turned(yaw: 90).Paint(Planks, Planks.Lighter(0.2f));
        lid.Group(bands =>
        {
            bands.Extrude(0.26f, Outlines.Arch(1.38f, 0.75f), 0.04f).Turned(yaw: 90).At(0.87f, 0, 0).Mirrored();
            bands.Box(2.04f, 0.14f, 1.38f, 0.05f).At(0, 0.08f, 0);
        }).Paint(Palette.Gold).Glossy().Glowing(0.25f);
        // The red lining closes the underside and is seen once the lid swings up.
        lid.Box(1.6f, 0.02f, 1).Paint(Palette.Red.Darker(0.2f));
        lid.Ball(0.19f).Faceted(6).At(0, 0.26f, 0.62f).Paint(Palette.Cyan).Glowing(0.5f);
    }).At(0, 0, -Hinge.Z);
}
