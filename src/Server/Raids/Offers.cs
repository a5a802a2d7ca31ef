using MusterRoad.Server.Players;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Raids;

/// <summary>Whom each player may raid: those on a list that the server sent them lately, once each.</summary>
internal static class Offers
{
    /// <summary>The game may fetch further lists while a raid from an earlier one is still being fought.</summary>
    private const int ListsKept = 8;

    public static void Make(Sql sql, Player attacker, List<Player> victims)
    {
        var listNumber = 1 + (sql.Number("SELECT max(list_number) FROM offers WHERE attacker = $1", attacker.Id) ?? 0);
        foreach (var victim in victims)
        {
            sql.Execute("REPLACE INTO offers VALUES ($1, $2, $3, $4)", attacker.Id, victim.Id, victim.Base.Coins, listNumber);
        }
        sql.Execute("DELETE FROM offers WHERE attacker = $1 AND list_number <= $2", attacker.Id, listNumber - ListsKept);
    }

    /// <summary>Uses an offer up. Returns the coins that the victim was shown with, or null when there is no offer.</summary>
    public static long? Take(Sql sql, Player attacker, Player victim) =>
        sql.Number("DELETE FROM offers WHERE attacker = $1 AND victim = $2 RETURNING coins_shown", attacker.Id, victim.Id);
}
