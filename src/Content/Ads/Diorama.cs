/*
 * Composes a tip's illustration in layers: a flat plate of sky, clouds drifting on it, a tilted 3D
 * island, and flat stickers. The constructor builds sky, clouds and island. Callers then chain
 * Hero, Troops, Prop and Sticker, which return the same object, and end by taking Picture as the
 * finished widget. Figures and props gather under Stage, whose count of children also sets where
 * each new figure's clip starts, so the order of the calls shows in the animation.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Models;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Content.Weapons;

namespace MusterRoad.Content.Ads;

/// <summary>A tip's illustration: a floating island with a stretch of road, which runs towards the viewer along +Z.</summary>
internal sealed class Diorama
{
    /// <summary>
    /// In pixels. It fits the 940 by 900 frame of the full-screen poster, with (940 - 872) / 2 = 34
    /// to spare at either side.
    /// </summary>
    private const float Width = 872;
    private const float Height = 816;
    /// <summary>
    /// The island is 2 * 4.5 = 9 units across, so at this scale it takes 792 of the 872 pixels of
    /// width.
    /// </summary>
    private const float PixelsPerUnit = 88;
    private const float Radius = 4.5f;

    private static readonly Sprite Sky = Sprite.Drawn("Sky", Width, Height, c =>
    {
        c.Box(0, 0, Width, Height, 42, new Brush(0x4FA8FF, 0xD5F3FF));
        c.Glow(690, 190, 170, Color.White.Faded(0.7f));
    });

    private static readonly Sprite Cloud = Sprite.Drawn("Cloud", 200, 90, c => c.Shape(
        "M32 86A28 28 0 0 1 38 31A38 38 0 0 1 108 22A30 30 0 0 1 156 38A24.5 24.5 0 0 1 170 86Z",
        new Brush(Color.White, 0xDDEEFF)));

    // Not the game's own materials, which the level's theme recolours.
    private readonly Material friend = new(Palette.Blue);

    /// <summary>
    /// The yaw turns the road together with everything placed on Stage.
    /// </summary>
    public Diorama(float yaw = 150)
    {
        Picture.Holding(Drift(-280, 250, 210, phase: 0), Drift(300, 170, 150, phase: 0.4f), Drift(-310, -340, 170, phase: 0.7f));
        // Tilt and scale belong to the outer object, yaw and sway to the inner one, so the sway
        // turns the island about its own axis and the tilt stays as it is. Children of Stage are
        // therefore placed in island units, not pixels.
        Stage = Picture.Add("Tilt", y: -95).Turned(-22).Scaled(PixelsPerUnit).Add("Island").Turned(yaw: yaw).Shows(Island)
            .With(new Swaying(7) { Turn = new(0, 7, 0), Move = new(0, 0.08f, 0) });
    }

    public Widget Picture { get; } = Ui.Plate("Diorama", Sky, Width, Height);

    public SceneObject Stage { get; }

    /// <summary>
    /// Figures stand at Y = 0, so the road has to end there: its bed reaches -0.27 + 0.25 = -0.02
    /// and its slabs -0.05 + 0.06 = 0.01.
    /// </summary>
    private static Mesh Island => Model.Of(m =>
    {
        m.Cylinder(Radius, 0.5f, 0.15f).At(0, -0.3f, 0).Paint(Palette.Leaf, 0x8BE65C);
        m.Lathe((0.5f, -3.1f), (2.7f, -2), (4.2f, -0.5f)).Faceted(9).Rough(0.15f).Paint(0x8A5A55, 0xD59A6A);
        m.Box(4.4f, 0.5f, 7.6f, 0.08f).At(0, -0.27f, 0).Paint(0xE0C9A6);
        // Three columns by six rows, centred on the road: X runs from -1.43 to 1.43 and Z from
        // -3.1 to 3.1, with joints of 0.07 and 0.08.
        m.Box(1.36f, 0.12f, 1.16f, 0.04f).At(-1.43f, -0.05f, -3.1f).Repeat(3, x: 1.43f).Repeat(6, z: 1.24f).Paint(Palette.Cream);
        m.Box(0.16f, 0.16f, 6.8f, 0.04f).At(2.35f, 0.25f, 0).Mirrored().Paint(Palette.Orange);
        m.Box(0.32f, 0.55f, 0.32f, 0.06f).At(2.35f, 0.2f, -3.4f).Repeat(5, z: 1.7f).Mirrored().Paint(Color.White);
        m.Group(Fir).At(3.35f, 0, -1.7f);
        m.Group(Fir).Scaled(0.7f).At(3.6f, 0, 0.2f);
        m.Group(Fir).Scaled(0.8f).At(-3.3f, 0, -2.1f);
        m.Ball(0.36f).Faceted(6).Rough(0.06f).At(-3.5f, 0.05f, 1.1f).Paint(Palette.Stone);
        m.Ball(0.1f).At(3.1f, 0.03f, 1.7f).Repeat(2, x: 0.4f, z: 0.45f).Mirrored().Paint(Palette.Pink).Glowing(0.3f);
    });

    /// <summary>
    /// The weapon's own prefix goes before the clip's name, so the clip has to exist under that
    /// prefix for the first weapon of the armoury.
    /// </summary>
    public Diorama Hero(string clip, float x, float z, float yaw = 0)
    {
        var (hero, weapon) = (Figure.Hero(Look.Soldier, friend), Armoury.All[0]);
        hero.Child(Joints.RightHand).Add(weapon.Build());
        return Cast(hero, weapon.ClipPrefix + clip, x, z, yaw);
    }

    /// <summary>The hero's own soldiers, each at an (x, z) of the road.</summary>
    public Diorama Troops(string clip, params (float X, float Z)[] places) => Troops(friend, clip, 0, places);

    /// <summary>
    /// One team, clip and yaw serve the whole group. Each figure is cast separately, so that each
    /// starts at its own point of the clip.
    /// </summary>
    public Diorama Troops(Material team, string clip, float yaw, params (float X, float Z)[] places)
    {
        foreach (var (x, z) in places)
        {
            Cast(Figure.Troop(Look.Soldier, team), clip, x, z, yaw);
        }

        return this;
    }

    public Diorama Prop(SceneObject prop)
    {
        Stage.Add(prop);
        return this;
    }

    /// <summary>Something flat that floats in front of the island.</summary>
    public Diorama Sticker(Widget sticker, float x, float y, float phase = 0)
    {
        // It hangs on Picture, so x and y are pixels and the island's sway does not move it.
        Picture.Add(sticker.At(x, y).With(new Swaying(1.4f) { Move = new(0, 12, 0), Turn = new(0, 0, 5), Phase = phase }));
        return this;
    }

    private static void Fir(Model m)
    {
        m.Cylinder(0.16f, 0.6f).At(0, 0.2f, 0).Paint(Palette.Wood);
        m.Cone(0.8f, 1.4f).Faceted(7).At(0, 0.45f, 0).Paint(0x2E9E55, Palette.Leaf);
        m.Cone(0.6f, 1.2f).Faceted(7).At(0, 1.2f, 0).Paint(Palette.Leaf, 0x8BE65C);
    }

    private static Widget Drift(float x, float y, float size, float phase) =>
        Ui.Icon(Cloud, size).At(x, y).With(new Swaying(9) { Move = new(30, 0, 0), Phase = phase });

    /// <summary>
    /// The count is read before the figure joins Stage, and props count too. Counts of 0, 1, 2 and
    /// 3 start the clip at 0, 0.37, 0.74 and 0.11.
    /// </summary>
    private Diorama Cast(SceneObject figure, string clip, float x, float z, float yaw) =>
        Prop(figure.At(x, 0, z).Turned(yaw: yaw).With(new Acting(clip, Stage.Children.Count * 0.37f % 1)));

    /// <summary>Starts a figure's clip part of the way through, so that a crowd is not in lockstep.</summary>
    private sealed class Acting(string clip, float startAt) : Component
    {
        protected override void OnFirstFrame() => Owner.Get<Animator>().Play(clip, startAt);
    }
}
