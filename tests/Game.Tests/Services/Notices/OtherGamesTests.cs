/*
 * Plays the whole game through Player, using presses, drags and taps, to check the promoted game
 * in the menu and the list of other games. The openLink callback collects each address in a list,
 * so a test can compare what would have been opened.
 */
using MusterRoad.Game.Services.Notices;
using MusterRoad.Platform;
using MusterRoad.Playtest;
using SkiaSharp;

namespace MusterRoad.Game.Tests.Services.Notices;

public sealed class OtherGamesTests
{
    [Fact]
    public void The_menu_promotes_a_game_once_its_icon_has_come_and_a_press_opens_it()
    {
        using var icon = new SKBitmap(8, 8);
        using var server = new WireServer("icon.png");
        server.Respond = request => request.Reply(icon.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        var promoted = new PromoGameOb("Gem Quarry", "gems", "", $"{server.Address}icon.png", "https://example.org/gems", "");
        var opened = new List<Uri>();
        using var game = new Player(new()
        {
            StandIns = data => StandIns.Unattended(data, server.Address, openLink: opened.Add),
            Prepare = () => World.Current.Settings.SetString("cf_my_game_promo", PromoGameOb.WriteList([promoted])),
        });

        // The promotion shows up only after its icon has been downloaded, so the press has to wait
        // for the name to appear.
        game.Await(() => game.Reads("Gem Quarry"), "the promotion").Press("Other Game").Wait(1);

        Assert.Equal([new Uri(promoted.link)], opened);
        Assert.False(game.Sees("Other Game"));
    }

    [Fact]
    public void The_list_is_dragged_to_its_last_game_which_opens_on_a_tap()
    {
        var opened = new List<Uri>();
        using var game = new Player(new() { StandIns = data => StandIns.Unattended(data, openLink: opened.Add) }).Wait(3);
        var list = game.World.Root.FindInChildren<ListOtherControl>()!;
        list.show([.. Enumerable.Range(1, 6).Select(number => new OtherGameModel("", $"https://example.org/{number}", "Game"))]);

        // The drag moves the list 800 units to the left, which brings the sixth game under the
        // tap. Since exactly one link is expected, the drag itself must not open anything.
        game.Wait(1).Drag(new(900, 930), new(100, 930)).Tap(new Vector2(850, 930));

        Assert.Equal([new Uri("https://example.org/6")], opened);
        Assert.False(game.Press("Close Other Games").Sees("Other Games"));
    }
}
