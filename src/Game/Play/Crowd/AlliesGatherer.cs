using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>On a child of a neutral: makes it join the crowd when a member comes within reach.</summary>
public sealed class AlliesGatherer : Component
{
    private const float JoinVolume = 0.7f;

    /// <summary>The object of the neutral's body collider.</summary>
    public required SceneObject selfStandardCollider { get; init; }

    /// <summary>Joins where it stands; from now on it gathers other neutrals itself.</summary>
    public void AddSelfToCrowd(AlliesController alliesController, AllyStatus recruiter)
    {
        var neutral = Owner.Parent!;
        var status = neutral.Get<AllyStatus>();
        (status.forwardDirection, status.rightDirection) = (recruiter.forwardDirection, recruiter.rightDirection);
        selfStandardCollider.Layer = Layers.Ally;
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Light);
        neutral.MoveUnder(alliesController.Owner);
        alliesController.OnCrowdGrowth();
        AudioManager.Instance.PlayOneShot("ConnectAllies", JoinVolume);
        Owner.Hide();
    }

    protected override void OnContactEnter(Collider other)
    {
        var member = other.Owner.Parent;
        if (member?.Parent?.Find<AlliesController>() is { } crowd && !Owner.Parent!.Get<AllyStatus>().isDeath)
            AddSelfToCrowd(crowd, member.Get<AllyStatus>());
    }
}
