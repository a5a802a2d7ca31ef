/*
 * Checks the life of scene objects: the order of component callbacks, destruction, faults, timed
 * sequences and pausing. Components that only record or forward their callbacks stand in for game
 * code, and the diary shows what ran and in which order. ReadDiary also empties the diary, so each
 * reading covers what happened since the last one. World.Step advances one frame at a time, while
 * spawning, showing and restarting act between frames.
 */
namespace MusterRoad.Engine.Tests.Scene;

public sealed class LifeTests : WorldTest
{
    [Fact]
    public void A_built_tree_is_inert_until_spawned_and_is_created_whole_before_it_is_enabled()
    {
        var parent = new SceneObject("a").With(new Witness(Diary));
        parent.Add("b").With(new Witness(Diary));
        // Hidden from the start, so it gets no callbacks on spawning, and its creation is put off
        // until it is first shown.
        var sleeper = parent.Add("c").With(new Witness(Diary)).Hidden();
        Step();
        Assert.Equal("", ReadDiary());

        World.Spawn(parent);
        Step();
        Assert.Equal("create a, create b, enable a, enable b, first a, first b, frame a, frame b, late a, late b", ReadDiary());

        sleeper.Show();
        parent.Restart();
        // No step lies between, so showing and restarting call back at once. A restart disables
        // the whole tree before enabling it again, and repeats neither creation nor the first
        // frame.
        Assert.Equal("create c, enable c, disable a, disable b, disable c, enable a, enable b, enable c", ReadDiary());
        Step();
        Assert.Equal("first c, frame a, frame b, frame c, late a, late b, late c", ReadDiary());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_rescued_children()
    {
        var pool = Spawn("pool");
        var castle = Spawn("castle");
        var (troop, boss) = (castle.Add("troop"), castle.Add("boss"));
        // Runs while the castle is being destroyed, the last moment at which a child can be moved
        // out and kept.
        castle.Attach(new Script { Destroyed = () => troop.MoveUnder(pool) });

        castle.Destroy();
        Assert.True(boss.Exists());
        // Objects still exist until the frame ends, but searches stop finding them as soon as they
        // are marked.
        Assert.Null(World.Find<Script>());
        Step();
        Assert.False(castle.Exists() || boss.Exists());
        Assert.True(troop.IsLive);
        Assert.Equal([pool], World.Root.Children);
    }

    [Fact]
    public void An_exception_in_one_callback_does_not_stop_the_frame()
    {
        Spawn("a", new Script { Frame = () => throw new InvalidOperationException() });
        Spawn("b", new Script { Frame = () => Diary.Add("b") });
        Step(2);
        Assert.Equal("b, b", ReadDiary());
        // Taking the two faults out claims them. Any left in the list would fail the test when the
        // world is disposed.
        Assert.Equal(2, Faults.RemoveAll(fault => fault is InvalidOperationException));
    }

    [Fact]
    public void A_sequence_runs_at_once_keeps_its_waits_and_ends_with_a_switch_off()
    {
        var script = new Script();
        var owner = Spawn("a", script);
        script.Run(Steps());
        Step(40);
        // The first entry is written inside Run at frame 0. One frame later comes 1, and half a
        // second is 30 frames more, giving 31.
        Assert.Equal("0, 1, 31", ReadDiary());
        // The sequence is now in its wait of one second, due at frame 91. The 120 steps below go
        // past that, so silence means that it has ended.
        owner.Restart();
        Step(120);
        Assert.Equal("", ReadDiary());
        Assert.Equal(0, World.Sequences.Count);

        IEnumerator<Wait> Steps()
        {
            foreach (var wait in (Wait[])[Wait.Frame, Wait.Seconds(0.5f), Wait.Seconds(1), Wait.Frame])
            {
                Diary.Add($"{World.Frame}");
                yield return wait;
            }
        }
    }

    /// <summary>
    /// The ad ignores the pause only through its parent, which shows that the setting reaches down
    /// the tree.
    /// </summary>
    [Fact]
    public void A_pause_holds_steps_sequences_and_tweens_except_below_what_ignores_it()
    {
        var overlay = Spawn("overlay");
        overlay.IgnoresPause = true;
        foreach (var item in (SceneObject[])[Spawn("game"), overlay.Add("ad")])
        {
            item.Attach(new Script { Frame = () => Diary.Add($"frame {item.Name}") })
                .After(0, () => Diary.Add($"wait {item.Name}"));
            item.TweenScale(2, 0).OnComplete(() => Diary.Add($"tween {item.Name}"));
        }
        World.IsPaused = true;
        Step();
        Assert.Equal("frame ad, wait ad, tween ad", ReadDiary());
        World.IsPaused = false;
        Step();
        // The ad's wait and tween ended during the pause, so only its frame callback appears
        // again. Within a step, frame callbacks come first, then waits, then tweens.
        Assert.Equal("frame game, frame ad, wait game, tween game", ReadDiary());
    }

    private sealed class Script : Component
    {
        public Action? Frame { get; init; }

        public Action? Destroyed { get; init; }

        protected override void OnFrame() => Frame?.Invoke();

        protected override void OnDestroy() => Destroyed?.Invoke();
    }

    private sealed class Witness(List<string> diary) : Component
    {
        protected override void OnCreate() => diary.Add($"create {Owner.Name}");

        protected override void OnEnable() => diary.Add($"enable {Owner.Name}");

        protected override void OnFirstFrame() => diary.Add($"first {Owner.Name}");

        protected override void OnFrame() => diary.Add($"frame {Owner.Name}");

        protected override void OnLateFrame() => diary.Add($"late {Owner.Name}");

        protected override void OnDisable() => diary.Add($"disable {Owner.Name}");
    }
}
