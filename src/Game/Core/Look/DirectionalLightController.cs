namespace MusterRoad.Game.Core.Look;

/// <summary>Turns the sun with the crowd, so that every straight is lit alike.</summary>
public sealed class DirectionalLightController : Component
{
    private Vector3 originalRotation;

    public void OnAlliesTurning(float currentLerp, Vector3 fromDirection, Vector3 newForwardDirection)
    {
        var yaw = Maths.Lerp(fromDirection.Heading, newForwardDirection.Heading, currentLerp);
        Owner.Angles = originalRotation + Vector3.Up * yaw;
    }

    public void OnReset() => Owner.Angles = originalRotation;

    protected override void OnCreate() => originalRotation = Owner.Angles;
}
