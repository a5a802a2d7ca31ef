/*
 * Photographs the screens before and after a level. The opening leg walks through the menu by its
 * buttons, and the other three bring a level to a different end: a win, a loss to a strengthened
 * army, and the death of an ally on the road. Those three then wait equally long before the
 * picture.
 */
using MusterRoad.Game.Core;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Playtest.Tour;

/// <summary>The screens round a level.</summary>
internal static class ScreenLegs
{
    /// <summary>
    /// Shared by the three result legs, so that their panels are caught at the same point after the
    /// level's end.
    /// </summary>
    private const float CountingSeconds = 3.6f;

    [Leg("splash", "menu", "upgrade-free", "settings", "rating")]
    private static void Opening(Tourist tourist)
    {
        var player = tourist.NewGame(() => PlayerPrefsUtil.CurrentCoinPlayer = 450).Wait(1.2f);
        tourist.Shoot("splash");
        // This adds to the wait above, so the menu is taken after 3.2 seconds of waiting in all.
        player.Wait(2);
        tourist.Shoot("menu");
        player.Press("Upgrade Attack").Wait(0.25f);
        tourist.Shoot("upgrade-free");
        player.Press("Settings").Wait(1).Press("Vibration").Wait(0.5f);
        tourist.Shoot("settings");
        player.Press("Close").Press("Rate").Wait(1).Press("Star 4").Wait(1);
        tourist.Shoot("rating");
    }

    [Leg("result-win")]
    private static void AWin(Tourist tourist)
    {
        var player = tourist.NewGame();
        new LevelPlay(player).Play();
        player.Wait(CountingSeconds);
        tourist.Shoot("result-win");
    }

    [Leg("result-lose")]
    private static void ALoss(Tourist tourist)
    {
        // The key names level 1, as this leg stores no level of its own.
        var player = tourist.NewGame(() =>
            World.Current.Settings.SetString("cf_army_level_1", """{"enemys":{"count":24,"blood":30,"power":30,"armor":1}}"""));
        new LevelPlay(player).Play();
        player.Wait(CountingSeconds);
        tourist.Shoot("result-lose");
    }

    [Leg("result-died")]
    private static void ADeath(Tourist tourist)
    {
        var player = tourist.NewGame();
        // The level runs for half a second first, and the crowd must have an ally at index 0 when
        // the next line takes it. The bot doesn't play on from here; the leg just waits for the
        // level to be over.
        new LevelPlay(player).For(0.5f);
        Crowd.KillAnAlly(Crowd.AlliesCrowd[0]);
        player.WaitUntil(() => LevelPlay.IsOver, "the panel").Wait(CountingSeconds);
        tourist.Shoot("result-died");
    }
}
