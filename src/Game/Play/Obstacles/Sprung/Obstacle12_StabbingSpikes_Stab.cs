using static MusterRoad.Game.Core.Utilities;

namespace MusterRoad.Game.Play.Obstacles.Sprung;

/// <summary>Spikes that keep stabbing up out of the road, by themselves or once a button has set them off.</summary>
public sealed class Obstacle12_StabbingSpikes_Stab : Obstacle_Trigger_Interface
{
    private const float Height = 2.4f;

    public bool stabbing { get; init; } = true;

    public override void ChangeTrapStatus() => Strokes.Once(
        () => Owner.Lift(Height, OBS12_STABBING_TIME).Ease(Ease.OutBounce),
        () => Owner.Lift(-Height, OBS12_SHRINKING_TIME).Ease(Ease.InOutSine)
            .OnKill(() => After(OBS12_STALL_TIME, ChangeTrapStatus)));

    protected override void OnFirstFrame()
    {
        if (stabbing)
            ChangeTrapStatus();
    }
}
