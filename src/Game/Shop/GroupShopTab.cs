namespace MusterRoad.Game.Shop;

/// <summary>The shop panel: a row of tabs, and the page of the one that is chosen.</summary>
public sealed class GroupShopTab : Component
{
    private const float OpeningSeconds = 0.5f;

    public required IReadOnlyList<ShopTabButton> listTabs { get; init; }

    /// <summary>In the order of the tabs, all under one parent.</summary>
    public required IReadOnlyList<SceneObject> pageShops { get; init; }

    /// <summary>The row of tabs.</summary>
    public required SceneObject tabSlide { get; init; }

    public required SceneObject backBtn { get; init; }

    private SceneObject PagesParent => pageShops[0].Parent!;

    public void OnTabSelect(ShopTabButton button)
    {
        ResetTab();
        button.imageBackGround.Color = Color.White;
        foreach (var (index, page) in pageShops.Index())
            page.IsActive = index == button.Owner.SiblingIndex;
    }

    public void ResetTab()
    {
        foreach (var tab in listTabs)
            tab.imageBackGround.Color = Color.Clear;
    }

    protected override void OnEnable()
    {
        PagesParent.Hide();
        backBtn.Hide();
        tabSlide.Show();
        OnTabSelect(listTabs[0]);
        After(OpeningSeconds, () =>
        {
            backBtn.Show();
            PagesParent.Show();
        });
    }
}
