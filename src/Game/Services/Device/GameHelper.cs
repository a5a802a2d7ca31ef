/*
 * Restores the advertising id, the country and the language from the settings, and asks the device
 * for what is missing. OnCreate restores them before it sets up the texts; OnFirstFrame configures
 * the ads and settles the advertising id before LogInstallApi checks. The device's callbacks pass
 * through MainThreadDispatcher, so its instance must exist before a request is made here, and the
 * handlers run in a later frame.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Services.Notices;

namespace MusterRoad.Game.Services.Device;

/// <summary>Who and where the device is: its ids, its country and its language.</summary>
public sealed partial class GameHelper : Component
{
    public const int gameid = 1002;

    private const string CountryKey = "mem_countryCode";
    private const string LanguageKey = "mem_languageCode";
    private const string AdsIdentifyKey = "key_ads_identify";

    // What a phone hands out when its owner has opted out of tracking.
    private const string BlankAdsIdentify = "00000000-0000";

    public static GameHelper Instance { get; private set; } = null!;

    public required IDevice Device { get; init; }

    public required UpdateGameController updateGameController { get; init; }

    /// <summary>The player's id on the game server.</summary>
    public string deviceid => Device.UniqueId;

    /// <summary>In lower case; empty until the device has told it.</summary>
    public string countryCode { get; private set; } = "";

    /// <summary>In lower case, or "default".</summary>
    public string languageCode { get; private set; } = MutilLanguage.langDefault;

    /// <summary>The advertising id; empty until the device has told it.</summary>
    public string AdsIdentify { get; private set; } = "";

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    /// <summary>Answers on the main thread, with null when the device has no id to give.</summary>
    public void RequestAdvertisingId(Action<string?> answer) =>
        Device.RequestAdvertisingId(MainThreadDispatcher.Instance.OnMainThread(answer));

    /// <summary>
    /// The order matters: the language may be derived from the country, and initRes comes after
    /// both so that it finds the language settled as far as it can be.
    /// </summary>
    protected override void OnCreate()
    {
        Instance = this;
        AdsIdentify = UnlessBlank(Prefs.getString(AdsIdentifyKey, ""));
        RestoreCountry();
        RestoreLanguage();
        MutilLanguage.Instance.initRes();
    }

    /// <summary>
    /// The country may still be empty here, in which case HandleGetCountryCode configures the ads
    /// again. The install check runs at once with a stored id, or else after the device has
    /// answered.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AdsHelper.Instance.configWithRegion();
        if (AdsIdentify.Length == 0)
        {
            RequestAdvertisingId(HandleGetAdsIdentify);
        }
        else
        {
            LogInstallApi.Instance.check();
        }
    }

    /// <summary>
    /// Null and a blank id both become empty, which OnFirstFrame takes as a reason to ask the
    /// device again at the next start.
    /// </summary>
    private static string UnlessBlank(string? id) =>
        id is null || id.StartsWith(BlankAdsIdentify, StringComparison.Ordinal) ? "" : id;

    private void RestoreCountry()
    {
        countryCode = Prefs.getString(CountryKey, "");
        if (countryCode is "" or "default")
        {
            Device.RequestCountryCode(MainThreadDispatcher.Instance.OnMainThread<string>(HandleGetCountryCode));
        }
    }

    /// <summary>
    /// Tries the stored language, then the device's, then the country's. The device's answer is
    /// stored even if it counts as unchosen, which makes the next start ask again. A language
    /// derived from the country is not stored but worked out anew.
    /// </summary>
    private void RestoreLanguage()
    {
        languageCode = Prefs.getString(LanguageKey, MutilLanguage.langDefault);
        if (MutilLanguage.IsUnchosen(languageCode))
        {
            languageCode = Device.GetLanguageCode().ToLowerInvariant();
            Log.Debug("mysdk: getLanguageCode=" + languageCode);
            Prefs.setString(LanguageKey, languageCode);
        }

        if (MutilLanguage.IsUnchosen(languageCode))
        {
            languageCode = CountryCodeUtil.getLanguageCodeFromCountryCode(countryCode);
        }
    }

    /// <summary>
    /// Completes what OnCreate had to do without a country. The language changes only if it is
    /// still unchosen, so one from the settings or the device wins over the country's. The texts
    /// and the ads were set up with the old values and are therefore done again.
    /// </summary>
    private void HandleGetCountryCode(string code)
    {
        countryCode = code.ToLowerInvariant();
        Log.Debug("mysdk: countryCode=" + countryCode);
        Prefs.setString(CountryKey, countryCode);
        if (MutilLanguage.IsUnchosen(languageCode))
        {
            Log.Debug("mysdk: HandleGetCountryCode languageCode=" + languageCode);
            languageCode = CountryCodeUtil.getLanguageCodeFromCountryCode(countryCode);
            Log.Debug("mysdk: HandleGetCountryCode after languageCode=" + languageCode);
        }

        MutilLanguage.Instance.reInitRes();
        AdsHelper.Instance.configWithRegion();
    }

    /// <summary>
    /// A missing id is stored as empty, and the install check still runs, so a device without an id
    /// doesn't hold it up.
    /// </summary>
    private void HandleGetAdsIdentify(string? id)
    {
        AdsIdentify = UnlessBlank(id);
        Log.Debug("mysdk: AdsIdentify=" + Secrets.Mask(AdsIdentify));
        Prefs.setString(AdsIdentifyKey, AdsIdentify);
        LogInstallApi.Instance.check();
    }
}
