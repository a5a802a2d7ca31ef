namespace MusterRoad.Content.Themes;

/// <summary>The materials that each level's palette recolours. Whatever wears one follows the theme.</summary>
public sealed class ThemeMaterials
{
    public static ThemeMaterials Current => World.Current.Shared<ThemeMaterials>();

    public Material Road { get; } = new(Palettes.Roads[0].Paving);

    public Material StartRoad { get; } = new(Palettes.Roads[0].Paving);

    public Material TurnRoad { get; } = new(Palettes.Roads[0].Paving);

    public Material SpikePit { get; } = new(Palettes.Roads[0].Paving);

    public Material Fence { get; } = new(Palettes.Roads[0].Fence);

    public Material Obstacle { get; } = new(Palettes.Obstacles[0]);

    /// <summary>What is left of a smashed obstacle.</summary>
    public Material Shards { get; } = new(Palettes.Obstacles[0]);

    /// <summary>The haze on the roots of the islands beside the road.</summary>
    public Material Islands { get; } = new(Palettes.Landscapes[0]);

    public Material Clouds { get; } = new(Palettes.Landscapes[0]);

    /// <summary>The haze on the land under the castles and round the turns.</summary>
    public Material Platforms { get; } = new(Palettes.Landscapes[0]);
}
