using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Base;

/// <summary>Owns the player's base, stores it, and leads between the menu, the base and a raid behind clouds.</summary>
public sealed partial class BuildingSystem : Component
{
    private const int ShortestName = 3;

    public static BuildingSystem Instance { get; private set; } = null!;

    public PlayerBuilding playerBuilding { get; private set; } = null!;

    public required BuildingPanel buildingPanel { get; init; }

    public required ScrollAndPinch scroll { get; init; }

    public required ConquerSystemController conquerSystem { get; init; }

    /// <summary>The curtain in front of whichever camera is on.</summary>
    public required Animator clouds { get; init; }

    // The figures on the base in the alternative look, and (with a 1) in the standard one.
    public required Template allyChar { get; init; }

    public required Template heroChar { get; init; }

    public required Template allyChar1 { get; init; }

    public required Template heroChar1 { get; init; }

    /// <summary>The cloth of the player's flag.</summary>
    public Material materialFlag { get; } = new(Color.White);

    public required SceneObject completeFX { get; init; }

    public void LoadDataPlayer()
    {
        playerBuilding = PlayerBuilding.Found(BaseLimits.CurrentWorld, Owner);
        playerBuilding.Init();
    }

    public void SaveDataPlayer()
    {
        checkNamePlayer();
        var description = playerBuilding.GetWorldDataPlayer() +
            $",\"world\":{BaseLimits.CurrentWorld},\"username\":{JsonTree.Quote(PlayerPrefsUtil.PlayerName)}}}";
        Log.Debug("buildingPlayer: " + description);
        PlayerPrefsUtil.DataBuildingPlayer = description;
    }

    /// <summary>Gives a player without a name of their own that of their account, and shows the name.</summary>
    public void checkNamePlayer()
    {
        var accountName = PlayerPrefsUtil.Instance.getString(SocialHelper.UserNameKey, "");
        if (PlayerPrefsUtil.PlayerName.Length < ShortestName && accountName.Length >= ShortestName)
            PlayerPrefsUtil.PlayerName = accountName;
        buildingPanel.playerName.Text = BaseLimits.Name(
            PlayerPrefsUtil.PlayerName.Length < ShortestName ? PlayerPrefsUtil.DefaultName : PlayerPrefsUtil.PlayerName);
    }

    public void SavePlayerName(string name)
    {
        if (name.Length > 0)
            PlayerPrefsUtil.PlayerName = name;
        checkNamePlayer();
    }

    protected override void OnCreate()
    {
        Instance = this;
        isCheckPlaygame = false;
        buildingPanel.backToMainBase.CallFunc = BackToMainBase;
        buildingPanel.backToMenuBtn.CallFunc = BackToMenu;
        buildingPanel.attackBtn.CallFunc = LoadOtherPlayer;
        buildingPanel.openHistory.CallFunc = OpenHistory;
        buildingPanel.closeHistory.CallFunc = buildingPanel.CloseHistory;
        buildingPanel.completeBtn.CallFunc = CompleteWorld;
        buildingPanel.playerName.Edited = SavePlayerName;
        LoadDataPlayer();
        checkNamePlayer();
    }

    protected override void OnFirstFrame() => DyeFlag();

    private void DyeFlag() => materialFlag.Texture = BaseScenery.FlagOf(GameHelper.Instance.countryCode);
}
