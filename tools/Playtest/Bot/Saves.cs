using MusterRoad.Content.Road.Pieces;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Playtest.Bot;

/// <summary>Saves that put a game on a chosen road. Call them while preparing it.</summary>
public static class Saves
{
    public const int ArenaMap = 4;

    /// <summary>A start time at which the knights are still held back for the character gift.</summary>
    public static readonly DateTimeOffset BeforeTheKnights = DateTimeOffset.FromUnixTimeSeconds(AppConfig.TimeSubmitReview);

    /// <summary>Level 7, on a road of one module, which lies behind the turn piece of that number if one is given.</summary>
    public static void OnRoad(string module, int? turn = null)
    {
        int[] bend = turn is { } index ? [Code(Map_item_type.Turning, index)] : [];
        OnPieces([.. bend, ModuleCode(module)]);
    }

    /// <summary>Level 7, on a straight road of these modules.</summary>
    public static void OnRoad(string[] modules) => OnPieces(modules.Select(ModuleCode));

    /// <summary>Level 7, on a road with nothing on it.</summary>
    public static void OnEmptyRoad(int boxes) => OnPieces(Enumerable.Repeat(0, boxes));

    /// <summary>Toy soldiers, who wear hats, in place of the knights.</summary>
    public static void WithSoldiers() => World.Current.Settings.SetInt("status_model_character", 1);

    public static void OnBonusMap(int map) => (PlayerPrefsUtil.Level, PlayerPrefsUtil.memIdxbonusMap) = (7, map);

    private static void OnPieces(IEnumerable<int> codes) =>
        (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen) = (7, string.Join(',', [0, 0, 0, 0, .. codes]));

    private static int ModuleCode(string name) =>
        Code(Map_item_type.Module, Modules.All.Select(design => design.Name).ToList().IndexOf(name));

    private static int Code(Map_item_type kind, int index) => (int)kind * 1000 + index;
}
