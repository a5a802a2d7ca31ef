using System.Runtime.CompilerServices;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play;

namespace MusterRoad.Content.Road;

/// <summary>
/// The design of a straight piece of road. X runs across it, from -7 to 7, and Z along it, from its middle.
/// Each kind of thing that can stand on it is an extension method that calls <see cref="Put"/>.
/// </summary>
/// <example><code>
/// static RoadPiece Slalom() => Piece(length: 50, hardness: 1).Neutrals(4, x: -3, z: -10).ItemAnchor(x: 5, z: 20);
/// </code></example>
public sealed record RoadPiece(string Name, float Length, int Hardness) : IRoadDesign
{
    public Map_item_type Kind { get; init; } = Map_item_type.Module;

    /// <summary>May be met before level 16.</summary>
    public bool IsForBeginners { get; init; }

    public string Path => "Modules/" + Name;

    private IReadOnlyList<Template> Things { get; init; } = [];

    private Vector3? Anchor { get; init; }

    /// <summary>Bare road, named after the method that designs it. The scenery fits lengths that are multiples of 25.</summary>
    public static RoadPiece Piece(float length, int hardness = 1, [CallerMemberName] string name = "") =>
        new(name, length, hardness);

    /// <summary>Paving, fences and a floor for whatever falls, centred on the origin.</summary>
    public static SceneObject Roadway(float length, Material paving)
    {
        var fence = ThemeMaterials.Current.Fence;
        var road = new SceneObject("Roadway").Holding(Floor(Utilities.RUNNING_PATH_WIDTH, length));
        for (var z = (Causeway.SpanLength - length) / 2; z < length / 2; z += Causeway.SpanLength)
            road.Add("Span", z: z).Shows(Causeway.Deck, paving, castsShadow: false).Shows(Causeway.Fences, fence);
        for (var z = Causeway.SpanLength - length / 2; z < length / 2; z += 2 * Causeway.SpanLength)
            road.Add("Pier", z: z).Shows(Causeway.Pier, fence);
        return road;
    }

    /// <summary>Solid ground for rigid bodies, with its top at the origin.</summary>
    public static SceneObject Floor(float width, float length) => new SceneObject("Floor")
        .Tagged(Utilities.TERRAIN_TAG).OnLayer(Layers.Terrain).With(Collider.Box(new(width, 2, length), Vector3.Down).Solid());

    public RoadPiece Put(Template thing, float x, float z) => this with { Things = [.. Things, () => thing().At(x, 0, z)] };

    /// <summary>Where the level builder may leave a key, a gift or a sword.</summary>
    public RoadPiece ItemAnchor(float x, float z) => this with { Anchor = new(x, 0, z) };

    public RoadPiece ForBeginners() => this with { IsForBeginners = true };

    public ItemMapModel Describe() => new()
    {
        type = Kind,
        length = Length,
        hardlevel = Hardness,
        isUse4StartLevel = IsForBeginners,
        pathRes = Path,
    };

    public SceneObject Build()
    {
        var (theme, model) = (ThemeMaterials.Current, Describe());
        var piece = new SceneObject(Name).With(model)
            .Holding(Roadway(Length, Kind == Map_item_type.Module_empty2 ? theme.StartRoad : theme.Road))
            .Holding([.. Things.Select(thing => thing())]);
        if (Anchor is { } anchor)
            model.itemAnchor = piece.Add(new SceneObject("ItemAnchor").At(anchor));
        return piece;
    }
}
