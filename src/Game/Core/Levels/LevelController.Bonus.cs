using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Levels;

// The bonus turn after each boss: a gold map and the tap-to-spawn level take turns.
public sealed partial class LevelController
{
    // The stored bonus-map index before a map is chosen.
    private const int NoBonusTurn = -2;
    private const int BonusTurnDue = -1;

    /// <summary>The gold maps, then one that is never drawn, then the tap-to-spawn level.</summary>
    public required IReadOnlyList<ItemMapModel> mapItemBonus { get; init; }

    /// <summary>The treasure at the end of a gold map.</summary>
    public required Template mapItemFinalBonus { get; init; }

    /// <summary>A bonus turn is due or under way.</summary>
    public static bool IsBonusTurn => PlayerPrefsUtil.memIdxbonusMap >= BonusTurnDue;

    public bool IsTapToSpawnLevel => IsBonusTurn && listCurr is [var map] && map == mapItemBonus[^1];

    public void FinishBonus(bool isWin = true)
    {
        var level = PlayerPrefsUtil.Level;
        PlayerPrefsUtil.memIdxbonusMap = NoBonusTurn;
        GameMaster.Instance.isBonusLevel = false;
        ForgetLevel();
        if (isWin)
        {
            LogEventApi.Instance.logWinLevel(level, 1);
            FIRhelper.logEvent($"level_{level - 1:000}_bonus_win");
        }
        StopTimer(level, isWin ? PassLevelStatus.Pass : PassLevelStatus.Fail, "Bonus level");
    }

    private void GenBonusMap()
    {
        if (PlayerPrefsUtil.memIdxbonusMap < 0 || PlayerPrefsUtil.memIdxbonusMap >= mapItemBonus.Count)
        {
            var isGoldMapsTurn = PlayerPrefsUtil.NormalLevelBonusCount <= 0;
            PlayerPrefsUtil.memIdxbonusMap = isGoldMapsTurn ? NewDice().Range(0, mapItemBonus.Count - 2) : mapItemBonus.Count - 1;
            PlayerPrefsUtil.NormalLevelBonusCount = isGoldMapsTurn ? PlayerPrefsUtil.NormalLevelBonusCount + 1 : 0;
        }
        listCurr.Clear();
        listCurr.Add(mapItemBonus[PlayerPrefsUtil.memIdxbonusMap]);
    }
}
