using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads.Mediation;

namespace MusterRoad.Game.Services.Ads.Networks;

// Rewarded videos. The mediation loads them unasked, so a load only waits for one.
public sealed partial class AdsMediation
{
    private const float GiftPollSeconds = 0.5f;
    private const int GiftPolls = 6;

    private bool isGiftLoading;
    private bool isGiftLoaded;

    // The video on screen has earned its reward.
    private bool isRewardCom;
    private AdCallBack? cbGiftLoad;
    private AdCallBack? cbGiftShow;

    public override bool getGiftLoaded() => isGiftLoaded || Mediation.IsRewardedVideoAvailable;

    public override void loadGift(AdCallBack? cb)
    {
        cbGiftLoad = cb;
        if (!isGiftLoading && !isGiftLoaded)
        {
            Run(tryloadGift());
        }
    }

    public override bool showGift(AdCallBack? cb)
    {
        if (!getGiftLoaded())
        {
            return false;
        }

        (isGiftLoaded, isRewardCom, cbGiftShow) = (false, false, cb);
        MediationManager.Instance.ShowRewardedAds(
            null, FailIfUnavailable(AdFormat.Rewarded), AdsHelper.Instance.where4ShowGift, PlayerPrefsUtil.Level,
            showRewardInstead: true);
        return true;
    }

    private IEnumerator<Wait> tryloadGift()
    {
        Log.Debug("mediation Request gift =" + giftId);
        isGiftLoading = true;
        for (var polls = 0; polls < GiftPolls && !Mediation.IsRewardedVideoAvailable; polls++)
        {
            yield return Wait.Seconds(GiftPollSeconds);
        }

        isGiftLoading = false;
        if (cbGiftLoad is not null)
        {
            isGiftLoaded = Mediation.IsRewardedVideoAvailable;
            AdCallBacks.Answer(ref cbGiftLoad, isGiftLoaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
        }
    }

    private void OnGiftEvent(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Available or AdSignal.Unavailable:
                (isGiftLoading, isGiftLoaded) = (false, signal == AdSignal.Available);
                break;
            case AdSignal.Opened:
                cbGiftShow?.Invoke(AD_State.AD_SHOW);
                break;
            case AdSignal.Rewarded:
                isRewardCom = true;
                break;
            case AdSignal.ShowFailed:
                EndGift(AD_State.AD_REWARD_FAIL, AD_State.AD_SHOW_FAIL);
                break;
            case AdSignal.Closed:
                EndGift(isRewardCom ? AD_State.AD_REWARD_OK : AD_State.AD_REWARD_FAIL, AD_State.AD_CLOSE);
                break;
        }
    }

    private void EndGift(AD_State reward, AD_State ending)
    {
        var callback = cbGiftShow;
        (isGiftLoading, isGiftLoaded, isRewardCom, cbGiftShow) = (false, false, false, null);
        callback?.Invoke(reward);
        callback?.Invoke(ending);
        AdsHelper.Instance.onGiftClose();
    }
}
