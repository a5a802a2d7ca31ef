/*
 * Keeps the shows left today for interstitials and rewarded videos, in fields and in the stored
 * preferences, along with running totals of shows. OnCreate calls checkTotalShowGiftFull once
 * currConfig is set, because the caps come from it. A show then goes through SpendOneOfToday and,
 * once started, through CountShow, which turns the totals into points and logs a milestone when a
 * new one is reached.
 */
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Services.Ads;

// The daily caps, and the totals that measure what a player's ads are worth.
public sealed partial class AdsHelper
{
    private const string FullsLeftKey = "mem_ads_count_showFull";
    private const string GiftsLeftKey = "mem_ads_count_showGift";
    private const string ResetDayKey = "mem_ads_day_showGift";
    private const string ResetMonthKey = "mem_ads_month_showGift";
    private const string ResetYearKey = "mem_ads_year_showGift";
    private const string FullsShownKey = "count_full_4_point";
    private const string GiftsShownKey = "count_gift_4_point";
    private const string MilestoneKey = "point_last_log_vipads";

    private const int PointsPerFull = 2;
    private const int PointsPerGift = 3;
    private const int LowPoint4LogVipAds = 15;
    private const int StepPoint4LogVipAds = 5;

    // Shows left today.
    private int countFullShowOfDay;
    private int countGiftShowOfDay;

    private static void SpendOneOfToday(ref int left, string key)
    {
        // At zero nothing is written, so a splash show, which skips the cap gate, cannot push the
        // count below zero.
        if (left >= 1)
        {
            Prefs.setInt(key, --left);
        }
    }

    /// <summary>Adds a show to one of the two totals, reports it, and returns the new total.</summary>
    private static int CountShow(string totalKey, AttributionEventName attributed)
    {
        var total = Prefs.getInt(totalKey, 0) + 1;
        // The total must be stored before checkLogVipAds, which reads both totals back from the
        // preferences.
        Prefs.setInt(totalKey, total);
        checkLogVipAds();
        AttributionHelper.LogEvent(attributed);
        return total;
    }

    private static void checkLogVipAds()
    {
        var points = PointsPerFull * Prefs.getInt(FullsShownKey, 0) + PointsPerGift * Prefs.getInt(GiftsShownKey, 0);
        // Rounds down to a multiple of 5: 4 interstitials and 3 videos give 8 + 9 = 17 points, so
        // milestone 15. Exactly 15 points log nothing yet, and 18 or 19 repeat the stored 15 and
        // stay silent.
        var milestone = points - points % StepPoint4LogVipAds;
        if (points > LowPoint4LogVipAds && milestone != Prefs.getInt(MilestoneKey, 0))
        {
            Prefs.setInt(MilestoneKey, milestone);
            FIRhelper.logEvent($"SR_{milestone:000}");
        }
    }

    /// <summary>Refills the caps on a later day only, so that setting the clock back earns nothing.</summary>
    private void checkTotalShowGiftFull()
    {
        countFullShowOfDay = Prefs.getInt(FullsLeftKey, currConfig.fullTotalOfday);
        countGiftShowOfDay = Prefs.getInt(GiftsLeftKey, currConfig.giftTotalOfday);
        var today = SdkUtil.Now;
        var lastReset = (Prefs.getInt(ResetYearKey, 0), Prefs.getInt(ResetMonthKey, 0), Prefs.getInt(ResetDayKey, 0));
        // Tuples compare year first, then month, then day, so day 1 of month 2 is later than day
        // 31 of month 1. With nothing stored the zeros are earlier than today, and the caps are
        // filled.
        if (lastReset.CompareTo((today.Year, today.Month, today.Day)) >= 0)
        {
            return;
        }

        Log.Debug("reset TotalShowGift");
        Prefs.setInt(FullsLeftKey, countFullShowOfDay = currConfig.fullTotalOfday);
        Prefs.setInt(GiftsLeftKey, countGiftShowOfDay = currConfig.giftTotalOfday);
        Prefs.setInt(ResetDayKey, today.Day);
        Prefs.setInt(ResetMonthKey, today.Month);
        Prefs.setInt(ResetYearKey, today.Year);
    }
}
