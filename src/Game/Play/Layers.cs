using MusterRoad.Game.Core;

namespace MusterRoad.Game.Play;

/// <summary>The layers of the scene's colliders. Which of them meet is decided in one table, beside the scene.</summary>
public static class Layers
{
    /// <summary>The body of a crowd member or of any other fighter on the player's side.</summary>
    public const string Ally = Utilities.ALLY_CHARACTER_LAYER;

    /// <summary>The body of a neutral, until it joins.</summary>
    public const string Neutral = Utilities.NEUTRAL_CHARACTER_LAYER;

    /// <summary>An enemy's hit box.</summary>
    public const string Enemy = "Enemy Character";

    /// <summary>The reach within which a neutral joins the crowd.</summary>
    public const string Gatherer = "Gatherer";

    /// <summary>What only the crowd sets off: turns, ramps, pads, pick-ups, buttons, guns and the road's end.</summary>
    public const string RoadTrigger = "Road Trigger";

    /// <summary>The deadly and the fragile parts of obstacles, which also kill neutrals.</summary>
    public const string Obstacle = "Obstacle";

    public const string AllyBullet = "AllyBullet";
    public const string EnemyBullet = "EnemyBullet";

    /// <summary>What a defence tower fires at raiders.</summary>
    public const string TowerShell = "Tower Shell";

    /// <summary>The flame thrower's volume.</summary>
    public const string Flame = "Flame";

    /// <summary>What stops bullets without being a fighter: hit zones and cover.</summary>
    public const string HitZone = "Hit Zone";

    /// <summary>What only enemies set off: the attack zone and the dead zone of the bonus level.</summary>
    public const string EnemyZone = "Enemy Zone";

    public const string Terrain = "Terrain";

    /// <summary>What falls and wants to hear of its landing.</summary>
    public const string Debris = "Debris";
}
