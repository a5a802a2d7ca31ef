using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Screens;

/// <summary>The level's name and progress, which the menu shows too, and the keys that are only seen on the road.</summary>
internal sealed class Hud
{
    public Hud()
    {
        Progress = Ui.Bar("Progress", Palette.Gold, 400, 48, out var fill).At(Anchor.Top, -20, -184);
        Progress.Add(Ui.Icon(Icons.Castle, 84).At(Anchor.Right, 4, 8));
        ProgressFill = fill;
        Header = Widget.Covering("Level Header").Holding(LevelName, Progress);

        var bed = Ui.Plate("Key Bed", Plates.Patch(Ui.Shadow), 250, 88).At(Anchor.TopLeft, 149, -100).Holding(Keys);
        Root = Widget.Covering("HUD").With(new FadeIn()).Hidden().Holding(bed);
    }

    public Widget Root { get; }

    public Widget Header { get; }

    public Widget LevelName { get; } = Ui.Text("", 76, 470).At(Anchor.Top, 0, -96);

    public Widget Progress { get; }

    public Picture ProgressFill { get; }

    public Widget Keys { get; } = KeyRow(slotSize: 74);

    /// <summary>One <see cref="KeyDisplay"/> slot for each key that a player can hold.</summary>
    public static Widget KeyRow(float slotSize)
    {
        var row = new Widget("Keys");
        for (var i = 0; i < PlayerStats.MostKeys; i++)
        {
            row.Add(Ui.Icon(Icons.KeySlot, slotSize).At((i - 1) * slotSize, 0))
                .Attach(new KeyDisplay { key = Icons.Key, hideKey = Icons.KeySlot });
        }
        return row;
    }
}
