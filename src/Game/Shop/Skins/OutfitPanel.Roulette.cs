/*
 * Runs the draw for a locked skin, from the button press to the prize. UnlockItem starts JackPot,
 * which flashes the locked entries in turn, charges only at the end and passes the winner to Win.
 * isRolling bars a second draw until JackPot finishes or the panel is disabled.
 */
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Shop.Skins;

// The roulette that picks which locked skin of the page the price buys.
public sealed partial class OutfitPanel
{
    private const int FewestFlashes = 5;
    private const int MostFlashes = 9;

    public bool isRolling { get; private set; }

    public void UnlockItem()
    {
        if (isRolling || IsPageComplete || !Till.CanAfford(coinRequire))
            return;
        isRolling = true;
        Run(JackPot(currentPage, World.Dice.Range(FewestFlashes, MostFlashes + 1)));
    }

    private IEnumerator<Wait> JackPot(ItemOutfit[] page, int flashes)
    {
        var locked = Array.FindAll(page, entry => !entry.isUnlocked);
        // Swiping to another page changes currentPage, which ends the flashes and leaves the draw
        // unpaid.
        for (var flash = 0; locked.Length > 1 && flash < flashes && page == currentPage; flash++)
        {
            locked[flash % locked.Length].HightLightItem();
            yield return Wait.Seconds(ItemOutfit.FlashSeconds);
        }

        // Counting from 0, with entries 1, 4 and 5 of six locked, five flashes end on 4 and 5
        // wins; six end on 5, the next wraps to the owned 0, and locked[0] wins.
        var afterLastFlash = page[(Array.IndexOf(page, locked[(flashes - 1) % locked.Length]) + 1) % page.Length];
        if (page == currentPage && Till.TryCharge(coinRequire, "Buy skin"))
            Win(afterLastFlash.isUnlocked ? locked[0] : afterLastFlash);
        // Unlock frames the winner without clearing other frames, so they are redrawn from the
        // stored skins.
        SelectCurrentOutFit();
        isRolling = false;
    }

    private void Win(ItemOutfit winner)
    {
        AnalyticCommonParam.Instance.spendMoneyBuySkin += coinRequire;
        winner.HightLightItem();
        winner.Unlock();
        AudioManager.Instance.PlayOneShot("UnlockSkin", 0.7f);
        if (typeSkin == 0)
            PlayerStats.Instance.UnlockHeadSkin(winner.id);
        else
            PlayerStats.Instance.UnlockBackPackSkin(winner.id);
        winner.flourish.Play();
        stage.ShowOff();
    }
}
