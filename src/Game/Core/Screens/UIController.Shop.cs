using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Core.Screens;

// The shop, and the gifts of the reward chain.
public sealed partial class UIController
{
    private static readonly Vector3 ShopCameraTarget = new(0, -3, 0);

    public required SceneObject ShopPanel { get; init; }

    public required SceneObject bonusGiftPanel { get; init; }

    public required SceneObject surpriseGift { get; init; }

    public required SceneObject chestRewardPanel { get; init; }

    /// <summary>Presents the alternative look, once.</summary>
    public required SceneObject giftPanel { get; init; }

    private static bool IsCharacterGiftDue =>
        GameMaster.isShowGiftCharacter() && PlayerPrefsUtil.GetGift == 0 && GameMaster.LevelOfLookChange != 0;

    public void OpenShopPanel()
    {
        // A tap-to-spawn level may be about to start by itself.
        if (isWait4NewPlay)
            return;
        PoseHero(ShopCameraTarget, yaw: 180);
        LeaveMenu();
        ShopPanel.Show();
    }

    private void OpenSurpriseGift()
    {
        Wallet.currentSurpriseGift = 0;
        surpriseGift.Show();
    }

    private void OpenCharacterGift()
    {
        PlayerPrefsUtil.GetGift = 1;
        giftPanel.Show();
    }
}
