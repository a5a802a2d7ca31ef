using MusterRoad.Game.Services.Ads.Networks;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Services.Ads;

// Rewarded videos.
public sealed partial class AdsHelper
{
    public const int GiftStarted = 0;

    /// <summary>Today's cap is used, or the last video was too recent.</summary>
    public const int GiftRefused = -1;

    public const int GiftNotLoaded = -2;

    private long tGiftShow;
    private Queue<AdsBase> giftLoadWalk = [];
    private AdCallBack? cbGiftLoad;
    private AdCallBack? cbGiftShow;

    /// <summary>The placement that the next rewarded video is logged under.</summary>
    public string where4ShowGift { get; set; } = "";

    /// <summary>
    /// The whole of a rewarded offer: shows a video if one is ready, and calls <paramref name="reward"/> after it has been
    /// watched to its end and closed.
    /// </summary>
    /// <returns>Whether a video started, which is when an offer's counter goes up.</returns>
    public bool OfferGift(string placement, Action reward)
    {
        if (!isGift4Show(isAll: true))
        {
            return false;
        }

        where4ShowGift = placement;
        return GiftStarted == showGift(state =>
        {
            if (state == AD_State.AD_REWARD_OK)
            {
                reward();
            }
        });
    }

    public bool isGift4Show(bool isAll)
    {
        Log.Debug("ads helper isGift4Show 1");
        return gifts.FindReady(static network => network.getGiftLoaded(), isAll) is not null;
    }

    /// <returns><see cref="GiftStarted"/>, or why not; then <paramref name="cb"/> is never called.</returns>
    public int showGift(AdCallBack? cb)
    {
        cbGiftShow = null;
        Log.Debug("ads helper showGift");
        Log.Debug("ads helper showGift 2");
        var gate = checkShowGift();
        if (gate == AdGate.Open && TryShowGift(cb))
        {
            return GiftStarted;
        }

        if (gate != AdGate.CapUsed)
        {
            loadGift4ThisTurn();
        }

        return gate == AdGate.Open ? GiftNotLoaded : GiftRefused;
    }

    /// <summary>Preloads a video unless today's cap is used. <paramref name="cb"/> hears only of a failure.</summary>
    public void loadGift4ThisTurn(AdCallBack? cb = null)
    {
        Log.Debug("ads helper loadGift4ThisTurn 1");
        cbGiftLoad = null;
        if (countGiftShowOfDay <= 0)
        {
            Log.Debug("ads helper loadGift4ThisTurn over num show of day, to=" + currConfig.giftTotalOfday);
            return;
        }

        Log.Debug("ads helper loadGift4ThisTurn load");
        cbGiftLoad = cb;
        giftLoadWalk = gifts.LineUp();
        loadGiftCircle();
    }

    internal void onGiftClose()
    {
        if (isGiftLoadWhenClose)
        {
            loadGift4ThisTurn();
        }
    }

    private AdGate checkShowGift()
    {
        if (countGiftShowOfDay <= 0)
        {
            Log.Debug("ads helper checkShowgift over num show of day, to=" + currConfig.giftTotalOfday);
            return AdGate.CapUsed;
        }

        var elapsed = SdkUtil.systemCurrentMiliseconds() - tGiftShow;
        Log.Debug($"ads helper checkShowGift + d:{currConfig.giftDeltatime} dt:{elapsed}");
        return elapsed < currConfig.giftDeltatime ? AdGate.TooSoon : AdGate.Open;
    }

    private bool TryShowGift(AdCallBack? cb)
    {
        Log.Debug("ads helper showGift 3");
        FIRhelper.logEvent("show_ads_reward_call");
        cbGiftShow = cb;
        if (!showGiftCircle())
        {
            cbGiftShow = null;
            return false;
        }

        AnalyticCommonParam.Instance.countShowAdsGift = CountShow(GiftsShownKey, AttributionEventName.Watch_ads);
        return true;
    }

    private bool showGiftCircle()
    {
        Log.Debug("ads helper showGiftCircle idxgiftShowCircle=" + gifts.Turn);
        var ready = gifts.TakeReady(network => network.getGiftLoaded(), network => network.loadGift(null));
        isAdsShowing = ready is not null;
        if (ready is null)
        {
            return false;
        }

        SpendOneOfToday(ref countGiftShowOfDay, GiftsLeftKey);
        ready.showGift(state =>
        {
            TrackShowing(state);
            cbGiftShow?.Invoke(state);
        });
        tGiftShow = SdkUtil.systemCurrentMiliseconds();
        FIRhelper.logEvent("show_ads_reward");
        FIRhelper.logEvent("show_ads_reward_" + ready.adsType);
        return true;
    }

    private void loadGiftCircle()
    {
        if (!giftLoadWalk.TryDequeue(out var network))
        {
            AdCallBacks.Answer(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        network.loadGift(state =>
        {
            if (state == AD_State.AD_LOAD_FAIL)
            {
                loadGiftCircle();
            }
        });
    }
}
