using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Game.Services.Ads.Networks;

// Interstitials. The same one serves as an app-open ad.
public sealed partial class AdsMediation
{
    private bool isFullLoading;
    private bool isFullLoaded;
    private int FullTryLoad;
    private AdCallBack? cbFullLoad;
    private AdCallBack? cbFullShow;

    public override bool getFullLoaded(bool isOpenAds) => isFullLoaded;

    public override void loadFull(bool isOpenAds, AdCallBack? cb)
    {
        cbFullLoad = cb;
        if (isFullLoaded)
        {
            AdCallBacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_OK);
        }
        else if (!isFullLoading)
        {
            FullTryLoad = 0;
            tryLoadFull();
        }
    }

    public override bool showFull(bool isOpenAds, AdCallBack? cb)
    {
        cbFullShow = null;
        if (!isFullLoaded)
        {
            return false;
        }

        (isFullLoaded, FullTryLoad, cbFullShow) = (false, 0, cb);
        MediationManager.Instance.ShowInterstitialAd(
            null, FailIfUnavailable(AdFormat.Interstitial), AdsHelper.Instance.where4ShowFull, PlayerPrefsUtil.Level);
        return true;
    }

    private void tryLoadFull()
    {
        if (FullTryLoad >= toTryLoad)
        {
            AdCallBacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        (isFullLoading, isFullLoaded) = (true, false);
        Mediation.LoadInterstitial();
    }

    private void OnFullEvent(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Available:
                (isFullLoading, isFullLoaded, FullTryLoad) = (false, true, 0);
                AdCallBacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_OK);
                break;
            case AdSignal.Unavailable:
                (isFullLoading, isFullLoaded) = (false, false);
                FullTryLoad++;
                tryLoadFull();
                break;
            case AdSignal.Opened:
                cbFullShow?.Invoke(AD_State.AD_SHOW);
                break;
            case AdSignal.ShowFailed or AdSignal.Closed:
                EndFull(signal);
                break;
        }
    }

    private void EndFull(AdSignal ending)
    {
        (isFullLoading, isFullLoaded, FullTryLoad) = (false, false, 0);

        // An interstitial that stood in for a video ends that show too; otherwise its caller would never hear again.
        if (cbFullShow is null && cbGiftShow is not null)
        {
            OnGiftEvent(ending);
        }

        AdCallBacks.Answer(ref cbFullShow, ending == AdSignal.Closed ? AD_State.AD_CLOSE : AD_State.AD_SHOW_FAIL);
        AdsHelper.Instance.onFullClose();
    }
}
