namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>The state of a banner slot.</summary>
internal sealed class BannerType
{
    public bool isBNLoading { get; set; }

    public bool isBNloaded { get; set; }

    /// <summary>The game wants it on screen.</summary>
    public bool isBNShow { get; set; }

    public bool isShowing { get; set; }

    /// <summary>0 for the top of the screen, otherwise the bottom.</summary>
    public int posBanner { get; set; }
}
