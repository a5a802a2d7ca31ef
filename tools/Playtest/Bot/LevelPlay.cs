using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Shop.Results;
using MusterRoad.Playtest.Bot.Driving;

namespace MusterRoad.Playtest.Bot;

/// <summary>Plays the level that waits in the menu, in one go or up to a moment of interest.</summary>
public sealed class LevelPlay
{
    private const float LongestLevelSeconds = 300;
    private const int FramesBetweenTaps = 25;

    private readonly Player player;
    private readonly Driver? driver;
    private readonly bool isBlind;
    private readonly int level = PlayerPrefsUtil.Level;
    private readonly string kind = KindOfLevel();
    private readonly double startedAt;
    private int? crowdAtEnd;

    /// <summary>Looks the road over and starts the level.</summary>
    public LevelPlay(Player player, bool isBlind = false)
    {
        this.player = player.ReachMenu();
        this.isBlind = isBlind;
        driver = GameMaster.Instance.isBonusLevel ? null : new(player, isBlind);
        startedAt = player.World.Seconds;
        driver?.Start();
    }

    public static bool IsOver => UIController.Instance.winPanel.IsLive || UIController.Instance.losePanel.IsLive;

    /// <summary>Plays on until something is so. The level must not end first.</summary>
    public LevelPlay Until(Func<bool> condition, string what)
    {
        PlayUntil(() => condition() || IsOver, what);
        return condition() ? this : throw new PlaytestException($"Level {level} ended without {what}.");
    }

    public LevelPlay For(float seconds)
    {
        var end = player.World.Frame + Time.FramesIn(seconds);
        return Until(() => player.World.Frame >= end, $"{seconds} more seconds");
    }

    /// <summary>Plays on to the result panel.</summary>
    public Attempt Play()
    {
        PlayUntil(() => IsOver, $"the end of level {level}");
        var ui = UIController.Instance;
        var outcome = ui.losePanel.IsLive ? "died" : ui.winPanel.Get<CheckReward>().winTitle.IsActive ? "won" : "lost";
        var seconds = Math.Round(player.World.Seconds - startedAt, 1);
        return new(level, kind, outcome, seconds, crowdAtEnd ?? 0, PlayerStats.Instance.currentCoins);
    }

    private static string KindOfLevel() =>
        LevelController.Instance.IsTapToSpawnLevel ? "spawn"
        : LevelController.IsBonusTurn ? "gold"
        : LevelController.Instance.ListEnemys.Any(enemy => enemy.typeEnemy == BaseEnemyObj.Boss) ? "boss"
        : "troops";

    private void PlayUntil(Func<bool> condition, string what)
    {
        for (; !condition(); player.Step())
        {
            if (player.World.Seconds - startedAt > LongestLevelSeconds)
                throw player.GaveUp(what);
            Act();
        }
    }

    /// <summary>Decides what the pointer does in the next frame.</summary>
    private void Act()
    {
        if (GameMaster.Instance.gameStates == GAME_STATES.INGAME)
        {
            driver?.Drive();
            if (driver is null)
                SendSoldiers();
        }
        else if (crowdAtEnd is null)
        {
            crowdAtEnd = GameMaster.Instance.alliesController.AlliesCrowd.Count;
            driver?.LetGo();
        }
    }

    /// <summary>Taps a few times a second; blind, only until the first soldier has set the waves off.</summary>
    private void SendSoldiers()
    {
        if (player.World.Frame % FramesBetweenTaps != 0 || (isBlind && BonusLevelController.Instance.currentEnemy > 0))
            return;
        player.World.Pointer.Press(Screen.Centre);
        player.World.Pointer.Release();
    }
}
