/*
 * Brings up each kind of ad by calling the ad singletons directly, and the update notice and the
 * promotion by storing the settings that lead to them. Each leg starts its own game, waits for the
 * thing to show and has the Tourist photograph it. The names in a Leg attribute are those that its
 * method passes to Shoot, so the two must change together.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Notices;
using SkiaSharp;

namespace MusterRoad.Playtest.Tour;

/// <summary>The house ads, and what the remote configuration can put on screen.</summary>
internal static class AdLegs
{
    [Leg(
        "ad-banner", "ad-interstitial", "ad-rewarded", "ad-rewarded-earned",
        "ad-tip-boost", "ad-tip-base", "ad-tip-muster", "ad-offerwall")]
    private static void Ads(Tourist tourist)
    {
        var player = tourist.NewGame().Wait(3);
        tourist.Shoot("ad-banner");

        AdsHelper.Instance.showFull(isSplash: false, level: 1, ischecknumover: true);
        player.Wait(2.5f);
        tourist.Shoot("ad-interstitial");
        player.Press("Close Ad").Wait(1);

        AdsHelper.Instance.showGift(null);
        player.Wait(2);
        tourist.Shoot("ad-rewarded");
        // The same ad is photographed twice, at about two and six seconds, to show it before and
        // after the reward is earned.
        player.Wait(4);
        tourist.Shoot("ad-rewarded-earned");
        player.Press("Close Ad").Wait(1);

        // The call is the same in each round and only the picture's name changes, so the names
        // rely on the order in which the tips come up.
        foreach (var picture in (string[])["ad-tip-boost", "ad-tip-base", "ad-tip-muster"])
        {
            AdsHelper.Instance.showFull(isSplash: true, level: 1, ischecknumover: false);
            player.Wait(1);
            tourist.Shoot(picture);
            player.Press("Close Ad").Wait(1);
        }

        MediationManager.Instance.ShowOfferWall(null);
        player.Wait(1);
        tourist.Shoot("ad-offerwall");
    }

    [Leg("update-notice")]
    private static void Notice(Tourist tourist)
    {
        tourist.NewGame(() =>
        {
            var settings = World.Current.Settings;
            settings.SetInt("update_status", 1);
            // The notice is addressed to the game's own appid.
            settings.SetString("update_gameid", AppConfig.appid);
            settings.SetString("update_title", "Version 1.1 is here");
            settings.SetString("update_des", "New roads, new hats and fewer bugs. Update now to keep raiding your friends.");
        }).Wait(3);
        tourist.Shoot("update-notice");
    }

    [Leg("promo", "other-games")]
    private static void Promotion(Tourist tourist)
    {
        OtherGameModel[] games = [Invent("Gem Quarry"), Invent("Lock & Key"), Invent("Star Ferry"), Invent("Heartwood")];
        var player = tourist.NewGame(() =>
        {
            // Zip pairs by position, so this order must follow that of the games: Gem Quarry gets
            // the diamond and Heartwood the heart.
            Sprite[] icons = [Icons.Diamond, Icons.Key, Icons.Star, Icons.Heart];
            // Each icon is stored under the cache name of its avatar address, so that the pictures
            // need no download from the invented addresses.
            foreach (var (game, icon) in games.Zip(icons))
                FileHandler.writeBytes(ImageLoader.CacheName(game.avatar), AsPng(icon));
            World.Current.Settings.SetString("cf_my_game_promo", PromoGameOb.WriteList(
                games.Select(game => new PromoGameOb(game.name, game.name, "", game.avatar, game.link, ""))));
        });
        player.Await(() => UIController.Instance.btOtherGame.IsRunning, "the promotion").Wait(3);
        tourist.Shoot("promo");

        var list = player.World.Root.FindInChildren<ListOtherControl>()!;
        list.show(games);
        player.Await(() => list.Owner.AllInChildren<ItemOtherGameControl>().All(HasIcon), "the icons").Wait(1);
        tourist.Shoot("other-games");

        // A card counts as loaded once its sprite is no longer Icons.Star. Star Ferry's own
        // picture is drawn from that star, so the test relies on the loaded sprite comparing
        // unequal to it.
        static bool HasIcon(ItemOtherGameControl card) => card.Icon.Sprite != Icons.Star;
    }

    /// <summary>
    /// The name goes into the avatar address, which gives each game an address of its own.
    /// </summary>
    private static OtherGameModel Invent(string name) => new($"https://example.org/{name}.png", "https://example.org/", name);

    private static byte[] AsPng(Sprite icon)
    {
        const int side = 256;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        icon.Draw(surface.Canvas, new(side));
        using var image = surface.Snapshot();
        // Without arguments, Encode writes PNG.
        using var png = image.Encode();
        return png.ToArray();
    }
}
