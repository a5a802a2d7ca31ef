/*
 * Ends the battle as soon as a side is empty. OnFrame calls CheckLosing after the frame's Fight,
 * and CheckLosing passes the level to Lose or Win, which report the result, close the level's log
 * and start the closing scene.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Play.Battle;

// Who has won, and what is recorded of it.
public sealed partial class BattleController
{
    private void CheckLosing()
    {
        if (HasBothSides)
            return;
        // Leaving ENDGAME makes OnFrame return early from the next frame on, so the result is
        // recorded once.
        GameMaster.Instance.gameStates = GAME_STATES.MENU;
        // If both sides fall in the same frame, EnemyCrowd is empty and the player wins.
        if (EnemyCrowd.Count > 0)
            Lose(PlayerPrefsUtil.Level);
        else
            Win(PlayerPrefsUtil.Level);
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Heavy);
    }

    private void Lose(int level)
    {
        LogEventApi.Instance.logLoseLevel(level, 0);
        // The level is padded to three digits: 7 gives level_007_lose.
        FIRhelper.logEvent($"level_{level:000}_lose");
        AnalyticCommonParam.Instance.battleLose++;
        AttributionHelper.LogEvent(AttributionEventName.Level_Fail, new() { ["level_fail"] = $"{level}" });
        CloseLevelLog(level, PassLevelStatus.Fail);
        AudioManager.Instance.PlayOneShot("LoseWithLaugh", 1);
        LevelController.Instance.OnFightingLose(EnemyCrowd);
        cameraController.RecordLoseScene();
        Run(EnemiesDance());
    }

    private void Win(int level)
    {
        FIRhelper.logEvent($"level_{level:000}_win");
        var plays = AnalyticCommonParam.Instance.countPlayCurrLevel;
        AttributionHelper.LogEvent(AttributionEventName.Level_Pass, new() { ["count_play"] = $"{plays}" });
        LogEventApi.Instance.logWinLevel(level, 0);
        CloseLevelLog(level, PassLevelStatus.Pass);
        LevelController.Instance.OnWinning();
        Run(InvadeCastle(afterBoss: LevelController.IsBossLevel(level)));
    }

    private void CloseLevelLog(int level, PassLevelStatus status)
    {
        Log.Debug($"checkplay: totalTimeBattle={totalTimeBattle}");
        LevelController.Instance.StopTimer(level, status, "At Castle");
    }
}
