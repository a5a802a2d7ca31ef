namespace MusterRoad.Game.Core;

/// <summary>The application's fixed settings.</summary>
public static class AppConfig
{
    /// <summary>The build's version number.</summary>
    public const int verapp = 100;

    /// <summary>The same version, as people read it.</summary>
    public const string versionName = "1.0.0";

    /// <summary>The game's id in requests to the game server.</summary>
    public const int gameId = 4;

    /// <summary>The app's package id.</summary>
    public const string appid = "game.musterroad";

    /// <summary>A store link in the store's own scheme; {0} is a package id.</summary>
    public const string urlstore = "market://details?id={0}";

    // The default rotation steps of the ad networks for banners, interstitials and rewarded videos.
    public const string defaultStepBanner = "cir:3";
    public const string defaultStepFull = "cir:3";
    public const string defaultStepGift = "cir:3";

    /// <summary>The default level after which the alternative character look applies.</summary>
    public const int level_change_model = 3;

    /// <summary>When the build was submitted for store review, in seconds since 1970-01-01 UTC.</summary>
    public const long TimeSubmitReview = 1611282926;

    /// <summary>The setting that holds the web store's page without its query, such as "https://store.example/app".</summary>
    public const string WebStoreKey = "web_store_url";

    /// <summary>The web link to a store page, {0} being a package id; empty while no web store is set.</summary>
    public static string urlstorehttp =>
        PlayerPrefsUtil.Instance.getString(WebStoreKey, "") is { Length: > 0 } page ? page + "?id={0}" : "";
}
