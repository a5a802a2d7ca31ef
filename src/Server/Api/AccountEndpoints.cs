using MusterRoad.Server.Api.Wire;
using MusterRoad.Server.Players;
using MusterRoad.Server.Raids;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Api;

/// <summary>The requests about the caller's own account and base.</summary>
internal static class AccountEndpoints
{
    /// <summary>Finds or creates the account and hands over its losses. A provider id proves nothing and is ignored.</summary>
    public static Reply LogIn(ApiRequest request, Sql sql)
    {
        var deviceId = request.DeviceId("deviceid");
        var player = PlayerTable.FindByDevice(sql, deviceId) ?? PlayerTable.Create(sql, deviceId);
        PlayerTable.Save(sql, player.Named(NameIn(request)) with
        {
            PushToken = request.Text("gcm") is { Length: > 0 } token ? token : player.PushToken,
            Untold = Losses.None,
        });
        return new BaseReply(player.Base, player.Untold, RaidHistory.TakeUntold(sql, player));
    }

    public static Reply RegisterPushToken(ApiRequest request, Sql sql)
    {
        var token = request.Text("gcm") is { Length: > 0 } given ? given : throw new Refusal("\"gcm\" is missing.");
        PlayerTable.Save(sql, request.Caller(sql) with { PushToken = token });
        return Reply.Done;
    }

    public static Reply UploadBase(ApiRequest request, Sql sql)
    {
        // Attackers take no part in defending a base, so their number is checked but not kept.
        request.Number("attackwarrior", max: PlayerBase.MaxWarriors);
        var uploaded = new PlayerBase(
            request.Number("world", min: 1, max: PlayerBase.Worlds),
            request.Number("attack"),
            request.Number("currentcoin"),
            request.Number("defendwarrior", max: PlayerBase.MaxWarriors),
            request.Body<BaseBody>().Levels());
        PlayerTable.Save(sql, request.Caller(sql).Named(NameIn(request)).Uploading(uploaded));
        return Reply.Done;
    }

    /// <summary>The base as others see it. Losses are left for the login, which tells them once.</summary>
    public static Reply ShowBase(ApiRequest request, Sql sql) => new BaseReply(request.Caller(sql).Base, Losses.None, []);

    private static string NameIn(ApiRequest request) => PlayerNames.Clean(request.Text("username"));
}
