using MusterRoad.Game.Core;
using static MusterRoad.Game.Services.Http.UrlEscape;

namespace MusterRoad.Game.Services.Http;

/// <summary>Logs the device in to the game server.</summary>
public sealed class LoginApi : SingleTonApi<LoginApi, LoginResultOb>
{
    public const string platform = "ANDROID";

    /// <param name="type">The kind of account that <paramref name="userId"/> belongs to, 1 to 3; 0 for the device alone.</param>
    public void login(int type, string userId, string userName, Action<LoginResultOb?>? callBack)
    {
        var url = $"{ApiManager.baseAppUrl}{ApiManager.Login}platform={platform}"
            + Pair("gameid", AppConfig.gameId)
            + Pair("deviceid", DeviceId)
            + ProviderPair(type, userId)
            + Pair("username", userName)
            + Pair("gcm", PushToken);
        PostRequest(url, Decoded(callBack));
    }

    private static string ProviderPair(int type, string userId) => type switch
    {
        1 => Pair("googleid", userId),
        2 => Pair("gamecenterid", userId),
        3 => Pair("fbid", userId),
        _ => "",
    };
}
