using MusterRoad.Content.Flags;
using MusterRoad.Content.Languages;
using MusterRoad.Content.Services;
using MusterRoad.Content.Skins;
using MusterRoad.Content.Sounds;
using MusterRoad.Game.Services;

namespace MusterRoad.Content;

/// <summary>The game's one scene, and the resources that its rules load by path.</summary>
public static class GameScene
{
    public static void Build(World world, Phone phone)
    {
        LanguageFiles.AddTo(world.Resources);
        CountryFlags.AddTo(world.Resources);
        Wardrobe.AddTo(world.Resources);

        // Objects are created, and take their first frame, in the order in which they are listed here.
        world.Spawn(new SceneObject("Game").Holding(
            ServiceObjects.Build(phone),
            Speakers.Build()));
    }
}
