namespace MusterRoad.Game.Shop;

/// <summary>One tab of the shop.</summary>
public sealed class ShopTabButton : Component, IClickHandler
{
    /// <summary>Lights up while the tab is chosen.</summary>
    public required Picture imageBackGround { get; init; }

    private GroupShopTab tabGroup => Owner.FindInParents<GroupShopTab>()!;

    public void OnClick() => tabGroup.OnTabSelect(this);
}
