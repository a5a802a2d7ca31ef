/*
 * Lays single hazards on an empty road and checks whom they kill, how often, and what is left of
 * them. Every test gets its own game, with four members in single file at x 0. Lay puts a piece of
 * road in front of them, RunTo holds the pointer until they reach a depth, and the test then
 * counts the crowd. Where timing matters, a member is placed in the danger by hand instead and the
 * game is stepped on.
 */
using MusterRoad.Content.Road;
using MusterRoad.Content.Traps;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Hazards;
using MusterRoad.Game.Play.Obstacles.Sprung;
using MusterRoad.Playtest;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Game.Tests.Play.Hazards;

/// <summary>A file of four runs straight down the empty start of a road, into whatever the test has put there.</summary>
public sealed class HazardTests : IDisposable
{
    private const int Members = 4;

    /// <summary>
    /// The piece is 50 long and Lay sets its middle at z 25, so a place given as -5 lies at 20 on
    /// the road, and -20 lies at 5.
    /// </summary>
    private static readonly RoadPiece Bare = RoadPiece.Piece(50);

    /// <summary>
    /// The hero is there already, so three more make four. The test framework makes a new instance
    /// for each test, and with it a new game.
    /// </summary>
    private readonly Player player = TestGame.Start(() => Saves.OnRoad("Roadblock")).ReachMenu().Muster(Members - 1, abreast: 1);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, Members, false)]
    public void A_barricade_kills_all_who_run_into_it_unless_they_are_boosted(bool isBoosted, int survivors, bool stands)
    {
        // The boost pad lies 15 before the barricade, so the crowd is boosted when it gets there.
        var barricade = Lay((isBoosted ? Bare.BoostPad(0, -20) : Bare).Barricade(0, -5, 4)).Child("Barricade");
        RunTo(30);
        Assert.Equal((survivors, stands), (Crowd.AlliesCrowd.Count, barricade.Exists()));
    }

    [Fact]
    public void A_keg_takes_one_member_even_of_a_boosted_crowd()
    {
        Lay(Bare.BoostPad(0, -20).Kegs(1, 0, -5));
        RunTo(30);
        Assert.Equal(Members - 1, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void A_neutral_dies_on_a_keg_or_a_saw_and_is_ignored_by_a_nest_without_any_change_to_the_crowd()
    {
        // One neutral stands on the keg, one at the saw and one before the nest. Lay adds the item
        // anchor last, so the second child from the end is the neutral by the nest.
        var piece = Lay(Bare.Kegs(1, -5, 0).StandingSaw(5, 0).GunNest(0, 15)
            .Neutrals(1, -5, 0).Neutrals(1, 5, 0).Neutrals(1, 0, 6));
        // Even on the layer that sets a nest off.
        piece.Children[^2].Child("Body Collider").Layer = Layers.Ally;
        var neutrals = piece.AllInChildren<AllyStatus>().ToList();
        player.Wait(1);
        // In the order laid: keg, saw, nest.
        Assert.Equal([true, true, false], neutrals.Select(neutral => neutral.isDeath));
        Assert.Equal(Members, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void A_member_who_has_left_the_crowd_changes_nothing_by_meeting_a_keg_or_a_nest()
    {
        var piece = Lay(Bare.Kegs(1, -5, 0).GunNest(0, 15));
        Component[] dangers = [piece.FindInChildren<FragileObstacle>()!, piece.FindInChildren<MachineGunObstacle>()!];
        foreach (var danger in dangers)
        {
            // The member leaves the crowd first and is then put on the danger. Two deaths must
            // cost two members; if the danger counted him again, more would be missing.
            var member = Crowd.AlliesCrowd[^1];
            Crowd.KillAnAlly(member);
            member.Position = danger.Owner.Position with { Y = 0 };
        }
        player.Wait(1);
        Assert.Equal(Members - dangers.Length, Crowd.AlliesCrowd.Count);
    }

    /// <summary>
    /// The ramp is at -15. A barricade 4.6 behind it is passed in the air, while one 15 behind it
    /// is met on foot after the landing.
    /// </summary>
    [Theory]
    [InlineData(true, Members)]
    [InlineData(false, 0)]
    public void A_jump_clears_a_barricade_only_before_the_landing(bool isNear, int survivors)
    {
        Lay(Bare.Ramp(-15).Barricade(0, isNear ? -10.4f : 0, 14));
        RunTo(34);
        Assert.Equal(survivors, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void A_bear_trap_snaps_once_and_is_harmless_afterwards()
    {
        var trap = Lay(Bare.BearTrap(0, -15)).Child("Bear Trap");
        // One member is put on the trap and sets it off; the other three then run over the same
        // place and must all live.
        Crowd.AlliesCrowd[1].Position = trap.Position;
        player.Wait(1);
        Assert.Equal(Members - 1, Crowd.AlliesCrowd.Count);
        RunTo(20);
        Assert.Equal(Members - 1, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void A_boulder_waits_for_the_crowd_and_then_rolls_off_the_road()
    {
        var boulder = Lay(Bare.Boulder(20, Side.Left)).Child("Boulder");
        var perch = boulder.Position;
        // For two seconds nobody comes near, so any movement here would mean that the boulder does
        // not wait.
        player.Wait(2);
        Assert.Equal(perch, boulder.Position);
        RunTo(12);
        player.Wait(3.5f);
        Assert.True(boulder.Position is { X: < -8, Y: < 0 }, $"It lies at {boulder.Position}.");
    }

    /// <summary>
    /// The member is still there after the sixth frame and gone after the seventh. Stepping by
    /// frames, not seconds, pins the limit exactly.
    /// </summary>
    [Fact]
    public void A_nest_kills_whoever_stays_in_its_field_for_six_frames()
    {
        var field = Lay(Bare.GunNest(0, 5)).FindInChildren<MachineGunObstacle>()!.Owner;
        Crowd.AlliesCrowd[1].Position = field.Position;
        player.Step(6);
        Assert.Equal(Members, Crowd.AlliesCrowd.Count);
        player.Step();
        Assert.Equal(Members - 1, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void Each_gunman_takes_exactly_one_member_with_him()
    {
        var piece = Lay(Bare.GunmenAt(1, 0, 0).GunmenAt(1, 0, 1));
        // The gunmen stand at 25 and 26, so the crowd halts just short of them and the wait leaves
        // time for both duels.
        RunTo(24);
        player.Wait(6);
        Assert.Equal(Members - 2, Crowd.AlliesCrowd.Count);
        Assert.Null(piece.FindChild("Gunman"));
        // The fallen must be cleared away as well as taken off the count.
        Assert.Empty(Crowd.deadCharsContainer.Children);
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("spikes")]
    [InlineData("weight")]
    [InlineData("glove")]
    public void A_button_springs_its_trap_on_the_gunmen_before_they_can_call_anybody_out(string trap)
    {
        // All the buttons lie at x 0, where the file runs, and each trap strikes at the place
        // where the gunman stands.
        var piece = Lay((trap switch
        {
            "saw" => Bare.AmbushSaw(5, buttonX: 0),
            "spikes" => Bare.AmbushSpikes(0, 5, 6, buttonX: 0),
            "weight" => Bare.Weight(0, 5, buttonX: 0),
            _ => Bare.Glove(5, Side.Left, buttonX: 0),
        }).GunmenAt(1, 0, 5));
        RunTo(15);
        player.Wait(5);
        // A button that is switched off shows that it was pressed, so the gunman's end is the
        // trap's doing.
        Assert.False(piece.FindInChildren<TriggerButton>()!.buttonEnabled);
        Assert.Null(piece.FindChild("Gunman"));
        Assert.Equal(Members, Crowd.AlliesCrowd.Count);
    }

    /// <summary>
    /// The file runs along x 0 and so steps on a button there, but misses one at x 5 and runs into
    /// the closed way.
    /// </summary>
    [Theory]
    [InlineData(true, 0, Members)]
    [InlineData(false, 0, Members)]
    [InlineData(true, 5, 0)]
    [InlineData(false, 5, 0)]
    public void A_toll_bar_and_a_fence_let_through_only_those_who_pressed_their_button(bool isBar, float buttonX, int survivors)
    {
        Lay(isBar ? Bare.TollBar(2, Side.Left, buttonX) : Bare.SinkingFence(0, 2, 6, buttonX));
        RunTo(34);
        Assert.Equal(survivors, Crowd.AlliesCrowd.Count);
    }

    [Fact]
    public void Each_pick_up_is_taken_once_by_a_whole_crowd()
    {
        // The four lie 2 apart, and all four members run over each of them, so a pick-up that paid
        // each member would show more than 1.
        Lay(Bare.Put(Loot.Key, 0, -20).Put(Loot.Gift, 0, -18).Put(Loot.Coin, 0, -16).Put(Loot.Sword, 0, -14));
        RunTo(20);
        var wallet = PlayerStats.Instance;
        Assert.Equal((1, 1, 1), (wallet.currentKeys, wallet.currentSurpriseGift, wallet.currentCoins));
        Assert.Equal((1, 1), (PlayerPrefsUtil.CurrentChanceAttack, PlayerPrefsUtil.OpenFightAfterGame));
    }

    /// <summary>From the hero's feet onwards.</summary>
    private SceneObject Lay(RoadPiece piece) => player.World.Spawn(piece.ItemAnchor(0, 0).Build(), new Vector3(0, 0, 25));

    private void RunTo(float z)
    {
        // A press in the middle with no drag keeps the crowd straight on its line.
        player.World.Pointer.Press(Screen.Centre);
        // A crowd that is wiped out ends the wait too, as it would never arrive. That is asked
        // first, so TopChar is read only while somebody is left.
        player.WaitUntil(() => Crowd.AlliesCrowd.Count == 0 || Crowd.TopChar.Position.Z >= z, $"the crowd to reach {z}");
        player.World.Pointer.Release();
    }
}
