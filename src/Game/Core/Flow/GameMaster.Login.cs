/*
 * Logs the game in to its server, takes the losses named in the reply off the player's base and
 * wallet, and then sends the waiting jobs. CheckLogin adds jobs to statusWorkAfterLogin and either
 * sends them or starts LogIn, whose reply ends in OnLoggedIn or OnLoginFailed. While statusLogin
 * is InFlight, new jobs are only recorded, so two logins never overlap. Jobs keep their flags
 * until they are struck off, so those left over from a failed login go out after a later
 * successful one.
 */
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Core.Flow;

// The login, and the losses that it brings home.
public sealed partial class GameMaster
{
    private const string LoginKindKey = "mem_curr_type_login";
    private const int DeviceLogin = 0;
    private const int GameServicesLogin = 1;
    private const int SecondAccountLogin = 3;

    /// <summary>Anything up to this length is a placeholder.</summary>
    private const int LongestFalsePushToken = 20;

    public LoginStatus statusLogin { get; private set; }

    /// <summary>The jobs that have not been answered yet.</summary>
    public ServerJobs statusWorkAfterLogin { get; private set; }

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    private static string AccountName => Prefs.getString(SocialHelper.UserNameKey, "");

    /// <summary>
    /// The kind is stored only after a successful login. A device login followed by a sign-in
    /// therefore makes this true, and CheckLogin logs in again although the status is LoggedIn.
    /// </summary>
    private static bool HasSignedInSinceLogin =>
        Prefs.getInt(LoginKindKey, DeviceLogin) == DeviceLogin && Prefs.getInt(SocialHelper.SignedInKey, 0) == 1;

    /// <summary>Asks for jobs. They run at once when the game is logged in, and otherwise after the login.</summary>
    public void CheckLogin(ServerJobs stateWork)
    {
        statusWorkAfterLogin |= stateWork;
        // Moves the count past lastRaidSent, which lets DoWorkAfterLogin send this result once.
        if (stateWork.HasFlag(ServerJobs.ReportRaid))
            raidsFought++;
        Log.Debug($"mysdk: StatusAfterlogin {(int)statusWorkAfterLogin}statework :{(int)stateWork}");
        if (statusLogin == LoginStatus.LoggedIn && !HasSignedInSinceLogin)
            DoWorkAfterLogin();
        else if (statusLogin != LoginStatus.InFlight)
            LogIn();
    }

    private static (int Kind, string Id, string Name) ChooseAccount()
    {
        if (Prefs.getString("FBUserId", "") is { Length: > 1 } secondId)
            return (SecondAccountLogin, secondId, Prefs.getString("FBUserName", ""));

        // A generated "UID_" name gives way to the account's name, and the change is stored, not
        // just sent.
        if (PlayerPrefsUtil.PlayerName.StartsWith("UID_", StringComparison.Ordinal) && AccountName.Length > 2)
            PlayerPrefsUtil.PlayerName = AccountName;
        var id = Prefs.getString(SocialHelper.UserIdKey, "");
        var name = PlayerPrefsUtil.PlayerName.Length > 2 ? PlayerPrefsUtil.PlayerName : AccountName;
        return (id.Length > 1 ? GameServicesLogin : DeviceLogin, id, name);
    }

    /// <summary>
    /// Each loss is bounded: with 300 coins in the wallet, a coinlost of 500 takes 300 and a
    /// negative one takes nothing. Warriors never drop below FewestWarriors through a loss.
    /// </summary>
    private static void SufferLosses(LoginResultOb reply, PlayerBuilding home)
    {
        var wallet = PlayerStats.Instance;
        var coins = Math.Max(0, Math.Min(reply.coinlost, wallet.currentCoins));
        wallet.SpendCoins(coins);
        LogManager.CoinsSpent(coins, wallet.currentCoins, "Lose coin when attacked by other player");

        foreach (var reported in reply.playerbuilding)
        {
            // Skips buildings that lost no level and types the home does not have.
            if (reported.levellost <= 0 || home.OfType(reported.id) is not { } building)
                continue;
            building.SetLevelBuilding(-reported.levellost);
            building.isDestroyed = BuildingInfo.Destroyed;
        }
        home.defendWarrior = Math.Max(BaseLimits.FewestWarriors, home.defendWarrior - Math.Max(0, reply.defendwarriorlost));
    }

    /// <summary>
    /// Runs after SufferLosses, so the server's copy is compared with the reduced coins and levels.
    /// Buildings missing from the home are ignored.
    /// </summary>
    private static bool IsStale(LoginResultOb serversCopy, PlayerBuilding home) =>
        serversCopy.currentcoin != PlayerStats.Instance.currentCoins ||
        serversCopy.playerbuilding.Exists(reported => home.OfType(reported.id) is { } own && own.level != reported.level);

    private void LogIn()
    {
        statusLogin = LoginStatus.InFlight;
        var (kind, id, name) = ChooseAccount();
        // Read before the request goes out, so a token that arrives during the flight does not
        // mark itself as sent.
        var carriesPushToken = FIRhelper.Instance.gcm_id.Length > LongestFalsePushToken;
        LoginApi.Instance.login(kind, id, name, reply =>
        {
            if (reply is null or { status: 0 })
            {
                OnLoginFailed();
                return;
            }
            if (carriesPushToken)
                Prefs.setInt("mem_send_gcm_ok", 1);
            Prefs.setInt(LoginKindKey, kind);
            OnLoggedIn(reply);
        });
    }

    private void OnLoginFailed()
    {
        statusLogin = LoginStatus.Failed;
        // The player is waiting for opponents, and bots will do.
        if (statusWorkAfterLogin.HasFlag(ServerJobs.FindOpponents))
            LoadOtherPlayerInfo();
    }

    private void OnLoggedIn(LoginResultOb reply)
    {
        statusLogin = LoginStatus.LoggedIn;
        var home = BuildingSystem.Instance.playerBuilding;
        SufferLosses(reply, home);
        if (Prefs.getInt("is_goto_battle_fight", 1) == 1 && reply.listattack.Count > 0)
        {
            statusWorkAfterLogin |= ServerJobs.FetchHistory;
            UIController.Instance.historyPanel.Show();
        }
        // Saved before the jobs run, because UploadBase reads the stored description, not the live
        // building.
        BuildingSystem.Instance.SaveDataPlayer();
        if (IsStale(reply, home))
            statusWorkAfterLogin |= ServerJobs.UploadBase;
        DoWorkAfterLogin();
    }
}
