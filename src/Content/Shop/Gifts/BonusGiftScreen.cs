/*
 * Lays out the screen where a skin is uncovered a part at a time, with a coin row in the same
 * spot. The constructor builds the widgets, puts them on a stage from Prizes, and attaches a
 * BonusGiftPanel that receives all the parts it has to change. The panel decides what is shown and
 * supplies the values; this class holds no progress of its own.
 */
using MusterRoad.Content.Shop.Models;
using MusterRoad.Game.Shop.Gifts;

namespace MusterRoad.Content.Shop.Gifts;

/// <summary>The skin that fills with colour, level by level, over its bar.</summary>
internal sealed class BonusGiftScreen
{
    private const float GiftY = 100;
    private const float GiftSize = 540;

    public BonusGiftScreen()
    {
        // Shadow and gift have the same size and place, and the gift comes later in the row, so
        // its bottom-to-top fill rises over the dark shape. Neither has a sprite yet; the panel is
        // given both pictures together with the skin icons.
        var shadow = Ui.Icon(null, GiftSize, Palette.Night.Lighter(0.08f));
        var gift = new Widget("Gift", GiftSize, GiftSize).With(new Picture { FillMode = FillMode.BottomToTop });
        var amount = Ui.Text("", 110, 600, Palette.Gold).At(0, -200);
        var coins = new Widget("Coin Row").At(0, GiftY).Holding(Ui.Icon(PackIcons.Coins[1], 460).At(0, 40), amount);
        var percent = Ui.Text("", 64, 300);
        var bar = Ui.Bar("Gift Bar", Palette.Green, 740, 104, out var fill).At(-30, -280)
            .Holding(percent, Ui.Icon(GiftBoxModel.Icon, 170).At(Anchor.Right, 10, 14).With(new Swaying(1.2f) { Swell = 0.05f }));
        // The notice stands at the height of the bar, -280.
        var (offer, won) = (Prizes.Offer("Take Gift", "_getit"), Prizes.Won(-280));

        Root = Prizes.Stage("Bonus Gift", Palette.Purple, "_bonusgift", GiftY).Holding(
            new Widget("Gift Row").At(0, GiftY).With(Prizes.Floating()).Holding(shadow, gift),
            coins, Sparks.Glitter(760, 560).At(0, GiftY), bar, won, offer, Skip, Continue);
        // Root must be assigned before this, because the flourish is built on it. Skip and
        // Continue are ready even earlier, since property initialisers run before the
        // constructor's body.
        Root.Attach(new BonusGiftPanel
        {
            processItem = bar,
            processFill = fill,
            processText = percent.Label,
            continueButton = Continue,
            watchAdsButton = offer,
            skipButton = Skip,
            giftIcon = gift.Get<Picture>(),
            giftShadow = shadow.Get<Picture>(),
            iconHead = Prizes.SkinIcons,
            coinEarn = coins,
            coinEarnText = amount.Label,
            givenNotice = won,
            flourish = Prizes.Flourish(Root, 600, GiftY),
        });
    }

    public Widget Root { get; }

    public Widget Skip { get; } = Prizes.Skip("Skip Gift");

    public Widget Continue { get; } = Prizes.Continue("Leave Gift");
}
