using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>Runs the crowd along the road while the pointer is held, and times its boost.</summary>
public sealed partial class AlliesMovement : Component
{
    /// <summary>How much more a boosted crowd makes of a drag, and how much faster it may move sideways.</summary>
    private const float kModeSpeed = 1.5f;

    private float boostingTime;

    /// <summary>The sound of running must be restarted when a paused turn goes on.</summary>
    private bool playsound;

    public static AlliesMovement Instance { get; private set; } = null!;

    /// <summary>Shown during a boost.</summary>
    public required SceneObject speedWarpFX { get; init; }

    public bool Boosting { get; private set; }

    /// <summary>Always world forward, right or left.</summary>
    public Vector3 ForwardDirection { get; set; } = Vector3.Forward;

    public Vector3 RightDirection { get; set; } = Vector3.Right;

    /// <summary>The yaw of <see cref="ForwardDirection"/>.</summary>
    public float CurrentForwardHeading { get; set; }

    /// <summary>A point on the centre line of the straight that the crowd is on.</summary>
    public Vector3 RunningPathAnchor { get; set; }

    private static bool IsDriven => World.Pointer is { IsHeld: true, IsOverInterface: false };

    private static GameMaster Master => GameMaster.Instance;

    private AlliesController alliesController => field ??= Owner.Get<AlliesController>();

    /// <summary>Puts the crowd back on the first straight. Its lean and its boost carry over.</summary>
    public void OnReset()
    {
        (ForwardDirection, RightDirection) = (Vector3.Forward, Vector3.Right);
        (CurrentForwardHeading, RunningPathAnchor) = (0, Vector3.Zero);
        Master.ingameStates = INGAME_STATES.USUAL_BEHAVIOR;
    }

    public void StartBoosting()
    {
        speedWarpFX.Show();
        After(Utilities.BOOSTING_DURATION, speedWarpFX.Hide);
        boostingTime = 0;
        SetBoosting(true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        OnReset();
        ReadSteeringSettings();
    }

    protected override void OnFrame()
    {
        if (Master.isBonusLevel)
            return;
        if (Master is { gameStates: GAME_STATES.ENDGAME, endgameStates: ENDGAME_STATES.PRE_BATTLE })
            WalkOn();
        else if (Master is { gameStates: GAME_STATES.INGAME, ingameStates: INGAME_STATES.TURNING })
            RunThroughTurn();
        else if (Master.gameStates == GAME_STATES.INGAME)
            RunStraight();
    }

    private static void StartFootsteps() => AudioManager.Instance.Play("Running", isloop: true);

    private static void StopFootsteps() => AudioManager.Instance.Stop("Running");

    private void WalkOn()
    {
        MoveVertically();
        DecreaseRotation();
        Master.OnAlliesMoving(updateProgress: false, boosting: false);
    }

    private void RunStraight()
    {
        ReadPressAndRelease();
        if (!World.Pointer.IsHeld)
        {
            StopFootsteps();
            DecreaseRotation();
        }
        if (!Boosting && !IsDriven)
        {
            StandStill();
            DecreaseRotation();
            return;
        }

        var wasBoosting = Boosting;
        MoveVertically();
        if (IsDriven)
            FollowDrag();
        if (Boosting && (boostingTime += Time.Step) >= Utilities.BOOSTING_DURATION)
            SetBoosting(false);
        Master.OnAlliesMoving(updateProgress: true, wasBoosting);
    }

    private void MoveVertically()
    {
        var (speed, pace) = Boosting
            ? (Utilities.CROWD_BOOSTED_MOVING_SPEED, Utilities.ALLIES_BOOSTED_RUNNING_ANIMATION_MULTIPLIER)
            : (Utilities.CROWD_STANDARD_MOVING_SPEED, Utilities.ALLIES_NORMAL_RUNNING_ANIMATION_MULTIPLIER);
        foreach (var animator in alliesController.CharacterAnimators)
        {
            animator.Owner.Position += ForwardDirection * speed * Time.Step;
            animator.ChangeAnimationSpeedMultiplier(AnimationSpeedMultiplier.Running_Straight_Multiplier, pace);
            animator.OnRunTrigger(instantAct: false);
        }
    }

    private void StandStill()
    {
        foreach (var animator in alliesController.CharacterAnimators)
            animator.OnIdleTrigger(instantAct: false);
    }

    private void SetBoosting(bool boosting)
    {
        Boosting = boosting;
        alliesController.UpdateCrowdImmortalityStatus(boosting);
    }
}
