/*
 * Loads and shows the ads of an app start by one of two routes, chosen by AppOpenRules.Mode: at 0
 * AppOpenAds shows its own, and at other values AdsHelper loads and shows a full ad. Neither route
 * is taken unless the rules say that ads are due.
 */
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.AppOpen;

namespace MusterRoad.Game.Services.Device;

// App-open ads.
public sealed partial class GameHelper
{
    public required IAppOpenAds AppOpenAds { get; init; }

    public void configAppOpenAd(int showat, int isShowFirstOpen, int deltime) =>
        AppOpenAds.Configure(showat, isShowFirstOpen != 0, deltime);

    public void loadAppOpenAdFull()
    {
        Log.Debug("mysdk: loadAppOpenAdFull " + AppOpenRules.Figures);
        if (AppOpenRules.AreDue && AppOpenRules.Mode != 0)
        {
            AdsHelper.Instance.loadFull4ThisTurn(isSplash: true, AppOpenRules.GateLevel, ischecknumover: false);
        }
    }

    public void showAppOpenAd()
    {
        if (!AppOpenRules.AreDue)
        {
            return;
        }

        if (AppOpenRules.Mode == 0)
        {
            AppOpenAds.Show();
            return;
        }

        // Set before the call, so that the label is in place while showFull runs.
        AdsHelper.Instance.where4ShowFull = "Show Open Ads";
        AdsHelper.Instance.showFull(isSplash: true, AppOpenRules.GateLevel, ischecknumover: false);
    }
}
