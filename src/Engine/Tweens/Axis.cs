namespace MusterRoad.Engine.Tweens;

/// <summary>One of the three axes; its value is the index into a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
