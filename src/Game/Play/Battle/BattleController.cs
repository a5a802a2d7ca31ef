using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Battle;

/// <summary>A castle and the battle before it. The fight is decided by figures alone; the shooting is for show.</summary>
public sealed partial class BattleController : Component
{
    // Until it dies, each fighter either waits or is engaged. Only the engaged take damage.
    private readonly List<BaseEnemyObj> listIdx4fightingAlly = [];
    private readonly List<BaseEnemyObj> listIdx4fightingEnemy = [];
    private readonly List<BaseEnemyObj> listAllyfighted = [];
    private readonly List<BaseEnemyObj> listEnemyfighted = [];

    private BossHealthBar? hpBoss;

    public static BattleController Instance { get; private set; } = null!;

    /// <summary>The castle's resource path.</summary>
    public required string pathRes { get; init; }

    /// <summary>The winners dance in step.</summary>
    public bool syncDancing { get; init; }

    /// <summary>One end of the line on which the enemy troops appear.</summary>
    public required SceneObject leftSpawner { get; init; }

    public required SceneObject rightSpawner { get; init; }

    /// <summary>The enemy's row nearest to the castle; further rows stand towards the road.</summary>
    public required SceneObject deployingEnemiesAnchor { get; init; }

    /// <summary>The two points of the hero's way through the gate.</summary>
    public required IReadOnlyList<SceneObject> gatePath { get; init; }

    /// <summary>Where the winners aim to break the gate.</summary>
    public required SceneObject gateAnchor { get; init; }

    /// <summary>Where the hero appears on top of the castle.</summary>
    public required SceneObject kingSpawnAnchor { get; init; }

    public required SceneObject heroDanceAnchor { get; init; }

    public required SceneObject gateExplosion { get; init; }

    public required SceneObject winningEffect { get; init; }

    public required SceneObject gate { get; init; }

    public required Template bossPrefab { get; init; }

    /// <summary>The player's living fighters, in the crowd's order.</summary>
    public List<BaseEnemyObj> AllyCrowd { get; } = [];

    /// <summary>The living enemies; a boss comes first.</summary>
    public List<BaseEnemyObj> EnemyCrowd { get; } = [];

    private static AlliesController Crowd => GameMaster.Instance.alliesController;

    private static CameraController cameraController => Crowd.gameMaster.cameraController;

    private static Vector3 Forward => AlliesMovement.Instance.ForwardDirection;

    /// <summary>The angles of somebody who looks back along the road, at the camera.</summary>
    private static Vector3 FacingBack => new(0, AlliesMovement.Instance.CurrentForwardHeading + 180, 0);

    private bool HasBothSides => AllyCrowd.Count > 0 && EnemyCrowd.Count > 0;

    public float GetAllyCrowdHP() => AllyCrowd.Blood;

    public float GetAllyCrowdArmor() => AllyCrowd.Armor;

    public float GetAllyCrowdDPS() => AllyCrowd.Power;

    public float GetEnemyCrowdHP() => EnemyCrowd.Blood;

    public float GetEnemyCrowdArmor() => EnemyCrowd.Armor;

    public float GetEnemyCrowdDPS() => EnemyCrowd.Power;

    protected override void OnFirstFrame()
    {
        Instance = this;
        gateExplosion.Hide();
        winningEffect.Hide();
        gate.Show();
    }

    protected override void OnFrame()
    {
        if (GameMaster.Instance is not { gameStates: GAME_STATES.ENDGAME, endgameStates: ENDGAME_STATES.FIGHTING })
            return;
        Fight();
        CheckLosing();
    }

    protected override void OnDestroy()
    {
        PoolEnemy.Instance.desSpawnAllUse();
        AllyCrowd.Clear();
        EnemyCrowd.Clear();
    }
}
