/*
 * Lays out a three by three grid of chests, with the key row, the offer of more keys and the ways
 * out beneath it. One list of places serves both the niches and the chests, which keeps each chest
 * in its niche. Every chest carries its own ChestController, and a ChestPanelController on their
 * common parent is given the keys and the buttons. Opening, rewards and key counts are up to those
 * controllers.
 */
using MusterRoad.Content.Screens;
using MusterRoad.Content.Shop.Models;
using MusterRoad.Game.Core.Widgets;
using MusterRoad.Game.Shop.Chests;

namespace MusterRoad.Content.Shop.Gifts;

/// <summary>Nine chests in a cabinet, and the keys to them.</summary>
internal sealed class ChestRoomScreen
{
    private const int Side = 3;
    private const float CabinetY = -40;
    private const float KeysY = -630;
    private static readonly Vector2 Pitch = new(300, 280);

    public ChestRoomScreen()
    {
        // Counts from the top left, row by row: i = 0 gives (-300, 280), i = 4 the centre and i =
        // 5 (300, 0). The query runs anew for each of its two uses, with the same result.
        var places = Enumerable.Range(0, Side * Side)
            .Select(i => new Vector3(Pitch * new Vector2(i % Side - 1, 1 - i / Side), 0));
        var keys = Hud.KeyRow(slotSize: 140).At(0, KeysY).With(new PopIn());
        // Keys, offer and Continue share one spot, so no more than one of them should be visible
        // at a time.
        var offer = Ui.Button("More Keys", Palette.Green, 560, 170, ButtonType.ADs).At(0, KeysY).With(new FadeIn()).Holding(
            Ui.Icon(Icons.Video, 110).At(Anchor.Left, 105, Plates.Depth / 2),
            Ui.Text($"+{ChestPanelController.KeysPerAd}", 92, 200).At(10, Plates.Depth / 2),
            Ui.Icon(Icons.Key, 116).At(Anchor.Right, -110, Plates.Depth / 2));
        // The controller is handed no list of chests; they are the children of the widget it sits
        // on.
        var chests = new Widget("Chests").At(0, CabinetY).Holding([.. places.Select(place => Chest().At(place))]).With(
            new ChestPanelController
            {
                keysDisplay = keys,
                getMoreKeysButton = offer,
                skipButton = Skip,
                continueButton = Continue,
            });

        // The chests come last, after the cabinet and niches that they stand in front of. Niches
        // and chests both hang from parents at CabinetY, and would drift apart if only one were
        // moved.
        Root = Prizes.Stage("Chest Room", Palette.Blue, "_chestroom", CabinetY).Holding(
            Ui.Plate("Cabinet", Plates.Panel(Palette.Purple), 1010, 960).At(0, CabinetY - Plates.Depth / 2),
            new Widget("Niches").At(0, CabinetY).Holding([.. places.Select(place => Niche().At(place))]),
            keys, offer, Skip, Continue, chests);
    }

    public Widget Root { get; }

    public Widget Skip { get; } = Prizes.Skip("Skip Chests").At(0, -820);

    public Widget Continue { get; } = Prizes.Continue("Leave Chests").At(0, KeysY);

    /// <summary>
    /// Is 18 smaller than the pitch each way, 282 by 262, which leaves a gap between neighbours.
    /// </summary>
    private static Widget Niche() => Ui.Plate("Niche", Plates.Tile(Palette.Purple.Darker(0.4f)), Pitch.X - 18, Pitch.Y - 18)
        .Holding(Ui.Icon(Icons.Glow, 290, Palette.Pink));

    /// <summary>
    /// The chest, its rays and its reward all start hidden. The model sits inside a tilted holder
    /// so that the tilt does not mix with its animated turns, while rays and reward stay flat
    /// beside it. The widget is exactly one pitch in size, so neighbouring chests meet without
    /// overlapping.
    /// </summary>
    private static Widget Chest()
    {
        var model = ChestModel.Build();
        var opening = new Widget("Opening").Hidden().Holding(Ui.Rays(330).With(new PopIn(delay: 0.25f)));
        var amount = Ui.Text("", 72, 240, Palette.Gold).At(0, -78);
        var reward = new Widget("Reward").With(new PopIn()).Hidden()
            .Holding(Ui.Icon(PackIcons.Coins[0], 190).At(0, 34), amount, Sparks.Burst(Palette.Gold, count: 16, speed: 800));
        return new Widget("Chest", Pitch.X, Pitch.Y).Hidden()
            .Holding(opening, new SceneObject("Tilt").At(0, -4).Turned(-16, 0).Holding(model), reward)
            .With(new ChestController
            {
                chest = model,
                anim = model.Get<Animator>(),
                OpenEffect = opening,
                reward = reward,
                rewardText = amount.Label,
                coinFX = Prizes.FlyingCoins,
            });
    }
}
