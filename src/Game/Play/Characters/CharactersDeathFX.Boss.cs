/*
 * Stages a boss's death and hands out its rewards. BossDeadFX is the way in and runs its course
 * once per boss, guarded by hasPaid. It updates the stored progress at once, but each diamond is
 * credited only when it reaches the counter, through CoinFly and then FlyToCounter. The sword and
 * hammer are mere show: they rise and are destroyed.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Play.Characters;

// The boss's death, and the rewards that fly out of it.
public sealed partial class CharactersDeathFX
{
    private const int Diamonds = 3;
    private const int DiamondScatter = 4;
    private const float DiamondInterval = 0.1f;
    private const float DiamondRise = 10;
    private const float DiamondMoveSeconds = 1.3f;
    private const float DiamondScaleSeconds = 1.25f;
    private const int FirstLevelWithoutHammer = 5;
    private const float LaunchHeight = 2;
    private const float TrophySpacing = 3;
    private const float TrophyRise = 30;

    private bool hasPaid;

    // Only a boss needs these four.
    public Template? explosion { get; init; }

    public Template? hammer { get; init; }

    public Template? sword { get; init; }

    public Template? diamond { get; init; }

    /// <summary>
    /// The explosion, sword and diamond templates must be set on a boss, and the hammer too below
    /// level 5, since they are used without a null check.
    /// </summary>
    public void BossDeadFX()
    {
        // Both the battle and the boss's last clip may report the death.
        if (hasPaid)
            return;
        hasPaid = true;
        World.Spawn(explosion!(), Owner.Position, parent: Owner);
        AudioManager.Instance.PlayOneShot("Explosion", 1);
        PlayerPrefsUtil.OpenFightAfterGame = 1;
        PlayerPrefsUtil.CurrentChanceAttack++;
        ScatterDiamonds();
        LaunchTrophies(Owner.Position with { Y = LaunchHeight });
        DisplayDeathFX(CharType.Enemy);
    }

    /// <summary>
    /// The delay staggers the diamonds: with 1.3 s up and 1.3 s across, they arrive after about
    /// 2.6, 2.7 and 2.8 s.
    /// </summary>
    private static IEnumerator<Wait> CoinFly(float time, SceneObject coin)
    {
        yield return Wait.Seconds(time);
        coin.TweenScale(1.25f, DiamondScaleSeconds);
        coin.TweenPosition(Axis.Y, coin.Position.Y + DiamondRise, DiamondMoveSeconds).OnComplete(() => FlyToCounter(coin));
    }

    private static void FlyToCounter(SceneObject coin)
    {
        coin.TweenScale(0.05f, DiamondScaleSeconds);
        coin.TweenPosition(GameMaster.Instance.posDiamonUI.Position, DiamondMoveSeconds).OnComplete(() =>
        {
            // Paid one by one on arrival, so the counter steps up with each diamond.
            PlayerStats.Instance.AddDiamond(1);
            coin.Destroy();
        });
    }

    private static SceneObject Launch(Template template, Vector3 from, float yaw)
    {
        var trophy = World.Spawn(template(), from, new(0, yaw, 0));
        // InExpo starts slowly and then shoots up, from height 2 to 32.
        trophy.TweenPosition(Axis.Y, from.Y + TrophyRise, World.LookDice.Range(1.5f, 2.5f))
            .Ease(Ease.InExpo).OnComplete(trophy.Destroy);
        return trophy;
    }

    private void ScatterDiamonds()
    {
        for (var i = 0; i < Diamonds; i++)
        {
            Vector3 offset = new(Scatter(), LaunchHeight, Scatter());
            Run(CoinFly(i * DiamondInterval, World.Spawn(diamond!(), Owner.Position + offset)));
        }
        // No diamond has been credited yet, so the balance to report is the current one plus 3.
        LogManager.DiamondsGained(Diamonds, PlayerPrefsUtil.CurrentDiamond + Diamonds, "win boss");

        // Whole units from -4 to 3, as the integer Range leaves out its upper bound.
        static int Scatter() => World.LookDice.Range(-DiamondScatter, DiamondScatter);
    }

    /// <summary>The sword stands for the attack chance; the first boss's hammer for the base, which opens with it.</summary>
    private void LaunchTrophies(Vector3 centre)
    {
        const float Yaw = 90;
        var hasHammer = PlayerPrefsUtil.Level < FirstLevelWithoutHammer;
        // The spin lasts 2.5 s, the longest rise that Launch can draw, so the hammer turns until
        // it is gone.
        if (hasHammer)
            Launch(hammer!, centre + Vector3.Right * TrophySpacing, Yaw).TweenWorldSpin(new(0, 810, 0), 2.5f).Ease(Ease.Linear);
        // Beside a hammer the sword moves 3 to the left, which leaves them 6 apart; from level 5
        // on it rises alone from the centre.
        Launch(sword!, hasHammer ? centre + Vector3.Left * TrophySpacing : centre, Yaw);
    }
}
