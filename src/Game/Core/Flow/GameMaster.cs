using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Weapons;
using MusterRoad.Game.Services.Ads;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Core.Flow;

/// <summary>Holds the states that decide what runs, starts a level, ends it when the crowd dies, and resets the scene.</summary>
public sealed partial class GameMaster : Component
{
    private const float GameOverPanelDelay = 1;

    /// <summary>The progress bar is never quite empty.</summary>
    private const float ProgressHeadStart = 0.1f;

    private float currentRunDistance;

    public static GameMaster Instance { get; private set; } = null!;

    public required UIController uiController { get; init; }

    public required AlliesController alliesController { get; init; }

    public required AlliesMovement alliesMovement { get; init; }

    public required CameraController cameraController { get; init; }

    public required DirectionalLightController directionalLightController { get; init; }

    /// <summary>Where the coins of a bonus level's enemies fly to.</summary>
    public required SceneObject posCoinUI { get; init; }

    /// <summary>Where the loot of dying characters flies to.</summary>
    public required SceneObject posDiamonUI { get; init; }

    public GAME_STATES gameStates { get; set; }

    public INGAME_STATES ingameStates { get; set; }

    public ENDGAME_STATES endgameStates { get; set; }

    /// <summary>The level on the road is the tap-to-spawn bonus level.</summary>
    public bool isBonusLevel { get; set; }

    public bool isTurnOnAudio { get; set; }

    /// <summary>The surprise gift may open.</summary>
    public bool canOpenGift { get; set; }

    /// <summary>The crowd died on the road; the reward chain clears it.</summary>
    public bool isLosewhenRun { get; set; }

    /// <summary>The length of the road being played, known from the start tap on.</summary>
    public float RoadLength { get; private set; }

    public void ClickToStartGame()
    {
        if (uiController.isWait4NewPlay || gameStates == GAME_STATES.INGAME)
            return;

        ReportLevelStart();
        uiController.panelStart.Hide();
        isLosewhenRun = false;
        uiController.OpenIngameUI();
        alliesController.UpdateAllCrowdData();
        gameStates = GAME_STATES.INGAME;
        RoadLength = LevelController.Instance.MeasureRoad();
        if (isBonusLevel)
            uiController.btnSpawnAlly.Show();
        else
            cameraMove = Run(followCameraPlay());

        AdsHelper.Instance.loadFull4ThisTurn(false, PlayerPrefsUtil.Level + 1, false, null);
        AdsHelper.Instance.loadGift4ThisTurn(null);
    }

    /// <summary>Prepares the scene for a new play of the level that has just been built.</summary>
    public void OnReset()
    {
        currentRunDistance = 0;
        DrawProgress();
        // The last play may have ended in the middle of a turn or of a fight.
        (ingameStates, endgameStates) = (INGAME_STATES.USUAL_BEHAVIOR, ENDGAME_STATES.PRE_BATTLE);
        PoolingBullet.Instance.desSpawnAllUse();
        SetStatusCharacter();
        Owner.Get<ThemesController>().ResetColorPalette();
        cameraController.OnReset();
        directionalLightController.OnReset();
        alliesController.Reset();
        alliesMovement.OnReset();
        setCameraWaitPlay();
    }

    /// <summary>Takes the level off the road, with all that was still going on there. It must be built again.</summary>
    public void AbandonLevel()
    {
        (gameStates, isBonusLevel) = (GAME_STATES.MENU, false);
        AudioManager.Instance.Stop("Running");
        AudioManager.Instance.Stop("FireworksApplause");
        LevelController.Instance.ClearMap();
        OnReset();
    }

    public void OnAlliesMoving(bool updateProgress, bool boosting)
    {
        cameraController.OnAlliesMoving();
        if (!updateProgress)
            return;
        currentRunDistance += Time.Step * (boosting ? Utilities.CROWD_BOOSTED_MOVING_SPEED : Utilities.CROWD_STANDARD_MOVING_SPEED);
        DrawProgress();
    }

    public void OnAlliesTurning(float currentLerp, Vector3 fromDirection, Vector3 newForwardDirection)
    {
        cameraController.OnAlliesTurning(currentLerp, fromDirection, newForwardDirection);
        directionalLightController.OnAlliesTurning(currentLerp, fromDirection, newForwardDirection);
    }

    /// <summary>The last member has died on the road. A level ends once, however often that is reported.</summary>
    public void OnGameOver()
    {
        if (isLosewhenRun || gameStates == GAME_STATES.MENU)
            return;
        AudioManager.Instance.Stop("Running");
        isLosewhenRun = true;
        Run(OpenGameOverPanel());
        gameStates = GAME_STATES.ENDGAME;
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (PlayerPrefsUtil.DefaultName.Length == 0)
            PlayerPrefsUtil.DefaultName = "UID_" + World.Dice.Range(100_000_000, 999_999_900);
        isPassCfbutNotRcvRemote = false;
        SetStatusCharacter();
    }

    protected override void OnFirstFrame()
    {
        isTurnOnAudio = PlayerPrefsUtil.MusicSetting == 0;
        FitCameraToScreen();
        uiController.panelStart.Get<ButtonController>().CallFunc = ClickToStartGame;
        OnReset();
        CheckLogin(ServerJobs.None);
    }

    private void ReportLevelStart()
    {
        const int NormalLevel = 0, GoldMap = 1, TapToSpawn = 2;
        var level = PlayerPrefsUtil.Level;
        var isBonusTurn = LevelController.IsBonusTurn;
        FIRhelper.logEvent(isBonusTurn ? $"level_{level - 1:000}_play_bonus" : $"level_{level:000}_play");
        LogEventApi.Instance.logPlayLevel(level, !isBonusTurn ? NormalLevel : isBonusLevel ? TapToSpawn : GoldMap);
        Log.Debug("checkplay: type move=" + PlayerPrefsUtil.IsMoveFollowATouch);
        AnalyticCommonParam.Instance.countPlayCurrLevel++;
    }

    private void DrawProgress() => uiController.processLevelFill.Fill =
        Maths.InverseLerp(0, LevelController.Instance.mapLength, currentRunDistance) + ProgressHeadStart;

    private IEnumerator<Wait> OpenGameOverPanel()
    {
        yield return Wait.Seconds(GameOverPanelDelay);
        uiController.OnGameOver();
    }
}
