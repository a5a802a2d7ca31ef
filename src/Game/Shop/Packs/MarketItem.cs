/*
 * Draws one pack and sells it for diamonds. Market calls SetUpItem right after adding the card,
 * and the values stored there drive each later press. OnPress takes the diamonds, has GetContent
 * hand over coins through Till or attack chances through PlayerPrefsUtil, and then reports the
 * sale and plays the effects.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Audio;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Services.Session;

namespace MusterRoad.Game.Shop.Packs;

/// <summary>The card of one pack in the market. It buys when the pointer goes down.</summary>
public sealed class MarketItem : Component, IPressHandler
{
    /// <summary>A second press within this time is the same purchase.</summary>
    private const float DoublePressSeconds = 0.4f;

    private static readonly Color Pressed = Color.Grey(0.7f);

    /// <summary>
    /// Starts at minus infinity so that the first press passes the time check, however early it
    /// comes.
    /// </summary>
    private double boughtAt = double.NegativeInfinity;

    public required Picture bgImage { get; init; }

    public required Label contentText { get; init; }

    public required Picture headerIcon { get; init; }

    public required Picture packIcon { get; init; }

    public required Label priceText { get; init; }

    public required Sprite bgGoldPack { get; init; }

    public required Sprite bgChangeAttackPack { get; init; }

    public required Sprite iconCoin { get; init; }

    public required Sprite iconSword { get; init; }

    public required Flourish flourish { get; init; }

    public PackType packType { get; private set; }

    /// <summary>The coins or attack chances in the pack.</summary>
    public int contentPack { get; private set; }

    public string packId { get; private set; } = "";

    public int diamondPrice { get; private set; }

    public void SetUpItem(int type, int price, int contentPack, int sizePack, string packid)
    {
        (packType, diamondPrice, this.contentPack, packId) = ((PackType)type, price, contentPack, packid);
        Owner.Name = $"Pack {packId}";
        (bgImage.Sprite, headerIcon.Sprite) =
            packType == PackType.GOLD ? (bgGoldPack, iconCoin) : (bgChangeAttackPack, iconSword);
        // For type 1 and size 2 the path is Images/GOLD2.
        packIcon.Sprite = World.Resources.Sprite($"Images/{packType}{sizePack}");
        (contentText.Text, priceText.Text) = ($"+{contentPack}", $"{diamondPrice}");
    }

    public void OnPress()
    {
        bgImage.Color = Pressed;
        // A type outside PackType, such as 3, is still drawn by SetUpItem with the attack pack's
        // look, but is refused here before any diamonds go.
        if (!Enum.IsDefined(packType) || PlayerPrefsUtil.CurrentDiamond < diamondPrice ||
            World.Seconds - boughtAt < DoublePressSeconds)
        {
            return;
        }
        boughtAt = World.Seconds;
        PlayerStats.Instance.SpendDiamond(diamondPrice);
        GetContent();
        // Comes after the spending, so the balance reported is what is left.
        LogManager.DiamondsSpent(
            diamondPrice, PlayerPrefsUtil.CurrentDiamond, packType == PackType.GOLD ? "buy gold" : "buy attck");
        AudioManager.Instance.PlayOneShot("Star Collect", 0.7f);
        flourish.Play(withCoins: packType == PackType.GOLD);
    }

    public void OnRelease() => bgImage.Color = Color.White;

    public void GetContent()
    {
        if (packType == PackType.GOLD)
        {
            Till.Pay(contentPack, "use diamond buy coin in shop");
        }
        else
        {
            PlayerPrefsUtil.CurrentChanceAttack += contentPack;
            // Market draws this label when it is enabled, not on each frame, so without this call
            // the old figure would stay.
            Owner.FindInParents<Market>()!.DrawChances();
        }
    }

    /// <summary>
    /// A card that is disabled while held down would otherwise come back grey.
    /// </summary>
    protected override void OnDisable() => OnRelease();
}
