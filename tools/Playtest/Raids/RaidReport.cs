using System.Text.Json;

namespace MusterRoad.Playtest.Raids;

/// <summary>How a raid went.</summary>
/// <param name="Opponent">Whose base it was.</param>
/// <param name="Outcome">"won" or "lost".</param>
/// <param name="Stolen">The loot.</param>
public sealed record RaidReport(string Opponent, string Outcome, int Stolen)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
