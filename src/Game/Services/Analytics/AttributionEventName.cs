namespace MusterRoad.Game.Services.Analytics;

/// <summary>The moments that <see cref="AttributionHelper"/> is told of.</summary>
public enum AttributionEventName
{
    Show_ads,
    Watch_ads,
    Level_Fail,
    Level_Pass,
    Upgrade,
}
