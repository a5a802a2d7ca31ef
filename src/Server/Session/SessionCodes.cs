using MusterRoad.Server.Storage;

namespace MusterRoad.Server.Session;

/// <summary>The number under which a device's session logs are filed; the same in every session.</summary>
internal static class SessionCodes
{
    public static long For(Sql sql, string deviceId, long? lastCode) =>
        deviceId.Length > 0 ? ForDevice(sql, DeviceHash.Of(deviceId)) : ForNameless(sql, lastCode ?? 0);

    private static long ForDevice(Sql sql, byte[] hash) =>
        sql.Number("SELECT code FROM session_codes WHERE device_hash = $1", hash) ?? Add(sql, hash);

    /// <summary>Devices without an advertising id can be told apart only by the code that they were given before.</summary>
    private static long ForNameless(Sql sql, long lastCode) =>
        sql.Number("SELECT code FROM session_codes WHERE code = $1 AND device_hash IS NULL", lastCode) ?? Add(sql, DBNull.Value);

    private static long Add(Sql sql, object hash) =>
        sql.Number("INSERT INTO session_codes (device_hash) VALUES ($1) RETURNING code", hash)!.Value;
}
