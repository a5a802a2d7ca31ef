/*
 * Builds the pick-ups as trigger objects that share one skeleton. Key, Gift and Sword go through
 * Treasure, which adds a sway and a glow on the ground; Coin goes straight to PickUp, smaller and
 * without a glow. PickUp adds the spin, the sphere collider and the ItemPickUp that is handed the
 * parts. The level builder passes the three treasures on as factories, while Coins strings coins
 * along a road piece.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Effects;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Hazards;

namespace MusterRoad.Content.Road;

/// <summary>The four things that can be picked up on the road.</summary>
public static class Loot
{
    private const float Hover = 1.5f;

    /// <summary>Upright, facing along Z, 1.4 across.</summary>
    public static Mesh CoinMesh => Model.Of(m =>
    {
        m.Cylinder(0.7f, 0.2f, 0.05f).Turned(90).Paint(Palette.Gold).Glossy().Glowing(0.45f);
        // At 0.26 thick the star stands 0.03 proud of each face of the 0.2 coin, so it shows from
        // both sides as the coin spins.
        m.Extrude(0.26f, Outlines.Star(5, 0.45f, 0.21f)).Paint(0xF29B12).Glowing(0.45f);
    });

    private static Mesh KeyMesh => Model.Of(m => m.Group(key =>
    {
        key.Ring(0.52f, 0.19f).Turned(90).At(0, 0.75f, 0);
        key.Capsule(0.17f, 1.7f).At(0, -0.5f, 0);
        key.Box(0.6f, 0.24f, 0.24f, 0.06f).At(0.32f, -1.1f, 0).Repeat(2, y: 0.42f);
    }).Turned(roll: -15).Paint(Palette.Gold).Glossy().Glowing(0.4f));

    private static Mesh GiftMesh => Model.Of(m =>
    {
        m.Box(1.5f, 1.2f, 1.5f, 0.08f).At(0, -0.2f, 0).Paint(Palette.Purple).Glowing(0.25f);
        m.Box(1.7f, 0.4f, 1.7f, 0.08f).At(0, 0.5f, 0).Paint(Palette.Purple.Lighter(0.25f)).Glowing(0.25f);
        // The ribbon reaches 0.04 above the lid and 0.03 past its sides; any smaller and the box
        // would swallow it.
        m.Box(0.36f, 1.56f, 1.76f).At(0, -0.04f, 0).Around(4).Paint(Palette.Gold).Glossy();
        m.Ring(0.3f, 0.12f).Scaled(1.3f, 1.4f, 1).Turned(90, 0, 0).At(0.42f, 1.02f, 0).Mirrored().Paint(Palette.Gold).Glossy();
    });

    /// <summary>
    /// Both shapes lie a little above y = 0, so that they do not flicker against the paving, whose
    /// face is at that height.
    /// </summary>
    private static Mesh Halo => Model.Of(m =>
    {
        m.Cylinder(1.5f, 0.04f).At(0, 0.03f, 0).Paint(Palette.Gold.Faded(0.35f)).Glowing();
        m.Ring(1.5f, 0.09f).At(0, 0.05f, 0).Paint(Color.White).Glowing();
    });

    public static SceneObject Key() => Treasure(ItemType.Key, KeyMesh);

    public static SceneObject Gift() => Treasure(ItemType.Gift, GiftMesh);

    public static SceneObject Sword() => Treasure(ItemType.Sword, Trophies.SwordMesh);

    public static SceneObject Coin() =>
        PickUp(ItemType.Coin, new SceneObject("Mesh").At(0, 1.1f).Shows(CoinMesh), glow: null, radius: 0.8f);

    /// <summary>A line of coins between two places on a piece.</summary>
    public static RoadPiece Coins(this RoadPiece piece, int count, (float X, float Z) from, (float X, float Z) to) =>
        Enumerable.Range(0, count).Select(i => i / (count - 1f))
            .Aggregate(piece, (road, t) => road.Put(Coin, Maths.Lerp(from.X, to.X, t), Maths.Lerp(from.Z, to.Z, t)));

    private static SceneObject Treasure(ItemType type, Mesh mesh) => PickUp(
        type,
        new SceneObject("Mesh").At(0, Hover + 0.4f).Shows(mesh).With(new Swaying(1.8f) { Move = Vector3.Up * 0.25f }),
        new SceneObject("Glow").Shows(Halo, castsShadow: false).Holding(Effect.Twinkle().PlayingWhenShown().At(0, Hover)),
        radius: 1.4f);

    /// <summary>
    /// The radius sizes both the trigger and the sparkle: a coin's 0.8 scales the sparkle to about
    /// 0.57, a treasure's 1.4 leaves it at full size. The sparkle starts hidden and plays once it
    /// is shown. A null glow adds no child, and ItemPickUp then holds null too.
    /// </summary>
    private static SceneObject PickUp(ItemType type, SceneObject mesh, SceneObject? glow, float radius)
    {
        var sparkle = Effect.Sparkle().PlayingWhenShown().At(0, Hover).Scaled(radius / 1.4f).Hidden();
        // The layer decides who can set off the trigger: LayerTable lets allies meet RoadTrigger.
        return new SceneObject(type.ToString()).OnLayer(Layers.RoadTrigger)
            .Holding(mesh.With(new Spinning(yaw: 140)), sparkle).Holding(glow is null ? [] : [glow])
            .With(Collider.Sphere(radius, Vector3.Up))
            .With(new ItemPickUp { itemType = type, mesh = mesh, glow = glow, key_GrabEffect = sparkle });
    }
}
