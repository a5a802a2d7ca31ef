namespace MusterRoad.Server.Api.Wire;

/// <summary>The body of a base upload. Its other members repeat the query.</summary>
internal sealed record BaseBody(BuildingEntry?[] PlayerBuilding)
{
    public byte[] Levels() => BuildingEntry.ById(PlayerBuilding, building => building.Level);
}
