using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Shop;

/// <summary>While the shop is open, closes the camera in until the hero fills the room above the shelves.</summary>
public sealed class HeroCloseUp : Component
{
    private const float Seconds = 0.5f;
    private const float FieldOfView = 30;
    private const float Pitch = 12.2f;
    private const float Height = 6;

    /// <summary>Hides the road beyond the hero. The menu sets its own fog again.</summary>
    private static readonly Vector2 Haze = new(22, 52);

    private Tween? moving;
    private Tween? hazing;

    /// <summary>The menu's framing: (field of view, pitch, height above the target).</summary>
    private Vector3 wide;

    private static FollowCamera Rig => GameMaster.Instance.cameraController.rigCamera;

    private static Vector3 Framing
    {
        get => new(Rig.FieldOfView, Rig.Owner.LocalAngles.X, Rig.Offset.Y);
        set
        {
            Rig.FieldOfView = value.X;
            // A level that has started meanwhile moves the camera by itself.
            if (GameMaster.Instance.gameStates == GAME_STATES.MENU)
                (Rig.Owner.LocalAngles, Rig.Offset) = (new(value.Y, 0, 0), Rig.Offset with { Y = value.Z });
        }
    }

    protected override void OnEnable()
    {
        if (moving is not { IsRunning: true })
            wide = Framing;
        MoveTo(new(FieldOfView, Pitch, Height));
        var (fog, start, end) = (World.Fog, World.Fog.Start, World.Fog.End);
        hazing = Owner.Tween(Seconds, t => (fog.Start, fog.End) = (Maths.Lerp(start, Haze.X, t), Maths.Lerp(end, Haze.Y, t)));
    }

    protected override void OnDisable()
    {
        hazing?.Kill();
        MoveTo(wide);
    }

    private void MoveTo(Vector3 goal)
    {
        // The camera's target has just jumped; starting from where the camera really is hides that.
        var from = Framing with { Z = Rig.Owner.Position.Y - Rig.Target.Position.Y };
        Framing = from;
        moving?.Kill();
        moving = Rig.Owner.Tween(Seconds, t => Framing = Vector3.Lerp(from, goal, t)).Ease(Ease.InOutSine);
    }
}
