/*
 * Plays the scenes that follow a battle and opens the result panel at their end. For a win,
 * InvadeCastle sends the crowd to the gate and blows it up, then runs AlliesDance and ThrowKing
 * side by side, and ThrowKing opens the panel. For a defeat, EnemiesDance does both. The scenes
 * are coroutines whose waits are matched by hand to the tweens they start, so a changed length
 * must be changed in both places.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Play.Battle;

// The winners' show, which ends in the result panel.
public sealed partial class BattleController
{
    private const float ChargeDistance = 20;
    /// <summary>
    /// Derived from the distance, so that the charge keeps the crowd's standard speed if the
    /// distance changes.
    /// </summary>
    private const float ChargeSeconds = ChargeDistance / Utilities.CROWD_STANDARD_MOVING_SPEED;
    private const float AimSeconds = Utilities.ENDGAME_AIMING_TIME;
    private const float FanfareVolume = 0.7f;
    private const int FirstLevelWithShortShow = 7;

    private static void OpenResult(bool isWin) => GameMaster.Instance.uiController.OpenEndGamePanel(isWin, isBonus: false);

    private IEnumerator<Wait> InvadeCastle(bool afterBoss)
    {
        // After a boss, the crowd watches the rewards fly.
        if (afterBoss)
            AllyCrowd.ForEach(ally => ally.Animator.OnIdleTrigger(instantAct: false));
        yield return Wait.Seconds(afterBoss ? 3 : 0.25f);

        AudioManager.Instance.Play("FinishWinApplause");
        cameraController.ShottingGateScene();
        AllyCrowd.ForEach(Charge);
        // Wakes a tenth of a second before the charge ends, so the turn towards the gate overlaps
        // the last steps.
        yield return Wait.Seconds(ChargeSeconds - 0.1f);

        AllyCrowd.ForEach(ShootGate);
        yield return Wait.Seconds(1);

        gate.Hide();
        gateExplosion.Show();
        AudioManager.Instance.PlayOneShot("ExplosionWood", FanfareVolume);
        Run(AlliesDance());
        // Needs at least one ally. HurtAllies helps here: it spares the last ally once no enemy is
        // left.
        Run(ThrowKing(AllyCrowd[0]));
    }

    private void Charge(BaseEnemyObj ally)
    {
        ally.Animator.OnRunTrigger(instantAct: false);
        ally.Owner.TweenPosition(ally.Owner.Position + Forward * ChargeDistance, ChargeSeconds).Ease(Ease.Linear);
    }

    private void ShootGate(BaseEnemyObj ally)
    {
        ally.Owner.TweenLookAt(gateAnchor.Position, AimSeconds);
        ally.Animator.OnShoot1Trigger(instantAct: false);
    }

    private IEnumerator<Wait> ThrowKing(BaseEnemyObj leader)
    {
        var hero = leader.Owner;
        AudioManager.Instance.PlayOneShot("winning", FanfareVolume);
        leader.Animator.OnRunTrigger(instantAct: false);
        hero.TweenLookAt(gatePath[1].Position, 2);
        // Two legs of one second each, chained by the callback, fill the two-second wait below.
        hero.TweenPosition(gatePath[0].Position, 1).Ease(Ease.Linear)
            .OnComplete(() => hero.TweenPosition(gatePath[1].Position, 1));
        yield return Wait.Seconds(2);

        cameraController.RecordWinningScene();
        AudioManager.Instance.Play("FireworksApplause", isloop: true);
        winningEffect.Show();
        // Stops the walk and the turn before the hero is moved, or a tween still running could
        // drag him back to the gate path.
        hero.KillTweens();
        hero.Position = kingSpawnAnchor.Position;
        hero.TweenRotation(FacingBack, 0.1f);
        hero.TweenPosition(heroDanceAnchor.Position, 0.75f);
        leader.Animator.OnDanceTrigger(syncDancing);
        yield return Wait.Seconds(0.25f);

        // Below level 7 the show is long. From then on the dice decide: 41 of the numbers 0 to 99
        // give five seconds, the others four.
        var isLong = PlayerPrefsUtil.Level < FirstLevelWithShortShow || World.Dice.Range(0, 100) <= 40;
        yield return Wait.Seconds(isLong ? 5 : 4);
        OpenResult(isWin: true);
    }

    /// <summary>All but the leader, who has a king to see to.</summary>
    private IEnumerator<Wait> AlliesDance() => Dance(AllyCrowd[1..], AimSeconds, standsFirst: true);

    private IEnumerator<Wait> EnemiesDance()
    {
        const float TurnSeconds = AimSeconds / 3;
        // They took aim at the last of the crowd a moment ago, and that turn would outlast this one.
        EnemyCrowd.ForEach(enemy => enemy.Owner.KillTweens());
        // Runs beside this coroutine, so the wait below has to cover the turn as well as 4.5
        // seconds of dancing.
        Run(Dance(EnemyCrowd, TurnSeconds, standsFirst: false));
        yield return Wait.Seconds(TurnSeconds + 4.5f);
        OpenResult(isWin: false);
    }

    private IEnumerator<Wait> Dance(List<BaseEnemyObj> dancers, float turnSeconds, bool standsFirst)
    {
        foreach (var dancer in dancers)
        {
            // The winning allies were shooting at the gate and are put to idle before they turn.
            if (standsFirst)
                dancer.Animator.OnIdleTrigger(instantAct: true);
            dancer.Owner.TweenRotation(FacingBack, turnSeconds);
        }
        // The whole group waits for the turn to finish and then starts dancing in the same frame.
        yield return Wait.Seconds(turnSeconds);
        dancers.ForEach(dancer => dancer.Animator.OnDanceTrigger(syncDancing));
    }
}
