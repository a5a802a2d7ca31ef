using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Telemetry;

/// <summary>What the games report about themselves. Each log keeps its newest <paramref name="rowsKept"/> entries.</summary>
internal sealed class Logs(int rowsKept)
{
    /// <summary>The longest text of one entry; several times what the game sends.</summary>
    public const int MaxTextLength = 2048;

    public void AddEvent(Sql sql, long player, string name, string parameters, string counters)
    {
        sql.Execute(
            "INSERT INTO events (player, name, parameters, counters) VALUES ($1, $2, $3, $4)",
            player, name, parameters, counters);
        Trim(sql, "events");
    }

    public void AddSessionLog(Sql sql, long code, string name, string payload)
    {
        sql.Execute("INSERT INTO session_logs (code, name, payload) VALUES ($1, $2, $3)", code, name, payload);
        Trim(sql, "session_logs");
    }

    /// <summary>Counts an install once, however often it is reported.</summary>
    public void AddInstall(Sql sql, string package, string advertisingId, string country)
    {
        sql.Execute(
            "INSERT OR IGNORE INTO installs (package, device_hash, country) VALUES ($1, $2, $3)",
            package, DeviceHash.Of(advertisingId), country);
        Trim(sql, "installs");
    }

    private void Trim(Sql sql, string table) =>
        sql.Execute($"DELETE FROM {table} WHERE id <= (SELECT max(id) FROM {table}) - $1", rowsKept);
}
