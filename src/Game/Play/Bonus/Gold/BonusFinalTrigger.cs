using MusterRoad.Game.Play.Battle;

namespace MusterRoad.Game.Play.Bonus.Gold;

/// <summary>The line before the treasure. The first member to cross it starts the finale.</summary>
public sealed class BonusFinalTrigger : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.Body)
            return;
        Owner.Get<Collider>().Enabled = false;
        EndgameController.Instance.OnPreBattle();
    }
}
