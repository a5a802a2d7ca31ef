using MusterRoad.Server.Players;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Raids;

/// <summary>Finds the opponents nearest to a player: by world first, then by power.</summary>
internal static class Matchmaking
{
    /// <summary>The cards of the game's raid roulette.</summary>
    private const int Opponents = 9;

    // Both walk the index outwards from the player's own place in it, which they leave out. Many bases have the very
    // same power; the random public id orders those, so that not everybody is sent to the same few.
    private const string InWorld = $"{PlayerTable.Select} WHERE has_base = 1 AND world = $1";
    internal const string Stronger = $"{InWorld} AND (power, public_id) > ($2, $3) ORDER BY power, public_id LIMIT $4";
    internal const string Weaker = $"{InWorld} AND (power, public_id) < ($2, $3) ORDER BY power DESC, public_id DESC LIMIT $4";

    public static List<Player> Find(Sql sql, Player seeker) =>
    [
        .. Enumerable.Range(1, PlayerBase.Worlds)
            .OrderBy(world => Math.Abs(world - seeker.Base.World))
            .SelectMany(world => NearestIn(sql, world, seeker))
            .Take(Opponents),
    ];

    private static IEnumerable<Player> NearestIn(Sql sql, int world, Player seeker)
    {
        object[] values = [world, seeker.Base.Power, seeker.PublicId, Opponents];
        return sql.Rows(Stronger, PlayerTable.Read, values)
            .Concat(sql.Rows(Weaker, PlayerTable.Read, values))
            .OrderBy(other => Math.Abs(other.Base.Power - seeker.Base.Power));
    }
}
