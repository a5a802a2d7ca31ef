/*
 * Models the pictures that stand for packs of coins and swords, and exposes them as two lists that
 * run from the smallest size to the largest. Photograph and Fan each wrap a scene in a function
 * and hand that to Sprite.OfModel with a camera angle, so no model is built while the lists are
 * set up. The coin pictures share Stack and Coin, which means that a change to Coin shows in all
 * three.
 */
using MusterRoad.Content.Characters;

namespace MusterRoad.Content.Shop.Models;

/// <summary>Pictures of coins and of swords, each in three sizes from the smallest.</summary>
internal static class PackIcons
{
    public static IReadOnlyList<Sprite> Coins { get; } =
    [
        Photograph("Stacks", Stacks),
        Photograph("Sack", Sack),
        Photograph("Hoard", Hoard),
    ];

    public static IReadOnlyList<Sprite> Swords { get; } = [Fan(-35), Fan(-35, 35), Fan(-42, 42, 0)];

    private static Sprite Photograph(string name, Action<Model> draw) =>
        Sprite.OfModel(name, new(() => new SceneObject(name).Shows(Model.Of(draw)), Yaw: 14, Pitch: 20));

    /// <summary>
    /// The angles set both the number of swords and their roll. Each sword also lies 0.15 further
    /// along Z than the one before, so that crossing blades don't share a plane: Fan(-42, 42, 0)
    /// puts them at 0, 0.15 and 0.3.
    /// </summary>
    private static Sprite Fan(params float[] angles) => Sprite.OfModel("Swords", new(
        () => new SceneObject("Swords").Holding([.. angles.Select((angle, i) =>
            new SceneObject("Sword").At(0, 0, 0.15f * i).Turned(roll: angle).Shows(Trophies.SwordMesh))]),
        Yaw: 8, Pitch: 5));

    private static void Stacks(Model m)
    {
        Stack(m, 7).At(0.1f, 0, -0.4f);
        Stack(m, 4).At(-0.62f, 0, 0.05f);
        Stack(m, 3).At(0.75f, 0, 0.15f);
        m.Group(Coin).Turned(72).At(0, 0.36f, 0.7f);
    }

    private static void Sack(Model m)
    {
        m.Lathe((0.6f, 0), (1.05f, 0.35f), (1.1f, 0.9f), (0.8f, 1.5f), (0.5f, 1.75f), (0.85f, 2.15f))
            .Paint(0xA85A28, 0xE09A55).Glowing(0.2f);
        m.Ring(0.55f, 0.1f).At(0, 1.72f, 0).Paint(Palette.Red);
        m.Cylinder(0.72f, 0.04f).At(0, 2.15f, 0).Paint(Palette.Wood.Darker(0.4f));
        m.Group(Coin).Turned(70, 25).At(0.42f, 2.3f, 0.1f).Mirrored();
        m.Group(Coin).Turned(78).At(0, 2.62f, -0.25f);
        m.Group(Coin).Turned(48).At(0, 2.24f, 0.5f);
        m.Group(Coin).Turned(85).Scaled(1.15f).At(0, 0.85f, 1.18f);
        Stack(m, 4).At(1.15f, 0, 0.7f);
        Stack(m, 2).At(-1.1f, 0, 0.8f);
    }

    private static void Hoard(Model m)
    {
        m.Group(ChestModel.Open).Scaled(1.3f).At(0, 1, 0);
        m.Group(Coin).Turned(55, 25).At(0.45f, 1.55f, 0.15f).Mirrored();
        m.Group(Coin).Turned(75).At(0, 1.85f, -0.1f);
        Stack(m, 4).At(1.3f, 0, 1.1f);
        Stack(m, 3).At(-1.2f, 0, 1.2f);
    }

    private static Shape Stack(Model m, int coins) => m.Group(stack =>
    {
        // Coins rise by 0.18, a little more than their 0.15 thickness. The sine shifts each by at
        // most 0.04 to either side, so the pile looks hand-made but comes out the same whenever it
        // is built.
        for (var i = 0; i < coins; i++)
            stack.Group(Coin).At(0.04f * Maths.Sin(130 * i), 0.18f * i, 0);
    });

    private static void Coin(Model m)
    {
        m.Cylinder(0.42f, 0.15f, 0.04f).Paint(0xF29B12, Palette.Gold).Glossy().Glowing(0.4f);
        m.Extrude(0.19f, Outlines.Star(5, 0.28f, 0.13f)).Turned(-90).Paint(0xE88A0C).Glowing(0.5f);
    }
}
