using MusterRoad.Content.Skins;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Shop;

/// <summary>What the tests of the gifts and the shops share.</summary>
internal static class ShopTest
{
    /// <summary>Longer than the ads' own pause between two videos.</summary>
    private const float SecondsBetweenVideos = 30;

    public static PlayerStats Wallet => PlayerStats.Instance;

    public static int Coins => Wallet.currentCoins;

    public static UIController Screens => UIController.Instance;

    public static IEnumerable<string> OwnedSkins =>
        [.. Wallet.inventory.inventory.headSkins, .. Wallet.inventory.inventory.backPackSkins];

    public static Player InMenu(Action? prepare = null, int seed = 1) => TestGame.Start(prepare, seed).ReachMenu();

    public static Player InShop(string tab, int coins = 0, bool withSoldiers = false, int seed = 1) => InMenu(
        () =>
        {
            PlayerPrefsUtil.CurrentCoinPlayer = coins;
            if (withSoldiers)
                Saves.WithSoldiers();
        },
        seed).OpenShop(tab);

    public static void Own(params IEnumerable<string> skins)
    {
        foreach (var skin in skins)
            Wallet.UnlockSkin(skin);
    }

    public static void OwnEverything() => Own([.. Wardrobe.Heads, .. Wardrobe.BackPacks]);

    extension(Player game)
    {
        public Player PressTwice(string name)
        {
            game.WaitUntil(() => game.Reachable(name) is not null, name);
            var pixel = game.Reachable(name)!.Position.AsVector2();
            return game.Tap(pixel).Step(6).Tap(pixel);
        }

        /// <summary>Takes an offer, with a double press, and closes its video at the end or before it.</summary>
        public Player Watch(string offer, bool toTheEnd = true) =>
            game.Wait(SecondsBetweenVideos).PressTwice(offer).Press(toTheEnd ? "Close Ad" : "Skip Ad").Wait(0.5f);

        /// <summary>Skips the level and the result panel.</summary>
        public Player OpenBonusGift()
        {
            Screens.OpenBonusGift();
            return game.Wait(2);
        }
    }
}
