using MusterRoad.Server.Players;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Raids;

/// <summary>Who raided whom. What the raids took is summed up on the victim, so old rows can go without losing any.</summary>
internal static class RaidHistory
{
    private const int RaidsKeptPerVictim = 200;
    private const int RevengeListLength = 50;
    private const string Attackers = $"{PlayerTable.Select} JOIN raids ON attacker = players.id WHERE victim = $1";

    public static void Record(Sql sql, Player attacker, Player victim)
    {
        sql.Execute("INSERT INTO raids (victim, attacker) VALUES ($1, $2)", victim.Id, attacker.Id);
        sql.Execute(
            "DELETE FROM raids WHERE id IN (SELECT id FROM raids WHERE victim = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            victim.Id, RaidsKeptPerVictim);
    }

    /// <summary>The attacker of each raid that the victim has not been told of, oldest first; now they count as told.</summary>
    public static List<Player> TakeUntold(Sql sql, Player victim)
    {
        var attackers = sql.Rows($"{Attackers} AND NOT told ORDER BY raids.id", PlayerTable.Read, victim.Id);
        sql.Execute("UPDATE raids SET told = 1 WHERE victim = $1 AND NOT told", victim.Id);
        return attackers;
    }

    /// <summary>Those who raided the victim, once each, latest first.</summary>
    public static List<Player> RevengeList(Sql sql, Player victim) => sql.Rows(
        $"{Attackers} GROUP BY attacker ORDER BY max(raids.id) DESC LIMIT $2", PlayerTable.Read, victim.Id, RevengeListLength);
}
