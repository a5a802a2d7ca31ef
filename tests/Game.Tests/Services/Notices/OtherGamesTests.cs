using MusterRoad.Game.Services.Notices;
using MusterRoad.Platform;
using MusterRoad.Playtest;

namespace MusterRoad.Game.Tests.Services.Notices;

public sealed class OtherGamesTests
{
    [Fact]
    public void The_list_is_dragged_to_its_last_game_which_opens_on_a_tap()
    {
        var opened = new List<Uri>();
        using var game = new Player(new() { StandIns = data => StandIns.Unattended(data, openLink: opened.Add) }).Wait(3);
        var list = game.World.Root.FindInChildren<ListOtherControl>()!;
        list.show([.. Enumerable.Range(1, 6).Select(number => new OtherGameModel("", $"https://example.org/{number}", "Game"))]);

        game.Wait(1).Drag(new(900, 930), new(100, 930)).Tap(new Vector2(850, 930));

        Assert.Equal([new Uri("https://example.org/6")], opened);
        Assert.False(game.Press("Close Other Games").Sees("Other Games"));
    }
}
