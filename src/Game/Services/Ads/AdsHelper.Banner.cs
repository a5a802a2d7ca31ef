using MusterRoad.Game.Services.Ads.Networks;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Ads;

// Banners.
public sealed partial class AdsHelper
{
    /// <summary>The setting that holds the lowest system level that shows banners.</summary>
    public const string BannerSdkLevelKey = "android_build_ver_show_bn";

    /// <param name="location">0 for the top of the screen, otherwise the bottom.</param>
    public void showBanner(int type, int location)
    {
        Log.Debug("ads helper showBanner 1");
        if (SdkUtil.getAndroidBuildVersion() >= Prefs.getInt(BannerSdkLevelKey, 0))
        {
            showBNCircle(banners.TakeTurns().GetEnumerator(), type, location);
        }
    }

    private static void showBNCircle(IEnumerator<AdsBase> walk, int type, int location)
    {
        Log.Debug("ads helper showBNCircle 1");
        if (!walk.MoveNext())
        {
            return;
        }

        walk.Current.showBanner(type, location, state =>
        {
            if (state == AD_State.AD_LOAD_FAIL)
            {
                showBNCircle(walk, type, location);
            }
        });
    }
}
