using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Play.Battle;

/// <summary>The factor on all damage in a paced fight: higher for stronger armies, lower if it would end too soon.</summary>
public sealed class BattlePace
{
    // Over this range of damage per second, the factor rises from its lower to its upper value.
    private const float minp4Fight = 50;
    private const float maxp4Fight = 800;
    private const float mink4Fight = 0.45f;
    private const float maxk4Fight = 0.75f;
    private const float ArmorShareForecast = 0.3f;

    public float minkCurr4Fight { get; private set; } = mink4Fight;

    public float maxkCurr4Fight { get; private set; } = maxk4Fight;

    /// <summary>How long a fight should last at least. A replay against a few survivors may be short.</summary>
    public static float ShortestSeconds(bool isReplay, int level, List<BaseEnemyObj> enemies)
    {
        if (!isReplay)
            return 5;
        if (LevelController.IsBossLevel(level))
            return enemies[0].blood >= 60 ? 4.5f : 3;
        return enemies.Count switch
        {
            > 5 => 4.5f,
            < 3 => 1.5f,
            _ => 3,
        };
    }

    public float FactorAt(float power) => Maths.Lerp(minkCurr4Fight, maxkCurr4Fight, Share(power));

    /// <summary>Lowers the factors if the stronger side would otherwise win in less than <paramref name="seconds"/>.</summary>
    public void Tune(List<BaseEnemyObj> allies, List<BaseEnemyObj> enemies, float kSubBlood, float seconds)
    {
        var alliesLast = SecondsToFall(allies.Blood, allies[Math.Min(1, allies.Count - 1)].armor, enemies.Power);
        var enemiesLast = SecondsToFall(enemies.Blood, enemies[0].armor, allies.Power);
        var kmax = MathF.Min(alliesLast, enemiesLast) / kSubBlood / seconds;
        var kb = float.Lerp(mink4Fight, maxk4Fight, Share(MathF.Max(allies.Power, enemies.Power)));
        Log.Debug($"checkplay: battle edit time: kmax={kmax}, kb={kb}, mink={minkCurr4Fight}, tmin={seconds}");
        if (!(kmax < (kb + minkCurr4Fight) / 2))
            return;
        if (kmax <= minkCurr4Fight)
            minkCurr4Fight = kmax * 4 / 5;
        maxkCurr4Fight = 2 * kmax - minkCurr4Fight;
        Log.Debug($"checkplay: battle edit after maxkCurr4Fight={maxkCurr4Fight}");
    }

    private static float Share(float power) => (power - minp4Fight) / (maxp4Fight - minp4Fight);

    private static float SecondsToFall(float blood, float armor, float power) =>
        blood / (power - MathF.Min(armor, ArmorShareForecast * power));
}
