/*
 * Plays for a long time and checks that nothing piles up and nobody gets stuck. One test takes the
 * same player to level 10 and then on to level 40, and compares the load measured in the menu each
 * time. The other lets a Monkey press at random for twenty minutes, where anything thrown fails
 * the test by itself.
 */
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play.Weapons;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using Xunit.Abstractions;

namespace MusterRoad.Game.Tests;

public sealed class EnduranceTests(ITestOutputHelper output)
{
    [Fact]
    public void Forty_levels_leave_no_more_behind_than_ten()
    {
        using var player = TestGame.Start();
        var early = MeasureInMenuAfter(player, 10);
        var late = MeasureInMenuAfter(player, 40);
        output.WriteLine($"After level 10: {early}\nAfter level 40: {late}");

        // The margins allow some growth, but a leak that adds a little with each level would
        // outgrow them over the thirty levels between.
        Assert.InRange(late.Objects, 0, early.Objects * 1.1);
        Assert.InRange(PoolEnemy.Instance.Owner.Children.Count, 0, 41);
        Assert.InRange(late.Tweens, 0, early.Tweens + 30);
        Assert.InRange(late.Sequences, 0, early.Sequences + 10);
        Assert.InRange(late.Megabytes, 0, early.Megabytes + 15);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_presses_throw_nothing_overdraw_nothing_and_never_trap_the_player(int seed)
    {
        using var player = TestGame.Start(Monkey.MakeRich, seed);
        Assert.InRange(new Monkey(player).Play(minutes: 20).Count, 15, int.MaxValue);
    }

    private static Load MeasureInMenuAfter(Player player, int level)
    {
        // Count is there to run through the attempts; the number is not needed.
        _ = new Campaign(player).Play(level).Count();
        var world = player.Wait(6).World;
        // Later roads are longer, and the pools grow until the longest road and the largest army fit.
        Component[] growing = [LevelController.Instance, PoolEnemy.Instance, EnvironmentPooling.Instance];
        var objects = world.Root.Subtree().Count() - growing.Sum(part => part.Owner.Subtree().Count());
        // The forced collection keeps garbage out of the figure, and the shift by 20 turns bytes
        // into megabytes.
        return new(objects, world.Tweens.Count, world.Sequences.Count, GC.GetTotalMemory(forceFullCollection: true) >> 20);
    }

    private sealed record Load(int Objects, int Tweens, int Sequences, long Megabytes);
}
