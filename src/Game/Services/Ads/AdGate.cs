namespace MusterRoad.Game.Services.Ads;

/// <summary>Whether an ad may be shown now, or why not.</summary>
internal enum AdGate
{
    CapUsed = -1,
    LevelTooLow = 0,
    Open = 1,
    TooSoon = 2,
}
