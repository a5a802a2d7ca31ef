using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>Somebody who raided the caller, with the base to take revenge on.</summary>
internal sealed class RevengeEntry(Player player) : AttackerEntry(player)
{
    public int Attack { get; } = player.Base.Power;

    public int Coin { get; } = player.Base.Coins;

    public int World { get; } = player.Base.World;

    public string CountryCode { get; } = player.Country;

    public int DefendWarrior { get; } = player.Base.Defenders;

    public BuildingEntry[] PlayerBuilding { get; } = BuildingEntry.ListOf(player.Base, Losses.None);
}
