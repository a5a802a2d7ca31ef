using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Play.Battle;

/// <summary>The adjustments made to both sides at the first play of a level.</summary>
public static class Balancing
{
    private const int LastUnbalancedLevel = 8;
    private const int FirstScaledLevel = 6;

    /// <summary>Gives the enemies more hit points if the fight would be a walkover, and says whether it did.</summary>
    public static bool Toughen(List<BaseEnemyObj> allies, List<BaseEnemyObj> enemies, int level)
    {
        var threat = enemies.Power - allies[allies[0].IsHero && allies.Count > 1 ? 1 : 0].armor;
        if (enemies.Blood <= 0 || threat <= 0 || level <= LastUnbalancedLevel)
            return false;

        var strength = allies.Blood * (allies.Power - enemies[0].armor);
        var (toleratedMargin, wantedMargin) = enemies.Count > 1 ? (1.5f, 1.25f) : (4, 2);
        if (strength / (enemies.Blood * threat) <= toleratedMargin)
            return false;

        var extra = (strength / (threat * wantedMargin) - enemies.Blood) / enemies.Count;
        foreach (var enemy in enemies)
            enemy.originBlood = enemy.blood += extra;
        return true;
    }

    /// <summary>
    /// Scales both sides alike, so that the number on the boss's bar grows steadily with the level. Says whether it did.
    /// </summary>
    public static bool ScaleForDisplay(List<BaseEnemyObj> allies, BaseEnemyObj boss, int level, Dice dice)
    {
        float expected = level * 50 / 3;
        if (level < FirstScaledLevel || !LevelController.IsBossLevel(level))
            return false;
        if (boss.originBlood / expected is >= 0.8f and <= 1.5f)
            return false;

        var shown = expected * dice.Range(1.2f, 1.5f);
        var divisor = boss.originBlood / shown;
        Log.Debug($"checkplay: edit blood display k={divisor}");
        Rescale(boss, shown, divisor);
        foreach (var ally in allies)
            Rescale(ally, ally.blood / divisor, divisor);
        return true;
    }

    private static void Rescale(BaseEnemyObj fighter, float blood, float divisor)
    {
        fighter.originBlood = fighter.blood = blood;
        fighter.power /= divisor;
        fighter.armor /= divisor;
    }
}
