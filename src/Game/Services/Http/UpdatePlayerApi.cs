/*
 * Posts the player's figures in the query and the description of the base as the body. The
 * callback gets the decoded ApiResultOb, or null after a failure.
 */
using static MusterRoad.Game.Services.Http.UrlEscape;

namespace MusterRoad.Game.Services.Http;

/// <summary>Uploads the player's base.</summary>
public sealed class UpdatePlayerApi : SingleTonApi<UpdatePlayerApi, ApiResultOb>
{
    /// <param name="info">The base's description.</param>
    public void submit(
        string userId, string info, int currentCoin, int attackPower, int defendWarrior, int attackWarrior, int world,
        string username, Action<ApiResultOb?>? callBack)
    {
        var url = ApiManager.baseAppUrl + ApiManager.UpdatePlayerInfo
            + Pair("userid", userId)
            + Pair("currentcoin", currentCoin)
            + Pair("attack", attackPower)
            + Pair("defendwarrior", defendWarrior)
            + Pair("attackwarrior", attackWarrior)
            + Pair("world", world)
            + Pair("username", username);
        // Being a string, the body takes ApiManager's form route, which passes it through
        // UrlEscape.Body and sends it as ASCII bytes.
        PostRequest(url, info, Decoded(callBack));
    }
}
