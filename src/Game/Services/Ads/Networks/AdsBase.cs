namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>The adapter of one ad network, as <see cref="AdsHelper"/> drives it.</summary>
public abstract class AdsBase : Component
{
    /// <summary>The network's id, by which configurations and show events name it.</summary>
    public required int adsType { get; init; }

    public abstract string getname();

    public abstract void loadBanner(int type, AdCallBack? cb);

    /// <summary>True if it shows at once. Otherwise it shows once loaded, and <paramref name="cb"/> hears of that.</summary>
    /// <param name="pos">0 for the top of the screen, otherwise the bottom.</param>
    public abstract bool showBanner(int type, int pos, AdCallBack? cb);

    public abstract void hideBanner(int type);

    public abstract void destroyBanner(int type);

    public abstract bool getFullLoaded(bool isOpenAds);

    public abstract void loadFull(bool isOpenAds, AdCallBack? cb);

    public abstract bool showFull(bool isOpenAds, AdCallBack? cb);

    public abstract bool getGiftLoaded();

    public abstract void loadGift(AdCallBack? cb);

    public abstract bool showGift(AdCallBack? cb);
}
