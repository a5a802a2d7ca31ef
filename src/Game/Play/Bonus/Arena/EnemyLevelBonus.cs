/*
 * Drives one enemy from its run-up to its death. RunTo and Attack start its movement and firing,
 * while damageCount is raised from outside and checked here once a frame. It ends in one of two
 * ways: enough hits drop coins, count the kill and destroy the object, or DeadZone calls Die at
 * the castle, which pays a tip and shakes it. Both go through Fall, whose isDead flag keeps a
 * second end from paying.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Bonus.Arena;

/// <summary>An enemy of the tap-to-spawn level: shoots from its row until it has taken its hits, and then pays coins.</summary>
public sealed class EnemyLevelBonus : Component, IHitCounter
{
    private const int TroopHits = 10;
    private const int BossHits = 100;
    private const int Coins = 3;
    private const int TroopCoinValue = 10;
    private const int BossCoinValue = 100;
    private const int Tip = 5;
    private const float CoinRise = 10;
    private const float CoinRiseSeconds = 1.5f;
    private const float CoinFlightSeconds = 1.4f;
    /// <summary>
    /// Must outlast the rise and the flight, 1.5 + 1.4 = 2.9 s, because a coin is credited only
    /// when its flight ends.
    /// </summary>
    private const float CoinLifeSeconds = 3;

    private bool isDead;

    public required Animator anim { get; init; }

    public required Template coinPrefab { get; init; }

    public int damageCount { get; set; }

    public bool isBoss => Boss is not null;

    private static BonusLevelController Level => BonusLevelController.Instance;

    private BossLevelBonus? Boss => Owner.Find<BossLevelBonus>();

    public Tween RunTo(float z, float seconds)
    {
        anim.Play(Boss?.RunClip ?? Utilities.RUN_ANIMATION_NAME, World.LookDice.Range(0f, 1f));
        return Owner.TweenPosition(Axis.Z, z, seconds);
    }

    public void Shoot(float startAt) => anim.Play(Boss?.ShootClip ?? Utilities.SHOOT1_ANIMATION_NAME, startAt);

    /// <summary>Aims and shoots again and again until the level is over. The boss keeps firing and only turns.</summary>
    public void Attack() => Run(KeepAttacking());

    /// <summary>The end of one who has reached the castle.</summary>
    public void Die()
    {
        // The castle may be touched more than once by the same enemy; only the first contact pays.
        if (isDead)
            return;
        Fall();
        PlayerStats.Instance.AddCoins(Tip);
        Level.ShakeCastle();
    }

    protected override void OnFrame()
    {
        // Several hits may land between two frames, so a troop that goes from 9 to 12 still falls
        // here, and only once.
        if (isDead || damageCount < (isBoss ? BossHits : TroopHits))
            return;
        Fall();
        // A troop yields 3 x 10 = 30 coins, a boss 3 x 100 and the tip, 305.
        for (var i = 0; i < Coins; i++)
            DropCoin(isBoss);
        // BonusLevelController compares this count with currentEnemy to declare a win; Die leaves
        // it alone.
        Level.enemyDeathCount++;
        if (isBoss)
            PlayerStats.Instance.AddCoins(Tip);
        Owner.Destroy();
    }

    private static void Credit(bool isFromBoss)
    {
        PlayerStats.Instance.AddCoins(isFromBoss ? BossCoinValue : TroopCoinValue);
        if (isFromBoss)
            return;
        AudioManager.Instance.PlayOneShot("CoinUP", 1);
        UIController.Instance.PulseCoins();
    }

    private IEnumerator<Wait> KeepAttacking()
    {
        if (isBoss)
            Shoot(startAt: 0);
        while (!BonusLevelController.IsOver)
        {
            if (Level.DrawTarget() is { } target)
                Owner.LookAt(target.Owner.Position);
            // A troop restarts its clip at a random point on each pass, while the boss's clip was
            // started once before the loop.
            if (!isBoss)
                Shoot(World.Dice.Range(0.3f, 1f));
            yield return Wait.Seconds(isBoss ? BossLevelBonus.AimSeconds : World.Dice.Range(0.3f, 1f));
        }
    }

    private void Fall()
    {
        isDead = true;
        Owner.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Enemy);
        Level.OnEnemyGone(this);
    }

    /// <summary>
    /// The flag is handed on to the callbacks because the enemy is already destroyed when its coins
    /// arrive.
    /// </summary>
    private void DropCoin(bool isFromBoss)
    {
        var coin =
            World.Spawn(coinPrefab(), Owner.Position + new Vector3(World.LookDice.Range(-1, 1), 2, World.LookDice.Range(-1, 1)));
        coin.DestroyAfter(CoinLifeSeconds);
        coin.TweenPosition(Axis.Y, coin.Position.Y + CoinRise, CoinRiseSeconds).OnComplete(() =>
        {
            coin.TweenPosition(GameMaster.Instance.posCoinUI.Position, CoinFlightSeconds);
            coin.Children[0].TweenRotation(Vector3.Zero, CoinFlightSeconds);
            coin.TweenScale(0.05f, CoinFlightSeconds).OnComplete(() => Credit(isFromBoss));
        });
    }
}
