using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Game.Services.Ads.Networks;

// The mediation has a single banner, whatever type is asked for.
public sealed partial class AdsMediation
{
    private readonly BannerType banner = new();
    private int BNTryLoad;
    private AdCallBack? cbBanner;

    public override void loadBanner(int type, AdCallBack? cb)
    {
        cbBanner = cb;
        if (banner.isBNLoading)
        {
            Log.Debug("mediation loadBanner isloading");
            return;
        }

        BNTryLoad = 0;
        tryLoadBanner();
    }

    public override bool showBanner(int type, int pos, AdCallBack? cb)
    {
        banner.isBNShow = true;
        if (!banner.isBNloaded)
        {
            banner.posBanner = pos;
            loadBanner(type, cb);
            return false;
        }

        SyncBanner();
        return true;
    }

    public override void hideBanner(int type)
    {
        banner.isBNShow = false;
        SyncBanner();
    }

    public override void destroyBanner(int type) => banner.isBNloaded = false;

    private void tryLoadBanner()
    {
        if (BNTryLoad >= toTryLoad)
        {
            Log.Debug("mediation tryLoadBanner over trycount");
            AdCallBacks.Answer(ref cbBanner, AD_State.AD_LOAD_FAIL);
            return;
        }

        (banner.isBNLoading, banner.isBNloaded, banner.isShowing) = (true, false, false);
        Mediation.LoadBanner(atTop: banner.posBanner == 0);
    }

    private void SyncBanner()
    {
        if (!banner.isBNShow)
        {
            Mediation.HideBanner();
        }
        else if (!banner.isShowing)
        {
            Mediation.DisplayBanner();
        }

        banner.isShowing = banner.isBNShow;
    }

    private void OnBannerEvent(AdSignal signal)
    {
        if (signal == AdSignal.Available)
        {
            (banner.isBNLoading, banner.isBNloaded, BNTryLoad) = (false, true, 0);
            SyncBanner();
            AdCallBacks.Answer(ref cbBanner, AD_State.AD_LOAD_OK);
        }
        else if (signal == AdSignal.Unavailable && !banner.isBNloaded)
        {
            banner.isBNLoading = false;
            BNTryLoad++;
            tryLoadBanner();
        }
    }
}
