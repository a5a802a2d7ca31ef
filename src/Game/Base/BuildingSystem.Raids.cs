using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base;

// The ways into a raid: by the roulette, or in revenge.
public sealed partial class BuildingSystem
{
    /// <summary>Until the count of bonus levels played passes this, bots can be raided without a network.</summary>
    private const int OfflineAllowance = 4;

    private static bool HasChance => PlayerPrefsUtil.CurrentChanceAttack > 0;

    /// <summary>Asks for opponents; they arrive in <see cref="GetAllPlayer"/>.</summary>
    public void LoadOtherPlayer()
    {
        if (!HasChance)
            return;
        if (!ApiManager.Instance.IsOnline && PlayerPrefsUtil.FirstPlayBonusLevel > OfflineAllowance)
        {
            buildingPanel.OpenPopUpConnection();
            return;
        }
        scroll.canSelect = false;
        buildingPanel.zoomOutBtn[0].Owner.Hide();
        buildingPanel.openGrControl.Hide();
        buildingPanel.tutorial.Owner.Hide();
        GameMaster.Instance.CheckLogin(ServerJobs.FindOpponents);
    }

    public void GetAllPlayer(IReadOnlyList<InfoOtherPlayer> opponents)
    {
        buildingPanel.randomPlayerPanel.Owner.Show();
        buildingPanel.randomPlayerPanel.Init(opponents);
    }

    /// <summary>Starts the raid that the roulette has built.</summary>
    public void AttackOtherPlayer()
    {
        TransitionIn();
        buildingPanel.randomPlayerPanel.Owner.Hide();
        buildingPanel.zoomOutBtn[0].Owner.Hide();
        journey = After(CloudsCloseSeconds, StartRaid);
    }

    public void OpenHistory()
    {
        buildingPanel.openGrControl.Hide();
        GameMaster.Instance.CheckLogin(ServerJobs.FetchHistory);
        buildingPanel.historyAttack.Owner.Show();
    }

    public void GetListPlayerRevenge(IReadOnlyList<EnemyRevengerObj> raiders) => buildingPanel.historyAttack.Init(raiders);

    public void RevengerOther(InfoOtherPlayer raider)
    {
        if (!HasChance)
            return;
        buildingPanel.historyAttack.Owner.Hide();
        if (!GameMaster.isOnMenu)
        {
            journey = Run(RevengeFromMenu(raider));
            return;
        }
        // A late login can open the history over another raid.
        journey?.Stop();
        conquerSystem.Owner.Hide();
        buildingPanel.endBattlePanel.Hide();
        conquerSystem.LoadInfoBattle(raider);
        TransitionIn();
        StartRaid();
    }

    private IEnumerator<Wait> RevengeFromMenu(InfoOtherPlayer raider)
    {
        var ui = UIController.Instance;
        // A late login can open the history over a level or its rewards; that level is not left half played.
        var isLevelSpent = !ui.menuUI.IsLive;
        ui.OpenMenuUI(isStart: true);
        ui.doReloadMap = isLevelSpent;
        ui.LeaveMenu();
        TransitionIn();
        yield return Wait.Seconds(CloudsCloseSeconds);
        EnterHome();
        yield return Wait.Seconds(CloudsCloseSeconds);
        conquerSystem.LoadInfoBattle(raider);
        StartRaid();
    }

    private void StartRaid()
    {
        playerBuilding.Owner.Hide();
        UIController.Instance.mainCamera.Hide();
        buildingPanel.OpenFightUI();
        conquerSystem.Owner.Show();
        conquerSystem.Run(conquerSystem.StartBattle());
    }
}
