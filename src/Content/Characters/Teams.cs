namespace MusterRoad.Content.Characters;

/// <summary>The materials that tell the sides apart, one set for each world. The level's theme recolours the allies'.</summary>
public sealed class Teams
{
    private static readonly Color AllyBlue = 0x2F86FF;
    private static readonly Color NeutralGrey = 0x9599B0;
    private static readonly Color EnemyRed = 0xF2364A;

    public static Teams Current => World.Current.Shared<Teams>();

    public Material AllyKnight { get; } = new(AllyBlue);

    public Material AllySoldier { get; } = new(AllyBlue);

    public Material Neutral { get; } = new(NeutralGrey);

    public Material Enemy { get; } = new(EnemyRed);

    /// <summary>The lumps that a hit or a death knocks out of an ally.</summary>
    public Material AllyChunks { get; } = new(AllyBlue);

    public Material AllySplash { get; } = new(AllyBlue.Lighter(0.4f));

    public Material NeutralSplash { get; } = new(NeutralGrey.Lighter(0.5f));

    public Material EnemySplash { get; } = new(EnemyRed.Lighter(0.3f));

    public Material Ally(Look look) => look == Look.Knight ? AllyKnight : AllySoldier;
}
