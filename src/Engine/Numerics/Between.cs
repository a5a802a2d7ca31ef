namespace MusterRoad.Engine.Numerics;

/// <summary>A range to draw from, written as a pair or as a single value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
