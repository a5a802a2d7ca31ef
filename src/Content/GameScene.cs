namespace MusterRoad.Content;

/// <summary>The game's one scene, and the resources that its rules load by path.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        // Objects are created, and take their first frame, in the order in which they are listed here.
        world.Spawn(new SceneObject("Game").Holding());
    }
}
