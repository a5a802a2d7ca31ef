using MusterRoad.Server.Players;

namespace MusterRoad.Server.Api.Wire;

/// <summary>One building, in requests and in replies.</summary>
internal sealed record BuildingEntry(int Id, int Level, int LevelLost = 0)
{
    public static BuildingEntry[] ListOf(PlayerBase of, Losses losses) =>
        [.. of.Levels.Select((level, id) => new BuildingEntry(id, level, losses.Levels[id]))];

    /// <summary>One figure of each listed building, indexed by id. Refuses a list that no base can have.</summary>
    public static byte[] ById(BuildingEntry?[] buildings, Func<BuildingEntry, int> figure)
    {
        var figures = new byte[PlayerBase.Buildings];
        var seen = new HashSet<int>();
        foreach (var building in buildings)
        {
            if (building is not { Id: >= 0 and < PlayerBase.Buildings } || !seen.Add(building.Id))
            {
                throw new Refusal("A building is unknown or listed twice.");
            }
            figures[building.Id] = figure(building) is >= 0 and <= PlayerBase.MaxLevel and var value
                ? (byte)value
                : throw new Refusal($"Levels go from 0 to {PlayerBase.MaxLevel}.");
        }
        return seen.Count > 0 ? figures : throw new Refusal("The base has no buildings.");
    }
}
