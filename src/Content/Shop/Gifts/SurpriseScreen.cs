/*
 * Lays out the gift box scene: a hopping box, the light that bursts from it, and two rows for the
 * possible contents, coins or a skin. The constructor builds the light before the box, whose
 * animation switches it on, and then attaches a SurpriseGiftPanel to the stage. The panel gets the
 * box, the buttons and the parts to fill in, and runs the screen from there.
 */
using MusterRoad.Content.Shop.Models;
using MusterRoad.Game.Shop.Gifts;

namespace MusterRoad.Content.Shop.Gifts;

/// <summary>The box from the road, hopping to be opened, and what was in it.</summary>
internal sealed class SurpriseScreen
{
    private const float BoxY = -10;

    public SurpriseScreen()
    {
        // Built first because the box model takes it as an argument. It hangs from the stage and
        // not from the box, so it is spared the box's tilt, scale and squashing.
        var glare = new Widget("Glare").At(0, BoxY + 170).Hidden().Holding(
            new Widget("Light").With(new PopIn()).Holding(Ui.Rays(1000), Ui.Icon(Icons.Glow, 620)),
            Sparks.Burst(Palette.Gold, 40, 1700));
        // The model is about two units wide, so this makes it some 500 across.
        var box = GiftBoxModel.Build(glare).Turned(yaw: -28).Scaled(250);
        var amount = Ui.Text("", 140, 800, Palette.Gold).At(0, -290);
        // Has no sprite until the panel, which holds this picture and the skin icons, sets one.
        var skin = Ui.Icon(null, 540).At(0, 60).With(Prizes.Floating());
        var offer = Prizes.Offer("Open Surprise", "_open");

        Root = Prizes.Stage("Surprise Gift", Palette.Cyan.Darker(0.12f), "_surprise", BoxY).Holding(
            new SceneObject("Tilt").At(0, BoxY).Turned(-18).Holding(box), glare,
            new Widget("Coin Row").At(0, BoxY).With(new PopIn())
                .Holding(Ui.Icon(PackIcons.Coins[1], 520).At(0, 70).With(Prizes.Floating()), amount),
            Widget.Covering("Skin Row").At(0, BoxY).With(new PopIn()).Holding(skin, Prizes.Won(-290)),
            Sparks.Glitter(800, 640).At(0, BoxY), offer, Skip, Continue);
        // Comes after Root is assigned, as both the attach and the flourish need it.
        Root.Attach(new SurpriseGiftPanel
        {
            giftBox = box,
            skipButton = Skip,
            WatchAds = offer,
            continueButton = Continue,
            iconHead = Prizes.SkinIcons,
            textReward = amount.Label,
            itemReward = skin.Get<Picture>(),
            flourish = Prizes.Flourish(Root, 700, BoxY),
        });
    }

    public Widget Root { get; }

    public Widget Skip { get; } = Prizes.Skip("Skip Surprise");

    public Widget Continue { get; } = Prizes.Continue("Leave Surprise");
}
