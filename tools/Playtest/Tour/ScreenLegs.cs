using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;

namespace MusterRoad.Playtest.Tour;

/// <summary>The screens round a level.</summary>
internal static class ScreenLegs
{
    [Leg("splash", "menu")]
    private static void Opening(Tourist tourist)
    {
        var player = tourist.NewGame(() => PlayerPrefsUtil.CurrentCoinPlayer = 350).Wait(1.2f);
        tourist.Shoot("splash");
        player.Wait(2);
        tourist.Shoot("menu");
    }
}
