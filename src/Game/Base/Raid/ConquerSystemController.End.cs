/*
 * Turns the result of a fight into losses, loot and a report. CheckLosing starts EndBattle; a
 * defeat pauses and goes to Conclude, while a win goes through Plunder, which can still end in
 * defeat. Either way Conclude is reached once, and it fills GameMaster before
 * SaveBuildingOtherPlayer builds its text from those values. The steps share listAlly with the
 * fight, and it may go on shrinking while towers stand.
 */
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Services.Device;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base.Raid;

// After the fight: the razing, the dance, the loot and the report to the server.
public sealed partial class ConquerSystemController
{
    private const int RazingDamage = 99999;
    private const float RazeSeconds = 2;
    private const float MarchSeconds = 3;
    private const float OutcomeDelay = 3;
    private const float CameraRise = 10;
    private const float DanceCameraHeight = 215;
    private const float DanceCameraSeconds = 2;

    private static readonly Vector3 DanceAngles = new(25, 0, 0);

    public bool isDance { get; private set; }

    /// <summary>The opponent's base as the last raid left it, for the server.</summary>
    public string dataOtherPlayer { get; private set; } = "";

    /// <summary>Half of those who fell are only wounded.</summary>
    private static int LostForGood(int deployed, List<WarriorObj> alive) => (deployed - alive.Count) / 2;

    private IEnumerator<Wait> EndBattle(bool isWin)
    {
        Log.Debug($"TotalTime = {totalTimeFight}");
        LogEventApi.Instance.logAttack(isWin);
        // A raid costs one chance whether it is won or lost, and the count stops at zero.
        PlayerPrefsUtil.CurrentChanceAttack = Math.Max(0, PlayerPrefsUtil.CurrentChanceAttack - 1);
        mainCam.TweenPosition(Axis.Y, mainCam.Position.Y + CameraRise, CameraMoveSeconds);
        mainCam.TweenRotation(FightAngles, CameraMoveSeconds);
        if (isWin)
        {
            // Plunder calls Conclude itself, so this routine must stop here or the raid would be
            // concluded a second time, as a defeat.
            Run(Plunder());
            yield break;
        }
        yield return Wait.Seconds(OutcomeDelay);
        Conclude(isWin: false);
    }

    private IEnumerator<Wait> Plunder()
    {
        // A tower shoots until it falls, and can still turn the raid.
        foreach (var tower in otherBuilding.DefendTowers.Where(tower => tower.Stands))
        {
            listAlly.ForEach(ally => ally.Face(tower.Owner.Position));
            yield return Wait.Seconds(RazeSeconds);
            tower.Damage(RazingDamage);
            // isEnd is already set, so CheckLosing no longer notices when the last ally falls.
            // This check does, and it also ensures that March finds a leader.
            if (listAlly.Count > 0)
                continue;
            Conclude(isWin: false);
            yield break;
        }

        March();
        yield return Wait.Seconds(MarchSeconds);

        // The main building comes last and is the one that is told the opponent's country code.
        BuildingInfo[] keep = [otherBuilding.WarriorTower, otherBuilding.HeroTower, otherBuilding.MainTower];
        foreach (var building in keep.Where(building => building.Stands))
        {
            listAlly.ForEach(ally => ally.Besiege(building.Owner.Position));
            yield return Wait.Seconds(RazeSeconds);
            building.Damage(RazingDamage, building is MainBuilding ? otherPlayerObj.otherCountryCode : "");
        }

        Celebrate();
        yield return Wait.Seconds(OutcomeDelay);
        Conclude(isWin: true);
    }

    private void March()
    {
        AudioManager.Instance.Play("BattleCrowd");
        var anchorPosDeploy = Ranks(endAnchor[0], listAlly.Count);
        // The distance is measured from the leader and used for all, which keeps the formation:
        // with the leader at 40 and the anchor at 100, everyone moves 60. The places in the ranks
        // only decide where each one faces.
        var distance = endAnchor[0].Position.Z - LeaderDepth;
        foreach (var (ally, place) in listAlly.Zip(anchorPosDeploy))
        {
            ally.Face(place);
            ally.Owner.TweenPosition(Axis.Z, ally.Owner.Position.Z + distance, MarchSeconds).Ease(Ease.Linear);
            ally.StartRunning();
        }
    }

    private void Celebrate()
    {
        // Set before the camera moves, because OnFrame would otherwise pull it back behind the
        // leader in each frame.
        isDance = true;
        AudioManager.Instance.Play("BattleCrowd");
        mainCam.TweenPosition(new(0, DanceCameraHeight, LeaderDepth - WideCameraLead), DanceCameraSeconds);
        mainCam.TweenRotation(DanceAngles, DanceCameraSeconds);
        listAlly.ForEach(ally => ally.Dance());
        AudioManager.Instance.PlayOneShot("winning", 0.7f);
    }

    private void Conclude(bool isWin)
    {
        var stolen = isWin ? CoinTheft.Draw(otherPlayerObj.otherCurrentCoin, World.Dice) : 0;
        // The property stops at zero. An opponent with 500 coins has a share of at most 245, so
        // Draw yields 800 or more; the opponent is left with 0, while the loss is reported in
        // full.
        otherPlayerObj.otherCurrentCoin -= stolen;

        var master = GameMaster.Instance;
        master.otherUserId = otherPlayerObj.otherPlayerID;
        master.otherCoin = otherPlayerObj.otherCurrentCoin;
        master.otherCoinLost = stolen;
        // The halves are rounded down: of 10 deployed with 3 alive, 7 fell and 3 are lost, and a
        // single casualty costs nothing.
        master.otherDefendLost = LostForGood(enemyCountMax, listEnemy);
        master.useridWin = isWin ? GameHelper.Instance.deviceid : otherPlayerObj.otherPlayerID;
        SaveBuildingOtherPlayer(isWin);
        BuildingSystem.Instance.SaveDataPlayer();
        Panel.EndgamePanelUI(isWin, stolen, allyCountMax, LostForGood(allyCountMax, listAlly));
        // Comes last, when the figures and dataOtherPlayer for the report are in place.
        master.CheckLogin(ServerJobs.ReportRaid);
    }

    private void SaveBuildingOtherPlayer(bool isWin)
    {
        var master = GameMaster.Instance;
        var power = master.otherAttackAfterBattle = otherBuilding.getTotalPower();
        // Gives entries such as {"id":2,"level":3,"levellost":1}. After a win each building
        // carries a levellost of 1, and after a defeat 0.
        var buildings = otherBuilding.listBuilding.Select(building =>
            $$"""{"id":{{building.type}},"level":{{building.level}},"levellost":{{(isWin ? 1 : 0)}}}""");
        dataOtherPlayer = $"{{\"playerbuilding\":[{string.Join(',', buildings)}]" +
            $",\"currentcoin\":{master.otherCoin},\"coinlost\":{master.otherCoinLost},\"attack\":{power},\"status\":1}}";
        Log.Debug("other :" + dataOtherPlayer);
        Log.Debug($"attackAfter: {power}");
    }
}
