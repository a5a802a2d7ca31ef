using static MusterRoad.Game.Services.Http.UrlEscape;

namespace MusterRoad.Game.Services.Http;

/// <summary>Uploads the result of a raid.</summary>
public sealed class UpdateBattleApi : SingleTonApi<UpdateBattleApi, ApiResultOb>
{
    /// <param name="othercoinlost">Not part of the query: the server reads the loss from the body.</param>
    /// <param name="otherTowerInfo">The opponent's base after the raid.</param>
    public void submit(
        string userId, int coin, int attack, string otherUserid, int othercoin, int othercoinlost, int otherAttack,
        string userwin, string otherTowerInfo, int otherDefendLost, Action<ApiResultOb?>? callBack)
    {
        var url = ApiManager.baseAppUrl + ApiManager.UpdateBattleInfo
            + Pair("userid", userId)
            + Pair("coin", coin)
            + Pair("attack", attack)
            + Pair("otheruserid", otherUserid)
            + Pair("othercoin", othercoin)
            + Pair("otherattack", otherAttack)
            + Pair("otherdefendwarriorlost", otherDefendLost)
            + Pair("useridwin", userwin);
        PostRequest(url, otherTowerInfo, Decoded(callBack));
    }
}
