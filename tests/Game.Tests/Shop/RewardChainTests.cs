/*
 * Checks the gifts that follow a level: the bonus gift, the surprise box and the chests that keys
 * open, and the way from one to the next. Tests set saved progress before the game starts, change
 * the wallet while it runs, and press buttons by name. The first two tests come through the result
 * panel. Most others call OpenBonusGift to skip it, or open the surprise box directly. ShopTest
 * supplies the shared helpers, whose double presses would reveal an offer that is granted twice.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Services.Http;
using MusterRoad.Game.Shop.Chests;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Game.Tests.Shop.ShopTest;

namespace MusterRoad.Game.Tests.Shop;

public sealed class RewardChainTests
{
    /// <summary>
    /// Take watches each video to its end, CloseEarly skips it partway, and Decline starts none.
    /// </summary>
    public enum Answer { Take, Decline, CloseEarly }

    private static IReadOnlyList<SceneObject> Chests => World.Current.Find<ChestPanelController>()!.Owner.Children;

    [Theory]
    [InlineData(Answer.Take)]
    [InlineData(Answer.Decline)]
    [InlineData(Answer.CloseEarly)]
    public void The_whole_chain_runs_in_its_order_and_ends_in_a_fresh_level(Answer answer)
    {
        using var game = new Player(new()
        {
            StartTime = Saves.BeforeTheKnights,
            Prepare = () =>
            {
                // Progress of 80 is one visit short of the bonus gift, since each visit adds 20.
                // The three keys are for the chests at the end of the chain.
                Saves.OnEmptyRoad(boxes: 1);
                (PlayerPrefsUtil.ProcessGiftBonus, PlayerPrefsUtil.CurrentKeyPlayer) = (80, 3);
                (PlayerPrefsUtil.CurrentChanceAttack, PlayerPrefsUtil.OpenFightAfterGame) = (1, 1);
            },
        });
        new LevelPlay(game).Play();
        Wallet.currentSurpriseGift = 1;
        // TryPress closes the interstitial if it is there and then returns true, so the wait ends
        // only when no ad is left to close and the gift can be seen.
        game.PressTwice("No Thanks").WaitUntil(() => !game.TryPress("Close Ad") && game.Sees("Bonus Gift"), "the gift");
        var coins = Coins;

        Reply("Take Gift", "Leave Gift", "Skip Gift");
        Assert.Equal(answer == Answer.Take ? ["backpack1"] : [], OwnedSkins);
        Reply("Open Surprise", "Leave Surprise", "Skip Surprise");
        // Taking the bonus gift has just cleared canOpenGift, and without it a surprise box holds
        // coins, never a skin.
        Assert.Equal(answer == Answer.Take, Coins > coins);
        // The three keys pay for these chests whatever the answer is.
        OpenChests(game.Wait(2), 0, 3);
        Reply("More Keys", "Skip Chests", "Skip Chests");
        game.Wait(1).PressTwice("Welcome Troops").Wait(1).Press("Decline Raid").Wait(1);

        Assert.True(game.IsReadyToPlay);
        Assert.Equal((0, 0, 1), (PlayerPrefsUtil.CurrentKeyPlayer, Wallet.currentSurpriseGift, PlayerPrefsUtil.GetGift));
        // A video that is skipped counts as much as one watched to the end, so only Decline leaves
        // the counter at 0.
        Assert.Equal(answer == Answer.Decline ? 0 : 2, AnalyticCommonParam.Instance.countGiftGetMoreBox);
        Assert.NotEmpty(new LevelPlay(game, isBlind: true).Play().Outcome);

        void Reply(string offer, string leave, string skip)
        {
            if (answer != Answer.Decline)
                game.Watch(offer, toTheEnd: answer == Answer.Take);
            // A skipped video leaves the offer standing, so its skip button is still the way out.
            // Only a video watched to the end brings up the leave button.
            game.Wait(3).PressTwice(answer == Answer.Take ? leave : skip);
        }
    }

    [Fact]
    public void A_death_on_the_road_leads_past_the_bonus_gift_and_a_double_press_out_of_it_buys_nothing()
    {
        using var game = InMenu(() =>
            (PlayerPrefsUtil.Level, PlayerPrefsUtil.ProcessGiftBonus, PlayerPrefsUtil.CurrentCoinPlayer) = (2, 80, 1000));
        game.Press("Start");
        Sights.Crowd.KillAnAlly(Sights.Crowd.AlliesCrowd[0]);
        Wallet.currentSurpriseGift = 1;
        // 39 coins are the consolation for the death. A purchase through the second press would
        // make the final sum differ.
        var coins = Coins + 39;

        game.Wait(5).PressTwice("Try Again").Press("Close Ad").Wait(1);
        Assert.True(game.Sees("Surprise Gift") && !game.Sees("Bonus Gift"));
        game.Wait(3).PressTwice("Skip Surprise").Wait(1);

        // The bonus gift was passed over, so its progress must still be 80.
        Assert.Equal((coins, 80, true), (Coins, PlayerPrefsUtil.ProcessGiftBonus, game.IsReadyToPlay));
    }

    [Fact]
    public void The_bonus_gift_is_offered_at_every_fifth_visit()
    {
        using var game = InMenu();
        foreach (var percent in (int[])[20, 40, 60, 80, 100, 20])
        {
            Assert.True(game.OpenBonusGift().Reads($"{percent}%"));
            // At 100 the gift is offered and the stored progress goes back to 100 % 100 = 0, which
            // is why the sixth visit reads 20% again.
            Assert.Equal((percent == 100, percent % 100), (game.Sees("Take Gift"), PlayerPrefsUtil.ProcessGiftBonus));
            game.ReachMenu();
        }
    }

    [Fact]
    public void A_bonus_gift_that_was_won_meanwhile_is_replaced_by_another_skin()
    {
        using var game = InMenu(() => PlayerPrefsUtil.ProcessGiftBonus = 80);
        // From 80 the next gift is backpack1, as the whole chain shows, so owning it beforehand
        // forces another choice. Two distinct skins prove that the player did not get it twice.
        Own("backpack1");
        game.OpenBonusGift().Watch("Take Gift");
        Assert.Equal(2, OwnedSkins.Distinct().Count());
        Assert.False(GameMaster.Instance.canOpenGift);
        Assert.True(Wallet.CheckItem(PlayerPrefsUtil.CurrentBonusGift));
    }

    [Fact]
    public void A_player_who_owns_every_skin_gets_coins_for_the_bonus_gift()
    {
        using var game = InMenu(() => (PlayerPrefsUtil.ProcessGiftBonus, PlayerPrefsUtil.CoinHavestLevel) = (80, 2));
        OwnEverything();
        // Unlocking everything again must add no duplicates: the count below stays at 33.
        OwnEverything();
        game.OpenBonusGift().Watch("Take Gift");
        Assert.Equal((600, 33), (Coins, OwnedSkins.Count()));
    }

    /// <summary>
    /// A skin can come only while canOpenGift is set and there are skins left to win. Otherwise the
    /// box pays coins.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_surprise_box_always_holds_one_prize(bool ownsEverything, bool canOpenGift, bool someAreSkins)
    {
        using var game = InMenu(() => PlayerPrefsUtil.CoinHavestLevel = 2);
        if (ownsEverything)
            OwnEverything();
        GameMaster.Instance.canOpenGift = canOpenGift;
        var skinsAtFirst = OwnedSkins.Count();
        // One box could hold either prize, so forty are opened: with skins allowed at least one
        // must hold a skin, and otherwise none may.
        for (var box = 0; box < 40; box++)
        {
            var (coins, skins) = (Coins, OwnedSkins.Count());
            Wallet.currentSurpriseGift = 1;
            Screens.OpenChestRewardUI();
            game.Watch("Open Surprise");
            Assert.False(game.Sees("Open Surprise") || game.Sees("Skip Surprise"));
            game.Wait(2);
            // The prize is either one new skin and no coins, or 700 to 1499 coins and no skin.
            Assert.True((Coins - coins, OwnedSkins.Count() - skins) is (0, 1) or ( >= 700 and < 1500, 0));
        }
        Assert.Equal(someAreSkins, OwnedSkins.Count() > skinsAtFirst);
    }

    [Fact]
    public void Each_key_opens_one_chest_and_three_videos_open_the_rest()
    {
        using var game = InMenu(() => (PlayerPrefsUtil.Level, PlayerPrefsUtil.CurrentKeyPlayer) = (11, 3));
        game.OpenBonusGift().Press("Leave Gift").Wait(2);
        var sums = Chests.Select(chest => chest.Get<ChestController>().coinReward).ToList();
        Assert.All(sums, sum => Assert.InRange(sum, 61, 82));
        // The wallet shows no keys before the first chest is opened, yet three chests can still be
        // opened below.
        Assert.Equal(0, Wallet.currentKeys);

        // Four chests are tapped with three keys, so the fourth must stay shut and only three sums
        // are paid.
        OpenChests(game, 0, 4);
        Assert.Equal(sums.Take(3).Sum(), Coins);
        // Two chests are opened after each video, from 3, 5 and 7, which brings the total to nine.
        for (var first = 3; first < 9; first += 2)
            OpenChests(game.Watch("More Keys"), first, 2);

        Assert.Equal(sums.Sum(), Coins);
        Assert.Equal((true, false, false), (game.Sees("Leave Chests"), game.Sees("More Keys"), game.Sees("Skip Chests")));
        Assert.False(game.Wait(3).Sees("Flying Coins"));
    }

    [Fact]
    public void The_bot_spends_its_keys_and_finds_the_chests_shut_again_next_time()
    {
        using var game = InMenu();
        // Both visits take place in one game, so a chest left open by the first would be noticed
        // in the second.
        for (var visit = 0; visit < 2; visit++)
        {
            var coins = Coins;
            Wallet.currentKeys = 3;
            game.OpenBonusGift().Press("Leave Gift").Wait(2);
            Assert.All(Chests, chest =>
                Assert.True(chest.Get<ChestController>() is { chest.IsLive: true, reward.IsLive: false }));
            game.ReachMenu();
            // On the way back to the menu the bot opens three chests at 51 to 52 coins each, 153
            // to 156 in all.
            Assert.InRange(Coins - coins, 3 * 51, 3 * 52);
        }
    }

    private static void OpenChests(Player game, int first, int count)
    {
        // The second tap on a chest must neither use up another key nor pay again, or the callers'
        // sums would be off.
        foreach (var chest in Chests.Skip(first).Take(count).Cast<Widget>())
            game.Tap(chest).Tap(chest);
    }
}
