/*
 * Plays the skin shop in a booted game through button labels, taps and drags, then checks coins,
 * owned skins and the panel. InShop opens the game at a tab, and Own sets what is unlocked before
 * the skins are used. The price follows the page: 1000 coins times the page number. No game is
 * shared, as the tests each open one and dispose of it.
 */
using MusterRoad.Content.Skins;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Shop.Skins;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Game.Tests.Shop.ShopTest;

namespace MusterRoad.Game.Tests.Shop;

public sealed class SkinShopTests
{
    private static readonly Vector2 OnShelf = new(540, 600);

    private static OutfitPanel Shelf => World.Current.Find<OutfitPanel>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_roulette_flashes_the_locked_skins_in_turn_and_sells_one(int seed)
    {
        using var game = InShop("Market Tab", coins: 2500, seed: seed);
        Own("backpack1", "backpack3", "backpack4");
        var entries = game.Press("Skins Tab").World.Find<OutfitPanel>()!.Owner.AllInChildren<ItemOutfit>().ToList();
        var flashes = new List<int>();
        // Must be hooked up before the press to catch the first flash. The zero-based index is
        // stored plus one, which matches the digit in the skin's id. LastOrDefault gives 0 on an
        // empty list, so the first flash is stored, while steps that see the same skin still lit
        // add nothing.
        game.Stepped += () =>
        {
            if (Shelf.isRolling && entries.FindIndex(entry => entry.hightLightItem.IsActive) is >= 0 and var lit &&
                lit + 1 != flashes.LastOrDefault())
            {
                flashes.Add(lit + 1);
            }
        };
        game.PressTwice("Roulette").Wait(3);

        Assert.InRange(flashes.Count, 5, 9);
        Assert.Equal(new[] { 2, 5, 6, 2, 5, 6, 2, 5, 6 }.Take(flashes.Count), flashes);
        // A last recorded flash of 5 goes with backpack6, one of 2 or 6 with backpack2. Two
        // presses cost one price: 2500 - 1000 = 1500.
        var winner = flashes[^1] == 5 ? "backpack6" : "backpack2";
        Assert.Equal((1500, 4, winner), (Coins, OwnedSkins.Count(), PlayerPrefsUtil.CurrentItemBackPack));
        Assert.Equal(winner, entries.Single(entry => entry.itemSelected.IsActive).id);
        Assert.NotNull(game.World.Find<BackPackHolder>()!.currentItem);
    }

    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void The_last_skin_of_a_page_is_sold_at_once_for_that_page_s_price(int coins, bool isSold)
    {
        using var game = InShop("Market Tab", coins, withSoldiers: true);
        Own(Wardrobe.Heads.Where(head => head != "head16"));
        game.Press("Skins Tab").Press("Next Page").Press("Next Page").Wait(1);
        Assert.Equal(!isSold, game.Sees("Too Dear"));
        // No wait follows, so the sale must happen within the presses, without a roll. CheckItem
        // is true while head16 is unsold.
        game.PressTwice("Roulette");
        Assert.Equal((isSold ? 0 : coins, !isSold, !isSold), (Coins, Wallet.CheckItem("head16"), game.Sees("Roulette")));
    }

    [Theory]
    [InlineData("Next Page", "Previous Page")]
    [InlineData("Weapons Tab", "Skins Tab")]
    [InlineData("Leave Shop", "Shop")]
    public void Turning_away_cancels_a_roulette_for_free_and_the_next_one_runs(string away, string back)
    {
        using var game = InShop("Skins Tab", coins: 5000, withSoldiers: true);
        // Three seconds are enough for a roll to finish, so unchanged coins show that it was
        // dropped and not merely hidden.
        game.Press("Roulette").Wait(0.5f).Press(away).Wait(3).Press(back).Wait(1);
        Assert.Equal((5000, 0, false), (Coins, OwnedSkins.Count(), game.Sees("Flash")));
        game.Press("Roulette").Wait(3);
        Assert.Equal((4000, 1), (Coins, OwnedSkins.Count()));
    }

    [Fact]
    public void A_roulette_whose_coins_have_gone_charges_nothing()
    {
        using var game = InShop("Skins Tab", coins: 1000).Press("Roulette");
        // The price was covered at the press but not at the end of the roll, where 999 coins are
        // one short.
        Wallet.SpendCoins(1);
        game.Wait(3);
        Assert.Equal((999, 0, false), (Coins, OwnedSkins.Count(), Shelf.isRolling));
    }

    /// <summary>
    /// Page 1 has nothing to its left, so 300 to the right springs back to 0. A drag of 30 is too
    /// short to count, and the shelf stays where it was let go.
    /// </summary>
    [Theory]
    [InlineData(-300, 2, -1080)]
    [InlineData(300, 1, 0)]
    [InlineData(-30, 1, -30)]
    public void A_drag_turns_the_page_or_springs_back_or_is_too_short(float travel, int page, float place)
    {
        using var game = InShop("Skins Tab", withSoldiers: true);
        game.Drag(OnShelf, OnShelf + new Vector2(travel, 0)).Wait(0.6f);
        Assert.Equal(page * 1000, Shelf.coinRequire);
        Assert.Equal(place, Shelf.Owner.LocalPosition.X, 0.1);
    }

    [Fact]
    public void The_page_on_screen_is_the_page_that_is_priced_when_the_look_changes()
    {
        using var game = InShop("Skins Tab", withSoldiers: true).Press("Next Page").Press("Next Page").ReachMenu();
        foreach (var (look, firstSkin, price) in new[] { (0, "backpack1", "1000"), (1, "head15", "3000") })
        {
            game.World.Settings.SetInt("status_model_character", look);
            Screens.ReloadMap();
            Assert.NotNull(game.OpenShop("Skins Tab").Reachable(firstSkin));
            Assert.True(game.Reads(price));
            game.ReachMenu();
        }
    }

    [Fact]
    public void A_tapped_skin_is_worn_into_the_next_level_but_not_stored()
    {
        using var game = InShop("Market Tab");
        Own("backpack2", "backpack5");
        game.Press("Skins Tab").Press("backpack2").Press("backpack3").ReachMenu();
        Screens.ReloadMap();
        var worn = game.Wait(1).World.Find<BackPackHolder>()!.currentItem!;
        // backpack3 is not owned, so tapping it leaves backpack2 on. Meshes are compared because
        // the template builds another object.
        Assert.Same(game.World.Resources.Template("Skins/backpack2")!().Get<Visual>().Mesh, worn.Get<Visual>().Mesh);
        Assert.Equal("backpack5", PlayerPrefsUtil.CurrentItemBackPack);
    }

    [Fact]
    public void Each_whole_video_pays_five_hundred_coins()
    {
        using var game = InShop("Skins Tab").Watch("Free Coins").Watch("Free Coins", toTheEnd: false).Watch("Free Coins");
        Assert.Equal(1000, Coins);
    }
}
