/*
 * Lends out enemy troops from a single Pool and takes them back one by one or all together.
 * OnCreate must have set Instance before others use it, but a spawn may precede OnFirstFrame,
 * since Take preloads as well.
 */
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Weapons;

/// <summary>Keeps the castle's troops from battle to battle.</summary>
public sealed class PoolEnemy : Component
{
    /// <summary>A dead enemy comes back to the pool only if its name begins so.</summary>
    public const string TroopName = "Endgame Enemy";

    private const int PreloadCount = 10;

    public static PoolEnemy Instance { get; private set; } = null!;

    public required Template enemyPrefab { get; init; }

    public Pool Troops => field ??= new(enemyPrefab, Owner, PreloadCount);

    public BaseEnemyObj spawnEnemy(Vector3 pos, SceneObject par)
    {
        var troop = Troops.Take();
        // A reused troop may still carry tweens from its last life, which would drag it away from
        // its new place.
        troop.KillTweens();
        troop.MoveUnder(par);
        troop.Position = pos;
        troop.Show();
        troop.Get<EnemyTroopAnimator>().SetModel();
        // Components survive pooling, so a hit box that was switched off stays off until enabled
        // here.
        troop.FindInChildren<EnemyColliderHandle>()!.TakesHits = true;
        return troop.Get<BaseEnemyObj>();
    }

    public void deSpawnEnemy(BaseEnemyObj enemy) => Troops.GiveBack(enemy.Owner);

    public void desSpawnAllUse() => Troops.TakeAllBack();

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Troops.Preload();
}
