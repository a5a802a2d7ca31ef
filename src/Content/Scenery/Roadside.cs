/*
 * Builds the roadside scenery as a list of factories plus the object that pools them. Each entry
 * of Views makes a new scene object when called: Sky supplies land and clouds, and View adds a
 * hidden Halloween layer to that. Build hands the factories to EnvironmentPooling and puts
 * EnvironmentController on the same object.
 */
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core.Look;

namespace MusterRoad.Content.Scenery;

/// <summary>The pool of views that lines every road.</summary>
public static class Roadside
{
    public static IReadOnlyList<Template> Views { get; } =
    [
        () => View("Forest", Vistas.Forest),
        () => View("Farm", Vistas.Farm).Holding(
            new SceneObject("Sails").At(Vistas.MillHub).Shows(Vistas.Sails, castsShadow: false).With(new Spinning(roll: 40))),
        () => View("Orchard", Vistas.Orchard),
        () => View("Village", Vistas.Village),
        () => View("Ruins", Vistas.Ruins),
        () => View("Glade", Vistas.Glade),
        () => View("Crag", Vistas.Crag),
        () => Sky("Open Air", Vistas.OpenAir),
        () => Sky("Ballooning", Vistas.OpenAir).Holding(new SceneObject("Balloon").At(13.4f, -0.5f, 2).Scaled(0.9f)
            .Shows(Vistas.Balloon, castsShadow: false).With(new Swaying(6) { Move = Vector3.Up * 0.8f, Turn = new(0, 20, 2) })),
    ];

    public static SceneObject Build() =>
        new SceneObject("Scenery").With(new EnvironmentPooling { environmentPrefabs = Views }, new EnvironmentController());

    /// <summary>
    /// The layer goes both into the tree and to the activator, so that each view toggles its own.
    /// Haunting is laid out around Vistas.Home, so land without an island there uses Sky directly.
    /// </summary>
    private static SceneObject View(string name, Mesh island)
    {
        var haunting = new SceneObject("Haunting").Shows(Vistas.Haunting, castsShadow: false).Hidden();
        return Sky(name, island).Holding(haunting).With(new HalloweenEnvironmentActivator { toggleElement = haunting });
    }

    private static SceneObject Sky(string name, Mesh land) => new SceneObject(name)
        .Shows(land, ThemeMaterials.Current.Islands, castsShadow: false)
        .Shows(Vistas.Clouds, ThemeMaterials.Current.Clouds, castsShadow: false);
}
