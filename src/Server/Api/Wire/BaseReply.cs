using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>The caller's own base, with what raids took from it and who made them.</summary>
internal sealed record BaseReply(
    int CurrentCoin,
    int DefendWarriorLost,
    int CoinLost,
    int Attack,
    int World,
    BuildingEntry[] PlayerBuilding,
    AttackerEntry[] ListAttack) : Reply
{
    public BaseReply(PlayerBase own, Losses losses, List<Player> attackers) : this(
        own.Coins,
        losses.Defenders,
        losses.Coins,
        own.Power,
        own.World,
        BuildingEntry.ListOf(own, losses),
        [.. attackers.Select(attacker => new AttackerEntry(attacker))])
    {
    }
}
