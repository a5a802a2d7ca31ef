namespace MusterRoad.Game.Core;

// Level progress and the memory of the current level.
public sealed partial class PlayerPrefsUtil
{
    /// <summary>The number of the level to play.</summary>
    public static int Level
    {
        get => Instance.getInt("play_level", 1);
        set => Instance.setInt("play_level", value);
    }

    /// <summary>1 while the level is replayed after a lost battle.</summary>
    public static int IsSecondPlay
    {
        get => Instance.getInt("play_second", 0);
        set => Instance.setInt("play_second", value);
    }

    /// <summary>-2: no bonus turn is due; -1: one is due; 0 or more: the bonus map chosen for it.</summary>
    public static int memIdxbonusMap
    {
        get => Instance.getInt("play_level_bonus", -2);
        set => Instance.setInt("play_level_bonus", value);
    }

    /// <summary>Counts towards the choice of the next bonus map.</summary>
    public static int NormalLevelBonusCount
    {
        get => Instance.getInt("normal_level_bonus_count", 0);
        set => Instance.setInt("normal_level_bonus_count", value);
    }

    /// <summary>The current level's saved road.</summary>
    public static string MemMapgen
    {
        get => Instance.getString("mem_map_genlv", "");
        set => Instance.setString("mem_map_genlv", value);
    }

    /// <summary>The current level's castle; -1 for none yet.</summary>
    public static int memCastleCurr
    {
        get => Instance.getInt("mem_CastleCurlv", -1);
        set => Instance.setInt("mem_CastleCurlv", value);
    }

    /// <summary>The current level's saved enemy army.</summary>
    public static string memdataenemy
    {
        get => Instance.getString("mem_data_enemylv", "");
        set => Instance.setString("mem_data_enemylv", value);
    }

    /// <summary>Counts towards a road end of hardness 3.</summary>
    public static int Count4Hard3
    {
        get => Instance.getInt("Count4Hard3", 0);
        set => Instance.setInt("Count4Hard3", value);
    }

    /// <summary>Counts towards a road end of hardness 4.</summary>
    public static int Count4Hard4
    {
        get => Instance.getInt("Count4Hard4", 0);
        set => Instance.setInt("Count4Hard4", value);
    }

    /// <summary>Counts towards a road with turns.</summary>
    public static int CountForHasTurnRun
    {
        get => Instance.getInt("CountForHasTurnRun", 0);
        set => Instance.setInt("CountForHasTurnRun", value);
    }

    /// <summary>Roads built since a key or a gift was placed.</summary>
    public static int countKeyGift
    {
        get => Instance.getInt("countKeyGift", 0);
        set => Instance.setInt("countKeyGift", value);
    }

    /// <summary>The enemy army's attack level.</summary>
    public static int enemyLvPower
    {
        get => Instance.getInt("enemyLvPower", 1);
        set => Instance.setInt("enemyLvPower", value);
    }

    /// <summary>The enemy army's defence level.</summary>
    public static int enemyLvArmor
    {
        get => Instance.getInt("enemyLvArmor", 1);
        set => Instance.setInt("enemyLvArmor", value);
    }

    /// <summary>The step by which the enemy's attack level catches up with the player's.</summary>
    public static int enemyLvPowerDeltaic
    {
        get => Instance.getInt("enemyLvPowerDeltaic", 0);
        set => Instance.setInt("enemyLvPowerDeltaic", value);
    }

    /// <summary>The step by which the enemy's defence level catches up with the player's.</summary>
    public static int enemyLvArmorDeltaic
    {
        get => Instance.getInt("enemyLvArmorDeltaic", 0);
        set => Instance.setInt("enemyLvArmorDeltaic", value);
    }

    /// <summary>Castle bosses killed; the next one's look follows from it.</summary>
    public static int memTypeBoss
    {
        get => Instance.getInt("boss_type", 0);
        set => Instance.setInt("boss_type", value);
    }

    /// <summary>The current castle boss's gun; -1 to draw anew.</summary>
    public static int memGunBoss
    {
        get => Instance.getInt("memBossGun", -1);
        set => Instance.setInt("memBossGun", value);
    }

    /// <summary>The gun of the next tap-to-spawn level's boss.</summary>
    public static int currentMemBossGun
    {
        get => Instance.getInt("currentMemBossGun", 1);
        set => Instance.setInt("currentMemBossGun", value);
    }

    /// <summary>Tap-to-spawn levels started, counted up to 2.</summary>
    public static int FirstPlayBonusLevel
    {
        get => Instance.getInt("first_play_bonus_level", 0);
        set => Instance.setInt("first_play_bonus_level", value);
    }

    /// <summary>1 to offer a raid at the end of the next reward chain.</summary>
    public static int OpenFightAfterGame
    {
        get => Instance.getInt("open_fight_after_game", 0);
        set => Instance.setInt("open_fight_after_game", value);
    }
}
