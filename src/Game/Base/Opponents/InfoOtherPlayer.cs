using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>Somebody to raid. Whatever it is told, it holds only what a base can have.</summary>
public sealed record InfoOtherPlayer
{
    public const string BotId = "0";

    public required int otherCurrentworld { get; init => field = BaseLimits.World(value); }

    /// <summary>What the server knows the player by, or <see cref="BotId"/>.</summary>
    public required string otherPlayerID { get; init; }

    public required string otherPlayerName { get; init => field = BaseLimits.Name(value); }

    public required int otherCurrentCoin { get; set => field = Math.Max(0, value); }

    public required int otherDefendWarrior { get; init => field = BaseLimits.Warriors(value); }

    public required string otherCountryCode { get; init; }

    public required int otherAtkPower { get; init => field = Math.Max(0, value); }

    public required IReadOnlyList<BuildingInfo> buildingInfos { get; init; }

    /// <summary>An opponent's buildings always stand, at level 1 or more.</summary>
    public static BuildingInfo Record(int type, int level) => new() { type = type, level = Math.Max(1, BaseLimits.Level(level)) };

    public static List<BuildingInfo> Records(List<BaseBuildingOb> buildings) =>
        buildings.ConvertAll(building => Record(building.id, building.level));
}
