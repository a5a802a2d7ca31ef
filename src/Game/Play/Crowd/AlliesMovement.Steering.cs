using MusterRoad.Game.Core;

namespace MusterRoad.Game.Play.Crowd;

// Dragging sideways, and the lean that goes with it.
public sealed partial class AlliesMovement
{
    /// <summary>How far from the centre line a member may go.</summary>
    public const float leftRightCheckingRange =
        (Utilities.RUNNING_PATH_WIDTH - Utilities.PATH_FENCE_WIDTH - Utilities.NEUTRAL_ALLY_SIZE) / 2;

    /// <summary>A pending offset smaller than this counts as none.</summary>
    private const float kcheckzero = 0.005f;

    /// <summary>The pixels of drag against the pending offset that cancel it.</summary>
    private const float kcheckpx = 2;

    // Between these two pending offsets, the acceleration and the speed cap rise from their least to their most.
    private const float mindxin = 0.05f;
    private const float maxndxin = 1;
    private const float minksh = 0.8f;
    private const float maxksh = 2;
    private const float GentleStart = 0.8f;

    private const float LeanPerUnit = 60;
    private const float LeastLean = 25;
    private const float MostLean = 70;
    private const float ReversalLean = 2;
    private const float LeanRate = 120;
    private const float CrossingLeanRate = 360;
    private const float LeanDecayRate = 150;

    /// <summary>Pixels of drag for one unit of sideways travel.</summary>
    private float kConvertPxtoWorldUnit;

    private float minsh;
    private float maxsh;
    private float speedmoveHozi;

    /// <summary>The pointer's x at the last drag step.</summary>
    private float prePos = -10000;

    /// <summary>The lean, in degrees added to every member's yaw.</summary>
    private float currRotaion;

    /// <summary>The sideways travel that was asked for and not yet made; negative is to the left.</summary>
    public float XAxisInput { get; private set; }

    private float kSpeedCurr => Boosting ? kModeSpeed : 1;

    /// <summary>How far a point lies to the right of the road's centre line.</summary>
    public float LateralOf(Vector3 point) => Vector3.Dot(point - RunningPathAnchor, RightDirection);

    private void ReadSteeringSettings()
    {
        kConvertPxtoWorldUnit = Math.Max(1, PlayerPrefsUtil.sensitivity);
        minsh = PlayerPrefsUtil.minVelocityHoz;
        maxsh = PlayerPrefsUtil.maxVelocityHoz > minsh ? PlayerPrefsUtil.maxVelocityHoz : minsh + 1;
    }

    private void ReadPressAndRelease()
    {
        var pointer = World.Pointer;
        if (pointer.WasPressed)
            StartFootsteps();
        if (pointer.WasPressed || pointer.WasReleased)
            (prePos, XAxisInput, speedmoveHozi) = (pointer.Position.X, 0, 0);
    }

    private void FollowDrag()
    {
        var drag = World.Pointer.Position.X - prePos;
        prePos = World.Pointer.Position.X;
        if (XAxisInput < -kcheckzero && drag > kcheckpx)
            Reverse(-ReversalLean, "checkrun: change dir1");
        else if (XAxisInput > kcheckzero && drag < -kcheckpx)
            Reverse(ReversalLean, "checkrun: change dir2");

        XAxisInput += drag * kSpeedCurr / kConvertPxtoWorldUnit;
        if (MathF.Abs(XAxisInput) > kcheckzero)
            MoveHorizontally();
        else
            DecreaseRotation();
    }

    private void Reverse(float lean, string logLine)
    {
        (currRotaion, XAxisInput) = (lean, 0);
        Log.Debug(logLine);
    }

    private void MoveHorizontally()
    {
        IncreaseSpeed();
        var leanTarget = CalculateRotation();
        var step = PlayerPrefsUtil.IsMoveFollowATouch == 1 ? PlayerPrefsUtil.maxMoveWhen1 : speedmoveHozi * Time.Step;
        var side = MathF.Sign(XAxisInput);
        var move = side * MathF.Min(MathF.Abs(XAxisInput), step);
        XAxisInput -= move;

        var outermost = side < 0 ? alliesController.LeftChar : alliesController.RightChar;
        var room = side * leftRightCheckingRange - LateralOf(outermost.Position);
        if (side * move >= side * room)
            (move, XAxisInput, currRotaion) = (room, 0, currRotaion / 2);
        if (MathF.Abs(XAxisInput) < kcheckzero)
            XAxisInput = 0;

        ChangeRotation(leanTarget);
        foreach (var member in alliesController.AlliesCrowd)
            member.Position += move * RightDirection;
    }

    /// <summary>The acceleration is per frame.</summary>
    private void IncreaseSpeed()
    {
        var urgency = Maths.InverseLerp(mindxin, maxndxin, MathF.Abs(XAxisInput));
        var maxSpeedHori = Maths.Lerp(minsh, maxsh, urgency);
        var kIncreaseSpeedHori = Maths.Lerp(minksh, maxksh, urgency);
        var cap = kSpeedCurr * maxSpeedHori;
        if (speedmoveHozi >= cap)
            return;
        var isStarting = kIncreaseSpeedHori >= 1 && speedmoveHozi < maxSpeedHori / 4;
        speedmoveHozi = MathF.Min(cap, speedmoveHozi + kIncreaseSpeedHori * (isStarting ? GentleStart : 1));
    }

    private float CalculateRotation() =>
        MathF.CopySign(Math.Clamp(LeanPerUnit * MathF.Abs(XAxisInput), LeastLean, MostLean), XAxisInput);

    private void ChangeRotation(float target) => Lean(target, currRotaion * target < 0 ? CrossingLeanRate : LeanRate);

    private void DecreaseRotation()
    {
        if (currRotaion != 0)
            Lean(0, LeanDecayRate);
    }

    private void Lean(float target, float degreesPerSecond)
    {
        currRotaion = Maths.MoveTowards(currRotaion, target, degreesPerSecond * Time.Step);
        var rotation = Quaternion.FromDegrees(0, currRotaion + CurrentForwardHeading, 0);
        foreach (var member in alliesController.AlliesCrowd)
            member.LocalRotation = rotation;
    }
}
