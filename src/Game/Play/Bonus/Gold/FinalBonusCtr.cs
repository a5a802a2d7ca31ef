/*
 * Plays the finale of a gold map on a fixed timetable. DeployAlly copies the crowd into
 * alliesCrowd, sends each member to a slot from GenAllyPositions and starts Finale, which then
 * opens fire, bursts the chest, lets the crowd dance and opens the end panel. The steps wait for
 * set times, not for arrivals or hits, so a change to one duration shifts all that follows.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Play.Bonus.Gold;

/// <summary>The end of a gold map: the crowd lines up, shoots the chest open, collects and dances.</summary>
public sealed class FinalBonusCtr : Component
{
    private const float SlotSpacing = 1.5f;
    private const float HeadStart = 0.2f;
    private const float TurnToChestSeconds = 0.2f;
    private const float ActSeconds = 2;
    private const float DanceSeconds = 3;
    private const int CoinsPerFrame = 5;
    private const int CountingFrames = 60;

    private readonly List<CharacterAnimator> alliesCrowd = [];

    public static FinalBonusCtr Instance { get; private set; } = null!;

    public required ChestBonusController chest { get; init; }

    /// <summary>The first slot: the middle of the front row.</summary>
    public required SceneObject deployingAnchorAlly { get; init; }

    /// <summary>How far from the road's centre line a slot may be.</summary>
    public float rowSizeAlly { get; init; } = 8;

    private static GameMaster Master => GameMaster.Instance;

    /// <summary>Endless rows, each filled from the anchor outwards, left before right.</summary>
    public IEnumerable<Vector3> GenAllyPositions()
    {
        var anchor = deployingAnchorAlly.Position;
        // An anchor beyond the edge would leave no slot in any row.
        var middle = Math.Clamp(anchor.X, -rowSizeAlly, rowSizeAlly);
        for (var z = anchor.Z; ; z -= SlotSpacing)
        {
            // k runs 0, -1, 1, -2, 2 and so on, and the row ends at the first slot out of reach on
            // either side. With the middle at 0 and a reach of 8, k = -5 to 5 fit (5 x 1.5 = 7.5),
            // which makes 11 slots.
            for (var k = 0; MathF.Abs(middle + SlotSpacing * k) <= rowSizeAlly; k = k < 0 ? -k : -k - 1)
                yield return new(middle + SlotSpacing * k, 0, z);
        }
    }

    public void DeployAlly()
    {
        Master.endgameStates = ENDGAME_STATES.DEPLOYMENT_STARTED;
        // Appends without clearing, so a second call would list every member twice.
        alliesCrowd.AddRange(Master.alliesController.CharacterAnimators);
        foreach (var (member, slot) in alliesCrowd.Select(ally => ally.Owner).Zip(GenAllyPositions()))
        {
            // Time grows with distance, so all walk at about crowd speed; a walk of 1 s is cut to
            // 0.8 s.
            var seconds = Vector3.Distance(member.Position, slot) / Utilities.CROWD_STANDARD_MOVING_SPEED - HeadStart;
            member.TweenPosition(slot, seconds).OnStart(() => member.LookAt(chest.Owner.Position));
        }
        Master.cameraController.ShottingGateScene();
        Run(Finale());
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Pays 5 x 60 = 300 coins, spread over frames so that the counter climbs. It runs beside
    /// Finale, which does not wait for it.
    /// </summary>
    private static IEnumerator<Wait> CountCoins()
    {
        for (var frame = 0; frame < CountingFrames; frame++)
        {
            PlayerStats.Instance.AddCoins(CoinsPerFrame);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Shots start at 2 s, the chest bursts at 4 s, the dance begins at 6 s and the panel opens at
    /// 9 s.
    /// </summary>
    private IEnumerator<Wait> Finale()
    {
        yield return Wait.Seconds(ActSeconds);
        OpenFire();
        yield return Wait.Seconds(ActSeconds);
        BurstChest();
        yield return Wait.Seconds(ActSeconds);
        AudioManager.Instance.PlayOneShot("WinningBonus", 1);
        // An instant act starts the clip at its beginning, so the whole crowd dances in step.
        alliesCrowd.ForEach(ally => ally.OnDanceTrigger(instantAct: true));
        LevelController.Instance.FinishBonus();
        PlayerStats.Instance.LogBonusCoins();
        yield return Wait.Seconds(DanceSeconds);
        Master.uiController.OpenEndGamePanel(isWin: true, isBonus: true);
    }

    private void OpenFire()
    {
        AudioManager.Instance.Stop("Running");
        foreach (var ally in alliesCrowd)
        {
            ally.Owner.TweenLookAt(chest.Owner.Position, TurnToChestSeconds);
            // Not instant, so members that count as one of many begin at random points and their
            // shots do not fall together.
            ally.OnShoot1Trigger(instantAct: false);
        }
    }

    private void BurstChest()
    {
        Master.gameStates = GAME_STATES.MENU;
        chest.ChestDestroy();
        GameHelper.Instance.Vibrate(Type_vibreate.Vib_Max);
        AudioManager.Instance.PlayOneShot("Explosion1", 1);
        AudioManager.Instance.PlayOneShot("CoinDrop", 0.5f);
        Run(CountCoins());
        foreach (var ally in alliesCrowd)
        {
            ally.OnIdleTrigger(instantAct: false);
            ally.Owner.TweenRotation(new(0, 180, 0), Utilities.ENDGAME_AIMING_TIME);
        }
        Master.cameraController.RecordWinningScene();
    }
}
