namespace MusterRoad.Game.Play.Battle;

/// <summary>One of the two lines before a castle. Each fires once, for the first member to cross it.</summary>
public sealed class EndgameDetector : Component
{
    /// <summary>The first line, which ends the run; the second starts the deployment.</summary>
    public bool prebattleTrigger { get; init; }

    /// <summary>On the second line: the first row of the player's formation.</summary>
    public SceneObject? allyCrowdAnchor { get; init; }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Body)
            return;
        Owner.Get<Collider>().Enabled = false;
        if (prebattleTrigger)
            EndgameController.Instance.OnPreBattle();
        else
            EndgameController.Instance.OnBattleStart(allyCrowdAnchor!);
    }
}
