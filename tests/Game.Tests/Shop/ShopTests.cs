/*
 * Checks buying in the weapon shop and the market, how the panel round them opens and closes, and
 * whether its texts fit in each language. Tests enter through InShop, or through InMenu and
 * OpenShop, press items by name, and then compare the wallet, the saved values and the weapon in
 * the hero's hand. Buying presses are doubled, so a second sale would show up as missing coins or
 * diamonds. Restart carries the saved progress into a new run.
 */
using MusterRoad.Content.Languages;
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Shop.Packs;
using MusterRoad.Game.Shop.Weapons;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Game.Tests.Shop.ShopTest;

namespace MusterRoad.Game.Tests.Shop;

/// <summary>The weapon shop, the market, and the panel round them.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// What the hero holds now, which differs from the saved weapon while a locked one is being
    /// tried.
    /// </summary>
    private static string InHand => World.Current.Find<HeroEquipment>()!.currentWeapon!.weaponName;

    /// <summary>
    /// The price is 1500. One coin less buys nothing and leaves the first gun in use, and 3000
    /// would pay twice but must lose only 1500.
    /// </summary>
    [Theory]
    [InlineData(1499, 1499, "", "AK47Classic")]
    [InlineData(1500, 0, "Shotgun", "Shotgun")]
    [InlineData(3000, 1500, "Shotgun", "Shotgun")]
    public void A_weapon_is_sold_once_and_for_its_full_price(int coins, int left, string owned, string current)
    {
        using var game = InShop("Weapons Tab", coins).PressTwice("Unlock Shotgun");
        Assert.Equal((left, owned, current), (Coins, PlayerPrefsUtil.WeaponOwned, Wallet.currentGunInfo!.weaponName));
    }

    [Fact]
    public void Videos_for_a_weapon_are_counted_across_runs_and_it_stays_owned()
    {
        // The Hornet takes three full videos. The skipped one does not count, so two are still to
        // go after the restart.
        using var first = InShop("Weapons Tab").Press("Next Page").Watch("Unlock Hornet").Watch("Unlock Hornet", toTheEnd: false);
        using var second = first.Restart().OpenShop("Weapons Tab").Press("Next Page");
        Assert.Equal("2", Entry("Hornet").priceText.Text);
        second.Watch("Unlock Hornet").Watch("Unlock Hornet");
        Assert.Equal("Hornet", InHand);

        using var third = second.Restart().OpenShop("Weapons Tab");
        Assert.True(Entry("Hornet") is { isUnlocked: true, selectionFrame.IsActive: true, unlockBtn.IsActive: false });
    }

    [Fact]
    public void Every_locked_weapon_can_be_tried_but_not_taken_away()
    {
        using var game = InShop("Weapons Tab");
        foreach (var weapon in Armoury.All)
        {
            game.TurnTo(Entry(weapon.Name).Owner).Press(weapon.Name);
            // Pressing a weapon puts it in the hand even while it is locked. In this new game a
            // weapon is unlocked exactly when its damage is 0.
            Assert.Equal((weapon.Name, weapon.Damage == 0), (InHand, Entry(weapon.Name).isUnlocked));
        }
        game.ReachMenu();
        // Leaving the shop takes back the last weapon tried, and trying it must not have changed
        // the saved choice.
        Assert.Equal(("AK47Classic", "AK47Classic"), (InHand, PlayerPrefsUtil.CurrentWeaponItem));
    }

    /// <summary>
    /// The first pack costs 3 diamonds, so 2 buy nothing. The other costs 5, and 11 would pay for
    /// two, but 6 must be left after the double press.
    /// </summary>
    [Theory]
    [InlineData("Pack coins1", 2, 2, 0, 0)]
    [InlineData("Pack coins1", 3, 0, 800, 0)]
    [InlineData("Pack swords2", 11, 6, 0, 3)]
    public void A_pack_is_sold_once_for_its_diamonds(string pack, int diamonds, int left, int coins, int chances)
    {
        using var game = InMenu(() => PlayerPrefsUtil.CurrentDiamond = diamonds).OpenShop("Market Tab").PressTwice(pack);
        Assert.Equal((left, coins, chances), (PlayerPrefsUtil.CurrentDiamond, Coins, PlayerPrefsUtil.CurrentChanceAttack));
        // OfType drops null sprites, so a card without its icon lowers the count.
        Assert.Equal(
            6, Screens.ShopPanel.AllInChildren<MarketItem>().Select(card => card.packIcon.Sprite).OfType<Sprite>().Count());
    }

    [Fact]
    public void The_shop_opens_on_its_first_tab_and_gives_the_camera_back()
    {
        using var game = InMenu();
        var before = Framing();
        game.OpenShop("Market Tab");
        Assert.Equal((false, false, true), (game.Sees("Skins"), game.Sees("Weapons"), game.Sees("Market")));
        // The shop is left on the market tab, so opening on the skins shows that the last tab is
        // not remembered.
        game.Press("Leave Shop").Press("Shop").Wait(0.6f);
        Assert.Equal((true, false), (game.Sees("Skins"), game.Sees("Market")));
        game.ReachMenu().Wait(1.5f);
        Assert.InRange(Vector3.Distance(before, Framing()), 0, 0.5f);
        Assert.Equal(0, Sights.Crowd.Owner.Children[0].Forward.Heading, 0.5);

        // The place on the screen of one fixed point in the world. It moves with the camera, so
        // nearly equal values before and after mean that the camera is back.
        Vector3 Framing() => game.World.Camera!.ToScreen(Vector3.One);
    }

    [Fact]
    public void The_bot_spends_in_all_three_shops()
    {
        using var game = InMenu(() =>
            (PlayerPrefsUtil.Level, PlayerPrefsUtil.CurrentCoinPlayer, PlayerPrefsUtil.CurrentDiamond) = (8, 6500, 4))
                .VisitShops();
        // Each shop has sold something: a skin is owned, the Dragon is in hand, and three of the
        // four diamonds are gone.
        Assert.Equal((1300, 1, "Dragon", 1), (Coins, PlayerPrefsUtil.CurrentDiamond, InHand, OwnedSkins.Count()));
    }

    [Fact]
    public void No_language_shrinks_a_text_to_less_than_two_thirds()
    {
        using var game = InMenu();
        SceneObject[] screens =
            [Screens.ShopPanel, Screens.bonusGiftPanel, Screens.surpriseGift, Screens.chestRewardPanel, Screens.giftPanel];
        foreach (var code in LanguageFiles.Codes)
        {
            MutilLanguage.Instance.setLang(code);
            Assert.All(screens.SelectMany(screen => screen.AllInChildren<TextMutil>()), text =>
            {
                // No frame is played between two languages, so each text is set by hand before its
                // label is measured.
                text.setText();
                var label = text.Owner.Get<Label>();
                // A label with a font size of 30, for example, may be fitted down to 20. An empty
                // text fails too, since it would fit at any size.
                Assert.True(
                    label.Text.Length > 0 && label.FittedSize >= label.FontSize * 2 / 3, $"{code} {text.key}: {label.Text}");
            });
        }
    }

    /// <summary>
    /// Looked up at each call, so it also serves after a restart. Single throws if the name is
    /// missing or occurs twice.
    /// </summary>
    private static ItemWeaponShop Entry(string name) =>
        Screens.ShopPanel.AllInChildren<ItemWeaponShop>().Single(entry => entry.GetItemName() == name);
}
