/*
 * Makes up raid opponents from dice draws, in the same InfoOtherPlayer form that a real player
 * takes. Early and StandIn both mark the record with BotId and get their building list from
 * Buildings, handing it a function that yields the levels. The record and its Record helper clamp
 * what is drawn, so the ranges here need not match the base's limits exactly.
 */
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>Opponents made up on the spot.</summary>
public static class Bots
{
    /// <summary>One for each card of the roulette.</summary>
    public const int Count = 9;

    /// <summary>
    /// Both kinds of bot show this power, whatever buildings and warriors were drawn for them.
    /// </summary>
    private const int Power = 400;

    /// <summary>
    /// StandIn takes a name by index, so different numbers give different names; the list must stay
    /// longer than the highest number passed in.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Oliver", "Maria", "Lucas", "Hannah", "Daniel", "Sofia", "Noah", "Emma", "Victor",
        "Captain Crumb", "Okafor", "SirLoinalot", "Mila", "xX_Turnip_Xx", "Lindqvist", "Moat Goat", "Kenji", "zq7_rook",
        "Not A Bot", "Priya", "BrickWorks", "Delgado", "Tiny Tyrant", "k9#Lm2", "Ingrid", "Drawbridget", "Tanaka",
        "one more raid", "Pebble", "WaffleForge", "Thiago", "r4mp4rt", "Novak", "Lady Ladle", "Amara", "gg no re", "Boots77",
        "Fort Nightcap", "Moreau", "v0x~81", "Yusuf", "Sleepy Sentry", "AcornCola", "Linh", "Major Minor", "hjk_204!",
    ];

    private static Dice Dice => World.Current.Dice;

    /// <summary>Easy prey for a player's first raids.</summary>
    public static InfoOtherPlayer Early() => new()
    {
        buildingInfos = Buildings(() => 1),
        otherCurrentCoin = Dice.Range(1000, 2500),
        otherDefendWarrior = 3,
        otherPlayerName = Dice.Pick(Names),
        otherCountryCode = FlagManager.Instance.getRanDomFlagSuport(),
        otherCurrentworld = 1,
        otherPlayerID = InfoOtherPlayer.BotId,
        otherAtkPower = Power,
    };

    /// <summary>Stands in for a player when the server offers none.</summary>
    public static InfoOtherPlayer StandIn(int number) => new()
    {
        buildingInfos = Buildings(() => Dice.Range(0, BaseLimits.TopLevel)),
        otherCurrentCoin = Dice.Range(1000, 50000),
        otherDefendWarrior = Dice.Range(3, 30),
        otherPlayerName = Names[number],
        otherCountryCode = FlagManager.Instance.getRanDomFlagSuport(),
        otherCurrentworld = BaseLimits.CurrentWorld,
        otherPlayerID = InfoOtherPlayer.BotId,
        otherAtkPower = Power,
    };

    private static List<BuildingInfo> Buildings(Func<int> drawLevel) =>
        [.. Enumerable.Range(0, BaseLimits.Buildings).Select(type => InfoOtherPlayer.Record(type, drawLevel()))];
}
