/*
 * Loads the two ids from their file, or makes and stores a new pair when Load yields null, so that
 * later launches can read the same ones.
 */
using System.Security.Cryptography;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;

namespace MusterRoad.Platform.Device;

/// <summary>The two random ids of an installation. They have a file of their own, so they outlive damaged settings.</summary>
internal sealed record DeviceIdentity(string DeviceId, string AdvertisingId)
{
    private const string FileName = "device.json";
    private const int DeviceIdDigits = 32;

    public static DeviceIdentity LoadOrCreate(DataFolder data) => data.Load(FileName, Parse) ?? Create(data);

    /// <summary>
    /// Both ids must be present and not empty. If either is missing the result is null, and Create
    /// replaces the pair, the good id included.
    /// </summary>
    private static DeviceIdentity? Parse(string text) =>
        JsonDecoder.DecodeObject(text) is { } ids
        && ids.GetString("deviceId") is { Length: > 0 } deviceId
        && ids.GetString("advertisingId") is { Length: > 0 } advertisingId
            ? new DeviceIdentity(deviceId, advertisingId)
            : null;

    private static DeviceIdentity Create(DataFolder data)
    {
        var deviceId = RandomNumberGenerator.GetHexString(DeviceIdDigits, lowercase: true);
        var advertisingId = Guid.NewGuid().ToString();
        // Hex digits and hyphens need no JSON escaping. Single braces are literal here; doubled
        // ones insert a value.
        data.WriteText(FileName, $$"""{"deviceId":"{{deviceId}}","advertisingId":"{{advertisingId}}"}""");
        return new DeviceIdentity(deviceId, advertisingId);
    }
}
