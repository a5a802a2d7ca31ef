/*
 * Takes both crowds from their arrival to the open fight. OnBattleStart sends each fighter to a
 * slot and starts HandleDPS, which aims both sides, waits for the deployment and calls OpenFire.
 * That sets the state to FIGHTING, measures both sides and tunes the pace if the fight is paced.
 * Only then does HandleDPS move fighters from the waiting lists to the engaged ones, where the
 * damage loop can reach them.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Play.Battle;

// Taking up the formations, and the opening of the fight.
public sealed partial class BattleController
{
    // Half the width of a row.
    private const float rowSizeAlly = 12.5f;
    private const float rowSizeEnemy = 12.5f;
    private const float EnemySpeed = 0.65f * Utilities.CROWD_STANDARD_MOVING_SPEED;
    private const float DeploymentSeconds = 2.1f;
    private const int OpeningPulls = 5;
    private const float OpeningPullSeconds = 0.4f;

    /// <summary>The deployment has started.</summary>
    private bool isPreBattle;

    public void UpdateTargetsAlly() => Aim(AllyCrowd, EnemyCrowd);

    public void UpdateTargetsEnemy() => Aim(EnemyCrowd, AllyCrowd);

    public void OnBattleStart(SceneObject allyCrowdanchor)
    {
        // A second call would deploy everyone again and start another HandleDPS, which would
        // double the opening pulls.
        if (isPreBattle)
            return;
        isPreBattle = true;
        AudioManager.Instance.Stop("Running");
        AudioManager.Instance.Play("BeforeTheFight");
        MusterAllies();
        cameraController.RecordBattleScene();

        // The hero, first in the crowd, takes the last slot.
        var allySlots = Formation.Slots(allyCrowdanchor.Position, Forward, rowSizeAlly, AllyCrowd.Count);
        // Called on Enumerable, because the list's own Reverse would turn AllyCrowd itself around,
        // and other code relies on the hero being at index 0.
        foreach (var (ally, slot) in Enumerable.Reverse(AllyCrowd).Zip(allySlots))
            Deploy(ally, slot, Utilities.CROWD_STANDARD_MOVING_SPEED);
        var enemySlots = Formation.Slots(deployingEnemiesAnchor.Position, Forward, rowSizeEnemy, EnemyCrowd.Count);
        foreach (var (enemy, slot) in EnemyCrowd.Zip(enemySlots))
            Deploy(enemy, slot, EnemySpeed);

        Log.Debug($"checkplay: type battle={PlayerPrefsUtil.TypeBattleFight}");
        Run(HandleDPS());
    }

    /// <summary>
    /// Each fighter picks its own random target. Without targets the side keeps its direction, as
    /// there is nothing to pick from.
    /// </summary>
    private static void Aim(List<BaseEnemyObj> side, List<BaseEnemyObj> targets)
    {
        if (targets.Count == 0)
            return;
        foreach (var fighter in side)
            fighter.Owner.TweenLookAt(World.Dice.Pick(targets).Owner.Position, Utilities.ENDGAME_AIMING_TIME);
    }

    private void Deploy(BaseEnemyObj fighter, Vector3 slot, float speed)
    {
        fighter.Animator.OnRunTrigger(instantAct: false);
        // The time follows from the distance, so fighters of one side move equally fast and arrive
        // at different moments.
        var seconds = Vector3.Distance(fighter.Owner.Position, slot) / speed;
        fighter.Owner.TweenPosition(slot, seconds).Ease(Ease.Linear).OnComplete(() =>
        {
            // Asked on arrival, not at the start, because a side may be gone by then and there
            // would be nobody to shoot at.
            if (HasBothSides)
                fighter.Animator.OnShoot1Trigger(instantAct: false);
        });
    }

    private IEnumerator<Wait> HandleDPS()
    {
        UpdateTargetsAlly();
        UpdateTargetsEnemy();
        yield return Wait.Seconds(DeploymentSeconds);
        OpenFire();
        // One fighter from each side every 0.4 seconds, five times, spreads the opening over two
        // seconds. A pull does nothing if the side is at its limit or has nobody waiting.
        for (var i = 0; i < OpeningPulls; i++)
        {
            AddListAllyfighted(1);
            AddListEnemyfighted(1);
            yield return Wait.Seconds(OpeningPullSeconds);
        }
    }

    /// <summary>
    /// The allies are mustered again before the powers are summed, since a paced fight deals damage
    /// from these totals and not from the current sums.
    /// </summary>
    private void OpenFire()
    {
        AudioManager.Instance.Stop("BeforeTheFight");
        // The crowd's tail may have met a last trap on the way to its places.
        MusterAllies();
        (totalPowerAllies, totalPowerEnemies) = (GetAllyCrowdDPS(), GetEnemyCrowdDPS());
        GameMaster.Instance.endgameStates = ENDGAME_STATES.FIGHTING;
        // Enemies whose objects are gone must leave both lists before anyone aims at them or the
        // pace is tuned on them.
        EnemyCrowd.RemoveAll(enemy => !enemy.Exists());
        listIdx4fightingEnemy.RemoveAll(enemy => !enemy.Exists());
        UpdateTargetsAlly();
        UpdateTargetsEnemy();
        isPaced = PlayerPrefsUtil.TypeBattleFight == 1;
        if (isPaced && HasBothSides)
        {
            var seconds = BattlePace.ShortestSeconds(PlayerPrefsUtil.IsSecondPlay != 0, PlayerPrefsUtil.Level, EnemyCrowd);
            pace.Tune(AllyCrowd, EnemyCrowd, LevelController.Instance.kSubBlood, seconds);
        }
        Log.Debug($"checkplay: battle toa={listIdx4fightingAlly.Count}, toe={listIdx4fightingEnemy.Count}");
    }
}
