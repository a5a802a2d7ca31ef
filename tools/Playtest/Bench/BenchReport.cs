using System.Text.Json;
using System.Text.Json.Serialization;

namespace MusterRoad.Playtest.Bench;

/// <summary>How fast the game is. Times are medians, in milliseconds.</summary>
/// <param name="EmptyFrameMs">Clearing the window and presenting it: the yardstick for the other frames.</param>
/// <param name="StartMs">From starting the game's process to its first frame.</param>
/// <param name="RebuildMs">The frame's step in which one level makes way for the next.</param>
/// <param name="PeakMb">The most memory in use, with the built-in server.</param>
/// <param name="Crowd50StepMs">A step of 50 running members.</param>
/// <param name="Crowd500StepMs">A step of 500.</param>
/// <param name="Run">50 members among traps.</param>
/// <param name="Battle">50 against 41.</param>
/// <param name="Raid">51 a side.</param>
internal sealed record BenchReport(
    double EmptyFrameMs,
    double StartMs,
    double RebuildMs,
    long PeakMb,
    [property: JsonPropertyName("crowd_50_step_ms")] double Crowd50StepMs,
    [property: JsonPropertyName("crowd_500_step_ms")] double Crowd500StepMs,
    SceneFigures Run,
    SceneFigures Battle,
    SceneFigures Raid)
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
