using MusterRoad.Game.Services.Singletons;

namespace MusterRoad.Game.Services.Analytics;

/// <summary>The hook for a second attribution service. None is connected, so its events only reach the debug log.</summary>
public sealed class AttributionHelper : LSDK_PersistentSingleton<AttributionHelper>
{
    public static void LogEvent(AttributionEventName name, Dictionary<string, string>? values = null)
    {
        if (_instance is not null)
        {
            Log.Debug($"mysdk: attribution event={name} {string.Join(' ', values ?? [])}".TrimEnd());
        }
    }
}
