/*
 * Builds the scene of the bonus level along +Z and gives its parts to a BonusLevelController.
 * Places and zones are made once, while soldiers, enemies and the boss are passed as factories,
 * each call of which makes a new object. From the fort outwards come the dead zone, the allies'
 * front row, the barrier, the attack zone and the enemy's gate. These distances depend on one
 * another, so moving one means checking its neighbours.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Road;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Play.Boss;

namespace MusterRoad.Content.Bonus;

/// <summary>The tap-to-spawn level. The hero begins at the origin, in the gate of the fort; the enemy comes from +Z.</summary>
internal sealed class Arena : IRoadDesign
{
    /// <summary>
    /// The front row must stay behind the barrier, whose box is 1 deep and reaches from 13.8 to
    /// 14.8.
    /// </summary>
    private const float FrontRow = 12;
    private const float BarrierLine = 14.3f;

    /// <summary>Where the enemy halts: within reach of the hero's shortest weapon.</summary>
    private const float EnemyRow = 21;

    /// <summary>How far before their row the enemy comes under fire.</summary>
    private const float Approach = 5;

    /// <summary>
    /// Both the place where enemies appear and the length that Describe reports, so the level ends
    /// where they start.
    /// </summary>
    private const float EnemyGate = 59;

    /// <summary>
    /// Build attaches the same description to the scene, so the model on the object and the one
    /// given to callers agree.
    /// </summary>
    public ItemMapModel Describe() => new() { pathRes = "Bonus/Arena", posStart = 0, length = EnemyGate };

    public SceneObject Build()
    {
        var arena = new SceneObject("Arena").With(Describe())
            .Shows(ArenaArt.Ground, ThemeMaterials.Current.Platforms, castsShadow: false).Shows(ArenaArt.Surroundings);
        // The rows are counted in the space of an anchor that is turned round.
        var rows = arena.Add("Rows", z: FrontRow).Turned(yaw: 180);
        // It is 2 deep around z 1, so it covers 0 to 2, right in front of the gate.
        arena.Add(Zone("Dead Zone", z: 1, depth: 2, new DeadZone()));
        // The slots hang under the turned anchor, so the first one, at 4, stands at -4 in the
        // arena, and further rows along the anchor's +Z fall back towards the fort. The attack
        // zone is twice the approach deep around the enemy's row, from 16 to 26, so fire opens 5
        // units before the enemy halts. The boss has an anchor of his own at 45.5.
        return arena.With(new BonusLevelController
        {
            allySpawner = arena.Add("Ally Spawner", -2.4f),
            allyPosition = [rows.Add("First Slot", 4), rows.Add("Last Slot", -4)],
            allyPrefab = () => Soldier(Look.Knight),
            allyPrefab1 = () => Soldier(Look.Soldier),
            enemySpawner = arena.Add("Enemy Spawner", z: EnemyGate),
            attackZone = arena.Add(Zone("Attack Zone", EnemyRow, 2 * Approach, new AttackZoneAlly())),
            anchorBossAttack = arena.Add("Boss Anchor", z: EnemyRow + 24.5f),
            enemyPrefab = () => Enemy(Cast.EnemyTroop(Look.Knight), 1),
            enemyPrefab1 = () => Enemy(Cast.EnemyTroop(Look.Soldier), 1),
            bossPrefab = Boss,
            barrier = arena.Add("Barrier", z: BarrierLine).OnLayer(Layers.HitZone).Shows(ArenaArt.Barrier)
                .With(Collider.Box(new(2 * ArenaArt.HalfWidth, 5, 1))).Attach(new CoverExplosion()),
            explosion = arena.Add("Barrier Blast", z: BarrierLine).Hidden()
                .Holding(Effect.GateBlast().At(-5, 0).Scaled(0.8f), Effect.GateBlast().At(5, 0).Scaled(0.8f)).PlayingWhenShown(),
            castle = arena.Add("Fort", z: 0.5f).Turned(yaw: 180).Shows(ArenaArt.Fort),
            gate = arena.Add("Gate"),
            fireworks = arena.Add(Effect.Fireworks().PlayingWhenShown().At(0, 4, 16).Scaled(1.3f).Hidden()),
        });
    }

    /// <summary>
    /// Makes a trigger area as wide as the arena, with the rule that acts on it. The depth is the
    /// full depth and z its middle, so an area reaches half the depth to either side.
    /// </summary>
    private static SceneObject Zone(string name, float z, float depth, Component rule) =>
        new SceneObject(name).At(0, 0, z).OnLayer(Layers.EnemyZone)
            .With(Collider.Box(new(2 * ArenaArt.HalfWidth, 4, depth)), rule);

    /// <summary>
    /// The team is read at each call, so a soldier takes the colours that are current when he is
    /// made. The controller needs the animator of the figure, which therefore has to exist first.
    /// </summary>
    private static SceneObject Soldier(Look look)
    {
        var figure = Cast.AllyTroop(look, Teams.Current.Ally(look));
        return new SceneObject("Soldier").Holding(figure, Cast.Body(Layers.Ally), Effect.Puff().PlayingWhenShown())
            .With(new AllyLevelBonus { anim = figure.Get<Animator>() }, Cast.Mortality());
    }

    /// <summary>
    /// Shared by common enemies and the boss. The size scales the hit box, the puff and the
    /// mortality but not the figure, which must come in its final size.
    /// </summary>
    private static SceneObject Enemy(SceneObject figure, float size) => new SceneObject("Raider")
        .Holding(figure, Cast.HitBox(size), Effect.Puff().Scaled(size).PlayingWhenShown())
        .With(new EnemyLevelBonus { anim = figure.Get<Animator>(), coinPrefab = FlyingCoin }, Cast.Mortality(size));

    private static SceneObject Boss()
    {
        var figure = Cast.ArmedBoss(Figure.BaronBoss);
        // He brings a gun of his own choosing, not the level's.
        var hands = figure.Get<BossEquipment>();
        // Switched off before the boss is assembled, so that it does not act by itself;
        // BossLevelBonus gets the same component and can still use it.
        hands.Enabled = false;
        // The boss keeps the EnemyLevelBonus that every enemy gets and carries BossLevelBonus on
        // top of it.
        return Enemy(figure, Cast.BossSize).With(new BossLevelBonus { equipment = hands });
    }

    /// <summary>
    /// The mesh is turned in a child, which leaves the rotation of the coin's root free for
    /// whatever moves it.
    /// </summary>
    private static SceneObject FlyingCoin() =>
        new SceneObject("Flying Coin").Holding(new SceneObject("Mesh").Turned(yaw: 100).Shows(Loot.CoinMesh, castsShadow: false));
}
