using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>A boost pad. Every member that touches it starts the boost anew.</summary>
public sealed class BoostingTrigger : Component
{
    /// <summary>Shown when the pad is used.</summary>
    public required SceneObject grapFX { get; init; }

    /// <summary>The visible part, hidden when the pad is used.</summary>
    public required SceneObject pad { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Body || other.Owner.Parent?.Parent?.Find<AlliesMovement>() is not { } crowd)
            return;
        crowd.StartBoosting();
        AudioManager.Instance.PlayOneShot("Boost", 1);
        grapFX.Show();
        pad.Hide();
    }
}
