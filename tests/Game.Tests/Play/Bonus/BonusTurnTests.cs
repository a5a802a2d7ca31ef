/*
 * Covers the bonus turns: the gold maps, which end at a treasure, and the arena, where taps call
 * up soldiers against waves of enemies. Every test starts a game from a save on a bonus map, the
 * arena ones through InArena. The bot then plays the turn, or the test taps by itself and reads
 * the arena's lists. Coins and Arena are read anew from the live instances at each use.
 */
using MusterRoad.Content.Weapons;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Bonus.Arena;
using MusterRoad.Game.Play.Bonus.Gold;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;

namespace MusterRoad.Game.Tests.Play.Bonus;

public sealed class BonusTurnTests
{
    /// <summary>
    /// Makes one test case for each weapon in the armoury, so a new weapon is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Weapons => [.. Armoury.All.Select(weapon => weapon.Name)];

    private static BonusLevelController Arena => BonusLevelController.Instance;

    private static int Coins => PlayerStats.Instance.currentCoins;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_gold_map_ends_with_300_coins_from_the_chest_and_the_bonus_reward(int map)
    {
        using var player = TestGame.Start(() => Saves.OnBonusMap(map));
        var play = new LevelPlay(player).Until(() => Sights.IsAtRoadsEnd, "the treasure").For(3.5f);
        Assert.All(Sights.Crowd.AlliesCrowd, member => Assert.True(Sights.IsOnScreen(member.Position)));
        // Counted only at the treasure, so that coins picked up on the way do not enter the sum.
        var before = Coins;
        Assert.Equal("won", play.Play().Outcome);
        Assert.Equal(before + 300 + 100 + 400, Coins);
        Assert.Equal((7, false), (PlayerPrefsUtil.Level, LevelController.IsBonusTurn));
    }

    /// <summary>
    /// The first row takes slots 0 to 10, so the twelfth stands in the middle one row, or 1.5,
    /// further back. With the anchor at x 50 it must still lie on the road, at 6.5 and five rows
    /// back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(50, 6.5f, 5)]
    public void The_treasure_s_rows_hold_eleven_and_an_anchor_off_the_road_still_gives_slots(
        float anchorX, float twelfthX, int twelfthRow)
    {
        using var player = TestGame.Start(() => Saves.OnBonusMap(0));
        var anchor = FinalBonusCtr.Instance.deployingAnchorAlly;
        anchor.Position = anchor.Position with { X = anchorX };
        var slots = FinalBonusCtr.Instance.GenAllyPositions().Take(12).ToList();
        Assert.Equal(twelfthX, slots[11].X);
        Assert.Equal(anchor.Position.Z - 1.5f * twelfthRow, slots[11].Z);
    }

    [Fact]
    public void Soldiers_come_one_a_second_in_rows_of_five_up_to_fourteen()
    {
        using var player = InArena();
        // The second tap comes after half a second and must not bring a second soldier.
        player.Tap(Screen.Centre).Wait(0.5f).Tap(Screen.Centre);
        Assert.Equal(1, Arena.allyCount);
        for (var tap = 0; tap < 16; tap++)
        {
            // Wiping out the damage before each tap keeps everybody alive, so the limit and not
            // the enemy decides the count.
            Arena.listAllies.ForEach(ally => ally.damageCount = 0);
            player.Wait(1.05f).Tap(Screen.Centre);
        }
        // The hero comes first in the list and is skipped. Doubling, rounding and halving brings
        // each place to the nearest half unit.
        var slots = Arena.listAllies.Skip(1).Select(ally => Vector3.Round(ally.Owner.Position * 2) / 2).ToList();
        Assert.Equal(14, slots.Count);
        Assert.Equal([new(-4, 0, 12), new(4, 0, 12), new(-4, 0, 10.5f)], (Vector3[])[slots[0], slots[4], slots[5]]);

        // With the hero at 0, ally 2 is the soldier of slots[1]. His death frees that place, and
        // the next soldier, added at the end of the list, must walk to it.
        Arena.listAllies[2].damageCount = 25;
        player.Step().Tap(Screen.Centre).Wait(3.1f);
        Assert.True(Vector3.Distance(slots[1], Arena.listAllies[^1].Owner.Position) < 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_held_arena_pays_for_every_enemy_and_has_a_boss_from_the_second_visit_on(int visits, int bosses)
    {
        using var player = InArena(() => PlayerPrefsUtil.FirstPlayBonusLevel = visits);
        Assert.Equal("won", new LevelPlay(player).Play().Outcome);
        // The enemy count includes the boss, who is taken off because he pays 305 instead of 30.
        // Forty enemies and no boss make 1200, and with the closing 300 that is 1500.
        Assert.InRange(Arena.currentEnemy - bosses, 40, 45);
        Assert.Equal(30 * (Arena.currentEnemy - bosses) + 305 * bosses + 100 + 200, Coins);
        Assert.Equal(1 + bosses, PlayerPrefsUtil.currentMemBossGun);
    }

    [Fact]
    public void A_lost_arena_closes_the_turn_without_being_reported_as_won()
    {
        List<string> log = [];
        // Listening starts before the game does, so that lines from the start are caught as well,
        // and ends only after the menu is reached.
        Log.Written += Note;
        using var player = InArena();
        var outcome = new LevelPlay(player, isBlind: true).Play().Outcome;
        player.ReachMenu();
        Log.Written -= Note;

        Assert.Equal(("lost", false), (outcome, LevelController.IsBonusTurn));
        Assert.Contains(log, line => line.Contains("play_bonus"));
        Assert.DoesNotContain(log, line => line.Contains("bonus_win"));
        Assert.Null(player.World.Find<EnemyLevelBonus>());

        void Note(LogLevel level, string line) => log.Add(line);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_hero_alone_kills_enemies_with_any_weapon(string weapon)
    {
        using var player = InArena(() => PlayerPrefsUtil.CurrentWeaponItem = weapon);
        player.Tap(Screen.Centre);
        // Takes out the one soldier the tap brought, so that any kill is the hero's.
        Arena.listAllies[1].damageCount = 25;
        // The end of the turn stops the wait too, so a weapon that kills nobody fails at the check
        // below.
        player.WaitUntil(() => Arena.enemyDeathCount > 0 || BonusLevelController.IsOver, "a kill");
        Assert.NotEqual(0, Arena.enemyDeathCount);
    }

    /// <summary>Past the splash.</summary>
    private static Player InArena(Action? prepare = null) => TestGame.Start(() =>
    {
        // The save comes first, so that prepare can overrule it.
        Saves.OnBonusMap(Saves.ArenaMap);
        prepare?.Invoke();
    }).Wait(2.1f);
}
