using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Core.Flow;

// The requests that need a login.
public sealed partial class GameMaster
{
    /// <summary>Numbers the raids, so that each result is sent once however often the jobs run while it is in flight.</summary>
    private int raidsFought;
    private int lastRaidSent;

    // The result of the last raid: the opponent's id, and what the opponent has left and has lost.
    public string otherUserId { get; set; } = "";
    public int otherCoin { get; set; }
    public int otherCoinLost { get; set; }
    public int otherAttackAfterBattle { get; set; }
    public int otherDefendLost { get; set; }
    public string useridWin { get; set; } = "";

    private static string DeviceId => GameHelper.Instance.deviceid;

    private static string PublicName =>
        PlayerPrefsUtil.PlayerName.Length > 1 ? PlayerPrefsUtil.PlayerName :
        AccountName.Length > 1 ? AccountName : PlayerPrefsUtil.DefaultName;

    /// <summary>Sends every pending job. Their replies strike them off.</summary>
    public void DoWorkAfterLogin()
    {
        if (statusWorkAfterLogin.HasFlag(ServerJobs.UploadBase))
            UploadBase();
        if (statusWorkAfterLogin.HasFlag(ServerJobs.FindOpponents))
            LoadOtherPlayerInfo();
        if (statusWorkAfterLogin.HasFlag(ServerJobs.ReportRaid) && lastRaidSent != raidsFought)
            ReportRaid();
        if (statusWorkAfterLogin.HasFlag(ServerJobs.FetchHistory))
            FetchHistory();
    }

    private void StrikeOff(ServerJobs job) => statusWorkAfterLogin &= ~job;

    private void UploadBase()
    {
        var description = PlayerPrefsUtil.DataBuildingPlayer;
        if (JsonDecoder.DecodeObject(description) is not { } stored)
            return;
        var (defenders, attackers) = PlayerBuilding.WarriorsIn(stored);
        UpdatePlayerApi.Instance.submit(
            DeviceId, description, stored.GetInt("currentcoin"), stored.GetInt("attack"), defenders, attackers,
            BaseLimits.CurrentWorld, PublicName, reply =>
            {
                Log.Debug("mysdk:json update" + PlayerPrefsUtil.DataBuildingPlayer);
                if (reply is { status: 1 })
                    StrikeOff(ServerJobs.UploadBase);
            });
    }

    // Not tried again after a failure: the server may have taken it all the same.
    private void ReportRaid()
    {
        var raid = lastRaidSent = raidsFought;
        var system = BuildingSystem.Instance;
        UpdateBattleApi.Instance.submit(
            DeviceId, PlayerStats.Instance.currentCoins, system.playerBuilding.getTotalPower(), otherUserId, otherCoin,
            otherCoinLost, otherAttackAfterBattle, useridWin, system.conquerSystem.dataOtherPlayer, otherDefendLost, _ =>
            {
                if (raid == raidsFought)
                    StrikeOff(ServerJobs.ReportRaid);
            });
    }

    private void FetchHistory() => GetEnemyRevengeApi.Instance.Get(DeviceId, reply =>
    {
        StrikeOff(ServerJobs.FetchHistory);
        if (reply is { status: 1 })
            BuildingSystem.Instance.GetListPlayerRevenge(reply.listattack);
    });
}
