using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Ads.Mediation;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Playtest.Tour;

/// <summary>The house ads, and what the remote configuration can put on screen.</summary>
internal static class AdLegs
{
    [Leg("ad-banner", "ad-interstitial", "ad-rewarded", "ad-rewarded-earned", "ad-tip-boost", "ad-tip-base", "ad-tip-muster", "ad-offerwall")]
    private static void Ads(Tourist tourist)
    {
        var player = tourist.NewGame().Wait(3);
        AdsHelper.Instance.showBanner(0, 0);
        player.Wait(1);
        tourist.Shoot("ad-banner");

        AdsHelper.Instance.showFull(isSplash: false, level: 1, ischecknumover: true);
        player.Wait(2.5f);
        tourist.Shoot("ad-interstitial");
        player.Press("Close Ad").Wait(1);

        AdsHelper.Instance.showGift(null);
        player.Wait(2);
        tourist.Shoot("ad-rewarded");
        player.Wait(4);
        tourist.Shoot("ad-rewarded-earned");
        player.Press("Close Ad").Wait(1);

        foreach (var picture in (string[])["ad-tip-boost", "ad-tip-base", "ad-tip-muster"])
        {
            AdsHelper.Instance.showFull(isSplash: true, level: 1, ischecknumover: false);
            player.Wait(1);
            tourist.Shoot(picture);
            player.Press("Close Ad").Wait(1);
        }

        MediationManager.Instance.ShowOfferWall(null);
        player.Wait(1);
        tourist.Shoot("ad-offerwall");
    }

    [Leg("update-notice")]
    private static void Notice(Tourist tourist)
    {
        var player = tourist.NewGame().Wait(3);
        GameHelper.Instance.updateGameController.showUpdate(101, 1, "", "", "Version 1.1 is here", "New roads, new hats and fewer bugs. Update now to keep raiding your friends.");
        player.Wait(1);
        tourist.Shoot("update-notice");
    }
}
