/*
 * Gathers the strings and numbers that scene code refers to by name, so that a layer, tag,
 * animation or timing is spelled and tuned in one place. It holds constants alone, with no state
 * and no order of use. The compiler copies a constant's value into the code that uses it, so an
 * assembly that refers to these must be rebuilt after a change.
 */
namespace MusterRoad.Game.Core;

/// <summary>The names and measures that all scene code shares. Lengths are in world units, times in seconds.</summary>
public static class Utilities
{
    // Resources and settings keys.
    public const string BOSS_ANIMATOR_PATH = "Animators/Boss";
    public const string HERO_ANIMATOR_PATH = "Animators/Hero";
    /// <summary>
    /// Any value stored under this key is found only by the same text, space included.
    /// </summary>
    public const string HALLOWEEN_EVENT_STATUS = "Event Halloween";

    // Layers.
    public const string NEUTRAL_CHARACTER_LAYER = "Neutral Character";
    public const string ALLY_CHARACTER_LAYER = "Ally Character";

    // Tags.
    public const string GAME_MASTER_TAG = "GameController";
    /// <summary>
    /// Tags are plain text to the compiler: a misspelt one still builds and simply matches nothing.
    /// Some contain spaces and some do not, so copy the exact form when a scene object has to carry
    /// one.
    /// </summary>
    public const string MAIN_CAMERA_TAG = "MainCamera";
    public const string ALLIES_CROWD_TAG = "AlliesCrowd";
    public const string NEUTRAL_CHAR_TAG = "NeutralChar";
    public const string NEUTRAL_STANDARD_COLLIDER_TAG = "NeutralStandardCollider";
    public const string OBSTACLE_STANDARD_COLLIDER_TAG = "Obstacle Standard Collider";
    public const string FRAGILE_OBSTACLE_STANDARD_COLLIDER = "Fragile Obstacle Standard Collider";
    public const string RESCUING_AREA_COLLIDER_TAG = "Rescuing Area Collider";
    public const string DESTROYABLE_OBSTACLE_TAG = "Destroyable Obstacle";
    public const string TERRAIN_TAG = "Terrain";
    public const string ENDGAME_TRIGGER_COLLIDER_TAG = "Endgame Trigger Collider";
    public const string BATTLE_TRIGGER_COLLIDER_TAG = "Battle Trigger Collider";
    public const string TRIGGER_BUTTON_TAG = "TriggerButton";
    public const string BULLET_TAG = "Bullet";

    // Object names and animator triggers.
    public const string CHARACTER_MESH_NAME = "Mesh";
    /// <summary>
    /// Lower case, unlike the mesh name above; C# compares strings by case unless told otherwise.
    /// </summary>
    public const string GUN_NAME = "gun";
    public const string GUN1_NAME = "gun1";
    public const string BUTTON_CLICKED_TRIGGER = "ButtonClicked";
    public const string BUTTON_RELEASED_TRIGGER = "ButtonReleased";

    // Animation states and their speeds.
    public const string IDLE_ANIMATION_NAME = "Idle";
    public const string RUN_ANIMATION_NAME = "Run";
    public const string RUN_NEW_STYLE_ANIMATION_NAME = "Run_New_Style";
    public const string RUN_AND_SHOOT_STRAIGHT_ANIMATION_NAME = "Run_And_Shoot_Straight";
    public const string FLIP_ANIMATION_NAME = "Flip";
    public const string DANCE_ANIMATION_NAME = "Dance";
    public const string SHOW_OFF_ANIMATION_NAME = "ShowOff";
    public const string SHOOT1_ANIMATION_NAME = "Shoot1";
    public const string SHOOT2_ANIMATION_NAME = "Shoot2";
    public const float ALLIES_NORMAL_RUNNING_ANIMATION_MULTIPLIER = 1.4f;
    /// <summary>
    /// About 1.43 times the normal multiplier, whereas the boosted crowd speed is about 2.93 times
    /// the normal one. The two ratios are independent, so changing a speed does not adjust the
    /// animation.
    /// </summary>
    public const float ALLIES_BOOSTED_RUNNING_ANIMATION_MULTIPLIER = 2;

    // The road.
    public const float RUNNING_PATH_WIDTH = 16;
    public const float RUNNING_PATH_LENGTH = 25;
    public const float PATH_FENCE_WIDTH = 1;
    /// <summary>
    /// Twice TURNING_PATH_STANDARD_RADIUS: 2 × 8.31836 = 16.63672. Nothing computes it, so change
    /// both together.
    /// </summary>
    public const float TURNING_PATH_PIVOTS_OFFSET = 16.63672f;
    /// <summary>
    /// Equal to half of RUNNING_PATH_LENGTH, 25 / 2.
    /// </summary>
    public const float TURNING_PATH_NEAR_PIVOT_OFFSET = 12.5f;
    /// <summary>
    /// Equals the pivots' offset plus the path and one fence width: 16.63672 + 16 + 1 = 33.63672. A
    /// new width or radius has to be carried over here by hand.
    /// </summary>
    public const float TURNING_PATH_FAR_PIVOT_OFFSET = 33.63672f;
    public const float TURNING_PATH_STANDARD_RADIUS = 8.31836f;

    // The crowd.
    public const float NEUTRAL_ALLY_SIZE = 1;
    public const float CROWD_STANDARD_MOVING_SPEED = 12;
    public const float JUMPTING_GRAVITY_MAGNITUDE = 85.37f;
    public const float CROWD_BOOSTED_MOVING_SPEED = 35.2f;
    public const float LANDSCAPE_BACKGROUND_DISTANCE = 200;
    public const float GUN_FIGHT_CHARGING_DURATION = 0.5f;
    /// <summary>
    /// At the boosted speed of 35.2, the crowd covers about 148 units in this time, nearly six path
    /// lengths of 25; at the normal speed it would cover about 50.
    /// </summary>
    public const float BOOSTING_DURATION = 4.2f;
    public const float ENDGAME_AIMING_TIME = 0.3f;

    // Obstacles, by their number.
    public const float OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE = 12;
    public const float OBS1_MOVING_PANEL_HORIZONTAL_MOVING_TIME = 3;
    public const float OBS1_MOVING_PANEL_HORIZONTAL_STALL_TIME = 0.3f;
    public const float OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE = 10;
    public const float OBS1_MOVING_PANEL_VERTICAL_STALL_TIME = 0.3f;
    public const float OBS1_LONG_BOX_MOVEMENT_RANGE = 5;
    public const float OBS1_LONG_BOX_STALL_TIME = 0.5f;
    public const float OBS2_MOBILE_SPHERE_JUMPING_HEIGHT = 12;
    public const float OBS2_MOBILE_SPHERE_JUMPING_TIME = 0.7f;
    /// <summary>
    /// Together with the X scale of 1.15, this makes the sphere 35% flatter and 15% wider.
    /// </summary>
    public const float OBS2_MOBILE_SPHERE_SHRINKING_Y_SCALE = 0.65f;
    public const float OBS2_MOBILE_SPHERE_SHRINKING_X_SCALE = 1.15f;
    public const float OBS3_IMMOBILE_SPHERE_SCALING_TIME = 1.5f;
    public const float OBS4_SPRINGS_BOUNCING_TIME = 0.6f;
    public const float OBS4_SPRINGS_SHRINKING_TIME = 1.25f;
    public const float OBS4_SPRINGS_STALL_TIME = 0.1f;
    public const float OBS5_SAW_MOVING_TIME = 2.5f;
    public const float OBS5_SAW_STALL_TIME = 0.3f;
    public const float OBS5_SAW_GO_AROUND_TIME = 5;
    public const float OBS5_SAW_MANUAL_MOVING_PHASE_TIME = 0.5f;
    public const float OBS8_SLAMMING_TIME = 1.5f;
    public const float OBS8_RAISING_TIME = 2;
    /// <summary>
    /// Slamming, raising and one stall add up to 4 seconds: 1.5 + 2 + 0.5.
    /// </summary>
    public const float OBS8_STALL_TIME = 0.5f;
    public const float OBS9_AXE_SLIDE_TIME = 2;
    public const float OBS11_STABBING_TIME = 0.5f;
    public const float OBS11_SHRINKING_TIME = 1;
    public const float OBS11_STALL_TIME = 1;
    public const float OBS12_STABBING_TIME = 0.6f;
    public const float OBS12_SHRINKING_TIME = 1;
    /// <summary>
    /// With one stall, these three times come to 3.1 seconds, against 2.5 for obstacle 11, mostly
    /// because of the longer stall.
    /// </summary>
    public const float OBS12_STALL_TIME = 1.5f;
    public const float OBS13_SPIKEPIT_MOVEMENT_RANGE = 7.5f;
    public const float OBS13_SPIKEPIT_STALL_TIME = 0.5f;
    public const float OBS15_SPIKEBARRIER_MOVING_TIME = 2;
    public const float OBS15_SPIKEBARRIER_STALL_TIME = 0.5f;
    public const float OBS18_ROTATING_SCYTHE_SLIDE_TIME = 1;
    public const float OBS18_ROTATING_SCYTHE_STALL_TIME = 1.2f;
    public const float OBS19_DUAL_ROTATING_PENDULUMS_MOVING_TIME = 1.2f;
}
