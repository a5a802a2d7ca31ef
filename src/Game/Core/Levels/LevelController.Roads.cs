namespace MusterRoad.Game.Core.Levels;

// Where a level's road and castle come from: the save, a ready-made map, remote configuration or the generator.
public sealed partial class LevelController
{
    private const string RemoteRoadKey = "cf_map_level_";

    /// <summary>A piece is saved as its kind times this, plus its place in the list of that kind.</summary>
    private const int CodesPerKind = 1000;

    private const int MostPieces = 200;
    private const int LevelsPerCastle = 3;

    /// <summary>Stores the roads of a remote table, each for the first play of its level.</summary>
    public static void parLevelMaps(string jsonString)
    {
        foreach (var (level, value) in RemoteLevels(jsonString))
        {
            if (value is not string road)
                return;
            World.Settings.SetString(RemoteRoadKey + level, road);
        }
    }

    private bool HasReadyMadeMap(int level) => level <= mapStart.Count;

    private void LoadMapifHasGen(int level)
    {
        Log.Debug("checkplay: fun load map if has 0");
        var saved = PlayerPrefsUtil.MemMapgen;
        if ((!HasReadyMadeMap(level) || IsReplay) && saved.Length > 3)
        {
            Log.Debug("checkplay: load mem map=" + saved);
            addMappFromString(saved);
        }

        if (listCurr.Count == 0)
        {
            if (IsReplay)
                GenSecondLevel(level);
            else
                GenStartLevel(level);
            EnsureCastle();
            SaveListCurr();
        }
        idxCastleCurr = PlayerPrefsUtil.memCastleCurr;
        EnsureCastle();
    }

    /// <summary>Chooses the road of a first play.</summary>
    private void GenStartLevel(int level)
    {
        if (HasReadyMadeMap(level))
        {
            Log.Debug("checkplay: gen start map start");
            listCurr.Add(mapStart[level - 1]);
            return;
        }

        var remote = World.Settings.GetString(RemoteRoadKey + level);
        Log.Debug("checkplay: load from cf=" + remote);
        addMappFromString(remote);
        if (listCurr.Count == 0)
            GenRandomStartLevel(level);
    }

    /// <summary>Appends the pieces of a saved road. A text that describes no road to run on gives none.</summary>
    private void addMappFromString(string mapdata)
    {
        var tokens = mapdata.Split(',');
        if (mapdata.Length < ShortestText || tokens.Length > MostPieces || !tokens.All(token => int.TryParse(token, out _)))
            return;
        var pieces = tokens.Select(int.Parse).Select(PieceOf).OfType<ItemMapModel>().ToList();
        if (DoTurnsFit(pieces))
            listCurr.AddRange(pieces);
    }

    /// <summary>Turns are built in world axes, so each joins only a road that runs its way.</summary>
    private static bool DoTurnsFit(List<ItemMapModel> pieces)
    {
        var forward = Vector3.Forward;
        foreach (var turn in pieces.Where(piece => piece.IsTurn))
        {
            if (turn.fromDirection != forward)
                return false;
            forward = turn.toDirection;
        }
        return true;
    }

    private ItemMapModel? PieceOf(int code)
    {
        var (kind, index) = Math.DivRem(code, CodesPerKind);
        return (Map_item_type)kind switch
        {
            Map_item_type.Module_empty2 => prefabStart,
            Map_item_type.Jumping => mapItemJump.ElementAtOrDefault(index),
            Map_item_type.Module => mapItemModule.ElementAtOrDefault(index),
            Map_item_type.Speed => mapItemSpeed.ElementAtOrDefault(index),
            Map_item_type.Turning => mapItemTurn.ElementAtOrDefault(index),
            _ => null,
        };
    }

    private void SaveListCurr()
    {
        var road = string.Join(',', listCurr.Select(piece => (int)piece.type * CodesPerKind + piece.idxinList));
        PlayerPrefsUtil.MemMapgen = road;
        PlayerPrefsUtil.memCastleCurr = idxCastleCurr;
        Log.Debug($"checkplay: save map={road}, catle={idxCastleCurr}");
    }

    private void EnsureCastle()
    {
        if (idxCastleCurr < 0 || idxCastleCurr >= listCastle.Count)
            GenCastle();
    }

    /// <summary>The castles come in their order, a few levels each, and then at random.</summary>
    private void GenCastle()
    {
        var level = PlayerPrefsUtil.Level;
        idxCastleCurr = level > listCastle.Count * LevelsPerCastle
            ? NewDice().Range(0, listCastle.Count)
            : (level - 1) / LevelsPerCastle;
        Log.Debug("checkplay: catle=" + idxCastleCurr);
    }
}
