/*
 * Keeps the account, best scores and achievements in one profile, held in memory and written whole
 * to a file. The first use of Profile loads it, or generates one when loading yields null. A
 * generated profile reaches the disk only through Save, which the two score and achievement
 * queries do not call.
 */
using System.Text.Json;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Platform.Device;

/// <summary>Game services without a service: the account is a profile in the data folder, made at the first sign-in.</summary>
public sealed class LocalGameServices(DataFolder data) : IGameServices
{
    private const string FileName = "profile.json";

    /// <summary>
    /// These make a missing or null member throw JsonException, so Parse gives null and a new
    /// profile replaces the incomplete one.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public bool IsInstalled => true;

    private LocalProfile Profile => field ??= data.Load(FileName, Parse) ?? LocalProfile.Generate();

    public void SignIn(Action<SocialAccount?> answer)
    {
        Save();
        OtherThread.Answer(answer, new SocialAccount(Profile.Id, Profile.Name));
    }

    public void ReportScore(string leaderboard, long score)
    {
        // A best of 100 survives a report of 80. A first score is compared with itself, not with
        // 0, so -5 is kept.
        Profile.Scores[leaderboard] = Math.Max(score, BestScore(leaderboard) ?? score);
        Save();
    }

    public long? BestScore(string leaderboard) => Profile.Scores.TryGetValue(leaderboard, out var score) ? score : null;

    public void UnlockAchievement(string achievement)
    {
        Profile.Achievements.Add(achievement);
        Save();
    }

    public bool HasAchievement(string achievement) => Profile.Achievements.Contains(achievement);

    private static LocalProfile? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<LocalProfile>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Save() => data.WriteText(FileName, JsonSerializer.Serialize(Profile, Json));
}
