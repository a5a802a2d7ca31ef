using MusterRoad.Content.Road.Pieces;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Playtest.Bot;

/// <summary>Saves that put a game on a chosen road. Call them while preparing it.</summary>
public static class Saves
{
    public const int ArenaMap = 4;

    /// <summary>Level 7, on a road of one module, which lies behind the turn piece of that number if one is given.</summary>
    public static void OnRoad(string module, int? turn = null)
    {
        int[] bend = turn is { } index ? [Code(Map_item_type.Turning, index)] : [];
        var piece = Code(Map_item_type.Module, Modules.All.Select(design => design.Name).ToList().IndexOf(module));
        (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen) = (7, string.Join(',', [0, 0, 0, 0, .. bend, piece]));

        static int Code(Map_item_type kind, int index) => (int)kind * 1000 + index;
    }

    public static void OnBonusMap(int map) => (PlayerPrefsUtil.Level, PlayerPrefsUtil.memIdxbonusMap) = (7, map);
}
