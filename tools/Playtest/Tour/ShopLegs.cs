/*
 * Walks through the gifts that follow a level and through the shop's tabs, pressing the same
 * buttons as a player would. The chain of gifts is one long game in which each screen opens from
 * the one before, so its steps can't be reordered or taken singly. Which gifts appear depends on
 * the progress stored by BeforeEveryGift and on the start time. The two shop legs need nothing but
 * a save with enough money.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Shop.Chests;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Playtest.Tour;

/// <summary>The gifts after a level, and the shops.</summary>
internal static class ShopLegs
{
    [Leg(
        "bonus-gift", "bonus-gift-full", "bonus-gift-won", "surprise-gift", "surprise-opening", "surprise-coins",
        "chest-room", "chest-opening", "chest-keys", "character-gift", "attack-invitation")]
    private static void RewardChain(Tourist tourist)
    {
        // This overload of NewGame is used because the start time has to change along with the
        // preparation.
        var player = tourist.NewGame(setup => setup with { StartTime = Saves.BeforeTheKnights, Prepare = BeforeEveryGift });
        new LevelPlay(player).Play();
        // Set in the running game once the level is over, and before the press that leads on to
        // the gifts.
        PlayerStats.Instance.currentSurpriseGift = 1;
        // The condition also acts: each time it is asked, it tries to close an advertisement. If
        // it closed one, the answer is no for that turn, and the wait goes on until there is none
        // left and the gift is in sight.
        player.Press("No Thanks").WaitUntil(() => !player.TryPress("Close Ad") && player.Sees("Bonus Gift"), "the gift");
        player.Wait(0.9f);
        tourist.Shoot("bonus-gift");
        player.Wait(1.2f);
        // The waits add up, so the full gift is taken 2.1 seconds after it came into sight.
        tourist.Shoot("bonus-gift-full");
        player.Press("Take Gift").Press("Close Ad").Wait(1.6f);
        tourist.Shoot("bonus-gift-won");

        player.Press("Leave Gift").Wait(30);
        tourist.Shoot("surprise-gift");
        player.Press("Open Surprise").Press("Close Ad").Wait(1.08f);
        tourist.Shoot("surprise-opening");
        player.Wait(1.35f);
        tourist.Shoot("surprise-coins");

        player.Press("Leave Surprise").Wait(2);
        tourist.Shoot("chest-room");
        // The chests are picked by their place among the panel's children, so the indices 6, 4 and
        // 2 below rest on the order in which the panel adds them. A child that is not a widget
        // would make the cast throw.
        var chests = player.World.Find<ChestPanelController>()!.Owner.Children;
        player.Tap((Widget)chests[6]).Wait(1.2f).Tap((Widget)chests[4]).Wait(0.6f);
        tourist.Shoot("chest-opening");
        // The third chest is opened here, and the longer wait leads to the picture of the keys.
        player.Tap((Widget)chests[2]).Wait(3);
        tourist.Shoot("chest-keys");

        player.Press("Skip Chests").Wait(2.85f);
        tourist.Shoot("character-gift");
        player.Press("Welcome Troops").Wait(1);
        tourist.Shoot("attack-invitation");
    }

    [Leg("shop-roulette", "shop-heads", "shop-heads-last")]
    private static void Heads(Tourist tourist)
    {
        var player = tourist.NewGame(() =>
        {
            Saves.WithSoldiers();
            PlayerPrefsUtil.CurrentCoinPlayer = 5200;
        });
        // Two spins run for three seconds each, and the third is caught after half a second, while
        // the next picture comes 2.6 seconds later, at 3.1.
        player.OpenShop("Skins Tab").Press("Roulette").Wait(3).Press("Roulette").Wait(3).Press("Roulette").Wait(0.5f);
        tourist.Shoot("shop-roulette");
        player.Wait(2.6f);
        tourist.Shoot("shop-heads");
        // This unlocks the head directly, without a press in the shop. The visit to the Market tab
        // and back comes after it, so that the Skins tab is opened anew before the picture.
        PlayerStats.Instance.UnlockHeadSkin("head24");
        player.Press("Next Page").Press("Next Page").Press("Next Page").Press("Market Tab").Press("Skins Tab").Wait(3);
        tourist.Shoot("shop-heads-last");
    }

    [Leg("shop-backpacks", "shop-weapons", "shop-weapons-last", "shop-market")]
    private static void Knights(Tourist tourist)
    {
        // Coins and diamonds are both stored, as this leg spends on the roulette, on a weapon and
        // in the market.
        var player = tourist.NewGame(() => (PlayerPrefsUtil.CurrentCoinPlayer, PlayerPrefsUtil.CurrentDiamond) = (4800, 40));
        player.OpenShop("Skins Tab").Press("Roulette").Wait(3).Press("Roulette").Wait(5);
        tourist.Shoot("shop-backpacks");
        player.Press("Weapons Tab").Wait(1).Press("Unlock Shotgun").Wait(1.2f);
        tourist.Shoot("shop-weapons");
        // The button "Prism" is on a later page, so the two page turns must come before it.
        player.Press("Next Page").Press("Next Page").Wait(1).Press("Prism").Wait(3);
        tourist.Shoot("shop-weapons-last");
        player.Press("Market Tab").Wait(1).Press("Pack coins1").Wait(1.35f);
        tourist.Shoot("shop-market");
    }

    private static void BeforeEveryGift()
    {
        // Runs as the game's preparation, so all of this is stored before the level is played. The
        // keys are set to the game's own maximum, which keeps them full if that limit changes.
        Saves.OnEmptyRoad(boxes: 1);
        (PlayerPrefsUtil.ProcessGiftBonus, PlayerPrefsUtil.CurrentKeyPlayer) = (80, PlayerStats.MostKeys);
        (PlayerPrefsUtil.CurrentChanceAttack, PlayerPrefsUtil.OpenFightAfterGame) = (1, 1);
    }
}
