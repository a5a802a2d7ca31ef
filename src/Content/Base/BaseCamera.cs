namespace MusterRoad.Content.Base;

/// <summary>
/// The lens of the base's camera. The rules move its parent, at times in jumps (a raid follows its first fighter, who may fall);
/// the lens glides after, a little way behind, so that the rearmost ranks stay in the picture.
/// </summary>
internal sealed class BaseCamera : Camera
{
    /// <summary>From the lens to the point that the rules move.</summary>
    public static readonly Vector3 Lead = new(0, 0, 10);

    private const float GapClosedPerFrame = 0.07f;

    /// <summary>Lifts a building clear of its card.</summary>
    private const float CardTilt = 11;

    private readonly SceneObject card;
    private Vector3 place;
    private float tilt;

    public BaseCamera(SceneObject card) => (this.card, FieldOfView) = (card, BaseLayout.FieldOfView);

    private Vector3 Goal => Owner.Parent!.Position - Lead;

    protected override void OnEnable()
    {
        base.OnEnable();
        Background = World.Fog.Color;
        Owner.Position = place = Goal;
    }

    protected override void OnLateFrame()
    {
        Owner.Position = place = Maths.Lerp(place, Goal, GapClosedPerFrame);
        tilt = Maths.Lerp(tilt, card.IsLive ? CardTilt : 0, 2 * GapClosedPerFrame);
        Owner.Turned(tilt);
    }
}
