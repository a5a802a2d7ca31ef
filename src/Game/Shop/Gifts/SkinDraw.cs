using MusterRoad.Game.Core.Wallet;

namespace MusterRoad.Game.Shop.Gifts;

/// <summary>How the gifts choose a skin.</summary>
public static class SkinDraw
{
    private const int Heads = 27;
    private const int BackPacks = 6;
    private const int MostDraws = 50;

    // A head is drawn with the lots from FirstHeadLot on.
    private const int Lots = 99;
    private const int FirstHeadLot = 51;

    /// <summary>A skin that the player lacks, or null if so many draws found none.</summary>
    public static string? RandomItem()
    {
        var dice = World.Current.Dice;
        for (var count4ranitem = 0; count4ranitem < MostDraws; count4ranitem++)
        {
            var skin = dice.Range(0, Lots) >= FirstHeadLot
                ? $"{PlayerStats.HeadPrefix}{dice.Range(1, Heads + 1)}"
                : $"{PlayerStats.BackPackPrefix}{dice.Range(1, BackPacks + 1)}";
            if (PlayerStats.Instance.CheckItem(skin))
                return skin;
        }
        return null;
    }
}
