/*
 * Carries an update notice from the server's JSON into the preferences and back. Parse reads the
 * JSON, Store writes the six values under their own keys, and Stored rebuilds a notice from those
 * keys.
 */
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Notices;

/// <summary>The server's word that there is a new version.</summary>
/// <param name="GameId">The store id of the app to open when there is no link.</param>
internal sealed record UpdateNotice(int Version, int Status, string GameId, string Link, string Title, string Description)
{
    public const int None = 0;
    public const int Optional = 1;
    public const int Forced = 2;

    public const int FirstVersion = 100;
    public const string VersionKey = "update_ver";
    public const string StatusKey = "update_status";

    private const string GameIdKey = "update_gameid";
    private const string LinkKey = "update_link";
    private const string TitleKey = "update_title";
    private const string DescriptionKey = "update_des";
    private const int ShortestGameId = 4;
    private const int ShortestLink = 11;

    /// <summary>
    /// Either way is enough: a GameId of 4 or more characters, or a Link of 11 or more. A
    /// three-character id with a ten-character link gives false.
    /// </summary>
    public bool LeadsSomewhere => GameId.Length >= ShortestGameId || Link.Length >= ShortestLink;

    private static PlayerPrefsUtil Prefs => PlayerPrefsUtil.Instance;

    /// <summary>
    /// The result is null when the text does not decode to an object, so callers must check before
    /// they use it.
    /// </summary>
    public static UpdateNotice? Parse(string json) => JsonDecoder.DecodeObject(json) is not { } notice ? null : new(
        notice.GetInt("version"), notice.GetInt("status"),
        notice.GetString("gameid"), notice.GetString("link"), notice.GetString("title"), notice.GetString("des"));

    /// <summary>
    /// With nothing stored yet, the defaults give version 100 and status None.
    /// </summary>
    public static UpdateNotice Stored() => new(
        Prefs.getInt(VersionKey, FirstVersion), Prefs.getInt(StatusKey, None), Prefs.getString(GameIdKey, ""),
        Prefs.getString(LinkKey, ""), Prefs.getString(TitleKey, ""), Prefs.getString(DescriptionKey, ""));

    public void Store()
    {
        Prefs.setInt(VersionKey, Version);
        Prefs.setInt(StatusKey, Status);
        Prefs.setString(GameIdKey, GameId);
        Prefs.setString(LinkKey, Link);
        Prefs.setString(TitleKey, Title);
        Prefs.setString(DescriptionKey, Description);
    }
}
