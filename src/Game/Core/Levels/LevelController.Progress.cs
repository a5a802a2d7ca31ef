using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Levels;

// What the end of a level does to the player's progress, and the level timer.
public sealed partial class LevelController
{
    public const int LevelsPerBoss = 3;

    private const float TimerStopped = -1;

    /// <summary>Seconds since the level began; -1 between levels.</summary>
    public float timePlayLevel { get; set; } = TimerStopped;

    /// <summary>The level is played again, against those who survived its lost battle.</summary>
    private static bool IsReplay => PlayerPrefsUtil.IsSecondPlay != 0;

    public static bool IsBossLevel(int level) => level % LevelsPerBoss == 0;

    public void OnWinning()
    {
        var level = PlayerPrefsUtil.Level++;
        ForgetLevel();
        AnalyticCommonParam.Instance.countPlayCurrLevel = 0;
        PlayerPrefsUtil.memGunBoss = None;
        if (IsBossLevel(level))
            PlayerPrefsUtil.memIdxbonusMap = BonusTurnDue;

        var player = PlayerStats.Instance;
        (PlayerPrefsUtil.enemyLvPower, PlayerPrefsUtil.enemyLvPowerDeltaic) =
            CatchUp("power", PlayerPrefsUtil.enemyLvPower, PlayerPrefsUtil.enemyLvPowerDeltaic, player.playerATK.level);
        (PlayerPrefsUtil.enemyLvArmor, PlayerPrefsUtil.enemyLvArmorDeltaic) =
            CatchUp("armor", PlayerPrefsUtil.enemyLvArmor, PlayerPrefsUtil.enemyLvArmorDeltaic, player.playerDEF.level);
    }

    /// <summary>The replay keeps the castle and meets the survivors at the end of a new road.</summary>
    public void OnFightingLose(IEnumerable<BaseEnemyObj> survivors)
    {
        PlayerPrefsUtil.MemMapgen = "";
        PlayerPrefsUtil.IsSecondPlay = 1;
        listCurr.Clear();
        ChangeEnemyListWhenLose(survivors);
    }

    /// <summary>Tells the session server how a level ended and how long it took.</summary>
    public void StopTimer(int level, PassLevelStatus status, string where)
    {
        LogManager.LogLevel(level, LevelDifficulty.Normal, (int)timePlayLevel, status, where);
        timePlayLevel = TimerStopped;
    }

    protected override void OnFrame()
    {
        if (timePlayLevel >= 0)
            timePlayLevel += Time.Step;
    }

    /// <summary>
    /// One win sets a step of a quarter of the enemy's lag in a stat; the next wins close the gap by that step.
    /// </summary>
    private static (int Level, int Step) CatchUp(string stat, int enemyLevel, int step, int playerLevel)
    {
        if (step > 0)
        {
            Log.Debug($"checkplay: enemy update {stat} d{stat[0]}={step}, {stat}={enemyLevel}");
            return enemyLevel + step >= playerLevel ? (playerLevel, 0) : (enemyLevel + step, step);
        }
        if (enemyLevel >= playerLevel)
            return (enemyLevel, step);
        Log.Debug($"checkplay: enemy will eupdate {stat} curr={enemyLevel}, player {stat}={playerLevel}");
        return (enemyLevel, Math.Max(1, (playerLevel - enemyLevel) / 4));
    }

    private void ForgetLevel()
    {
        PlayerPrefsUtil.memdataenemy = "";
        PlayerPrefsUtil.MemMapgen = "";
        PlayerPrefsUtil.memCastleCurr = idxCastleCurr = None;
        PlayerPrefsUtil.IsSecondPlay = 0;
        listCurr.Clear();
    }
}
