/*
 * Checks what the player owns: coins, stat levels, diamonds, keys, weapons and skins, along with
 * the ad and spending counters tied to them. Most tests start a game with prepared stored values,
 * act through menu buttons or PlayerStats, and then restart where a value has to prove that it was
 * stored. Coins and levels live in the settings, skins in save.txt, so both places are covered.
 */
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Http;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Core.Wallet;

public sealed class WalletTests
{
    /// <summary>
    /// Looked up at each use, so that after a restart the tests do not hold on to an earlier
    /// instance.
    /// </summary>
    private static PlayerStats Wallet => PlayerStats.Instance;

    private static (int, int, int) StatLevels => (Wallet.playerATK.level, Wallet.playerDEF.level, Wallet.playerCoinHavest.level);

    /// <summary>
    /// The first upgrade costs 200 of the 230 coins and leaves 30. The expected levels also give
    /// the spending: 200 * (2 - 1) for the stat bought and 0 for the other two.
    /// </summary>
    [Theory]
    [InlineData("Upgrade Attack", 2, 1, 1)]
    [InlineData("Upgrade Defence", 1, 2, 1)]
    [InlineData("Upgrade Income", 1, 1, 2)]
    public void An_upgrade_is_paid_counted_and_still_there_after_a_restart(string card, int attack, int defence, int income)
    {
        using var game = WithCoins(230).Press(card);
        var counters = AnalyticCommonParam.Instance;
        Assert.Equal(
            (200 * (attack - 1), 200 * (defence - 1), 200 * (income - 1)),
            (counters.spendMoneyUpgradeAtk, counters.spendMoneyUpgradeDef, counters.spendMoneyUpgradeLvMoney));

        using var again = game.Restart().ReachMenu();
        Assert.Equal(((attack, defence, income), 30), (StatLevels, Wallet.currentCoins));
        // A restart must not turn the dearer next level into a free one: only an upgrade paid for
        // in the running game leads to that offer.
        Assert.True(again.Reads("400") && again.Reads("Level 2") && !again.Reads("FREE"));
    }

    [Fact]
    public void A_card_that_is_too_dear_neither_sells_nor_starts_the_level()
    {
        // With 199 coins the price of 200 is missed by one, and the card goes by another name. The
        // press must stay on the card, because a tap that fell through to the menu would start the
        // level.
        using var game = WithCoins(199).Press("Upgrade Attack (too dear)");

        Assert.Equal(((1, 1, 1), 199), (StatLevels, Wallet.currentCoins));
        Assert.True(game.IsReadyToPlay && !game.Sees("Upgrade Attack"));
    }

    [Fact]
    public void The_level_after_a_paid_one_is_free_once_for_a_video_watched_to_its_end()
    {
        // Two upgrades at 200 leave 50 coins, too few for another, so from here on a level can
        // only come from the video.
        using var game = WithCoins(450).Press("Upgrade Attack").Press("Upgrade Defence");
        Assert.False(game.Sees("Upgrade Attack"));

        // A skipped video gives no level and leaves the free offer standing.
        game.Press("Upgrade Defence").Press("Skip Ad").Wait(31);
        Assert.True(StatLevels == (2, 2, 1) && game.Reads("FREE"));

        game.Press("Upgrade Defence").Press("Close Ad").Wait(1);
        // The defence rises to 3 while the 50 coins stay untouched. The counter stands at 2 after
        // one skipped and one watched video.
        Assert.Equal(((2, 3, 1), 50, 3), (StatLevels, Wallet.currentCoins, PlayerPrefsUtil.DEFLevel));
        Assert.Equal(("Upgrade DEF", 2), (AdsHelper.Instance.where4ShowGift, AnalyticCommonParam.Instance.countGiftUpgrade));
        Assert.False(game.Reads("FREE") || game.Sees("Upgrade Defence"));
    }

    /// <summary>
    /// A readable description replaces the stored 70 coins, with a negative amount raised to 0. An
    /// empty or cut-off one leaves the 70 as they are.
    /// </summary>
    [Theory]
    [InlineData("", 70)]
    [InlineData("""{"currentcoin":900}""", 900)]
    [InlineData("""{"currentcoin":-5}""", 0)]
    [InlineData("""{"currentcoin":9""", 70)]
    public void The_base_description_has_the_last_word_on_the_coins_if_it_can_be_read(string description, int coins)
    {
        using var game = TestGame.Start(() =>
            (PlayerPrefsUtil.CurrentCoinPlayer, PlayerPrefsUtil.DataBuildingPlayer) = (70, description));

        Assert.Equal((coins, $"{coins}"), (Wallet.currentCoins, UIController.Instance.coinDisplay.Text));
    }

    [Fact]
    public void Belongings_are_stored_at_once_in_their_formats()
    {
        using var game = TestGame.Start();
        Wallet.UnlockHeadSkin("hat1");
        Wallet.UnlockBackPackSkin("backpack2");
        Wallet.UnlockWeapon("Uzi");
        Wallet.UnlockWeapon("Laser");
        Wallet.AddDiamond(5);
        Wallet.SpendDiamond(2);
        // Four keys are added but three are expected below, since the wallet holds no more than 3.
        for (var key = 0; key < 4; key++)
            Wallet.AddKey();

        using var again = game.Restart();
        // The weapons are missing from this file although listWeapon is there; they return after
        // the restart from their own stored value.
        Assert.Equal(
            """{"headSkins":["hat1"],"backPackSkins":["backpack2"],"listWeapon":[]}""", again.World.Data.ReadText("save.txt"));
        // CheckItem is true for an item that is not owned yet, so of these three only hat2 passes.
        Assert.Equal(["hat2"], ((string[])["hat1", "hat2", "backpack2"]).Where(Wallet.CheckItem));
        Assert.Equal(["Uzi", "Laser"], Wallet.listWeaponOwned);
        Assert.Equal((3, "3"), (Wallet.currentKeys, UIController.Instance.diamondDisplay.Text));
    }

    [Fact]
    public void An_unreadable_inventory_file_is_set_aside_and_not_overwritten()
    {
        const string Damaged = """{"headSkins":["hat1","ha""";
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "save.txt"), Damaged);
        // The player is disposed before the data folder, and both before the files are read, so
        // that what is on disk is final.
        using (var data = DataFolder.Open(folder))
        using (new Player(new GameSetup { Data = data }))
            Wallet.UnlockHeadSkin("hat2");

        // The pattern also finds a copy set aside under another name that begins with save.
        // Reading the texts into memory lets the folder be deleted before an assertion can fail.
        var files = Directory.GetFiles(folder, "save*").ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        Directory.Delete(folder, recursive: true);
        Assert.Contains("hat2", files["save.txt"]);
        // One file must hold the damaged text exactly and in full, so that nothing of it is lost.
        Assert.Contains(Damaged, files.Values);
    }

    private static Player WithCoins(int coins) => TestGame.Start(() => PlayerPrefsUtil.CurrentCoinPlayer = coins).ReachMenu();
}
