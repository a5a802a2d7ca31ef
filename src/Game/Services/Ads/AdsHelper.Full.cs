/*
 * Decides whether an interstitial may show, shows it through the fulls rotation and preloads the
 * next. showFull first counts the call, then asks checkShowFull for the level, daily cap and time
 * gates, and TryShowFull starts a ready network. If none is ready, or only the time gate is shut,
 * loadFull4ThisTurn walks the networks until one has loaded. The callbacks and the walk are single
 * fields, so a new show or preload replaces those of the one before.
 */
using MusterRoad.Game.Services.Ads.Networks;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Services.Ads;

// Interstitials. A "splash" one is an app-open ad, which skips the gates.
public sealed partial class AdsHelper
{
    /// <summary>
    /// Used where no player level is at hand; it passes the level gate as long as fullLevelStart is
    /// not above 100.
    /// </summary>
    private const int AnyLevel = 100;

    // Calls since the last interstitial. It starts high, so that the first call of a run is let through.
    private int deltaloverCountFull = 100;
    private long tFullShow;
    /// <summary>
    /// Networks still to be tried by the current preload; loadFullCircle takes one off for each
    /// attempt.
    /// </summary>
    private Queue<AdsBase> fullLoadWalk = [];
    private AdCallBack? cbFullLoad;
    private AdCallBack? cbFullShow;

    /// <summary>The placement that the next interstitial is logged under.</summary>
    public string where4ShowFull { get; set; } = "";

    /// <summary>
    /// Asks only whether a network has an ad loaded. The gates are not checked, so showFull may
    /// still refuse after true.
    /// </summary>
    public bool isFull4Show(bool isOpenAds, bool isAll)
    {
        Log.Debug("ads helper isFull4Show 1");
        if (fulls.FindReady(network => network.getFullLoaded(isOpenAds), isAll) is not { } ready)
        {
            return false;
        }

        Log.Debug($"ads helper isFull4Show {(fulls.IsInCircle(ready) ? "m" : "re")} true ={ready.adsType}");
        return true;
    }

    /// <summary>Shows an interstitial if every gate is open. After false, <paramref name="cb"/> is never called.</summary>
    /// <param name="ischecknumover">Counts this call, and shows an ad only every so many calls.</param>
    public bool showFull(bool isSplash, int level, bool ischecknumover, AdCallBack? cb = null)
    {
        cbFullShow = null;
        Log.Debug($"ads helper showFull issplash={isSplash}, lv={level}");
        // The counter goes up only for non-splash calls with ischecknumover, as && stops early
        // otherwise. With 3 calls per show and the counter at 0 after a show, two calls are
        // refused and the third goes on to the gates. A refusal there leaves the counter high, so
        // the next call gets that far too.
        if (!isSplash && ischecknumover && ++deltaloverCountFull < CallsPerShow(level))
        {
            return false;
        }

        Log.Debug("ads helper showFull 2");
        var gate = checkShowFull(isSplash, level);
        if (gate == AdGate.Open && TryShowFull(isSplash, cb))
        {
            return true;
        }

        // Open here means that no network was ready. TooSoon passes with time, so an ad loaded now
        // can still be used; a low level or a used cap would waste the load.
        if (gate is AdGate.Open or AdGate.TooSoon)
        {
            loadFull4ThisTurn(isSplash, level, ischecknumover);
        }

        return false;
    }

    /// <summary>Preloads an interstitial, if the next call of <see cref="showFull"/> could show it.</summary>
    public void loadFull4ThisTurn(bool isSplash, int level, bool ischecknumover, AdCallBack? cb = null)
    {
        Log.Debug($"ads helper loadFull4ThisTurn issplash={isSplash}, lv={level}");
        cbFullLoad = null;
        Log.Debug("ads helper loadFull4ThisTurn 2");
        if (ReasonNotToLoadFull(isSplash, level, ischecknumover) is { } reason)
        {
            Log.Debug("ads helper loadFull4ThisTurn " + reason);
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        Log.Debug("ads helper loadFull4ThisTurn load");
        // Must be set before the walk starts, since an empty line-up answers it within this very
        // call.
        cbFullLoad = cb;
        fullLoadWalk = fulls.LineUp();
        loadFullCircle(isSplash);
    }

    internal void onFullClose()
    {
        if (isFullLoadWhenClose)
        {
            loadFull4ThisTurn(isSplash: false, AnyLevel, ischecknumover: false);
        }
    }

    /// <summary>
    /// The first band that holds the level wins, so order matters if bands overlap. With
    /// "1,10,3;11,50,2;" level 10 needs 3 calls, level 11 needs 2, and level 60 falls back to
    /// fullDefaultNumover. A result of 0 or 1 lets every counted call through.
    /// </summary>
    private int CallsPerShow(int level)
    {
        var band = currConfig.listIntervalShow.Find(band => band.startlevel <= level && level <= band.endLevel);
        if (band is not null)
        {
            Log.Debug($"ads helper showfull cf interval start={band.startlevel}; end ={band.endLevel}, num={band.deltal4Show}");
        }

        var calls = band?.deltal4Show ?? currConfig.fullDefaultNumover;
        Log.Debug($"ads helper showfull 1 count4ShowFull ={deltaloverCountFull}; numOverShowFull ={calls}");
        return calls;
    }

    /// <summary>
    /// The time gate comes last, so TooSoon also tells showFull that level and cap are fine and a
    /// preload is worthwhile.
    /// </summary>
    private AdGate checkShowFull(bool isSplash, int level)
    {
        if (isSplash)
        {
            return AdGate.Open;
        }

        Log.Debug($"ads helper checkShowFull lvstart: curr={level}, lvs={currConfig.fullLevelStart}");
        if (currConfig.fullLevelStart > level)
        {
            return AdGate.LevelTooLow;
        }

        Log.Debug("ads helper checkShowFull over num show of day, to=" + currConfig.fullTotalOfday);
        if (countFullShowOfDay < 1)
        {
            return AdGate.CapUsed;
        }

        var elapsed = SdkUtil.systemCurrentMiliseconds() - tFullShow;
        Log.Debug($"ads helper checkShowFull + d:{currConfig.fullDeltatime} dt:{elapsed}");
        // A gap equal to fullDeltatime is enough: with 30,000, an elapsed 29,999 is too soon and
        // 30,000 is open.
        return elapsed < currConfig.fullDeltatime ? AdGate.TooSoon : AdGate.Open;
    }

    private bool TryShowFull(bool isSplash, AdCallBack? cb)
    {
        FIRhelper.logEvent("show_ads_full_call");
        if (isSplash)
        {
            FIRhelper.logEvent("show_ads_full_open_call");
        }

        Log.Debug("ads helper showFull 3");
        // Set before the network is asked to show, so that a state reported during that call
        // reaches the caller; cleared again below if nothing started.
        cbFullShow = cb;
        if (!showFullCircle(isSplash))
        {
            cbFullShow = null;
            return false;
        }

        // Only a started show restarts the count of calls, and a splash show does so too.
        deltaloverCountFull = 0;
        AnalyticCommonParam.Instance.countShowAdsFull = CountShow(FullsShownKey, AttributionEventName.Show_ads);
        return true;
    }

    private bool showFullCircle(bool isSplash)
    {
        Log.Debug($"ads helper showFullCircle idxFullShowCircle={fulls.Turn}, idxFullShow={fulls.Turn}");
        var ready = fulls.TakeReady(network => network.getFullLoaded(isSplash), network => network.loadFull(isSplash, null));
        // Set before ready.showFull, so that a failure reported from inside that call can clear
        // the flag through TrackShowing without being overwritten.
        isAdsShowing = ready is not null;
        if (ready is null)
        {
            return false;
        }

        SpendOneOfToday(ref countFullShowOfDay, FullsLeftKey);
        ready.showFull(isSplash, state =>
        {
            // The flag is updated first, so the caller's callback already sees isAdsShowing as
            // false on a close or a failed show.
            TrackShowing(state);
            cbFullShow?.Invoke(state);
        });
        // The gap to the next interstitial runs from the show call, not from the ad's close.
        tFullShow = SdkUtil.systemCurrentMiliseconds();
        FIRhelper.logEvent("show_ads_full");
        if (isSplash)
        {
            FIRhelper.logEvent("show_ads_full_open");
        }

        FIRhelper.logEvent("show_ads_full_" + ready.adsType);
        return true;
    }

    /// <summary>
    /// Null means go ahead. The time gate is left out, since the ad may load while it is still
    /// shut, and the daily cap holds back splash preloads as well.
    /// </summary>
    private string? ReasonNotToLoadFull(bool isSplash, int level, bool ischecknumover)
    {
        // Looks one call ahead, because showFull raises the counter before comparing. With 3 calls
        // per show, a counter of 1 gives 2 < 3 and no load, while 2 gives 3 and loads in time for
        // the next call.
        if (!isSplash && ischecknumover && deltaloverCountFull + 1 < CallsPerShow(level))
        {
            return "2 check delta count full";
        }

        if (!isSplash && currConfig.fullLevelStart > level)
        {
            return $"lvstart: curr={level}, lvs={currConfig.fullLevelStart}";
        }

        return countFullShowOfDay <= 0 ? "over num show of day, to=" + currConfig.fullTotalOfday : null;
    }

    /// <summary>
    /// Tries one network at a time: any state but AD_LOAD_OK moves on to the next in the queue, and
    /// an empty queue reports failure.
    /// </summary>
    private void loadFullCircle(bool isSplash)
    {
        if (!fullLoadWalk.TryDequeue(out var network))
        {
            AdCallBacks.Answer(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        Log.Debug("ads helper loadFullCircle idx=" + fulls.PlaceOf(network));
        network.loadFull(isSplash, state =>
        {
            if (state == AD_State.AD_LOAD_OK)
            {
                AdCallBacks.Answer(ref cbFullLoad, state);
            }
            else
            {
                loadFullCircle(isSplash);
            }
        });
    }
}
