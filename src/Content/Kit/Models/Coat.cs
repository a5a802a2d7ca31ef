namespace MusterRoad.Content.Kit.Models;

/// <summary>How a shape is finished. What is not set comes from the group around it.</summary>
internal readonly record struct Coat(
    (Color Bottom, Color Top, float Tint)? Paint, float? Glow, float? Gloss, int? Sides, (float Amount, int Seed)? Roughness)
{
    public Coat Over(Coat group) =>
        new(Paint ?? group.Paint, Glow ?? group.Glow, Gloss ?? group.Gloss, Sides ?? group.Sides, Roughness ?? group.Roughness);
}
