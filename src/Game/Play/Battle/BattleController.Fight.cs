/*
 * Deals the damage of the fight and decides who takes part in it. Fight is one step of the loop:
 * it sums the power of each crowd, shares it among the engaged fighters of the other side and
 * removes the fallen. After losses, the other side aims anew and replacements are pulled from the
 * waiting list. The whole crowd deals damage, but only fighters in listAllyfighted and
 * listEnemyfighted receive it.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Battle;

// The damage loop, and who is pulled into it.
public sealed partial class BattleController
{
    private const float MostThatArmorBlocks = 0.6f;
    private const int FirstBossLevelWithoutLimit = 10;
    private const int HeroWaitsBehind = 4;
    private const int AttackLevelsPerExtraEnemy = 10;

    private readonly BattlePace pace = new();

    /// <summary>A paced fight is stretched to a least length, and its damage does not fall as fighters die.</summary>
    private bool isPaced;

    private float totalPowerAllies;
    private float totalPowerEnemies;
    private float totalTimeBattle;

    public void AddListAllyfighted(int count)
    {
        var level = PlayerPrefsUtil.Level;
        // On ordinary levels the limit follows the enemies still waiting. It is compared before
        // the pull, so with a limit of 2 and two engaged, one more still joins and makes three.
        var limit = !LevelController.IsBossLevel(level) ? listIdx4fightingEnemy.Count
            : level < FirstBossLevelWithoutLimit ? level / LevelController.LevelsPerBoss
            : int.MaxValue;
        if (listAllyfighted.Count <= limit)
            Pull(listIdx4fightingAlly, listAllyfighted, count, sparesFirst: true);
    }

    public void AddListEnemyfighted(int count)
    {
        // While a hero leads the crowd, every ten attack levels let one more enemy engage: level
        // 25 adds two.
        var extra = AllyCrowd is [{ IsHero: true }, ..] ? PlayerStats.Instance.playerATK.level / AttackLevelsPerExtraEnemy : 0;
        if (listEnemyfighted.Count <= listIdx4fightingAlly.Count + extra)
            Pull(listIdx4fightingEnemy, listEnemyfighted, count, sparesFirst: false);
    }

    private static void Pull(List<BaseEnemyObj> waiting, List<BaseEnemyObj> engaged, int count, bool sparesFirst)
    {
        for (var i = 0; i < count && waiting.Count > 0; i++)
        {
            // While more than four wait, the first in the list is spared: five waiting give
            // indexes 1 to 4, four give 0 to 3.
            var index = World.Dice.Range(sparesFirst && waiting.Count > HeroWaitsBehind ? 1 : 0, waiting.Count);
            engaged.Add(waiting[index]);
            waiting.RemoveAt(index);
        }
    }

    private static void Hurt(BaseEnemyObj fighter, float damagePerSecond, float factor)
    {
        // Armor takes a fixed amount off the damage, but at most 60 percent. Of 10 damage, armor 3
        // lets 7 through, and armor 8 blocks only 6, so 4 still hurt.
        var unblocked = damagePerSecond - MathF.Min(MostThatArmorBlocks * damagePerSecond, fighter.armor);
        fighter.blood -= factor * (Time.Step * unblocked * LevelController.Instance.kSubBlood);
    }

    private void Fight()
    {
        // Both sums are taken before anyone is hurt, so fighters who fall in this step still deal
        // their damage.
        var (allyPower, enemyPower) = (GetAllyCrowdDPS(), GetEnemyCrowdDPS());
        var factor = isPaced ? pace.FactorAt(MathF.Max(allyPower, enemyPower)) : 1;
        totalTimeBattle += Time.Step;
        // Enemies come first, because HurtAllies checks whether any are left before it lets the
        // last ally die.
        var enemiesFallen = HurtEnemies(isPaced ? totalPowerAllies : allyPower, factor);
        var alliesFallen = HurtAllies(isPaced ? totalPowerEnemies : enemyPower, factor);
        if (enemiesFallen > 0)
        {
            UpdateTargetsAlly();
            AddListEnemyfighted(enemiesFallen);
        }
        if (alliesFallen > 0)
        {
            UpdateTargetsEnemy();
            AddListAllyfighted(alliesFallen);
        }
    }

    /// <summary>Shares the damage among the engaged enemies and returns how many fell.</summary>
    private int HurtEnemies(float power, float factor)
    {
        // Counted once, so the shares stay equal when somebody falls on the way: 100 power on four
        // enemies is 25 each. With nobody engaged the loop is skipped and the damage is lost.
        var engaged = listEnemyfighted.Count;
        // Runs backwards because KillEnemy removes the enemy from this very list.
        for (var i = engaged - 1; i >= 0; i--)
        {
            var enemy = listEnemyfighted[i];
            Hurt(enemy, power / engaged, factor);
            if (enemy.Owner == hpBoss?.Owner)
                ShowBossBar(enemy.blood, enemy.originBlood);
            if (enemy.blood <= 0)
                KillEnemy(enemy);
        }
        return engaged - listEnemyfighted.Count;
    }

    /// <summary>
    /// Mirrors HurtEnemies, except that a spared last ally stays in the lists with no blood left
    /// and is not counted as fallen.
    /// </summary>
    private int HurtAllies(float power, float factor)
    {
        var engaged = listAllyfighted.Count;
        for (var i = engaged - 1; i >= 0; i--)
        {
            var ally = listAllyfighted[i];
            Hurt(ally, power / engaged, factor);
            // When the last of both sides fall in one frame, the player wins.
            if (ally.blood <= 0 && (EnemyCrowd.Count > 0 || AllyCrowd.Count > 1))
                KillAlly(ally);
        }
        return engaged - listAllyfighted.Count;
    }

    private void KillEnemy(BaseEnemyObj enemy)
    {
        // A boss plays its own death through its animator and takes its bar along. Other enemies
        // need a CharactersDeathFX on their object.
        if (enemy.Animator is BossAnimator boss)
        {
            hpBoss?.hpBar?.Destroy();
            boss.OnDeadTrigger();
        }
        else
        {
            enemy.Owner.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Enemy);
        }
        EnemyCrowd.Remove(enemy);
        // Left in this list, a dead enemy would go on soaking up a share of the damage.
        listEnemyfighted.Remove(enemy);
    }

    private void KillAlly(BaseEnemyObj ally)
    {
        ally.Owner.Get<CharactersDeathFX>().DisplayDeathFX(CharactersDeathFX.CharType.Allied);
        AllyCrowd.Remove(ally);
        listAllyfighted.Remove(ally);
        Crowd.Dismiss(ally.Owner);
    }
}
