using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Singletons;

namespace MusterRoad.Game.Services.Ads.AppOpen;

/// <summary>Answers the phone's word that the app has been opened with an ad.</summary>
public sealed class MyAdsHelperBridge : LSDK_PersistentSingleton<MyAdsHelperBridge>
{
    // Only the first ad of a run may skip the wait between two interstitials.
    private bool isFirst = true;

    public void showOpenAds(string description)
    {
        var ads = AdsHelper.Instance;
        Log.Debug("mysdk: call here=" + description);
        Log.Debug("mysdk: " + AppOpenRules.Figures);
        Log.Debug("mysdk: isAdsShowing=" + ads.isAdsShowing);
        if (AppOpenRules.AreDue && !ads.isAdsShowing)
        {
            ads.showFull(isFirst, AppOpenRules.GateLevel, ischecknumover: false);
            isFirst = false;
        }
    }

    protected override void OnRegistered() =>
        GameHelper.Instance.AppOpenAds.Opened += MainThreadDispatcher.Instance.OnMainThread<string>(OnOpened);

    private void OnOpened(string description)
    {
        if (AppOpenRules.Mode == 0)
        {
            GameHelper.Instance.showAppOpenAd();
        }
        else
        {
            showOpenAds(description);
        }
    }
}
