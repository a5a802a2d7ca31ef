namespace MusterRoad.Game.Core.Levels;

// The generator's first choice: the piece that ends a road, and with it how hard the level is.
public sealed partial class LevelController
{
    /// <summary>Below this level only the pieces marked for beginners are used.</summary>
    private const int FirstFullLevel = 16;

    /// <summary>Up to this level there is no boost pad.</summary>
    private const int LastLevelWithoutBoost = 8;

    /// <summary>After this many roads without a hard end, the next has one.</summary>
    private const int MostEasyEndsInARow = 4;

    private readonly List<ItemMapModel> listEndHard1 = [];
    private readonly List<ItemMapModel> listEndHard2 = [];
    private readonly List<ItemMapModel> listEndHard3 = [];
    private readonly List<ItemMapModel> listEndHard4 = [];

    private void SortPieces()
    {
        foreach (var (index, piece) in new[] { mapItemJump, mapItemModule, mapItemSpeed }.SelectMany(kind => kind.Index()))
        {
            piece.idxinList = index;
            (piece.hardlevel switch { 4 => listEndHard4, 3 => listEndHard3, 2 => listEndHard2, _ => listEndHard1 }).Add(piece);
        }
        foreach (var (index, turn) in mapItemTurn.Index())
            turn.idxinList = index;
    }

    private void GenRandomStartLevel(int level)
    {
        Log.Debug("checkplay: gen start ran");
        var dice = NewDice();
        var end = level switch
        {
            < FirstFullLevel => genItemMapEnd4StartLevel(isGenStart: true, level),
            <= 20 => AnyOf(IsHard3Due(dice) ? listEndHard3 : [.. listEndHard1, .. listEndHard2], dice),
            _ => AnyOf(IsHard4Due(dice) ? listEndHard4 : [.. listEndHard1, .. listEndHard2, .. listEndHard3], dice),
        };
        var hasSpeed = level > LastLevelWithoutBoost;
        if (!hasSpeed && end?.type is Map_item_type.Jumping or Map_item_type.Speed)
            end = AnyOf(listEndHard1, dice);
        GenListMapCurr(level, GetNumitemMap(level), end ?? dice.Pick(mapItemModule), hasSpeed);
    }

    /// <summary>Generates the gentler road of a replay.</summary>
    private void GenSecondLevel(int level)
    {
        Log.Debug("checkplay: gen second 0");
        var dice = NewDice();
        var end = level switch
        {
            < FirstFullLevel => genItemMapEnd4StartLevel(isGenStart: false, level),
            <= 30 => AnyOf(listEndHard1, dice),
            _ => AnyOf(listEndHard2, dice),
        };
        GenListMapCurr(level, GetNumitemMap(level), end ?? dice.Pick(mapItemModule), level > LastLevelWithoutBoost);
    }

    /// <summary>An end piece for beginners, or null when the hardness drawn has none.</summary>
    private ItemMapModel? genItemMapEnd4StartLevel(bool isGenStart, int level)
    {
        Log.Debug($"checkplay: genItemMapEnd4StartLevel isGenStart={isGenStart}, level={level}");
        var dice = NewDice();
        var remaining = (isGenStart && level > 10 ? DrawHardness(dice) : listEndHard1).ToList();
        var allowsBoost = isGenStart || level > LastLevelWithoutBoost;
        while (Take(remaining, dice) is { } piece)
        {
            if (piece.isUse4StartLevel && (allowsBoost || piece.type != Map_item_type.Speed))
                return piece;
        }
        return null;
    }

    private List<ItemMapModel> DrawHardness(Dice dice)
    {
        if (IsHard3Due(dice))
            return listEndHard3;
        return dice.Range(0, listEndHard1.Count + listEndHard2.Count) >= listEndHard1.Count ? listEndHard2 : listEndHard1;
    }

    private static bool IsHard3Due(Dice dice) =>
        (PlayerPrefsUtil.Count4Hard3 = CountEasyEnd(PlayerPrefsUtil.Count4Hard3, percentPerRoad: 18, dice)) == 0;

    private static bool IsHard4Due(Dice dice) =>
        (PlayerPrefsUtil.Count4Hard4 = CountEasyEnd(PlayerPrefsUtil.Count4Hard4, percentPerRoad: 20, dice)) == 0;

    /// <summary>
    /// The easy ends in a row, this road included: zero when it draws a hard end, which grows likelier each time.
    /// </summary>
    private static int CountEasyEnd(int soFar, int percentPerRoad, Dice dice) =>
        soFar >= MostEasyEndsInARow || dice.Range(0, 100) < percentPerRoad * (soFar + 1) ? 0 : soFar + 1;

    private static ItemMapModel? AnyOf(List<ItemMapModel> pieces, Dice dice) => pieces.Count > 0 ? dice.Pick(pieces) : null;

    /// <summary>Draws a piece and does not put it back.</summary>
    private static ItemMapModel? Take(List<ItemMapModel> pieces, Dice dice)
    {
        var piece = AnyOf(pieces, dice);
        if (piece is not null)
            pieces.Remove(piece);
        return piece;
    }
}
