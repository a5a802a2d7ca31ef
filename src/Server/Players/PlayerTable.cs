/*
 * Maps a Player to a row of the players table and back. Select puts the id in front of Columns for
 * Read, while Create and Save pair Columns with Values and ValuesOf. The column order is thus
 * repeated in Read and ValuesOf, and a new column needs the same position in both, plus one more
 * placeholder in Values. The methods open no transaction; they run in whatever the given Sql has
 * open.
 */
using Microsoft.Data.Sqlite;
using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Players;

/// <summary>Reads and writes accounts.</summary>
internal static class PlayerTable
{
    private const string Columns = """
        public_id, name, country, push_token, has_base, world, power, coins, defenders, levels,
        coins_lost, defenders_lost, levels_lost
        """;
    /// <summary>
    /// Starts at $2 because $1 is the device hash in Create and the id in Save. The thirteen
    /// columns take $2 to $14.
    /// </summary>
    private const string Values = "$2, $3, $4, $5, $6, $7, $8, $9, $10, $11, $12, $13, $14";

    /// <summary>The start of a query whose rows <see cref="Read"/> understands.</summary>
    public const string Select = $"SELECT players.id, {Columns} FROM players";

    public static Player? FindByDevice(Sql sql, string deviceId) =>
        sql.Rows($"{Select} WHERE device_hash = $1", Read, DeviceHash.Of(deviceId)).SingleOrDefault();

    public static Player? FindByPublicId(Sql sql, string publicId) =>
        sql.Rows($"{Select} WHERE public_id = $1", Read, publicId).SingleOrDefault();

    public static Player Create(Sql sql, string deviceId)
    {
        var player = new Player(Id: 0, PublicIds.New());
        var id = sql.Number(
            $"INSERT INTO players (device_hash, {Columns}) VALUES ($1, {Values}) RETURNING id",
            [DeviceHash.Of(deviceId), .. ValuesOf(player)]);
        return player with { Id = id!.Value };
    }

    /// <summary>
    /// Overwrites each listed column, so the player must be complete and current. The device hash
    /// stays as it is.
    /// </summary>
    public static void Save(Sql sql, Player player) =>
        sql.Execute($"UPDATE players SET ({Columns}) = ({Values}) WHERE id = $1", [player.Id, .. ValuesOf(player)]);

    /// <summary>
    /// Ordinal 0 is the id that Select adds, so the eighth name in Columns, coins, is read at 8.
    /// </summary>
    public static Player Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1))
    {
        Name = row.GetString(2),
        Country = row.GetString(3),
        PushToken = row.GetString(4),
        HasBase = row.GetBoolean(5),
        Base = new PlayerBase(row.GetInt32(6), row.GetInt32(7), row.GetInt32(8), row.GetInt32(9), (byte[])row[10]),
        Untold = new Losses(row.GetInt32(11), row.GetInt32(12), (byte[])row[13]),
    };

    private static object[] ValuesOf(Player player) =>
    [
        player.PublicId, player.Name, player.Country, player.PushToken, player.HasBase,
        player.Base.World, player.Base.Power, player.Base.Coins, player.Base.Defenders, player.Base.Levels,
        player.Untold.Coins, player.Untold.Defenders, player.Untold.Levels,
    ];
}
