namespace MusterRoad.Game.Services.Ads.Configuration;

/// <summary>On these levels, both ends included, an interstitial may show every <paramref name="deltal4Show"/> calls.</summary>
public sealed record IntervalLevelShowfull(int startlevel, int endLevel, int deltal4Show);
