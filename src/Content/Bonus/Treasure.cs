/*
 * Assembles the finish of a gold road as one object, with the trigger, the chest and the scenery
 * set at distances from the road's end. Build makes the closed chest visible and the burst chest,
 * the blast and the loose coins hidden, then hands them all to ChestBonusController. That
 * controller in turn goes to FinalBonusCtr with the anchor of the front row. The meshes and the
 * shared distances come from TreasureArt.
 */
using MusterRoad.Content.Effects;
using MusterRoad.Content.Road;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Bonus.Gold;
using static MusterRoad.Content.Bonus.TreasureArt;

namespace MusterRoad.Content.Bonus;

/// <summary>The end of a gold map: a bridge, a terrace and the chest. Its origin is the road's end.</summary>
internal static class Treasure
{
    private const float FinishLine = 4;

    /// <summary>The nearest place at which a full row fits the shot of the chest.</summary>
    private const float FrontRow = 33;

    private const int LooseCoins = 24;

    /// <summary>
    /// Reads the current theme while building, so the theme must be chosen before this is called.
    /// </summary>
    public static SceneObject Build()
    {
        var theme = ThemeMaterials.Current;
        // The array matters: the coins are used twice, as children and by the controller. A lazy
        // sequence would run LooseCoin again for each use, and the controller would hold coins
        // that are not in the scene.
        var coins = Enumerable.Range(0, LooseCoins).Select(LooseCoin).ToArray();
        // Stands exactly where the closed chest does and shares its trunk, so that swapping the
        // two looks like the lid coming off.
        var burst = new SceneObject("Burst Chest").At(0, 0, Chest).Shows(BurstChest).Hidden()
            .Holding(Fountain().At(0, 3), Effect.Fireworks().Scaled(1.6f).At(0, 4, 4)).PlayingWhenShown();
        var blast = Effect.GateBlast().PlayingWhenShown().At(0, 2, Chest).Hidden();
        var chest = new SceneObject("Chest").At(0, 0, Chest).OnLayer(Layers.HitZone).Shows(ClosedChest)
            .With(Collider.Box(new(6.2f, 7, 4.2f), Vector3.Up));

        var treasure = new SceneObject("Treasure").Shows(Terrace, theme.Platforms, castsShadow: false)
            .Shows(Hoard).Shows(Sky, castsShadow: false);
        // The roadway is centred at half its length and so covers z 0 to 25. The floor is centred
        // at 40 and covers 23 to 57, which overlaps the road by 2 and leaves no gap underfoot. The
        // impact effect is a function and gives a new sparkle on each call, while the two
        // explosions are single objects.
        return treasure.Holding(coins).Holding(
            RoadPiece.Roadway(TerraceStart, theme.Road).At(0, 0, TerraceStart / 2),
            RoadPiece.Floor(2 * TerraceRadius, 2 * TerraceRadius).At(0, 0, TerraceCentre),
            RampsAndPads.Trigger(2 * Causeway.HalfWidth, 1, new BonusFinalTrigger()).At(0, 0, FinishLine),
            chest, burst, blast).With(new FinalBonusCtr
            {
                deployingAnchorAlly = treasure.Add("Front Row", z: FrontRow),
                chest = chest.Attach(new ChestBonusController
                {
                    explosion = blast,
                    chestExplosion = burst,
                    coins = coins,
                    impact = () => Effect.Sparkle().Scaled(0.5f).PlayingWhenShown(),
                }),
            });
    }

    /// <summary>Packed in a spiral, so that the blast throws each a different way.</summary>
    private static SceneObject LooseCoin(int index)
    {
        // Turning 137.5 degrees per coin keeps neighbours from lining up. Radius and height grow
        // with the index, from 0.7 and 0.4 for coin 0 to 2.31 and 1.55 for coin 23. Coin 2, at 275
        // degrees and radius 0.84, lands at x -0.84 and z 45.07.
        var (angle, radius) = (137.5f * index, 0.7f + 0.07f * index);
        return new SceneObject("Loose Coin")
            .At(radius * Maths.Sin(angle), 0.4f + 0.05f * index, Chest + radius * Maths.Cos(angle))
            .Turned(30 * index, angle).Scaled(1.3f).Shows(Loot.CoinMesh).Hidden()
            .With(Collider.Box(new(1.2f, 1.2f, 0.24f)), new RigidBody { Mass = 0.4f });
    }

    /// <summary>
    /// Particles with the loose coins' mesh but no bodies of their own. A rate of 30 for 4 seconds
    /// makes about 120 coins.
    /// </summary>
    private static SceneObject Fountain() => new SceneObject("Coin Fountain").With(new ParticleEmitter
    {
        Mesh = Loot.CoinMesh, Rate = 30, Duration = 4, Floor = 0.3f, Area = new(3, 0, 2),
        Size = (0.8f, 1.2f), Speed = (18, 27), Spread = (2, 17), Spin = (-400, 400), Gravity = 25, Lifetime = (1.8f, 2.4f),
    });
}
