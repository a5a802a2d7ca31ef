namespace MusterRoad.Content.Kit.Models;

/// <summary>How finely a shape is cut: no point may be further than <paramref name="Tolerance"/> from the true surface.</summary>
internal readonly record struct Cut(float Tolerance, int? FixedSides)
{
    public int Sides(float radius)
    {
        var needed = MathF.PI / MathF.Acos(1 - Maths.Clamp01(Tolerance / radius));
        return FixedSides ?? (int)MathF.Ceiling(Math.Clamp(needed, 4, 40));
    }

    public float Visible(float bevel) => bevel > 1.5f * Tolerance ? bevel : 0;
}
