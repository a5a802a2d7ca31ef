/*
 * Deals opponents onto the cards, spins a highlight over them and introduces the one it stops on.
 * Init clears the table, fills the cards and shows the start button after a pause; the button runs
 * Spin, which ends in Introduce, and the fight button goes on from there. The field round holds
 * whichever timed step is under way, so that ClearTable can stop it, and last carries the choice
 * from Spin to currentSelect.
 */
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>The roulette that picks an opponent from up to nine cards.</summary>
public sealed class RandomPlayer : Component
{
    private const float DealSeconds = 1.5f;
    private const float StepSeconds = 0.1f;
    private const float BlinkSeconds = 2;
    private const int FewestSteps = 15;
    private const int StepLimit = 23;

    private int dealt;
    private Sequence? round;

    /// <summary>The index of the card with the highlight.</summary>
    private int last;

    public required IReadOnlyList<OtherPlayerObj> cards { get; init; }
    public required ButtonController startBtn { get; init; }
    public required SceneObject startHint { get; init; }
    public required ButtonController fightBtn { get; init; }
    public required ButtonController closeBtn { get; init; }

    public required SceneObject opponentPanel { get; init; }
    public required Label playerName { get; init; }
    public required Label atk { get; init; }
    public required Label hp { get; init; }
    public required Label power { get; init; }
    public required Label world { get; init; }
    public required Picture avatar { get; init; }
    public required Picture flag { get; init; }

    public OtherPlayerObj currentSelect => cards[last];

    private static BuildingPanel buildingPanel => BuildingSystem.Instance.buildingPanel;

    public void Init(IReadOnlyList<InfoOtherPlayer> opponents)
    {
        ClearTable();
        dealt = Math.Min(opponents.Count, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].Owner.IsActive = i < dealt;
            // Pictures go by card position, so avts needs at least as many entries as cards are
            // dealt.
            if (i < dealt)
                cards[i].SetOtherInfo(opponents[i], buildingPanel.avts[i]);
        }
        round = After(DealSeconds, () =>
        {
            startBtn.Owner.Show();
            startHint.IsActive = PlayerPrefsUtil.FirstTimeOpenBuilding < BaseTutorial.Finished;
        });
    }

    public void StartRandom()
    {
        startBtn.Owner.Hide();
        round = Run(Spin());
    }

    public void PrepareTheFight() => BuildingSystem.Instance.AttackOtherPlayer();

    protected override void OnEnable()
    {
        startBtn.CallFunc = StartRandom;
        fightBtn.CallFunc = PrepareTheFight;
        closeBtn.CallFunc = Leave;
        ClearTable();
    }

    private static string Word(string key, string english) => MutilLanguage.getStringWithKey(key, StateCapText.AllCap, english);

    private static void Leave()
    {
        GameMaster.Instance.CallOffSearch();
        buildingPanel.OpenMainBaseUI();
    }

    private void ClearTable()
    {
        // Without this, a deal or spin from before could still show the start button or the
        // opponent panel on the new table.
        round?.Stop();
        startBtn.Owner.Hide();
        opponentPanel.Hide();
        foreach (var card in cards)
        {
            // A blink from Pick never ends by itself, so the card is restarted before its
            // highlight is cleared.
            card.Owner.Restart();
            card.DeSelect();
            card.setLoading();
        }
    }

    private IEnumerator<Wait> Spin()
    {
        var steps = 0;
        // The limit is drawn again at each check. All draws are 15 to 22, so there are at least 15
        // steps and at most 22; at 15 one draw in eight stops the count, at 16 two in eight, which
        // makes 17 the likeliest. At 0.1 seconds a step the spin takes 1.5 to 2.2 seconds.
        while (steps < World.Dice.Range(FewestSteps, StepLimit))
            steps++;
        for (; steps > 0; steps--)
        {
            currentSelect.DeSelect();
            // The upper bound is left out, so only dealt cards are hit. The same card can come up
            // twice running.
            last = World.Dice.Range(0, dealt);
            currentSelect.Select();
            yield return Wait.Seconds(StepSeconds);
        }
        currentSelect.Pick();
        yield return Wait.Seconds(BlinkSeconds);
        AudioManager.Instance.PlayOneShot("SniperShoot", 1);
        Introduce(currentSelect.infoOther);
    }

    private void Introduce(InfoOtherPlayer opponent)
    {
        var raid = BuildingSystem.Instance.conquerSystem;
        // Loaded before the towers are read, so that the figures below belong to this opponent.
        raid.LoadInfoBattle(opponent);
        var (hero, guards) = (raid.otherBuilding.MainTower, raid.otherBuilding.WarriorTower);
        playerName.Text = opponent.otherPlayerName;
        power.Text = $"{Word("_power", "POWER")}: {opponent.otherAtkPower}";
        world.Text = $"{Word("_world", "WORLD")}: {opponent.otherCurrentworld}";
        // The hero counts once and each warrior adds its share: a hero of 50 with 10 warriors of 5
        // shows 100. The defence towers' damage is not in this figure, although PrepareBattle does
        // count it.
        atk.Text = $"{hero.heroDamage + opponent.otherDefendWarrior * guards.warriorDamage} {Word("_atk", "ATK")}";
        hp.Text = $"{hero.heroHealth + opponent.otherDefendWarrior * guards.warriorHealth} {Word("_hp", "HP")}";
        avatar.Sprite = currentSelect.avatar.Sprite;
        flag.Sprite = BaseScenery.FlagOf(opponent.otherCountryCode);
        opponentPanel.Show();
    }
}
