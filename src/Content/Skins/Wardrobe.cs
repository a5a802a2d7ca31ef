/*
 * Turns the hat and pack drawings into named skins. Initialising the class builds both name lists
 * and a portrait for each name; AddTo then registers a template for each, pairing names with
 * drawings by position once more.
 */
using MusterRoad.Content.Characters.Figures;

namespace MusterRoad.Content.Skins;

/// <summary>What the hero can wear: "head1" to "head27" and "backpack1" to "backpack6", the later the grander.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Must stay above Heads and BackPacks: static initialisers run from top to bottom, and Named
    /// fills this dictionary while those two are being set.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Portraits = [];

    public static IReadOnlyList<string> Heads { get; } = Named("head", Hats.All, HeadPortrait);

    public static IReadOnlyList<string> BackPacks { get; } =
        Named("backpack", Packs.All, pack => new(() => Worn(pack), Yaw: 205));

    /// <summary>A skin's picture, named like the skin.</summary>
    public static Sprite Icon(string name) => Portraits[name];

    public static void AddTo(Resources resources)
    {
        foreach (var (name, drawing) in Heads.Zip(Hats.All).Concat(BackPacks.Zip(Packs.All)))
            resources.AddTemplate($"Skins/{name}", () => Worn(drawing));
    }

    private static SceneObject Worn(Action<Model> drawing) => new SceneObject("Skin").Shows(Model.Of(drawing));

    /// <summary>
    /// Lowering the face by HeadCentre brings the head's centre to the origin, about which the hats
    /// are drawn.
    /// </summary>
    private static Portrait HeadPortrait(Action<Model> hat) =>
        new(() => Worn(hat).Holding(new SceneObject("Face").At(0, -Soldier.HeadCentre).Shows(Soldier.Hero.Head)), Pitch: 10);

    private static List<string> Named(string stem, Action<Model>[] drawings, Func<Action<Model>, Portrait> portrait)
    {
        var names = drawings.Select((_, index) => $"{stem}{index + 1}").ToList();
        foreach (var (name, drawing) in names.Zip(drawings))
            Portraits[name] = Sprite.OfModel(name, portrait(drawing));
        return names;
    }
}
