/*
 * Carries the player to the own base and on to the next world, swapping what is shown while the
 * clouds are closed. OpenPlayerBuilding, OpenAndAttack and BackToMainBase run TravelHome, and
 * CompleteWorld runs TravelToNextWorld; each keeps its sequence in journey, which Close stops.
 * TravelHome leaves the swap itself to EnterHome, which a revenge raid begun from the menu also
 * passes through.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Base;

// The ways to the own base, and on from it to the next world.
public sealed partial class BuildingSystem
{
    private const string SignInOffersKey = "count_authen_game";
    private const int MostSignInOffers = 2;
    private const int LastLevelWithoutAds = 4;
    private const float TravelSeconds = 2;
    private const float PanelDelay = 0.5f;
    private const float CloudsCloseSeconds = 1;

    /// <summary>The last change of scene, which may still be under way.</summary>
    private Sequence? journey;

    /// <summary>The sign-in was offered in this run.</summary>
    public static bool isCheckPlaygame { get; private set; }

    /// <summary>False after a rewarded ad was tried on the result panel, which spares the player the next interstitial.</summary>
    public bool canWatchAds { get; set; } = true;

    public void TransitionIn() => PlayClouds("CloudsTransitionIn");

    public void TransitionOut() => PlayClouds("CloudsTransitionOut");

    public void TransitionIdle() => PlayClouds("CloudsTransitionIdle");

    public void OpenPlayerBuilding()
    {
        scroll.ResetPosition();
        journey = Run(TravelHome());
        OfferSignIn();
    }

    public void OpenAndAttack()
    {
        conquerSystem.Owner.Hide();
        scroll.ResetPosition();
        GameMaster.Instance.directionalLightController.OnReset();
        journey = Run(TravelHome(then: LoadOtherPlayer));
    }

    public void BackToMainBase()
    {
        // The ad is asked for from level 5 on. The flag is read here and set back to true below,
        // so a false value spares the player one return only.
        if (PlayerPrefsUtil.Level > LastLevelWithoutAds && canWatchAds)
        {
            AdsHelper.Instance.where4ShowFull = "Back to main from building";
            AdsHelper.Instance.showFull(false, PlayerPrefsUtil.Level - 1, true, null);
        }
        buildingPanel.endBattlePanel.Hide();
        canWatchAds = true;
        journey = Run(TravelHome());
    }

    /// <summary>Switches off everything of the base and the raid, for the menu's sake.</summary>
    public void Close()
    {
        // Stopped first, because the remaining steps of a journey would show again what is hidden
        // here, such as the panel half a second after the clouds begin to open.
        journey?.Stop();
        buildingPanel.tutorial.Owner.Hide();
        buildingPanel.Owner.Hide();
        playerBuilding.Owner.Hide();
        conquerSystem.Owner.Hide();
        completeFX.Hide();
        scroll.mainCam.Hide();
        TransitionIdle();
    }

    /// <summary>
    /// In the last world there is nowhere to travel, so the effect is hidden and the base panel
    /// opened at once, without clouds or a journey.
    /// </summary>
    public void CompleteWorld()
    {
        if (BaseLimits.CurrentWorld < BaseLimits.LastWorld)
        {
            journey = Run(TravelToNextWorld());
            return;
        }
        completeFX.Hide();
        buildingPanel.OpenMainBaseUI();
    }

    private void PlayClouds(string clip) => clouds.Strike(clip);

    private void BackToMenu()
    {
        UIController.Instance.BackToMenuUI();
        TransitionOut();
    }

    /// <summary>
    /// The base is swapped in 2 seconds after the clouds begin to close, and the panel follows half
    /// a second later. The callback comes last, so that LoadOtherPlayer hides its buttons after
    /// OpenMainBaseUI has run.
    /// </summary>
    private IEnumerator<Wait> TravelHome(Action? then = null)
    {
        TransitionIn();
        yield return Wait.Seconds(TravelSeconds);
        conquerSystem.Owner.Hide();
        EnterHome();
        buildingPanel.OpenMainBaseUI();
        TransitionOut();
        yield return Wait.Seconds(PanelDelay);
        buildingPanel.Owner.Show();
        then?.Invoke();
    }

    private void EnterHome()
    {
        UIController.Instance.ClearSpentLevel();
        UIController.Instance.mainCamera.Hide();
        scroll.mainCam.Show();
        // The device may have told its country only after the first frame.
        DyeFlag();
        playerBuilding.Owner.Show();
        playerBuilding.Init();
    }

    private IEnumerator<Wait> TravelToNextWorld()
    {
        TransitionIn();
        buildingPanel.Owner.Hide();
        yield return Wait.Seconds(CloudsCloseSeconds);
        completeFX.Hide();
        // The levels are zeroed and the world number raised before the save, and the old base is
        // destroyed only after it.
        foreach (var building in playerBuilding.listBuilding)
            building.level = 0;
        // The current world is read clamped to at least 1, and CompleteWorld comes here only below
        // 3, so 2 or 3 is written; a stored 0 becomes 2.
        PlayerPrefsUtil.CurrentWorld = BaseLimits.CurrentWorld + 1;
        SaveDataPlayer();
        playerBuilding.Owner.Destroy();
        LoadDataPlayer();
        yield return Wait.Seconds(TravelSeconds);
        buildingPanel.Owner.Show();
        buildingPanel.OpenMainBaseUI();
        TransitionOut();
    }

    /// <summary>
    /// Offers at most once in a run and twice by the stored count, and asks the device only when
    /// both allow it.
    /// </summary>
    private void OfferSignIn()
    {
        var offers = PlayerPrefsUtil.Instance.getInt(SignInOffersKey, 0);
        if (isCheckPlaygame || offers >= MostSignInOffers || !SocialHelper.Instance.checkGamePlayInstalled())
            return;
        isCheckPlaygame = true;
        // Counted before the answer arrives, so a refused sign-in uses up an offer too; the name
        // check follows whatever the answer is.
        PlayerPrefsUtil.Instance.setInt(SignInOffersKey, offers + 1);
        SocialHelper.Instance.authentSocial(_ => checkNamePlayer());
    }
}
