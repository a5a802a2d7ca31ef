/*
 * Posts the user id in the query, with an empty body, and passes on the decoded list, or null
 * after a failure.
 */
namespace MusterRoad.Game.Services.Http;

/// <summary>Asks who raided the player.</summary>
public sealed class GetEnemyRevengeApi : SingleTonApi<GetEnemyRevengeApi, GetListRevengeResult>
{
    public void Get(string userId, Action<GetListRevengeResult?>? callBack) =>
        PostRequest(ApiManager.baseAppUrl + ApiManager.GetTowerRevenge + UrlEscape.Pair("userid", userId), Decoded(callBack));
}
