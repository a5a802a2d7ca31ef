using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Notices;

namespace MusterRoad.Game.Services.Analytics;

// Our other games: which to promote next. One that was clicked rests for a day.
public sealed partial class FIRhelper
{
    private const string PromoListKey = "cf_my_game_promo";
    private const string NextPromoKey = "mem_game_will_promo";
    private const string PromoClicksKey = "mem_game_promo_click";
    private const long ClickMemoryMilliseconds = 86_400_000;
    private const int ShortestPromoLink = 11;

    private PromoGameOb? gamePromoCurr;

    /// <summary>Entries of a package id, a comma and the time of the click.</summary>
    private static string[] PromoClicks
    {
        get => Prefs.getString(PromoClicksKey, "").Split(';', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.setString(PromoClicksKey, string.Join(';', value));
    }

    /// <summary>The game to promote. It stays the same until it is clicked.</summary>
    public PromoGameOb? getGamePromo()
    {
        var games = PromoGameOb.ReadList(JsonDecoder.DecodeObject(Prefs.getString(PromoListKey, "")) ?? []);
        var chosen = Prefs.getString(NextPromoKey, "");
        gamePromoCurr = games.Find(game => game.pkg == chosen) ?? games.Find(game => !WasClicked(game));
        if (gamePromoCurr is not null)
        {
            Prefs.setString(NextPromoKey, gamePromoCurr.pkg);
        }

        return gamePromoCurr;
    }

    public PromoGameOb? nextGamePromo() => getGamePromo();

    public void onClickPromoGame()
    {
        if (gamePromoCurr is not { } clicked)
        {
            return;
        }

        PromoClicks = [.. PromoClicks, $"{clicked.pkg},{SdkUtil.systemCurrentMiliseconds()}"];
        logEvent("click_promo");
        Prefs.setString(NextPromoKey, "");
        getGamePromo();
        if (clicked.link.Length >= ShortestPromoLink)
        {
            GameHelper.Instance.gotoLink(clicked.link);
        }
        else
        {
            GameHelper.Instance.gotoStore(clicked.pkg);
        }
    }

    private static bool WasClicked(PromoGameOb game) =>
        PromoClicks.Any(click => click.StartsWith(game.pkg + ",", StringComparison.Ordinal));

    private static void DropExpiredClicks()
    {
        var oldest = SdkUtil.systemCurrentMiliseconds() - ClickMemoryMilliseconds;
        PromoClicks = [.. PromoClicks.Where(click => long.TryParse(click.Split(',')[^1], out var time) && time >= oldest)];
    }

    private void OnPromoList(string json)
    {
        Log.Debug("mysdk: cf_my_game_promo");
        if (JsonDecoder.DecodeObject(json) is not { } list)
        {
            return;
        }

        if (list.GetInt("clear") == 1)
        {
            Prefs.setString(PromoListKey, "");
            Prefs.setString(NextPromoKey, "");
        }
        else
        {
            var others = PromoGameOb.ReadList(list).Where(game => game.pkg != AppConfig.appid);
            Prefs.setString(PromoListKey, PromoGameOb.WriteList(others));
        }

        getGamePromo();
    }
}
