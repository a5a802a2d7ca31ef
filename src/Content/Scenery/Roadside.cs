using MusterRoad.Content.Kit.Motion;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core.Looks;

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
        () => View("Crag", Vistas.Crag).Holding(new SceneObject("Balloon").At(13.2f, 2.5f, -5).Scaled(0.8f)
            .Shows(Vistas.Balloon, castsShadow: false).With(new Swaying(6) { Move = Vector3.Up * 0.8f, Turn = new(0, 20, 2) })),
    ];

    public static SceneObject Build() =>
        new SceneObject("Scenery").With(new EnvironmentPooling { environmentPrefabs = Views }, new EnvironmentController());

    private static SceneObject View(string name, Mesh islands)
    {
        var theme = ThemeMaterials.Current;
        var haunting = new SceneObject("Haunting").Shows(Vistas.Haunting, castsShadow: false).Hidden();
        return new SceneObject(name).Holding(haunting)
            .Shows(islands, theme.Islands, castsShadow: false)
            .Shows(Vistas.Clouds, theme.Clouds, castsShadow: false)
            .With(new HalloweenEnvironmentActivator { toggleElement = haunting });
    }
}
