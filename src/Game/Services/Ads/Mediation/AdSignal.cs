namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>What can happen to an ad.</summary>
public enum AdSignal
{
    /// <summary>One has been loaded.</summary>
    Available,

    /// <summary>A load has failed, or the one that was loaded is gone.</summary>
    Unavailable,
    Opened,
    ShowFailed,

    /// <summary>A video has been watched to its end. It is still on screen.</summary>
    Rewarded,
    Closed,
}
