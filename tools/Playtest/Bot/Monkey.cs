using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Wallet;

namespace MusterRoad.Playtest.Bot;

/// <summary>
/// Presses and drags at random, and checks that no balance goes negative and that the menu can always be reached.
/// </summary>
public sealed class Monkey(Player player)
{
    private const float SecondsBetweenChecks = 75;
    private const float LongestLevelSeconds = 300;

    private readonly Dice dice = new(player.Setup.Seed);
    private readonly HashSet<string> pressed = [];

    /// <summary>A save from which every screen is open.</summary>
    public static void MakeRich()
    {
        (PlayerPrefsUtil.Level, PlayerPrefsUtil.CurrentKeyPlayer) = (6, 3);
        (PlayerPrefsUtil.CurrentCoinPlayer, PlayerPrefsUtil.CurrentDiamond, PlayerPrefsUtil.CurrentChanceAttack) =
            (60_000, 60, 6);
    }

    /// <summary>Plays for some of the game's time, and gives the names of the widgets that were pressed.</summary>
    public IReadOnlyCollection<string> Play(double minutes)
    {
        player.Stepped += CheckBalances;
        for (var end = player.World.Seconds + 60 * minutes; player.World.Seconds < end;)
        {
            for (var check = player.World.Seconds + dice.Range(5, SecondsBetweenChecks); player.World.Seconds < check;)
                Fidget();
            FindTheWayBack();
        }
        player.Stepped -= CheckBalances;
        return pressed;
    }

    private static void CheckBalances()
    {
        var wallet = PlayerStats.Instance;
        int[] balances =
        [
            wallet.currentCoins, wallet.currentKeys,
            PlayerPrefsUtil.CurrentCoinPlayer, PlayerPrefsUtil.CurrentDiamond, PlayerPrefsUtil.CurrentChanceAttack,
        ];
        if (balances.Min() < 0)
            throw new PlaytestException($"A balance is negative: {string.Join(", ", balances)}.");
    }

    private Vector2 Anywhere() => new(dice.Range(0f, Screen.Width), dice.Range(0f, Screen.Height));

    private void Fidget()
    {
        var whim = dice.Range(0, 100);
        if (whim < 70 && player.WithinReach().ToList() is [_, ..] widgets)
        {
            var widget = dice.Pick(widgets);
            pressed.Add(widget.Name);
            // Often twice in a row, which is how things get paid twice.
            for (var presses = dice.Range(1, 3); presses > 0; presses--)
                player.Tap(widget);
        }
        else if (whim < 85)
        {
            player.Tap(Anywhere());
        }
        else
        {
            player.Drag(Anywhere(), Anywhere(), dice.Range(0.05f, 2f));
        }
        player.Wait(MathF.Pow(dice.Range(0f, 1f), 3) * 2);
    }

    /// <summary>A level that is under way is played out; now and then a whole one is played well, to move the game on.</summary>
    private void FindTheWayBack()
    {
        for (var deadline = player.World.Seconds + LongestLevelSeconds; GameMaster.Instance.gameStates == GAME_STATES.INGAME;)
        {
            if (player.World.Seconds > deadline)
                throw player.GaveUp("the end of a level");
            player.TakeWayOn().Drag(Screen.Centre, Screen.Centre, seconds: 1);
        }
        player.ReachMenu();
        if (dice.Range(0, 3) == 0)
            new LevelPlay(player).Play();
    }
}
