using MusterRoad.Game.Services.Device;

namespace MusterRoad.Platform.Device;

/// <summary>The local account, with its best score on each leaderboard and its achievements.</summary>
internal sealed record LocalProfile(string Id, string Name, Dictionary<string, long> Scores, HashSet<string> Achievements)
{
    public static LocalProfile Generate() => new(Guid.NewGuid().ToString("N"), SdkUtil.genPlayerName(Random.Shared), [], []);
}
