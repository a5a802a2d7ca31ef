namespace MusterRoad.Game.Services.Http;

/// <summary>Asks for the server's copy of the player's base.</summary>
public sealed class CheckTowerInfoApi : SingleTonApi<CheckTowerInfoApi, LoginResultOb>
{
    public void Check(string userId, Action<LoginResultOb?>? callBack) =>
        PostRequest(ApiManager.baseAppUrl + ApiManager.GetTowerInfo + UrlEscape.Pair("userid", userId), Decoded(callBack));
}
