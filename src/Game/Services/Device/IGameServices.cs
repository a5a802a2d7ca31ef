namespace MusterRoad.Game.Services.Device;

/// <summary>The player's account, with its leaderboards and achievements.</summary>
public interface IGameServices
{
    bool IsInstalled { get; }

    /// <summary>Answers, on any thread, with the account, or with null when the sign-in fails.</summary>
    void SignIn(Action<SocialAccount?> answer);

    void ReportScore(string leaderboard, long score);

    /// <summary>The account's best score on a leaderboard; null while it has none.</summary>
    long? BestScore(string leaderboard);

    void UnlockAchievement(string achievement);

    bool HasAchievement(string achievement);
}
