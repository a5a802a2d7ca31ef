using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Analytics;

namespace MusterRoad.Game.Core.Screens;

// What is on screen while a level is played.
public sealed partial class UIController
{
    public required SceneObject ingameUI { get; init; }

    public required Label levelDisplay { get; init; }

    public required SceneObject processLevelBar { get; init; }

    /// <summary>The part of <see cref="processLevelBar"/> that grows.</summary>
    public required Picture processLevelFill { get; init; }

    /// <summary>Carries the <see cref="ButtonSpawnAlly"/> of the tap-to-spawn level.</summary>
    public required SceneObject btnSpawnAlly { get; init; }

    /// <summary>The hint to tap.</summary>
    public required SceneObject tutorialBonusLevel { get; init; }

    public void OpenIngameUI()
    {
        DisplayCurrentKey();
        LevelController.Instance.timePlayLevel = 0;
        Master.gameStates = GAME_STATES.INGAME;
        Hide(tutorial, settingOption, menuUI);
        ingameUI.Show();
        Wallet.coinMem4Log = LevelController.IsBonusTurn ? Wallet.currentCoins : PlayerStats.NoCoinsRemembered;
        levelDisplay.Owner.IsActive = !LevelController.IsBonusTurn;
    }

    private void DrawLevelName() => levelDisplay.Text = LevelController.IsBonusTurn
        ? MutilLanguage.getStringWithKey("_bonuslevel", StateCapText.None, "Level Bonus")
        : MutilLanguage.getStringWithKey("_level", StateCapText.FirstCap, "Level ") + PlayerPrefsUtil.Level;

    /// <summary>The tap-to-spawn level does not wait for a start tap.</summary>
    private IEnumerator<Wait> ReadyBonusLevel()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!LevelController.Instance.IsTapToSpawnLevel || doReloadMap)
            yield break;
        (World.Fog.Start, World.Fog.End) = (60, 93);
        btnSpawnAlly.Show();
        OpenIngameUI();
        FIRhelper.logEvent($"level_{PlayerPrefsUtil.Level - 1:000}_play_bonus");
    }
}
