using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Analytics;

/// <summary>Starts the attribution service, unless the remote configuration has switched it off.</summary>
public sealed class AttributionStart : Component
{
    /// <summary>The remote value, and the setting, that is 1 while the service may run.</summary>
    public const string SwitchKey = "cf_enable_attribution";

    public required IAttribution Attribution { get; init; }

    public required string devKey { get; init; }

    public required string appID { get; init; }

    public bool isDebug { get; init; }

    protected override void OnFirstFrame()
    {
        if (PlayerPrefsUtil.Instance.getInt(SwitchKey, 1) == 1)
        {
            Attribution.Start(devKey, appID, isDebug);
        }
    }
}
