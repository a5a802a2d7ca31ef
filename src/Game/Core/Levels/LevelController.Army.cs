using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Core.Levels;

// Where a level's army comes from: the save, remote configuration, a designer's table or the generator.
public sealed partial class LevelController
{
    private const string RemoteArmyKey = "cf_army_level_";

    /// <summary>The castle's troops, or its boss.</summary>
    public List<BaseEnemyObj> ListEnemys { get; private set; } = [];

    /// <summary>What every member of the crowd fights with, before upgrades.</summary>
    public BaseEnemyObj alliesInfo { get; } = Army.Fighter(Army.Troop, blood: 10, power: 10, armor: 1);

    /// <summary>The battle's measure of how much health a fighter loses.</summary>
    public float kSubBlood { get; init; } = 0.2f;

    /// <summary>Stores the army tables of a remote table, each for its level.</summary>
    public static void parInfoArmy(string jsonString)
    {
        foreach (var (level, value) in RemoteLevels(jsonString))
        {
            if (value is Dictionary<string, object?> table)
                World.Settings.SetString(RemoteArmyKey + level, Army.Compact(table));
        }
    }

    public void LoadArmyIfHasGen(int level)
    {
        Log.Debug("checkplay: load enemy if has0");
        var saved = PlayerPrefsUtil.memdataenemy;
        if (Enlist(Army.FromSavedText(saved), "mem=" + saved))
            return;

        var remote = World.Settings.GetString(RemoteArmyKey + level);
        if (!Enlist(Army.FromTable(remote), "from config=" + remote) &&
            !Enlist(Army.FromTable(World.Resources.Text("LevelConfig/Level" + level) ?? ""), "from resource"))
        {
            GenEnemy(level);
        }
        SaveListInfo4Battle();
    }

    public void SaveListInfo4Battle() => PlayerPrefsUtil.memdataenemy = Army.ToSavedText(ListEnemys, alliesInfo);

    /// <summary>
    /// Keeps a boss level's figures as the battle has rescaled them: blood, armour and power of allies, then boss.
    /// </summary>
    public void afterEditInfo4Display(float ab, float aar, float ap, float eb, float ear, float ep)
    {
        (alliesInfo.originBlood, alliesInfo.blood, alliesInfo.armor, alliesInfo.power) = (ab, ab, aar, ap);
        var boss = ListEnemys[0];
        (boss.originBlood, boss.blood, boss.armor, boss.power) = (eb, eb, ear, ep);
        SaveListInfo4Battle();
    }

    public void ChangeEnemyListWhenLose(IEnumerable<BaseEnemyObj> survivors)
    {
        ListEnemys = [.. survivors];
        SaveListInfo4Battle();
    }

    private bool Enlist(Army? army, string source)
    {
        if (army is null)
            return false;
        Log.Debug("checkplay: load enemy " + source);
        ListEnemys = army.Enemies;
        if (army.Allies is { } allies)
            SetAllies(allies.blood, allies.power, allies.armor);
        return true;
    }

    private void SetAllies(float blood, float power, float armor) =>
        (alliesInfo.blood, alliesInfo.power, alliesInfo.armor) = (blood, power, armor);
}
