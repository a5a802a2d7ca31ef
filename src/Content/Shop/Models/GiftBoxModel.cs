/*
 * Models the surprise box, its idle hop and its opening, and offers a still picture of it as an
 * icon. Build joins the animator, a GiftBoxController and a Glare on one object, with the lid as a
 * child of the box so that it rides on the box's motion. The opening clip drives the rest by
 * events: first the light is shown, and at the end the controller is told that the box is open.
 */
using MusterRoad.Game.Shop.Gifts;

namespace MusterRoad.Content.Shop.Models;

/// <summary>The surprise box, about two units wide and centred on the origin.</summary>
internal static class GiftBoxModel
{
    /// <summary>
    /// Tracks go by the object names "Box" and "Lid". In the idle clip the box squats, leaps to
    /// 0.25 at 0.6, and the lid pops up a little later, at 0.68, as if left behind. In the opening
    /// the lid starts to leave at 0.52 and the light follows at 0.55, so the two must be retimed
    /// together; OpenBox fires at 1, with the box shrunk to 0.4.
    /// </summary>
    private static readonly ClipSet Clips = new(
        Clip.Looping("GiftBox_Idle", 1.8f)
            .Move("Box", (0, 0, 0, 0), (0.45f, 0, -0.08f, 0), (0.6f, 0, 0.25f, 0), (0.76f, 0, -0.05f, 0), (0.86f, 0, 0, 0))
            .Scale("Box", (0, 1, 1, 1), (0.45f, 1.08f, 0.88f, 1.08f), (0.58f, 0.95f, 1.08f, 0.95f), (0.76f, 1.06f, 0.93f, 1.06f))
            .Rotate("Box", (0, 0, 0, 0), (0.48f, 0, 8, 0), (0.58f, 0, 0, 6), (0.68f, 0, -6, -6), (0.8f, 0, 0, 0))
            .Move("Lid", (0, 0, 0, 0), (0.55f, 0, 0, 0), (0.68f, 0, 0.16f, 0), (0.78f, 0, 0, 0)),
        Clip.Once("GiftBox_Open", 1.3f)
            .Rotate("Box", (0, 0, 0, 0), (0.08f, 0, 0, 7), (0.16f, 0, 0, -9), (0.24f, 0, 0, 11),
                (0.32f, 0, 0, -12), (0.42f, 0, 0, 0))
            .Scale("Box", (0, 1, 1, 1), (0.5f, 1.3f, 0.7f, 1.3f), (0.62f, 0.95f, 1.25f, 0.95f), (0.74f, 1.1f, 1.05f, 1.1f),
                (0.88f, 1.2f, 1.15f, 1.2f), (1, 0.4f, 0.4f, 0.4f))
            .Move("Lid", (0, 0, 0, 0), (0.52f, 0, 0, 0), (0.7f, 0.5f, 1.1f, 0), (1, 3, 2.6f, 0))
            .Rotate("Lid", (0, 0, 0, 0), (0.52f, 0, 0, 0), (1, 30, 120, -80))
            .Event<Glare>(0.55f, glare => glare.Show())
            .Event<GiftBoxController>(1, box => box.OpenBox()));

    /// <param name="glare">Shown from the moment the lid comes off until the box is gone.</param>
    public static SceneObject Build(SceneObject glare) =>
        new SceneObject("Gift Box")
            .With(new Animator(Clips) { StartsWith = "GiftBox_Idle" }, new GiftBoxController(), new Glare(glare))
            .Holding(new SceneObject("Box").Shows(Model.Of(Box)).Holding(new SceneObject("Lid").Shows(Model.Of(Lid))));

    /// <summary>
    /// Both meshes go on a single object without an animator, which gives the closed box at rest.
    /// The lid needs no offset, because it is modelled in the box's own coordinates.
    /// </summary>
    public static Sprite Icon { get; } =
        Sprite.OfModel("Gift", new(() => new SceneObject("Gift").Shows(Model.Of(Box)).Shows(Model.Of(Lid)), Yaw: 32));

    private static void Box(Model m)
    {
        m.Box(1.6f, 1.3f, 1.6f, 0.08f).At(0, -0.3f, 0)
            .Paint(Palette.Purple.Darker(0.1f), Palette.Purple).Glossy(0.5f).Glowing(0.2f);
        m.Box(0.36f, 1.3f, 1.66f, 0.02f).At(0, -0.32f, 0).Around(2).Paint(Palette.Gold).Glossy().Glowing(0.3f);
        m.Box(1.66f, 1.3f, 0.36f, 0.02f).At(0, -0.32f, 0).Paint(Palette.Gold).Glossy().Glowing(0.3f);
        // Two heights, mirrored to both sides of the ribbon and repeated on four walls, make 2 * 2
        // * 4 = 16 stars. At x = 0.49 with a radius of 0.17 they stay clear of the ribbon, which
        // ends at 0.18.
        m.Extrude(0.04f, Outlines.Star(5, 0.17f, 0.08f)).At(0.49f, -0.65f, 0.8f).Repeat(2, y: 0.5f).Mirrored().Around(4)
            .Paint(Color.White).Glowing(0.5f);
        // A dark floor just above the rim, at 0.37 against 0.35, makes the solid box look hollow.
        // The glowing dome rests on it, and both are covered until the lid goes.
        m.Box(1.4f, 0.04f, 1.4f).At(0, 0.35f, 0).Paint(Palette.Purple.Darker(0.5f));
        m.Dome(0.65f).Scaled(1, 0.35f, 1).At(0, 0.36f, 0).Paint(0xFFF3B0).Glowing();
    }

    private static void Lid(Model m)
    {
        // Wider than the box by 0.12 on each side and reaching down to 0.24, below the rim at
        // 0.35, so no gap shows when it is closed.
        m.Box(1.84f, 0.42f, 1.84f, 0.08f).At(0, 0.45f, 0).Paint(Palette.Purple.Lighter(0.25f)).Glossy(0.5f).Glowing(0.2f);
        m.Group(ribbon =>
        {
            // The bands are slightly larger than the lid in height and length; with equal faces
            // the two surfaces would flicker through each other.
            ribbon.Box(0.38f, 0.47f, 1.9f, 0.04f).At(0, 0.45f, 0);
            ribbon.Box(1.9f, 0.47f, 0.38f, 0.04f).At(0, 0.45f, 0);
            // The ring is stretched and turned inside its own group, then the whole loop is tilted
            // and mirrored, which makes both halves of the bow.
            ribbon.Group(loop => loop.Ring(0.27f, 0.1f).Scaled(1.4f, 1.9f, 0.9f).Turned(90))
                .Turned(roll: 28).At(0.43f, 0.98f, 0).Mirrored();
            ribbon.Ball(0.2f).At(0, 0.8f, 0);
        }).Paint(Palette.Gold).Glossy().Glowing(0.3f);
    }

    /// <summary>
    /// Gives the clip's event a component to call, since the light itself lies outside the animated
    /// object. Hiding it in OnDisable ties it to the box: when the box is switched off, the light
    /// goes too, even if the clip was cut short.
    /// </summary>
    private sealed class Glare(SceneObject light) : Component
    {
        public void Show() => light.Show();

        protected override void OnDisable() => light.Hide();
    }
}
