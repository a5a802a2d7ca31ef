using MusterRoad.Game.Core;

namespace MusterRoad.Game.Shop.Packs;

/// <summary>The page that sells packs for diamonds. It makes a card for each pack in its list.</summary>
public sealed class Market : Component
{
    public const string PackList = "MarketItem";

    /// <summary>Carries a <see cref="MarketItem"/>.</summary>
    public required Template marketItemPrefab { get; init; }

    public required SceneObject parentItem { get; init; }

    /// <summary>The attack chances, which the top bar does not show.</summary>
    public required Label chanceDisplay { get; init; }

    public void DrawChances() => chanceDisplay.Text = $"{PlayerPrefsUtil.CurrentChanceAttack}";

    protected override void OnEnable() => DrawChances();

    protected override void OnFirstFrame()
    {
        foreach (var element in JsonDecoder.DecodeObject(World.Resources.Text(PackList))?.GetList("data") ?? [])
        {
            if (element is not Dictionary<string, object?> pack)
                break;
            parentItem.Add(marketItemPrefab()).Get<MarketItem>().SetUpItem(
                pack.GetInt("type"), pack.GetInt("price"), pack.GetInt("content"), pack.GetInt("sizepack"), pack.GetString("id"));
        }
    }
}
