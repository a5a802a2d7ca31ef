using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Base.Home;

/// <summary>The base's camera: a tap flies it to a building and opens that building's card.</summary>
public sealed class ScrollAndPinch : Component
{
    private const float TapReach = 1000;
    private const float CardFlightSeconds = 1.5f;
    private const float FlightSeconds = 1;
    private const float WatchSeconds = 2;
    private const float ReturnSeconds = 0.5f;

    private static readonly Vector3 OverviewAngles = new(45, 0, 0);
    private static readonly Vector3 CloseUpAngles = new(25, 0, 0);

    /// <summary>The layer of the buildings' hit boxes.</summary>
    public required string layer { get; init; }

    public required SceneObject mainCam { get; init; }

    /// <summary>From a building to the camera that looks at it closely.</summary>
    public required Vector3 offSet { get; init; }

    /// <summary>Where the camera overlooks the whole base.</summary>
    public required Vector3 originalPos { get; init; }

    public bool canSelect { get; set; } = true;

    /// <summary>The building on the card.</summary>
    public BuildingInfo? currentSelect { get; private set; }

    public bool isTutorial { get; set; }

    private static BuildingPanel Panel => BuildingSystem.Instance.buildingPanel;

    private static PlayerBuilding Home => BuildingSystem.Instance.playerBuilding;

    public void ResetPosition() => mainCam.Position = originalPos;

    public void ZoomIn(BuildingInfo buildingInfo)
    {
        FlyTo(buildingInfo.Owner, CardFlightSeconds).OnComplete(() =>
        {
            ShowZoomOutButtons(true);
            Panel.mainControls.Hide();
            buildingInfo.UpdateTowerInfoUI(Panel.towerObjUI);
            UpdateBtn();
            canSelect = true;
        });
        mainCam.TweenRotation(CloseUpAngles, CardFlightSeconds);
    }

    /// <summary>Flies to a building without opening its card, and with <paramref name="zoomOut"/> comes back by itself.</summary>
    public void ZoomInTower(SceneObject pos, bool zoomOut)
    {
        Panel.zoomOutBtn[1].Owner.Hide();
        FlyTo(pos, FlightSeconds).OnComplete(() =>
        {
            ShowZoomOutButtons(!zoomOut);
            canSelect = true;
            if (zoomOut)
                ReturnAfterWatching();
        });
    }

    public void ZoomOut()
    {
        mainCam.KillTweens();
        ShowMenuButton(true);
        ShowZoomOutButtons(false);
        Panel.towerObjUI.Owner.Hide();
        Panel.mainControls.Show();
        Panel.openGrControl.Show();
        mainCam.TweenPosition(originalPos, FlightSeconds).OnComplete(() => canSelect = true);
        mainCam.TweenRotation(OverviewAngles, FlightSeconds);
    }

    public void UpgradeCurrentBuilding()
    {
        if (!currentSelect.Exists() || PlayerBuilding.BuyUpgrade(currentSelect) is not { } price)
            return;
        currentSelect.UpdateTowerInfoUI(Panel.towerObjUI);
        UpdateBtn();
        Home.UpdateUI();
        LogManager.CoinsSpent(price, PlayerStats.Instance.currentCoins, "upgrade " + currentSelect.nameBuilding);
        BuildingSystem.Instance.SaveDataPlayer();
    }

    public void UpdateBtn()
    {
        var card = Panel.towerObjUI.upgradeBtn;
        card.ShowUpgrade(currentSelect!, PlayerStats.Instance.currentCoins);
        // The card of a finished building reads MAX without the grey overlay, whatever the coins.
        if (currentSelect!.IsAtTopLevel)
            card.Allow(true);
    }

    protected override void OnFirstFrame() => Panel.towerObjUI.upgradeBtn.button.CallFunc = UpgradeCurrentBuilding;

    protected override void OnFrame()
    {
        if (isTutorial || !canSelect || !World.Pointer.WasPressed || World.Screen.CaughtPress || Panel.isOnUI)
            return;
        // During a raid it is somebody else's buildings that stand here.
        if (!Home.IsRunning || !Panel.IsRunning)
            return;
        var hit = World.Physics.Cast(World.Camera!.RayThrough(World.Pointer.Position), TapReach, layer);
        if (hit?.Collider.Owner.FindInParents<BuildingInfo>() is not { } building)
            return;
        currentSelect = building;
        ZoomIn(building);
        Home.UpdateUI();
    }

    private static void ShowMenuButton(bool isShown)
    {
        Panel.backToMenuBtn.Owner.IsActive = isShown;
        Panel.closeMark.IsActive = !isShown;
    }

    private static void ShowZoomOutButtons(bool areShown)
    {
        foreach (var button in Panel.zoomOutBtn)
            button.Owner.IsActive = areShown;
    }

    private Tween FlyTo(SceneObject building, float seconds)
    {
        mainCam.KillTweens();
        canSelect = false;
        ShowMenuButton(false);
        // The card is of the building that the camera is leaving; its button would buy for the next.
        Panel.towerObjUI.Owner.Hide();
        return mainCam.TweenPosition(building.Position + offSet, seconds).Ease(Ease.Linear);
    }

    private void ReturnAfterWatching()
    {
        mainCam.TweenRotation(OverviewAngles, ReturnSeconds).Delay(WatchSeconds);
        mainCam.TweenPosition(originalPos, ReturnSeconds).Delay(WatchSeconds).OnComplete(() =>
        {
            canSelect = true;
            ShowMenuButton(true);
        });
        Panel.openGrControl.Show();
    }
}
