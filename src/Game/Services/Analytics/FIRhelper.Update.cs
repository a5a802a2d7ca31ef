/*
 * Decides when the notice of a new version is shown. OnUpdateNotice handles one that arrives with
 * the remote values, while checkUpdate repeats a stored one in the first frame, before a fetch is
 * started. Both show it through ShowNotice and hold back an optional one by IsOptionalNoticeDue,
 * which reads the mark and the time that ShowNotice writes.
 */
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Notices;

namespace MusterRoad.Game.Services.Analytics;

// The notice of a new version: as it arrives, and as it was stored.
public sealed partial class FIRhelper
{
    private const string NoticeShownKey = "update_ver_show";
    private const string NoticeShownAtKey = "update_memtime_show";

    // What the first key holds once an optional notice has been shown.
    private const int NoticeShown = 100;
    private const int MinutesBetweenNotices = 600;
    private const int MillisecondsPerMinute = 60_000;

    /// <summary>
    /// Minutes fit an int where milliseconds since 1970 would overflow it. The division drops the
    /// remainder, so 119,999 ms counts as 1.
    /// </summary>
    private static int MinutesSince1970 => (int)(SdkUtil.systemCurrentMiliseconds() / MillisecondsPerMinute);

    /// <summary>
    /// Due if none has been shown yet, or if more than 600 whole minutes have passed: one shown at
    /// minute 1,000 is due again from minute 1,601.
    /// </summary>
    private static bool IsOptionalNoticeDue => Prefs.getInt(NoticeShownKey, 0) < NoticeShown
        || MinutesSince1970 - Prefs.getInt(NoticeShownAtKey, 0) > MinutesBetweenNotices;

    private static void OnUpdateNotice(string json)
    {
        if (UpdateNotice.Parse(json) is not { Version: >= UpdateNotice.FirstVersion } notice)
        {
            return;
        }

        switch (notice.Status)
        {
            // Stored before it is shown, and ShowNotice leaves a forced status alone, so
            // checkUpdate can bring it up again at the next start.
            case UpdateNotice.Forced:
                notice.Store();
                ShowNotice(notice);
                break;
            case UpdateNotice.Optional when IsOptionalNoticeDue:
                ShowNotice(notice);
                break;
            // Takes an optional notice that isn't due yet, and other statuses. The optional one is
            // stored as None, which keeps checkUpdate from showing it.
            default:
                Prefs.setInt(UpdateNotice.VersionKey, notice.Version);
                Prefs.setInt(UpdateNotice.StatusKey, notice.Status == UpdateNotice.Optional ? UpdateNotice.None : notice.Status);
                break;
        }
    }

    private static void checkUpdate()
    {
        var notice = UpdateNotice.Stored();
        if (notice is { Version: >= UpdateNotice.FirstVersion, Status: not UpdateNotice.None, LeadsSomewhere: true }
            && (notice.Status != UpdateNotice.Optional || IsOptionalNoticeDue))
        {
            ShowNotice(notice);
        }
    }

    private static void ShowNotice(UpdateNotice notice)
    {
        if (notice.Status == UpdateNotice.Optional)
        {
            Prefs.setInt(UpdateNotice.StatusKey, UpdateNotice.None);
            Prefs.setInt(NoticeShownKey, NoticeShown);
            Prefs.setInt(NoticeShownAtKey, MinutesSince1970);
        }

        GameHelper.Instance.updateGameController.showUpdate(
            notice.Version, notice.Status, notice.GameId, notice.Link, notice.Title, notice.Description);
    }
}
