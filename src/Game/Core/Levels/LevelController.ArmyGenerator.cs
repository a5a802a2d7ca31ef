using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Core.Levels;

// The formulas for an army that nobody has designed. Divisions of whole numbers are meant to truncate.
public sealed partial class LevelController
{
    /// <summary>The crowd that the allies' figures are worked out for, at most.</summary>
    private const int LargestExpectedCrowd = 35;

    /// <summary>From this size on, an army gets stronger troops instead of more.</summary>
    private const int LargestArmy = 41;

    private static bool IsFullStrengthBoss => PlayerPrefsUtil.TypeBattleFight == 1;

    /// <summary>The stat level that a player is expected to have bought by a level.</summary>
    public static int getRequireLvPlayer(int level) => level switch
    {
        <= 30 => (int)(level / 1.25f),
        <= 50 => (9 * level - 279) / 19 + 24,
        <= 80 => (8 * level - 408) / 29 + 34,
        _ => (level - 80) / 4 + 43,
    };

    public void GenEnemy(int level)
    {
        var (powerLevel, armorLevel) = (PlayerPrefsUtil.enemyLvPower, PlayerPrefsUtil.enemyLvArmor);
        Log.Debug($"checkplay: gen enemy lvp={powerLevel}, lvAr={armorLevel}");
        var strength = 2 * (level / 10) + 10;
        var troop = Army.Fighter(Army.Troop, armorLevel + strength, powerLevel + strength, level / 10 + armorLevel);
        var size = level + 5;
        ListEnemys = IsBossLevel(level) ? [GenBoss(troop, size)] : GenTroops(troop, size, level);

        if (level < FirstFullLevel)
            SetAllies(strength, strength, level / 10 + 1);
        else if (PlayerPrefsUtil.Level < 10)
            SetAllies(0.9f * strength, 0.9f * strength, 0.9f * (level / 10 + 1));
        else
            MatchAlliesToEnemies(
                level, Math.Min(IsBossLevel(level) ? size : ListEnemys.Count, LargestExpectedCrowd), troop.armor);
        Log.Debug($"checkplay: gen ally b={alliesInfo.blood},p={alliesInfo.power},a={alliesInfo.armor}");
    }

    /// <summary>A boss is a whole army in one.</summary>
    private static BaseEnemyObj GenBoss(BaseEnemyObj troop, int size)
    {
        var boss =
            Army.Fighter(Army.Boss, troop.blood * size, troop.power * size * (IsFullStrengthBoss ? 1 : 0.8f), troop.armor * 1.5f);
        Log.Debug($"checkplay: gen boss b={boss.blood},p={boss.power},a={boss.armor}, " +
                  $"lvP={PlayerPrefsUtil.enemyLvPower}, lvAr={PlayerPrefsUtil.enemyLvArmor}");
        return boss;
    }

    private static List<BaseEnemyObj> GenTroops(BaseEnemyObj troop, int size, int level)
    {
        var count = size >= LargestArmy ? World.Dice.Range(LargestExpectedCrowd, LargestArmy + 1) : size;
        float leftOut = size - count;
        // Now and then a level is a breather, with a third of its troops away.
        if (level >= 15 && World.Dice.Range(0, 100) < (level >= 25 ? 30 : 20))
            count = 2 * count / 3;

        var blood = troop.blood + leftOut * troop.blood / count;
        var power = troop.power + leftOut * troop.power / count;
        Log.Debug(
            $"checkplay: gen enemy num={count}, b={blood}, p={power}, a={troop.armor}, top={power * count}, tob={blood * count}");
        return [.. Enumerable.Range(0, count).Select(_ => Army.Fighter(Army.Troop, blood, power, troop.armor))];
    }

    /// <summary>Makes a crowd of the expected size, with the expected upgrades, about as strong as the enemy.</summary>
    private void MatchAlliesToEnemies(int level, int crowd, float armor)
    {
        var (totalBlood, totalPower) = (ListEnemys.Sum(enemy => enemy.blood), ListEnemys.Sum(enemy => enemy.power));
        var upgrades = 10 * getRequireLvPlayer(level);
        var blood = (totalBlood - upgrades + 5) / crowd;
        var power = (IsBossLevel(level) && !IsFullStrengthBoss ? 1.25f : 1) * (totalPower - upgrades) / crowd;
        if (PlayerPrefsUtil.IsUpInfoAlly == 1)
        {
            // One ally is never more than so many times weaker than the enemy whom he faces.
            var widestGap = level < 25 ? 1.4f : 1.65f;
            var shares = IsBossLevel(level) ? crowd : ListEnemys.Count;
            blood = MathF.Max(blood, totalBlood / shares / widestGap);
            power = MathF.Max(power, totalPower / shares / widestGap);
        }
        SetAllies(blood, power, armor);
    }
}
