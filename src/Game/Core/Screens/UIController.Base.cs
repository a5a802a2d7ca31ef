using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Core.Screens;

// The ways from the menu to the player's base and to a raid.
public sealed partial class UIController
{
    /// <summary>The stored step of the base tutorial before the base has been offered.</summary>
    private const int BaseNotOffered = -1;

    /// <summary>The first is the one on the menu.</summary>
    public required IReadOnlyList<ButtonController> openBuildingBtn { get; init; }

    /// <summary>The first is the one on the menu.</summary>
    public required IReadOnlyList<ButtonController> attackOtherPlayerBtn { get; init; }

    /// <summary>Marks the menu's attack button while there is a chance to spend.</summary>
    public required SceneObject attackBadge { get; init; }

    public required Label attackChanceDisplay { get; init; }

    /// <summary>The notice that there is no connection.</summary>
    public required SceneObject popupConnection { get; init; }

    public required ButtonController closePopupConnectionBtn { get; init; }

    public void AttackOtherPlayer()
    {
        if (!ApiManager.Instance.IsOnline)
            popupConnection.Show();
    }

    public void ClosePopUpConnection() => popupConnection.Hide();

    private void DrawBaseButtons()
    {
        if (PlayerPrefsUtil.FirstTimeOpenBuilding != BaseNotOffered)
            Show(openBuildingBtn[0].Owner, attackOtherPlayerBtn[0].Owner);
        attackBadge.IsActive = PlayerPrefsUtil.CurrentChanceAttack > 0;
    }
}
