using MusterRoad.Game.Core;

namespace MusterRoad.Game.Play;

/// <summary>Short names for the tags by which colliders know each other.</summary>
public static class Tags
{
    /// <summary>The body collider of a member or a neutral, on a direct child of the character.</summary>
    public const string Body = Utilities.NEUTRAL_STANDARD_COLLIDER_TAG;

    public const string EnemyBody = "EnemyChars";

    /// <summary>Kills whoever is not invulnerable.</summary>
    public const string Deadly = Utilities.OBSTACLE_STANDARD_COLLIDER_TAG;

    /// <summary>Kills the first to touch it, invulnerable or not.</summary>
    public const string Fragile = Utilities.FRAGILE_OBSTACLE_STANDARD_COLLIDER;

    /// <summary>On the parent of a deadly collider that a boosted crowd smashes.</summary>
    public const string Destroyable = Utilities.DESTROYABLE_OBSTACLE_TAG;

    public const string Button = Utilities.TRIGGER_BUTTON_TAG;
    public const string Terrain = Utilities.TERRAIN_TAG;
}
