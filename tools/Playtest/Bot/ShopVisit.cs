using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Shop.Skins;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Playtest.Bot;

/// <summary>What the bot buys in the shops: coins for its diamonds, the best weapon within reach, the odd skin.</summary>
public static class ShopVisit
{
    private const int DiamondsForCoins = 3;
    private const int LevelsPerSkin = 7;
    private const int CoinsForSkin = 2000;
    private const float PageSeconds = 0.6f;

    private static PlayerStats Wallet => PlayerStats.Instance;

    private static ShopWeaponPanel Armoury => UIController.Instance.ShopPanel.FindInChildren<ShopWeaponPanel>()!;

    private static bool WantsCoins => PlayerPrefsUtil.CurrentDiamond >= DiamondsForCoins;

    private static int Skins => Wallet.inventory.inventory.headSkins.Count + Wallet.inventory.inventory.backPackSkins.Count;

    private static bool WantsSkin => Wallet.currentCoins >= CoinsForSkin && Skins < PlayerPrefsUtil.Level / LevelsPerSkin;

    /// <summary>The entries are in the order of their worth.</summary>
    private static ItemWeaponShop? WantedWeapon => Armoury.Entries
        .SkipWhile(entry => entry.GetItemName() != PlayerPrefsUtil.CurrentWeaponItem).Skip(1)
        .Where(entry => entry is { unlockType: UnlockType.COIN, isUnlocked: false })
        .LastOrDefault(entry => entry.coinPrice <= Wallet.currentCoins);

    extension(Player player)
    {
        /// <summary>From the menu and back to it, if anything is worth the trip.</summary>
        public Player VisitShops()
        {
            if (!UIController.Instance.menuUI.IsLive || !(WantsCoins || WantsSkin || WantedWeapon is not null))
                return player;
            player.OpenShop("Market Tab");
            while (WantsCoins)
                player.Press("Pack coins1").Wait(PageSeconds);
            if (WantedWeapon is { } weapon)
                player.Press("Weapons Tab").TurnTo(weapon.Owner).Press(weapon.unlockBtn.Name);
            if (WantsSkin)
                player.Press("Skins Tab").SpinForSkin();
            return player.ReachMenu();
        }

        public Player OpenShop(string tab) =>
            player.ReachMenu().Press("Shop").WaitUntil(() => player.Sees("Leave Shop"), "the shop").Press(tab).Wait(PageSeconds);

        /// <summary>Turns the pages of the shop that is open until an entry is on the screen.</summary>
        public Player TurnTo(SceneObject entry)
        {
            while (entry.Position.X is < 0 or > Screen.Width)
                player.Press(entry.Position.X < 0 ? "Previous Page" : "Next Page").Wait(PageSeconds);
            return player;
        }

        private void SpinForSkin()
        {
            var shop = player.Wait(PageSeconds).World.Find<OutfitPanel>()!;
            while (shop.IsPageComplete && shop.swipe.currentPage < shop.swipe.totalPages)
                player.Press("Next Page").Wait(PageSeconds);
            if (player.TryPress("Roulette"))
                player.WaitUntil(() => !shop.isRolling, "the roulette");
        }
    }
}
