using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Playtest;

namespace MusterRoad.Game.Tests.Core.Levels;

/// <summary>The level builder of a running game, made to build one level after another.</summary>
internal static class Builder
{
    public static LevelController Current => LevelController.Instance;

    /// <summary>The chosen pieces, in the form in which they are saved.</summary>
    public static string Road => string.Join(',', Current.listCurr.Select(piece => (int)piece.type * 1000 + piece.idxinList));

    /// <summary>Builds a level as if it had just been reached. Time passes, since the clock seeds the generator.</summary>
    public static List<ItemMapModel> Reach(this Player game, int level, string savedRoad = "")
    {
        (PlayerPrefsUtil.Level, PlayerPrefsUtil.MemMapgen, PlayerPrefsUtil.memdataenemy) = (level, savedRoad, "");
        Current.listCurr.Clear();
        return game.Rebuild();
    }

    public static List<ItemMapModel> Rebuild(this Player game)
    {
        UIController.Instance.ReloadMap();
        game.Step(2);
        return Current.listCurr;
    }
}
