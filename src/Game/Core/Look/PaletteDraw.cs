namespace MusterRoad.Game.Core.Look;

/// <summary>Draws entries of a list at random, but never the same one three times in a row.</summary>
public sealed class PaletteDraw
{
    private int last = -1;
    private bool wasRepeated;

    public int Next(Dice dice, int count)
    {
        var index = dice.Range(0, count);
        while (index == last && wasRepeated && count > 1)
            index = dice.Range(0, count);
        wasRepeated = index == last;
        return last = index;
    }
}
