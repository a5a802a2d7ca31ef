using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>The tap-to-spawn bonus level: each tap sends a soldier to hold the barrier against five waves.</summary>
public sealed partial class BonusLevelController : Component
{
    private const float HeroStep = 4.5f;
    private const int VisitsWithHint = 2;
    private const float HintAfterSeconds = 4;

    private AllyLevelBonus hero = null!;
    private bool isStart;
    private float timeNextTutorial;

    public static BonusLevelController Instance { get; private set; } = null!;

    /// <summary>Every enemy that was sent and is still alive.</summary>
    public List<EnemyLevelBonus> listAllEnemies { get; } = [];

    /// <summary>The enemies within range, in the order in which the player's side shoots at them.</summary>
    public List<EnemyLevelBonus> listEnemies { get; } = [];

    /// <summary>The player's living fighters, the hero first.</summary>
    public List<AllyLevelBonus> listAllies { get; } = [];

    /// <summary>The level has been won or lost. The end phase FIGHTING is the mark of that here.</summary>
    public static bool IsOver => Master.endgameStates == ENDGAME_STATES.FIGHTING;

    private static GameMaster Master => GameMaster.Instance;

    private static UIController Screens => UIController.Instance;

    private static ButtonSpawnAlly Button => Screens.btnSpawnAlly.Get<ButtonSpawnAlly>();

    /// <summary>Whom an enemy aims at: anybody but the hero, as long as there is anybody else.</summary>
    public AllyLevelBonus? DrawTarget() => listAllies switch
    {
        [] => null,
        [var last] => last,
        [var first, ..] => listAllies[World.Dice.Range(first == hero ? 1 : 0, listAllies.Count)],
    };

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        Button.callFunc = SpawnAlly;
        Screens.levelDisplay.Text = MutilLanguage.getStringWithKey("_bonuslevel", StateCapText.AllCap, "Bonus Level");
        Screens.processLevelBar.Hide();

        hero = World.Find<HeroAnimator>()!.Owner.Get<AllyLevelBonus>();
        hero.Owner.Position += Vector3.Forward * HeroStep;
        listAllies.Add(hero);
        BeginRow();

        bringsBoss = PlayerPrefsUtil.FirstPlayBonusLevel > 0;
        if (PlayerPrefsUtil.FirstPlayBonusLevel < VisitsWithHint)
        {
            PlayerPrefsUtil.FirstPlayBonusLevel++;
            Screens.tutorialBonusLevel.Show();
        }
        Master.gameStates = GAME_STATES.INGAME;
    }

    protected override void OnFrame()
    {
        if (Master.gameStates == GAME_STATES.MENU || IsOver)
            return;
        Button.Cooldown.Fill = HasRoom ? cooldown : 1;
        timeNextTutorial += Time.Step;
        if (timeNextTutorial >= HintAfterSeconds && HasRoom)
            Screens.tutorialBonusLevel.Show();

        if (turnCount == 0 && enemyDeathCount == currentEnemy)
            Run(EndGame(isWin: true));
        else if (isStart && listAllies.Count == 0)
            Run(EndGame(isWin: false));
    }
}
