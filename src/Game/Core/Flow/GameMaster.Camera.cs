using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Game.Core.Flow;

// How the camera frames the wait for the start tap, and how it rises into the run.
public sealed partial class GameMaster
{
    private const float WaitingPitch = 10;
    private const float WaitingHeight = 5;
    private const float RunningHeight = 14;
    private const float RiseSeconds = 1;

    // Screen heights per width: the framing is fixed outside this range.
    private const float SquatAspect = 1.778f;
    private const float TallAspect = 2.1643f;

    private static readonly Vector3 PlayDamping = new(1.8f, 0.8f, 0.8f);

    /// <summary>How far the camera stays behind its target; negative.</summary>
    private float camZ = -16;

    /// <summary>The camera's pitch during the run.</summary>
    private float camAngle = 26;

    private Sequence? cameraMove;

    private FollowCamera Rig => cameraController.rigCamera;

    public void setCameraWaitPlay()
    {
        cameraMove?.Stop();
        if (LevelController.Instance.IsTapToSpawnLevel)
        {
            Rig.Damping = PlayDamping;
            cameraController.followingTarget.Position = new(0, 30, -25);
            Rig.FieldOfView = 75;
            Frame(pitch: 30, RunningHeight, z: -16);
            cameraMove = Run(CameraBonusLevel());
        }
        else
        {
            Rig.FieldOfView = 60;
            Frame(WaitingPitch, WaitingHeight, camZ);
        }
    }

    private void FitCameraToScreen()
    {
        var tallness = Maths.InverseLerp(SquatAspect, TallAspect, Screen.Size.Y / Screen.Size.X);
        camZ = Maths.Lerp(-16, -20, tallness);
        camAngle = Maths.Lerp(26, 28, tallness);
    }

    private void Frame(float pitch, float height, float z)
    {
        Rig.Owner.LocalAngles = new(pitch, 0, 0);
        Rig.Offset = new(0, height, z);
    }

    private IEnumerator<Wait> CameraBonusLevel()
    {
        yield return Wait.Seconds(1);
        cameraController.followingTarget.TweenPosition(new Vector3(0, 5.5f, 10), seconds: 3);
    }

    private IEnumerator<Wait> followCameraPlay()
    {
        Rig.Damping = PlayDamping;
        for (var t = 0f; t < 1;)
        {
            t += Time.Step / RiseSeconds;
            Frame(Maths.Lerp(WaitingPitch, camAngle, t), Maths.Lerp(WaitingHeight, RunningHeight, t), Rig.Offset.Z);
            yield return Wait.Frame;
        }
    }
}
