/*
 * Signs the player in through IGameServices and holds back score and achievement requests until
 * that has worked. Those requests pass through WhenSignedIn, which runs them at once or queues
 * them. A successful sign-in stores the account in the player settings and then drains the queue
 * in order. A failed one leaves the queue alone, so a later authentSocial can still deliver it.
 */
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Device;

/// <summary>The sign-in to the game services. Scores and achievements asked for before it wait for it.</summary>
public sealed class SocialHelper : Component
{
    /// <summary>The setting that is 1 once the player has signed in.</summary>
    public const string SignedInKey = "mem_login_game_user";
    public const string UserIdKey = "GameUserId";
    public const string UserNameKey = "GameUserName";

    private readonly Queue<Action> waiting = new();
    private bool isSignedIn;

    public static SocialHelper Instance { get; private set; } = null!;

    public required IGameServices Services { get; init; }

    public bool checkGamePlayInstalled() => Services.IsInstalled;

    /// <summary>Signs in; the callback learns in a later frame whether that worked.</summary>
    public void authentSocial(Action<bool>? callback = null) =>
        Services.SignIn(MainThreadDispatcher.Instance.OnMainThread<SocialAccount?>(account =>
        {
            Log.Debug("mysdk: authentSocial = " + (account is not null));
            if (account is not null)
            {
                // Comes before the callback, so a caller told of success finds the id and name
                // stored and the waiting requests already run.
                OnSignedIn(account);
            }

            callback?.Invoke(account is not null);
        }));

    public void ReportScore(string leaderboard, long score) => WhenSignedIn(() => Services.ReportScore(leaderboard, score));

    /// <summary>
    /// The callback may run inside this call, after a later sign-in, or not at all if none
    /// succeeds.
    /// </summary>
    public void LoadBestScore(string leaderboard, Action<long?> callback) =>
        WhenSignedIn(() => callback(Services.BestScore(leaderboard)));

    public void UnlockAchievement(string achievement) => WhenSignedIn(() => Services.UnlockAchievement(achievement));

    protected override void OnCreate() => Instance = this;

    private void WhenSignedIn(Action request)
    {
        if (isSignedIn)
        {
            request();
        }
        else
        {
            waiting.Enqueue(request);
        }
    }

    private void OnSignedIn(SocialAccount account)
    {
        // Set before the queue is drained, so that a request which asks for another one has it run
        // at once.
        isSignedIn = true;
        PlayerPrefsUtil.Instance.setInt(SignedInKey, 1);
        PlayerPrefsUtil.Instance.setString(UserIdKey, account.Id);
        PlayerPrefsUtil.Instance.setString(UserNameKey, account.Name);
        while (waiting.TryDequeue(out var request))
        {
            request();
        }
    }
}
