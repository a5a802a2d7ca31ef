/*
 * Builds the draw of an opponent in two layers: a dialog with a grid of cards and a spin button,
 * and over it a second dialog that introduces the rival. A RandomPlayer on the root receives the
 * cards and all the controls of both. Each card is a small tree with its own OtherPlayerObj,
 * through which its highlight, loading sign and texts are reached.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>The screen on which an opponent is drawn and introduced.</summary>
internal static class Roulette
{
    private static readonly Vector2 CardSize = new(296, 350);

    public static RandomPlayer AddTo(Widget parent)
    {
        var root = parent.Add(Ui.Dialog("Roulette", "_findrival", 1290, out var sheet, Palette.Purple, width: 1030));
        sheet.At(0, -80);
        // Three cards of 296 and two gaps of 16 make 920, which fits the dialog's width of 1030. A
        // larger card or gap has to keep within that.
        var table = sheet.Add(
            new Widget("Cards").At(0, -28).With(new GridLayout { CellSize = CardSize, Spacing = new(16), Columns = 3 }));
        // There is one card for each bot, and the array has the order of the grid. Card adds to
        // the table itself, so filling the array also fills the grid.
        OtherPlayerObj[] cards = [.. Enumerable.Range(0, Bots.Count).Select(_ => Card(table))];
        var spin = root.Add(
            Ui.Button("Spin", Palette.Green, Icons.Sparkle, "_spin", 560, 180).At(Anchor.Bottom, 0, 130).With(new PopIn()));

        // A child of the root that is added after the table and the spin button, so it covers both
        // when shown.
        var introduction = root.Add(Ui.Dialog("Opponent", "_yourrival", 1290, out var file, Palette.Red, width: 1030));
        // The rays go in first so that the avatar, added at the same spot below, lies in front of
        // them.
        file.At(0, -80).Add(Ui.Rays(560).At(0, 320));
        // The close button is the last child of the root. It thus stays in front of the
        // introduction and can be pressed in both layers.
        return root.Attach(new RandomPlayer
        {
            cards = cards,
            startBtn = spin.Key,
            startHint = spin.Add(Ui.Icon(Icons.Hand, 170).At(220, -60).With(new Swaying(0.8f) { Move = new(-12, 18, 0) })),
            opponentPanel = introduction,
            avatar = file.AddPicture(Ui.Icon(null, 340).At(0, 320)),
            flag = file.AddPicture(Ui.Icon(null, 140).At(150, 200).Turned(roll: -8)),
            playerName = file.AddLabel(Ui.Text("", 76, 760).At(0, 70)),
            power = file.AddLabel(Ui.Amount("Power", BaseIcons.Bolt, 420, 92).At(-226, -90)),
            world = file.AddLabel(Ui.Amount("World", Icons.Castle, 420, 92).At(226, -90)),
            atk = file.AddLabel(Ui.Amount("Attack Power", Icons.Sword, 420, 92).At(-226, -220)),
            hp = file.AddLabel(Ui.Amount("Health", Icons.Heart, 420, 92).At(226, -220)),
            fightBtn = file.AddButton(Ui.Button("Fight", Palette.Red, Icons.CrossedSwords, "_fight", 600, 180).At(0, -440)),
            closeBtn = root.AddButton(BaseScreen.InCorner(Ui.IconButton("Leave Roulette", Palette.Blue, Icons.ArrowLeft))),
        });
    }

    private static OtherPlayerObj Card(Widget table)
    {
        var card = table.Add(Ui.Plate("Card", Plates.Tile(Palette.Blue), CardSize.X, CardSize.Y));
        // The highlight lies over the card's plate but under everything added later, so the name
        // and avatar stay readable on gold. Its frame is 22 larger than the card, which makes it
        // stand out by 11 on each side.
        var highlight = card.Add(Ui.Plate("Highlight", Plates.Tile(Palette.Gold), CardSize.X, CardSize.Y))
            .Holding(Ui.Plate("Frame", Plates.Frame(Color.White), CardSize.X + 22, CardSize.Y + 22));
        // The bolt hangs on the text's widget and moves with it. The widget gets its place in the
        // card only in the initializer.
        var power = Ui.Text("", 40, 150, Palette.Gold.Lighter(0.4f)).At(22, -118)
            .Holding(Ui.Icon(BaseIcons.Bolt, 54).At(-100, 0));
        return card.Attach(new OtherPlayerObj
        {
            selectImage = highlight,
            loading = card.Add(new Widget("Loading").Holding(Ui.Icon(BaseIcons.Loading, 130).With(new Spinning(roll: -240)))),
            avatar = card.AddPicture(Ui.Icon(null, 190).At(0, 60).With(new PopIn())),
            namePlayer = card.AddLabel(Ui.Text("", 38, 256).At(0, -62)),
            powerPlayer = card.AddLabel(power),
        });
    }
}
