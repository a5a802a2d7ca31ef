/*
 * Sets up the two armies before the fight. SpawnBoss runs while the level is built and puts the
 * boss into EnemyCrowd; OnPreBattle later reads the player's crowd into AllyCrowd, gives those
 * fighters their figures and adds the enemy troops behind the boss. The waiting lists filled here
 * hold the same fighter objects as the crowds, so figures set by Arm show up in both. Balancing
 * needs both sides complete, and the boss bar is filled after it, from the figures that balancing
 * leaves.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Battle;

// Drawing up both sides.
public sealed partial class BattleController
{
    private const float BossBehindAnchor = 10;
    private const float BattleFogStart = 100;
    private const float BattleFogEnd = 130;
    private const float FogSeconds = 2;

    /// <summary>Places the boss while the level is built. In the special case the direction follows from the heading.</summary>
    public void SpawnBoss(bool specialCase, BaseEnemyObj data, Vector3 tempoForwardDirection, float tempoDirectionHeading)
    {
        // The heading must match exactly: with 90 and the anchor at (0, 0, 50), the boss stands at
        // (10, 0, 50). Another heading, such as 45, gives no direction, so the boss stands on the
        // anchor itself.
        var direction = !specialCase ? tempoForwardDirection : tempoDirectionHeading switch
        {
            0 => Vector3.Forward,
            90 => Vector3.Right,
            -90 => Vector3.Left,
            _ => Vector3.Zero,
        };
        var position = deployingEnemiesAnchor.Position + direction * BossBehindAnchor;
        var boss = World.Spawn(bossPrefab(), position, new(0, tempoDirectionHeading + 180, 0), Owner).Get<BaseEnemyObj>();
        boss.CopyFrom(data);
        EnemyCrowd.Add(boss);
    }

    public void OnPreBattle()
    {
        Run(LerpFog());
        MusterAllies();
        foreach (var ally in AllyCrowd)
            Arm(ally);
        MusterEnemies();
        // The steps below read the first fighter of a side and would throw on an empty one.
        // CheckLosing settles such a battle once the fighting state is reached.
        if (!HasBothSides)
            return;
        LogSides("");
        if (PlayerPrefsUtil.IsSecondPlay == 0)
            Balance(PlayerPrefsUtil.Level);
        hpBoss = BossHealthBar.Instance;
        ShowBossBar(EnemyCrowd[0].blood, EnemyCrowd[0].originBlood);
    }

    /// <summary>Pushes the fog back, so that the whole castle is seen.</summary>
    private static IEnumerator<Wait> LerpFog()
    {
        for (var seconds = 0f; seconds < FogSeconds;)
        {
            seconds += Time.Step;
            // The blend starts from the fog's current value, not from a stored one, so the steps
            // compound and the fog is at its goal when seconds is about 1, before the loop ends.
            World.Fog.Start = Maths.Lerp(World.Fog.Start, BattleFogStart, seconds);
            World.Fog.End = Maths.Lerp(World.Fog.End, BattleFogEnd, seconds);
            yield return Wait.Frame;
        }
    }

    private static void Arm(BaseEnemyObj ally)
    {
        if (!ally.IsHero)
        {
            var troop = LevelController.Instance.alliesInfo;
            (ally.blood, ally.power, ally.armor) = (troop.blood, troop.power, troop.armor);
            return;
        }
        var stats = PlayerStats.Instance;
        float percent = stats.currentGunInfo?.damage ?? 0;
        ally.power = stats.playerATK.value + stats.playerATK.value * percent / 100;
        ally.armor = stats.playerDEF.value + stats.playerDEF.value * percent / 100;
        // Blood builds on the raised armor, so it is set last. With ATK 50, DEF 10 at level 3 and
        // a gun of 20, power is 60, armor 12 and blood 30 + 5 + 2.4 = 37.4. Without a gun, percent
        // is 0.
        ally.blood = stats.playerDEF.level * 10 + 5 + ally.armor * percent / 100;
    }

    private void MusterAllies()
    {
        AllyCrowd.Clear();
        AllyCrowd.AddRange(Crowd.AlliesCrowd.Select(member => member.Get<BaseEnemyObj>()));
        listIdx4fightingAlly.Clear();
        listIdx4fightingAlly.AddRange(AllyCrowd);
    }

    private void MusterEnemies()
    {
        // EnemyCrowd is not cleared first, because the boss from SpawnBoss is already in it and
        // has to stay at index 0.
        foreach (var record in LevelController.Instance.ListEnemys)
        {
            // The point is drawn before the type check, so a skipped record uses up a roll too;
            // moving this line would shift the later rolls.
            var point = Maths.Lerp(leftSpawner.Position, rightSpawner.Position, World.Dice.Range(0f, 1f));
            if (record.typeEnemy != BaseEnemyObj.Troop)
                continue;
            var troop = PoolEnemy.Instance.spawnEnemy(point, Owner);
            troop.Owner.Angles = FacingBack;
            troop.CopyFrom(record);
            EnemyCrowd.Add(troop);
        }
        listIdx4fightingEnemy.Clear();
        listIdx4fightingEnemy.AddRange(EnemyCrowd);
    }

    private void Balance(int level)
    {
        const string Rule = "checkplay:=====================================";
        if (Balancing.Toughen(AllyCrowd, EnemyCrowd, level))
        {
            Log.Debug(Rule);
            LogSides("after ");
            Log.Debug(Rule);
        }
        var (ally, boss) = (AllyCrowd[0], EnemyCrowd[0]);
        if (Balancing.ScaleForDisplay(AllyCrowd, boss, level, World.Dice))
        {
            LogSides("after edit ");
            LevelController.Instance.afterEditInfo4Display(
                ally.blood, ally.armor, ally.power, boss.blood, boss.armor, boss.power);
        }
    }

    private void ShowBossBar(float health, float maxHealth)
    {
        if (hpBoss is null)
            return;
        hpBoss.SetActiveHPbar();
        (hpBoss.currentHealth, hpBoss.maxHealth) = (health, maxHealth);
    }

    private void LogSides(string stage)
    {
        // Shows the second ally if there is one, else the first. An empty crowd would give index
        // -1, so both sides must have fighters.
        var (ally, enemy) = (AllyCrowd[Math.Min(1, AllyCrowd.Count - 1)], EnemyCrowd[0]);
        Log.Debug($"checkplay: {stage}atp={GetAllyCrowdDPS()}, atb={GetAllyCrowdHP()}, ata={GetAllyCrowdArmor()}");
        Log.Debug($"checkplay: {stage}apower={ally.power}, ablood={ally.blood}, aarmor={ally.armor}");
        Log.Debug($"checkplay: {stage}etp={GetEnemyCrowdDPS()}, etb={GetEnemyCrowdHP()}, eta={GetEnemyCrowdArmor()}");
        Log.Debug($"checkplay: {stage}epower={enemy.power}, eblood={enemy.blood}, earmor={enemy.armor}");
    }
}
