namespace MusterRoad.Content.Characters.Figures;

/// <summary>Where a figure's joints are, measured from the ground between its feet, on its right side.</summary>
internal sealed record Physique(Vector3 Hip, Vector3 Shoulder, Vector3 Neck, float ArmLength)
{
    /// <summary>The height about which every figure somersaults.</summary>
    public const float Middle = 1;

    public static readonly Physique Small = new(new(0.19f, 0.58f, 0), new(0.41f, 1.12f, 0), new(0, 1.24f, 0), 0.47f);

    public static readonly Physique Burly = new(new(0.3f, 0.52f, 0), new(0.68f, 1.36f, 0), new(0, 1.5f, 0.08f), 0.66f);

    /// <summary>The origin of the chest's mesh.</summary>
    public Vector3 Waist => Hip with { X = 0 };
}
