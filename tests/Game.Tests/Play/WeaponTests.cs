/*
 * Fires the hero's and the bosses' weapons in a real level and checks the pools and limits behind
 * them. Tests reach the game through its singletons, so a level has to be open before a bullet or
 * enemy is spawned. Hits are read from a counter component that PlaceEnemy attaches to a pooled
 * enemy, and game time is advanced by hand between the steps.
 */
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Weapons;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Play;

public sealed class WeaponTests
{
    private static PoolingBullet Bullets => PoolingBullet.Instance;

    [Fact]
    public void Every_weapon_hits_what_stands_before_the_hero_and_goes_out_when_he_stops()
    {
        using var game = Levels.Open(Levels.Plain);
        var target = PlaceEnemy(z: 5);
        foreach (var weapon in Armoury.All)
        {
            // One target serves the whole armoury and its count is not reset, so a weapon is
            // judged by the increase.
            var hitsBefore = target.damageCount;
            game.World.Find<HeroEquipment>()!.EquipWeapon(weapon.Name, isWeaponUnlocked: true);
            Crowd.CharacterAnimators[0].OnShoot1Trigger(instantAct: true);
            game.Wait(2.1f);
            Assert.True(target.damageCount > hitsBefore, weapon.Name);

            Crowd.CharacterAnimators[0].OnIdleTrigger(instantAct: true);
            // No time passes between the idle trigger and these checks, so a beam or flame has to
            // be gone at once.
            Assert.Null(game.World.Find<LaserBeam>());
            Assert.Null(game.World.Find<FlameThrowerBullet>());
            // Bullets live for about a second. Waiting longer keeps a late hit from being credited
            // to the next weapon.
            game.Wait(1.1f);
        }
    }

    /// <summary>
    /// The unknown stored name is replaced by AK47Classic when the game starts. Previewing the
    /// Laser then changes only what the hands hold, not the stored name or the gun in the player's
    /// stats.
    /// </summary>
    [Fact]
    public void A_previewed_weapon_is_held_but_neither_stored_nor_fought_with()
    {
        using var game = Levels.Open(Levels.Plain, prepare: () => PlayerPrefsUtil.CurrentWeaponItem = "No such weapon");
        var hands = game.World.Find<HeroEquipment>()!;
        hands.EquipWeapon("Laser", isWeaponUnlocked: false);
        Assert.Equal("Laser", hands.currentWeapon!.weaponName);
        Assert.Equal("AK47Classic", PlayerPrefsUtil.CurrentWeaponItem);
        Assert.Equal("AK47Classic", PlayerStats.Instance.currentGunInfo!.weaponName);
    }

    /// <summary>
    /// The pools end with 50 pink bullets and 10 troops free. Had the second return been accepted,
    /// they would hold 51 and 11.
    /// </summary>
    [Fact]
    public void What_is_given_back_twice_is_free_once()
    {
        using var game = Levels.Open(Levels.Plain);
        var bullet = Bullets.SpawnBullet(Vector3.Up, Layers.AllyBullet, Vector3.Up, GunKind.Straight, PoolKind.Pink);
        var troop = PoolEnemy.Instance.spawnEnemy(Vector3.Forward * 9, game.World.Root);
        for (var time = 0; time < 2; time++)
        {
            Bullets.DeSpawnBullet(bullet, PoolKind.Pink);
            PoolEnemy.Instance.deSpawnEnemy(troop);
        }
        // Outlasts the bullet's own lifetime, so its timed return cannot add it a second time
        // either.
        game.Wait(2);
        Assert.Equal((50, 10), (Bullets[PoolKind.Pink].Free.Count, PoolEnemy.Instance.Troops.Free.Count));
    }

    [Fact]
    public void Bullets_come_back_after_a_second_and_a_reused_one_hits_nothing_on_its_way_to_the_gun()
    {
        using var game = Levels.Open(Levels.Plain);
        var target = PlaceEnemy(z: 5);
        // These start at z 8, beyond the target at z 5, and fly away from it. All 51 have to be
        // free again after their second, with none lost or counted twice.
        for (var i = 0; i < 51; i++)
            Bullets.SpawnBullet(new(0, 1, 8), Layers.AllyBullet, Vector3.Forward, GunKind.Straight);
        game.Wait(1.05f);
        Assert.Equal(51, Bullets[PoolKind.Normal].Free.Count);

        // The reused bullet jumps from beyond the target to z 2 and flies on backwards. A hit
        // could only come from treating that jump as flight through z 5.
        Bullets.SpawnBullet(new(0, 1, 2), Layers.AllyBullet, Vector3.Back, GunKind.Straight);
        game.Wait(0.5f);
        Assert.Equal(0, target.damageCount);
    }

    /// <summary>
    /// Bosses stand on multiples of three, so the number killed before is level / 3 - 1: level 12
    /// has 3 behind it. Level 24 carries the AKM of level 3 again.
    /// </summary>
    [Theory]
    [InlineData(3, 0, BossGuns.AKM)]
    [InlineData(6, 1, BossGuns.Dual_Pistol)]
    [InlineData(12, 3, BossGuns.Gatling)]
    [InlineData(15, 4, BossGuns.Nova)]
    [InlineData(18, 5, BossGuns.Bazooka)]
    [InlineData(21, 6, BossGuns.Canon)]
    [InlineData(24, 7, BossGuns.AKM)]
    public void Each_boss_carries_the_gun_of_its_level_and_fires_it(int level, int bossesKilled, BossGuns gun)
    {
        using var game = Levels.Open(level, prepare: () => PlayerPrefsUtil.memTypeBoss = bossesKilled);
        var boss = game.World.Find<BossAnimator>()!;
        Assert.Equal(gun, boss.currentGun);

        boss.OnShoot1Trigger(instantAct: true);
        game.WaitUntil(() => Shot() is not null, "a shot", seconds: 3);
        // Kept in a variable, because a second search might find a later shot and measure the
        // wrong one.
        var shot = Shot()!;
        var from = shot.Position;
        game.Wait(0.5f);
        // The dot product is the distance flown along the boss's facing, so more than one unit in
        // half a second is asked for.
        Assert.True(Vector3.Dot(shot.Position - from, boss.Owner.Forward) > 1, "The shot does not go the way the boss faces.");

        // Guns fire either bullets or rockets, so both are looked for.
        SceneObject? Shot() => game.World.Find<BulletController>()?.Owner ?? game.World.Find<RocketController>()?.Owner;
    }

    /// <summary>
    /// The ally side may start at 0 and 0.2 seconds but not at 0.1. At 0.8 its first effect has
    /// ended and its second, then 0.6 old, still counts; the enemy side's only one has ended too,
    /// which gives 1 and 0.
    /// </summary>
    [Fact]
    public void One_blood_effect_starts_in_a_fifth_of_a_second_on_each_side()
    {
        using var game = Levels.Open(Levels.Plain);
        var blood = game.World.Find<BloodFXDelayer>()!;
        Assert.True(blood.IncreasePlayingAllyBloodFx() && blood.IncreasePlayingEnemyBloodFx());
        game.Wait(0.1f);
        Assert.False(blood.IncreasePlayingAllyBloodFx());
        game.Wait(0.1f);
        Assert.True(blood.IncreasePlayingAllyBloodFx());
        game.Wait(0.6f);
        Assert.Equal((1, 0), (blood.PlayingAllyBloodFx, blood.PlayingEnemyBloodFx));
    }

    /// <summary>
    /// Needs an open game, since both the pool and the current world belong to it.
    /// </summary>
    private static HitCounter PlaceEnemy(float z) =>
        PoolEnemy.Instance.spawnEnemy(Vector3.Forward * z, World.Current.Root).Owner.Attach(new HitCounter());

    /// <summary>
    /// Stands on the enemy as its hit counter, so a test can read the number of hits directly.
    /// </summary>
    private sealed class HitCounter : Component, IHitCounter
    {
        public int damageCount { get; set; }
    }
}
