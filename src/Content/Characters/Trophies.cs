/*
 * Models a diamond, a hammer and a sword, and wraps each in an object ready to be spawned.
 * Twinkling puts the mesh on a child, so that its half turn leaves the root unturned, and adds
 * stars that start by themselves when shown.
 */
using MusterRoad.Content.Effects;

namespace MusterRoad.Content.Characters;

/// <summary>What flies out of a beaten boss, centred on the origin.</summary>
public static class Trophies
{
    public static Mesh DiamondMesh => Model.Of(m =>
        m.Lathe((0, -0.75f), (0.8f, 0.2f), (0.48f, 0.6f)).Faceted(8).Paint(Palette.Blue, Palette.Cyan.Lighter(0.5f))
            .Glowing(0.45f).Glossy());

    public static Mesh HammerMesh => Model.Of(m =>
    {
        m.Capsule(0.17f, 2.8f).Paint(Palette.Wood);
        m.Cylinder(0.21f, 0.8f, 0.05f).At(0, -0.9f, 0).Paint(Palette.Red);
        m.Box(1.5f, 0.85f, 0.85f, 0.14f).At(0, 0.95f, 0).Paint(Palette.Steel).Glossy();
        // The bands are 0.97 across against the head's 0.85, so they stand out by 0.06 all round.
        m.Box(0.22f, 0.97f, 0.97f, 0.07f).At(0.55f, 0.95f, 0).Mirrored().Paint(Palette.Gold).Glossy();
    });

    /// <summary>
    /// The blade's tip at 1.75 and the pommel's end at -1.48 - 0.21 = -1.69 keep the whole nearly
    /// centred on the origin.
    /// </summary>
    public static Mesh SwordMesh => Model.Of(m =>
    {
        m.Extrude(0.2f, [(-0.26f, -0.6f), (0.26f, -0.6f), (0.34f, 1.2f), (0, 1.75f), (-0.34f, 1.2f)], 0.1f)
            .Paint(Palette.Steel, Color.White).Glossy().Glowing(0.3f);
        m.Capsule(0.16f, 1.35f).Turned(roll: 90).At(0, -0.65f, 0).Paint(Palette.Gold).Glossy();
        m.Cylinder(0.13f, 0.7f).At(0, -1.05f, 0).Paint(Palette.Night);
        m.Ball(0.21f).At(0, -1.48f, 0).Paint(Palette.Gold).Glossy();
        // Wider than the guard it sits in, 0.21 against 0.16, so it shows on both faces.
        m.Ball(0.21f).Faceted(6).At(0, -0.65f, 0).Paint(Palette.Red).Glowing(0.4f);
    });

    public static SceneObject Diamond() => Twinkling("Diamond", DiamondMesh);

    public static SceneObject Hammer() => Twinkling("Hammer", HammerMesh);

    public static SceneObject Sword() => Twinkling("Sword", SwordMesh);

    // Half turned, so that none is seen edge-on from any of the road's three directions.
    private static SceneObject Twinkling(string name, Mesh mesh) => new SceneObject(name).Holding(
        new SceneObject("Model").Turned(yaw: 45).Shows(mesh, castsShadow: false), Effect.Twinkle().PlayingWhenShown());
}
