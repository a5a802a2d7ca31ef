namespace MusterRoad.Content.Base;

/// <summary>A rectangle of ground, symmetric about X = 0, that is level and has nothing standing on it.</summary>
public readonly record struct Clearing(float HalfWidth, float Near, float Far)
{
    public bool Contains(float x, float z, float margin = 0) =>
        MathF.Abs(x) <= HalfWidth + margin && z >= Near - margin && z <= Far + margin;
}
