namespace MusterRoad.Game.Shop.Gifts;

/// <summary>The surprise box, on its panel.</summary>
public sealed class GiftBoxController : Component
{
    /// <summary>Called by the end of the opening clip.</summary>
    public void OpenBox()
    {
        Owner.FindInParents<SurpriseGiftPanel>()!.OpenBox();
        Owner.Hide();
    }
}
