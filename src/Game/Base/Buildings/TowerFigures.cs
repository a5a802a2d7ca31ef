namespace MusterRoad.Game.Base.Buildings;

/// <summary>What a building gives at one level in one world.</summary>
/// <param name="Damage">Of the fighters it equips, or of its own gun.</param>
/// <param name="Health">Of the fighters it equips, or its own.</param>
/// <param name="Capacity">How many warriors it keeps; null for a building that keeps none.</param>
public readonly record struct TowerFigures(int Damage, int Health, int? Capacity = null)
{
    /// <summary>How many times stronger than in the first world everything is.</summary>
    public static int Might(int world) => world > 1 ? 10 * world - 10 : 1;

    /// <summary>The same, for the buildings that give nothing once they are razed, which counts as world 0.</summary>
    public static int MightUnlessRazed(int world) => world > 0 ? Might(world) : 0;

    public static TowerFigures OfWarriors(int level, int world, int might) =>
        new((5 * level + 10) * might, (80 * level + 100) * might, world > 1 ? BaseLimits.MostWarriors : 5 * level);

    /// <summary>The first two upgrades are cheap; from then on each costs 2000 more than <paramref name="step"/> extra.</summary>
    public static int Price(int level, int step) => level < 2 ? step * level + 1000 : (step + 2000) * level - 3000;
}
