/*
 * Closes the tap-to-spawn level with one of two timed scenes. EndGame switches the game state and
 * hides the spawn controls, then returns the scene to be run: Celebrate for a win, BeOverrun for a
 * loss. Both report the result, wait between their steps and end by logging the coins. BeOverrun
 * calls StormTheGate to send the enemies through the broken barrier.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Play.Bonus.Arena;

// The two closing scenes.
public sealed partial class BonusLevelController
{
    private const int LevelTypeInLog = 2;
    private const float BossChargeSeconds = 6;

    private static readonly Vector3 CastleFacing = new(0, 180, 0);

    public required CoverExplosion barrier { get; init; }

    /// <summary>The barrier's blast.</summary>
    public required SceneObject explosion { get; init; }

    /// <summary>The player's own, behind the hero. It makes way for the winning shot.</summary>
    public required SceneObject castle { get; init; }

    public required SceneObject gate { get; init; }

    public required SceneObject fireworks { get; init; }

    /// <summary>
    /// Setting the angles at the end leaves the castle at exactly its resting pose, whatever turn
    /// the shake left behind.
    /// </summary>
    public void ShakeCastle() => castle.TweenShake(new(0, -1, 0), 0.3f).OnComplete(() => castle.Angles = CastleFacing);

    /// <summary>
    /// Has no yield of its own, so its body runs as soon as it is called, while the chosen scene
    /// starts when its enumerator is first advanced. FinishBonus thus runs before the state becomes
    /// MENU.
    /// </summary>
    private IEnumerator<Wait> EndGame(bool isWin)
    {
        Master.endgameStates = ENDGAME_STATES.FIGHTING;
        LevelController.Instance.FinishBonus(isWin);
        Master.gameStates = GAME_STATES.MENU;
        Screens.tutorialBonusLevel.Hide();
        Screens.btnSpawnAlly.Hide();
        return isWin ? Celebrate() : BeOverrun();
    }

    private IEnumerator<Wait> Celebrate()
    {
        castle.Hide();
        LogEventApi.Instance.logWinLevel(PlayerPrefsUtil.Level, LevelTypeInLog);
        foreach (var ally in listAllies)
        {
            ally.Owner.TweenRotation(FacingUs, 0.5f);
            // Also marks the fighter as idle, so that his OnFrame, finding no target, does not
            // replace the dance below with the idle animation.
            ally.PlayIdleAnim();
        }
        yield return Wait.Seconds(1.5f);
        AudioManager.Instance.PlayOneShot("winning", 1);
        fireworks.Show();
        listAllies.ForEach(ally => ally.Dance());
        yield return Wait.Seconds(1.5f);
        Master.cameraController.BonusWinningScene();
        yield return Wait.Seconds(5);
        Screens.OpenEndGamePanel(isWin: true, isBonus: false);
        PlayerStats.Instance.LogBonusCoins();
    }

    private IEnumerator<Wait> BeOverrun()
    {
        // With the zone hidden, its collider should make no more targets, and the scene goes on
        // with those already in listEnemies.
        attackZone.Hide();
        LogEventApi.Instance.logLoseLevel(PlayerPrefsUtil.Level, LevelTypeInLog);
        listEnemies.ForEach(enemy => enemy.Owner.TweenLookAt(barrier.Owner.Position, 1));
        Master.cameraController.BonusLosingScene();
        barrier.EnableColl();
        yield return Wait.Seconds(1);
        // Just the targets turn and shoot; the charge two seconds into the scene takes in
        // listAllEnemies, with those still on their way.
        listEnemies.ForEach(enemy => enemy.Shoot(startAt: 0));
        yield return Wait.Seconds(1);
        StormTheGate();
        yield return Wait.Seconds(5);
        Screens.OpenEndGamePanel(isWin: false, isBonus: true);
        yield return Wait.Seconds(2);
        listAllEnemies.ForEach(enemy => enemy.Owner.Destroy());
        PlayerStats.Instance.LogBonusCoins();
    }

    private void StormTheGate()
    {
        AudioManager.Instance.PlayOneShot("ExplosionBarrier", 0.7f);
        AudioManager.Instance.PlayOneShot("LoseBonus", 1);
        explosion.Show();
        barrier.Owner.Hide();
        foreach (var enemy in listAllEnemies)
        {
            // Tweens still running on the enemy are ended first, so that they do not pull against
            // the turn and the run started here.
            enemy.Owner.KillTweens();
            enemy.Owner.TweenRotation(FacingUs, Utilities.ENDGAME_AIMING_TIME);
            // The random time spreads the arrivals, while the boss takes a fixed 6 seconds.
            enemy.RunTo(gate.Position.Z, enemy.isBoss ? BossChargeSeconds : World.Dice.Range(5f, 7f));
        }
    }
}
