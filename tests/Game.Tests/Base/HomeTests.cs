/*
 * Plays the home base through its screen: tutorial, purchases, repairs, world change, naming and
 * the sign-in offer. A test writes a SavedBase into the settings, starts the game from it, presses
 * buttons by their label and waits in game time for animations to end. It then compares three
 * views of the result: the live building objects, the text on screen and the description kept in
 * PlayerPrefsUtil. Starting coins are often chosen to match a price exactly, so a changed price
 * shows up as a wrong remainder.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Playtest.Raids;
using static MusterRoad.Game.Tests.Base.BaseTest;

namespace MusterRoad.Game.Tests.Base;

public sealed class HomeTests
{
    [Fact]
    public void The_tutorial_leads_from_the_gift_through_an_upgrade_and_a_raid_back_to_the_road()
    {
        // Step -1 is a player who has not begun the tutorial, so the menu must not offer the base
        // yet.
        using var game = TestGame.Start(new SavedBase { TutorialStep = -1 }.Store).Wait(3);
        Assert.Null(game.Reachable("Base"));

        // Opening the menu is what hands over the gift: the coins reach 4200 and Start stays
        // hidden, which leaves the base as the way on.
        UIController.Instance.BeforeOpenMenuUI();
        Assert.Equal((4200, false), (Coins, game.Sees("Start")));
        // The tower's world position is projected to the screen and tapped there, because a tower
        // has no label to press. During this step the tap must not open a card.
        game.VisitBase().Tap(game.World.Camera!.ToScreen(Home.MainTower.Owner.Position).AsVector2()).Wait(2);
        Assert.False(game.Sees("Building Card"));

        game.Press("Build").Wait(0.5f).Press("Upgrade Main Tower").Wait(4.5f);
        Assert.Equal((2, true), (PlayerPrefsUtil.FirstTimeOpenBuilding, Panel.tutorial.lateHint.IsLive));

        Assert.Equal("won", game.SearchOpponents().Spin().Press("Fight").WatchRaid().Outcome);
        // The step moves on to 4 after leaving and coming back, so the second visit is part of
        // what is checked.
        game.GoHome().Press("Leave Base").VisitBase();
        Assert.Equal(4, PlayerPrefsUtil.FirstTimeOpenBuilding);
        // The tower that ignored the tap at the start can be inspected once the tutorial is over.
        game.Press("Leave Base").VisitBase().Inspect(Home.MainTower);
    }

    [Fact]
    public void The_description_holds_what_was_bought()
    {
        using var game = AtBase(new() { Levels = [1, 2, 1, 1, 1], Coins = 6000 });

        // The Hero Tower goes from level 1 to 2 for 3500, which with the 500 left over means that
        // 2000 of the 6000 coins went on warriors.
        game.Press("Buy Attacker").Press("Buy Defender").Press("Build").Wait(0.5f).Press("Upgrade Hero Tower")
            .Press("Buy Attacker");

        // Compared as raw text, so the order and spelling of the fields count too, not just their
        // values.
        Assert.Equal(
            """{"playerbuilding":[{"id":0,"level":1,"isDestroyed":0},{"id":1,"level":2,"isDestroyed":0}""" +
            """,{"id":2,"level":2,"isDestroyed":0},{"id":3,"level":1,"isDestroyed":0},{"id":4,"level":1,"isDestroyed":0}]""" +
            ""","currentcoin":500,"attack":5600,"defendwarrior":6,"attackwarrior":6,"world":1,"username":"Bramble"}""",
            PlayerPrefsUtil.DataBuildingPlayer);
        // Six defenders, six raiders and one more figure stand in the base.
        Assert.Equal(13, StandingFigures());
        Assert.Null(game.Reachable("Buy Defender"));
    }

    /// <summary>
    /// The model does not change with each level: going from 3 to 4 still shows WarriorTower3,
    /// while going from 4 to 5 shows WarriorTower5.
    /// </summary>
    [Theory]
    [InlineData(3, "WarriorTower3")]
    [InlineData(4, "WarriorTower5")]
    public void A_repair_from_the_card_raises_the_level_and_clears_the_smoke(int level, string model)
    {
        // The coins equal the price exactly: 9900 at level 3 and 14200 at level 4. That is why 0
        // must be left.
        using var game = AtBase(new() { Levels = [1, level, 1, 1, 1], Ruins = [1], Coins = 4300 * level - 3000 });
        var tower = Home.WarriorTower;
        game.Inspect(tower);
        // The card must read 420 for level 3 and 500 for level 4, a step of 80 for a level.
        Assert.True(game.Reads("FIX") && game.Reads($"{80 * level + 180}"));

        game.Press("Upgrade").Wait(3);

        Assert.Equal((level + 1, 0, model, 0), (tower.level, tower.isDestroyed, tower.currentBuilding!.Name, Coins));
        // A particle emitter left playing anywhere below the tower would mean that the ruin's
        // smoke outlived the repair.
        Assert.DoesNotContain(tower.Owner.AllInChildren<ParticleEmitter>(), emitter => emitter.IsPlaying);
        Assert.Null(game.Reachable("Upgrade"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void The_last_upgrade_leads_to_the_next_world_if_there_is_one(int world, bool movesOn)
    {
        // Four buildings are at the top level and the last is one short, so a single upgrade
        // completes the world.
        using var game = AtBase(new() { World = world, Levels = [10, 10, 10, 10, 9], Coins = 90000, Defenders = 12 });

        game.Inspect(Home.OfType(4)!).Press("Upgrade").Wait(4);

        // TryPress reports whether the button was there instead of failing, so one call both
        // checks the offer and accepts it.
        Assert.Equal(movesOn, game.TryPress("Next World"));
        if (movesOn)
            game.WaitForBase();
        else
            game.Press("Upgrade");
        // 90000 less the 33000 for a level 9 defence tower is 57000. Coins and the 12 defenders
        // move to the new world, while building levels start again at 1.
        Assert.Equal((movesOn ? world + 1 : world, 12, 57000), (PlayerPrefsUtil.CurrentWorld, Home.defendWarrior, Coins));
        Assert.Equal($"World{PlayerPrefsUtil.CurrentWorld}", Home.Owner.Name);
        Assert.All(LevelsOf(Home), level => Assert.Equal(movesOn ? 1 : 10, level));
    }

    /// <summary>
    /// 40,000 is what the price rule gives for level 10 (4300 * 10 - 3000), although there is no
    /// level 11 to buy.
    /// </summary>
    [Theory]
    [InlineData(39_999, false)]
    [InlineData(40_000, true)]
    public void A_finished_building_reads_max_and_its_button_is_green_only_if_the_coins_reach_its_price(
        int coins, bool green)
    {
        using var game = AtBase(new() { Levels = [10, 1, 1, 1, 1], Coins = coins });

        game.Press("Build").Wait(0.5f);
        Assert.Equal((green, !green), (game.Sees("Upgrade Main Tower"), game.Sees("Upgrade Main Tower (too dear)")));
        Assert.True(game.Reads("MAX"));

        // Unlike the list, the building's own card shows its plain button whether or not the coins
        // reach the price.
        game.Press("Close Upgrades").Wait(1).Inspect(Home.MainTower);
        Assert.True(game.Sees("Upgrade") && !game.Sees("Upgrade (too dear)") && game.Reads("MAX"));
    }

    /// <summary>
    /// The rows are an empty text, cut-off JSON, a level of 0 with an unknown id, and numbers out
    /// of range. In the last row level 77 becomes 10, 900 defenders become 50 and -3 raiders become
    /// 5.
    /// </summary>
    [Theory]
    [InlineData("", 1, 5, 5)]
    [InlineData("{\"playerbuilding\":[{\"id\"", 1, 5, 5)]
    [InlineData("""{"playerbuilding":[{"id":0,"level":0},{"id":9,"level":4}],"defendwarrior":20}""", 1, 5, 5)]
    [InlineData("""{"playerbuilding":[{"id":0,"level":77}],"world":9,"defendwarrior":900,"attackwarrior":-3}""", 10, 50, 5)]
    public void Any_description_gives_a_whole_base(string description, int mainLevel, int defenders, int attackers)
    {
        using var game = TestGame.Start(() =>
        {
            new SavedBase { World = 12 }.Store();
            // Written after Store, because Store would otherwise replace the description under
            // test.
            PlayerPrefsUtil.DataBuildingPlayer = description;
        }).VisitBase();

        Assert.Equal([mainLevel, 1, 1, 1, 1], LevelsOf(Home));
        Assert.All(Home.listBuilding, building => Assert.NotNull(building.currentBuilding));
        // The extra 1 is the figure that stands there besides the warriors.
        Assert.Equal(defenders + attackers + 1, StandingFigures());
    }

    [Fact]
    public void A_typed_name_is_kept_and_an_empty_one_is_not()
    {
        using var game = AtBase(new() { Name = "Abe" });

        // Three backspaces remove the whole of "Abe" and the line break confirms the empty field,
        // after which the old name must be back.
        game.Press("Player Name").World.Keyboard.Type("\b\b\b\n");
        Assert.True(game.Step(2).Reads("Abe"));
        game.Press("Player Name").World.Keyboard.Type(" \"2\"\n");
        game.Step(2).Press("Build").Wait(0.5f);
        // An upgrade writes the description anew, which brings the typed name into it.
        Home.UpgradeMainTower();

        // Decoded before comparing, because the quotes in the name are escaped inside the JSON.
        Assert.Equal("Abe \"2\"", JsonDecoder.DecodeObject(PlayerPrefsUtil.DataBuildingPlayer)!.GetString("username"));
    }

    [Fact]
    public void The_sign_in_is_offered_once_a_run_and_twice_in_all()
    {
        // Not a using declaration, since Restart hands back another player that takes the
        // variable's place; the last one is disposed after the loop.
        var game = AtBase(new());
        List<int> offers = [];
        for (var run = 0; run < 3; run++)
        {
            // The base is entered twice in a run, yet the counter grows by one at most: it reads
            // 1, then 2, and stays at 2 in the third run.
            offers.Add(game.Press("Leave Base").VisitBase().World.Settings.GetInt("count_authen_game"));
            game = game.Restart().VisitBase();
        }
        game.Dispose();

        Assert.Equal([1, 2, 2], offers);
    }
}
