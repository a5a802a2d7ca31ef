/*
 * Posts the user id in the query, with an empty body, and passes on the decoded opponents, or null
 * after a failure.
 */
namespace MusterRoad.Game.Services.Http;

/// <summary>Asks for opponents to raid.</summary>
public sealed class GetEnemyAttackApi : SingleTonApi<GetEnemyAttackApi, GetOtherResultOb>
{
    public void Get(string userId, Action<GetOtherResultOb?>? callBack) =>
        PostRequest(ApiManager.baseAppUrl + ApiManager.GetTower4Attack + UrlEscape.Pair("userid", userId), Decoded(callBack));
}
