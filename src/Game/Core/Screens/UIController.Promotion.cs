/*
 * Offers one advertised game at a time on a menu button, which stays hidden until the game's icon
 * has loaded. Opening the menu calls showPromogame, and a click restarts the cycle through the
 * same method; timeShoPromogame carries the time of the last pick between calls.
 */
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Core.Screens;

// The menu button that advertises another game.
public sealed partial class UIController
{
    private const long PromotionIntervalMilliseconds = 90_000;
    private const int PromotionIconPixels = 100;

    /// <summary>When a game was last picked, in wall-clock milliseconds; 0 for never.</summary>
    private long timeShoPromogame;

    public required ButtonController btOtherGame { get; init; }

    public required Picture otherGameIcon { get; init; }

    public required Label otherGameName { get; init; }

    public void showPromogame()
    {
        btOtherGame.Owner.Hide();
        var now = SdkUtil.systemCurrentMiliseconds();
        // Zero takes the current game at once; after that, the next one is due only when 90,000 ms
        // have passed. A call 30 seconds after a pick gets null and leaves the button hidden.
        var game = timeShoPromogame == 0 ? FIRhelper.Instance.getGamePromo()
            : now - timeShoPromogame >= PromotionIntervalMilliseconds ? FIRhelper.Instance.nextGamePromo()
            : null;
        if (game is null)
            return;

        timeShoPromogame = now;
        ImageLoader.loadImage(game.icon, PromotionIconPixels, PromotionIconPixels, icon =>
        {
            (otherGameIcon.Sprite, otherGameName.Text) = (icon, game.name);
            btOtherGame.Owner.Show();
        });
    }

    public void onClickOtherGame()
    {
        if (FIRhelper.Instance.getGamePromo() is null)
            return;
        FIRhelper.Instance.onClickPromoGame();
        // Zero skips the interval, so the call below picks without waiting.
        timeShoPromogame = 0;
        showPromogame();
    }
}
