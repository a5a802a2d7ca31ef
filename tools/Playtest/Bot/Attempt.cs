using System.Text.Json;

namespace MusterRoad.Playtest.Bot;

/// <summary>One try at a level or a bonus turn.</summary>
/// <param name="Level">The stored level when it began.</param>
/// <param name="Kind">"troops", "boss", "gold" or "spawn".</param>
/// <param name="Outcome">"won", "lost" in the battle, or "died" on the road.</param>
/// <param name="Seconds">From the start tap to the result panel.</param>
/// <param name="Crowd">The members alive at the road's end.</param>
/// <param name="Coins">The balance once the reward is paid.</param>
public sealed record Attempt(int Level, string Kind, string Outcome, double Seconds, int Crowd, int Coins)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
