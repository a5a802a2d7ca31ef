namespace MusterRoad.Game.Services.Ads.Networks;

/// <summary>A network that is not built in. A configuration may still list it: loads fail, and the next is asked.</summary>
public abstract class SwitchedOffNetwork(string name, string giftRefusal = "tryloadGift not enable") : AdsBase
{
    public override string getname() => name;

    public override void loadBanner(int type, AdCallBack? cb) => Refuse("tryLoadBanner not enable", cb);

    public override bool showBanner(int type, int pos, AdCallBack? cb)
    {
        loadBanner(type, cb);
        return false;
    }

    public override void hideBanner(int type) { }

    public override void destroyBanner(int type) { }

    public override bool getFullLoaded(bool isOpenAds) => false;

    public override void loadFull(bool isOpenAds, AdCallBack? cb) => Refuse("tryLoadFull not enable", cb);

    public override bool showFull(bool isOpenAds, AdCallBack? cb) => false;

    public override bool getGiftLoaded() => false;

    public override void loadGift(AdCallBack? cb) => Refuse(giftRefusal, cb);

    public override bool showGift(AdCallBack? cb) => false;

    private void Refuse(string reason, AdCallBack? cb)
    {
        Log.Debug($"{getname()} {reason}");
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
    }
}
