using System.Net;
using MusterRoad.Server.Api.Wire;
using MusterRoad.Server.Players;
using MusterRoad.Server.Raids;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Api;

/// <summary>The requests that offer other players' bases and report raids on them.</summary>
internal static class RaidEndpoints
{
    public static Reply ListOpponents(ApiRequest request, Sql sql) =>
        new OpponentsReply([.. Offer(request, sql, Matchmaking.Find).Select(player => new OpponentEntry(player))]);

    public static Reply ListRevenge(ApiRequest request, Sql sql) =>
        new RevengeReply([.. Offer(request, sql, RaidHistory.RevengeList).Select(player => new RevengeEntry(player))]);

    public static Reply UploadRaid(ApiRequest request, Sql sql)
    {
        var attacker = request.Caller(sql).Reporting(request.Number("coin"), request.Number("attack"));
        var victimId = request.Id("otheruserid");
        var won = IsWon(request, attacker, victimId);
        var claimed = ClaimIn(request);
        if (victimId == PublicIds.Bot)
        {
            return Reply.Done;
        }

        // One answer for both faults, so that the request cannot be used to try out ids.
        var victim = PlayerTable.FindByPublicId(sql, victimId);
        if (victim is null || Offers.Take(sql, attacker, victim) is not { } coinsShown)
        {
            throw new Refusal("That player is not on offer to you.", HttpStatusCode.Forbidden);
        }
        PlayerTable.Save(sql, victim.Suffering(RaidRules.Allow(claimed, won, coinsShown, victim.Base)));
        PlayerTable.Save(sql, attacker);
        RaidHistory.Record(sql, attacker, victim);
        return Reply.Done;
    }

    private static List<Player> Offer(ApiRequest request, Sql sql, Func<Sql, Player, List<Player>> find)
    {
        var caller = request.Caller(sql);
        var victims = find(sql, caller);
        Offers.Make(sql, caller, victims);
        return victims;
    }

    private static bool IsWon(ApiRequest request, Player attacker, string victimId)
    {
        var winnerId = request.Id("useridwin");
        var won = winnerId == request.Id("userid") || winnerId == attacker.PublicId;
        return won || winnerId == victimId ? won : throw new Refusal("\"useridwin\" names neither side of the raid.");
    }

    private static Losses ClaimIn(ApiRequest request)
    {
        // The attacker's view of what the victim has left is out of date once anybody else has raided: only losses count.
        request.Number("othercoin", min: int.MinValue);
        request.Number("otherattack", min: int.MinValue);
        return request.Body<RaidBody>().Claim(request.Number("otherdefendwarriorlost"));
    }
}
