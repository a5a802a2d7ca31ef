using MusterRoad.Content.Road.Pieces;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Playtest.Bot;

/// <summary>Saves that put a game on a chosen road. Call them while preparing it.</summary>
public static class Saves
{
    public const int ArenaMap = 4;

    /// <summary>Level 7, on a road of these modules.</summary>
    public static void OnRoad(params string[] modules)
    {
        var names = Modules.All.Select(module => module.Name).ToList();
        var codes = modules.Select(name => (int)Map_item_type.Module * 1000 + names.IndexOf(name));
        (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen) = (7, string.Join(',', [0, 0, 0, 0, .. codes]));
    }

    public static void OnBonusMap(int map) => (PlayerPrefsUtil.Level, PlayerPrefsUtil.memIdxbonusMap) = (7, map);
}
