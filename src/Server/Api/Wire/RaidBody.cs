using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>The body of a raid upload: the victim's base as the attacker left it.</summary>
internal sealed record RaidBody(BuildingEntry?[] PlayerBuilding, int CoinLost)
{
    public Losses Claim(int defendersLost) => new(
        CoinLost >= 0 ? CoinLost : throw new Refusal("\"coinlost\" must not be negative."),
        defendersLost,
        BuildingEntry.ById(PlayerBuilding, building => Math.Min(building.LevelLost, PlayerBase.MaxLevel)));
}
