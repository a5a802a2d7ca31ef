using MusterRoad.Content.Flags;
using MusterRoad.Content.Sounds;

namespace MusterRoad.Content;

/// <summary>The game's one scene, and the resources that its rules load by path.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        CountryFlags.AddTo(world.Resources);

        // Objects are created, and take their first frame, in the order in which they are listed here.
        world.Spawn(new SceneObject("Game").Holding(
            Speakers.Build()));
    }
}
