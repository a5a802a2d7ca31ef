namespace MusterRoad.Engine.Animation;

/// <summary>A value at a fraction of a clip's length, written as a tuple: (at, x, y, z).</summary>
public readonly record struct Key(float At, Vector3 Value)
{
    public static implicit operator Key((float At, float X, float Y, float Z) key) => new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float At, Vector3 Value) key) => new(key.At, key.Value);
}
