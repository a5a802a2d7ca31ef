/*
 * Plays whole battles on prepared levels and checks the stats, the outcome, the rewards and the
 * camera. A test opens a level, lets the bot's LevelPlay run to a chosen moment with Until, looks
 * at or changes the live battle, and then plays on to the end. The names Battle, Crowd, IsFighting
 * and IsAtRoadsEnd come from Sights and read the running game, so they are only of use while that
 * game is open.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Boss;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Weapons;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Play;

public sealed class BattleTests
{
    [Fact]
    public void The_hero_fights_with_the_players_stats_and_his_weapons_bonus()
    {
        // The stats are set in prepare because they must be in place before the level opens.
        using var game = Levels.Open(Levels.Plain, prepare: () =>
            (PlayerPrefsUtil.ATKLevel, PlayerPrefsUtil.DEFLevel, PlayerPrefsUtil.CurrentWeaponItem) = (2, 3, "Uzi"));
        new LevelPlay(game).Until(() => IsAtRoadsEnd, "the road's end");
        // The hero is the first of the allies; the troop behind him shows the figures without
        // upgrades or weapon.
        var (hero, troop) = (Battle.AllyCrowd[0], Battle.AllyCrowd[1]);
        Assert.Equal((22, 33, 38.3f), (hero.power, hero.armor, hero.blood));
        Assert.Equal((10, 1, 10), (troop.power, troop.armor, troop.blood));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_lost_battle_is_replayed_against_its_survivors(int damageMode)
    {
        using var game = Levels.Open(Levels.Plain, Levels.Troops(20, 11), () => PlayerPrefsUtil.TypeBattleFight = damageMode);
        Assert.Equal("lost", new LevelPlay(game).Play().Outcome);
        // The records are copied out as text before the replay, which works on the same enemies.
        // Between 1 and 19 of the 20 must be left, or the comparison would prove little.
        var survivors = Battle.EnemyCrowd.Select(enemy => enemy.toString()).ToList();
        Assert.InRange(survivors.Count, 1, 19);
        Assert.All(Battle.EnemyCrowd, enemy => Assert.Equal(AnimationStates.Dancing, enemy.Animator.currentState));

        var replay = new LevelPlay(game).Until(() => IsAtRoadsEnd, "the road's end");
        Assert.Equal(survivors, Battle.EnemyCrowd.Select(enemy => enemy.toString()));
        Assert.All(Battle.EnemyCrowd, enemy => Assert.Equal(AnimationStates.Idle, enemy.Animator.currentState));
        Assert.Equal("won", replay.Play().Outcome);

        game.ReachMenu();
        // The two counts belong together: 20 different troops mean that none was lost, and 20
        // entries that none was put back twice.
        Assert.Equal(20, PoolEnemy.Instance.Troops.Free.Distinct().Count());
        Assert.Equal(20, PoolEnemy.Instance.Troops.Free.Count);
    }

    [Fact]
    public void The_player_wins_when_the_last_of_both_sides_fall_together()
    {
        using var game = Levels.Open(Levels.Plain, Levels.Troops(1, 10));
        var play = new LevelPlay(game).Until(() => IsAtRoadsEnd, "the road's end");
        // The loop goes over a slice, since KillAnAlly takes members out of the crowd. Only the
        // hero is left to fight the one enemy.
        foreach (var troop in Crowd.AlliesCrowd[1..])
            Crowd.KillAnAlly(troop);
        play.Until(() => IsFighting, "a fight");
        // With so little blood on both sides, the next blows fell both at once.
        Battle.AllyCrowd[0].blood = Battle.EnemyCrowd[0].blood = 0.001f;
        Assert.Equal("won", play.Play().Outcome);
        Assert.Single(Battle.AllyCrowd);
    }

    [Fact]
    public void A_boss_shows_its_health_and_pays_three_diamonds_and_an_attack_chance()
    {
        using var game = Levels.Open(Levels.WithBoostAndBoss);
        var (diamonds, chances) = (PlayerPrefsUtil.CurrentDiamond, PlayerPrefsUtil.CurrentChanceAttack);
        var play = new LevelPlay(game).Until(() => IsFighting, "a fight").For(2);
        var (boss, bar) = (Battle.EnemyCrowd[0], game.World.Find<HealthBarDisplay>()!);
        // The boss starts with 88, so two seconds into the fight it must have lost some blood but
        // still live. The bar shows the whole part as its number and the share of 88 as its fill.
        Assert.InRange(boss.blood, 1, 87);
        Assert.Equal(($"{(int)boss.blood}", boss.blood / 88), (bar.Number.Text, bar.Fill.Fill));

        Assert.Equal("won", play.Play().Outcome);
        Assert.Null(game.World.Find<HealthBarDisplay>());
        Assert.Equal((diamonds + 3, chances + 1), (PlayerPrefsUtil.CurrentDiamond, PlayerPrefsUtil.CurrentChanceAttack));
        Assert.Equal(1, PlayerPrefsUtil.memTypeBoss);
    }

    [Theory]
    [InlineData(Levels.Plain, 0)]
    [InlineData(Levels.WithBoostAndBoss, 1)]
    [InlineData(Levels.WithRightTurn, 2)]
    [InlineData(5, 3)]
    public void The_shots_of_a_victory_frame_the_armies_the_gate_and_the_hero(int level, int castle)
    {
        using var game = Levels.Open(level, prepare: () => PlayerPrefsUtil.memCastleCurr = castle);
        var play = new LevelPlay(game).Until(() => IsFighting, "a fight");
        Assert.All(Battle.AllyCrowd.Concat(Battle.EnemyCrowd), fighter => AssertFramed(fighter.Owner));

        // By now the gate itself is inactive, so its anchor stands in for it in the picture.
        play.Until(() => !Battle.gate.IsActive, "the gate's fall");
        AssertFramed(Battle.gateAnchor);
        play.Play();
        // The hero must have reached his place for the dance, or framing the anchor would say
        // nothing about him.
        Assert.True(Vector3.Distance(Battle.heroDanceAnchor.Position, Battle.AllyCrowd[0].Owner.Position) < 0.01f);
        AssertFramed(Battle.heroDanceAnchor);
    }

    [Fact]
    public void The_shot_of_a_defeat_frames_the_dancers()
    {
        // Nine such troops are too strong for the bot, and the turn in the road tests the camera
        // in another direction.
        using var game = Levels.Open(Levels.WithRightTurn, Levels.Troops(9, 200));
        Assert.Equal("lost", new LevelPlay(game).Play().Outcome);
        Assert.All(Battle.EnemyCrowd, enemy => AssertFramed(enemy.Owner));
    }

    /// <summary>
    /// Looks at the feet and at a point two units above them, so a figure cut off at the head fails
    /// too.
    /// </summary>
    private static void AssertFramed(SceneObject subject) => Assert.True(
        IsOnScreen(subject.Position) && IsOnScreen(subject.Position + 2 * Vector3.Up),
        $"{subject} is at pixel {World.Current.Camera!.ToScreen(subject.Position)}.");
}
