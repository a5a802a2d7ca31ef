namespace MusterRoad.Game.Core.Levels;

// Generates a road backwards from its end piece. Positions count pieces from the start, without boxes and turns.
public sealed partial class LevelController
{
    private const int FirstLevelWithTurns = 3;
    private const int LevelThatTeachesBoost = 9;
    private const int MostFillers = 10;

    /// <summary>The number of pieces of a road, its end piece included.</summary>
    private static int GetNumitemMap(int level) => level switch
    {
        < 40 => 4,
        < 60 => NewDice().Range(4, 6),
        < 80 => 5,
        _ => NewDice().Range(5, 8),
    };

    private void GenListMapCurr(int level, int numitemmap, ItemMapModel itemend, bool hasSpeed)
    {
        Log.Debug($"checkplay: gen GenListMapCurr num={numitemmap}, speed={hasSpeed}");
        var candidates = mapItemJump.Concat(mapItemModule)
            .Where(piece => piece != itemend && piece.hardlevel < 4 && (level >= FirstFullLevel || piece.isUse4StartLevel))
            .ToList();
        var dice = NewDice();
        var boost = hasSpeed && itemend.type != Map_item_type.Speed ? DrawBoost(level, numitemmap, dice) : null;
        var turns = level >= FirstLevelWithTurns && AreTurnsDue(dice) ? DrawTurns(numitemmap, dice) : [];

        listCurr.Add(itemend);
        var boxes = itemend.length / boxLength;
        for (var position = numitemmap - 2; position >= 0; position--)
        {
            if ((position == boost?.Position ? boost.Piece : Take(candidates, dice)) is { } piece)
            {
                if (position != 0 && itemend.isOverBegin && !piece.isEmptyEnd)
                    listCurr.Insert(0, prefabStart);
                listCurr.Insert(0, piece);
                boxes += piece.length / boxLength;
            }
            if (TakeTurnAt(position, turns) is { } turn)
                listCurr.Insert(0, turn);
        }
        Lengthen(boxes, ShortestRoad(level), candidates, dice);
    }

    /// <summary>The chance of a boost pad swells and ebbs over five levels, and is better in a replay.</summary>
    private Slot? DrawBoost(int level, int pieces, Dice dice)
    {
        if (mapItemSpeed.Count == 0)
            return null;
        var roll = dice.Range(0, 100);
        var chance = (IsReplay ? 40 : 25) + 25 * Maths.Sin(36 * level % 180);
        return level == LevelThatTeachesBoost || chance > roll ? new(dice.Pick(mapItemSpeed), dice.Range(0, pieces - 2)) : null;
    }

    /// <summary>Never twice in a row, and likelier with each straight road.</summary>
    private static bool AreTurnsDue(Dice dice)
    {
        var roll = dice.Range(0, 100);
        var straightUpTo = 100 - 33 * PlayerPrefsUtil.CountForHasTurnRun;
        Log.Debug($"checkplay: gen turn ={roll}, con={straightUpTo}");
        var areDue = roll > straightUpTo;
        PlayerPrefsUtil.CountForHasTurnRun = areDue ? 0 : PlayerPrefsUtil.CountForHasTurnRun + 1;
        return areDue;
    }

    /// <summary>A turn to one side and, half of the time, the turn back further on.</summary>
    private List<Slot> DrawTurns(int pieces, Dice dice)
    {
        var turnsBack = dice.Range(1, 3) == 2;
        var lastPosition = Math.Min(5 * pieces / 6, pieces - 2);
        var position = dice.Range(0, (turnsBack ? pieces / 3 : lastPosition) + 1);
        var pair = 2 * dice.Range(0, 2);
        List<Slot> turns = [new(mapItemTurn[pair], position)];
        if (turnsBack)
            turns.Add(new(mapItemTurn[pair + 1], position + dice.Range(1, Math.Max(lastPosition - position, 1) + 1)));
        Log.Debug("checkplay: gen turn count=" + turns.Count);
        return turns;
    }

    private static ItemMapModel? TakeTurnAt(int position, List<Slot> turns)
    {
        foreach (var turn in turns)
        {
            Log.Debug($"checkplay: gen turn turnidxinmap={turn.Position}, turnidxlistprefab={turn.Piece.idxinList}");
            if (turn.Position != position)
                continue;
            turns.Remove(turn);
            return turn.Piece;
        }
        return null;
    }

    /// <summary>In box lengths.</summary>
    private static int ShortestRoad(int level) => level switch { <= 10 => 22, <= 20 => 24, <= 30 => 28, <= 40 => 34, _ => 40 };

    private void Lengthen(float boxes, int minimum, List<ItemMapModel> candidates, Dice dice)
    {
        if (boxes < minimum)
            Log.Debug($"checkplay: tolen={boxes}, minlen={minimum}");
        for (var added = 0; boxes < minimum && added < MostFillers && Take(candidates, dice) is { } filler; added++)
        {
            listCurr.Insert(0, filler);
            boxes += filler.length / boxLength;
        }
    }

    /// <summary>A piece whose position on the road is settled before the others are drawn.</summary>
    private sealed record Slot(ItemMapModel Piece, int Position);
}
