using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>One card of the raid roulette. Both ids are the public one.</summary>
internal sealed class OpponentEntry(Player player)
{
    public string OtherUserId => player.PublicId;

    public string OtherUserDeviceId => player.PublicId;

    public string OtherUserName => player.Name;

    /// <summary>Empty while unknown, never null: the game would then show a bot's name.</summary>
    public string CountryCode => player.Country;

    public int CurrentCoin => player.Base.Coins;

    public int Attack => player.Base.Power;

    public int World => player.Base.World;

    public int DefendWarrior => player.Base.Defenders;

    public BuildingEntry[] PlayerBuilding => BuildingEntry.ListOf(player.Base, Losses.None);
}
