namespace MusterRoad.Content.Road;

/// <summary>
/// The armies of the levels that teach something new: smaller than the generator's, so that the lesson can be missed.
/// </summary>
public static class ArmyTables
{
    private const string Allies = """ "allies": { "blood": 10, "power": 10, "armor": 1 } """;

    public static void AddTo(Resources resources)
    {
        resources.AddText("LevelConfig/Level1", () => Troops(count: 5, strength: 8));
        resources.AddText("LevelConfig/Level2", () => Troops(count: 7, strength: 9));
        resources.AddText("LevelConfig/Level4", () => Troops(count: 10, strength: 10));
    }

    private static string Troops(int count, int strength) =>
        $$"""{ "enemys": { "count": {{count}}, "blood": {{strength}}, "power": {{strength}}, "armor": 1 },{{Allies}}}""";
}
