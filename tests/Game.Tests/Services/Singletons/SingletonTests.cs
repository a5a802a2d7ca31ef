/*
 * Checks which of two singletons of one type survives: the persistent kind keeps the first and
 * drops the newcomer, the humble kind does the reverse.
 */
using MusterRoad.Game.Services.Singletons;

namespace MusterRoad.Game.Tests.Services.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void Of_two_singletons_the_persistent_keeps_the_first_and_the_humble_the_last()
    {
        using var game = new ServicesGame();
        // The test has attached neither type yet, so these reads must supply the first pair.
        var (first, older) = (Persistent.Instance, Humble.Instance);
        game.Play();

        var second = game.World.Spawn(new SceneObject("Second")).Attach(new Persistent());
        var newer = game.World.Spawn(new SceneObject("Newer")).Attach(new Humble());
        game.Play();

        Assert.Equal((first, newer), (Persistent.Instance, Humble.Instance));
        Assert.False(second.Exists() || older.Exists());
    }

    private sealed class Persistent : LSDK_PersistentSingleton<Persistent>;

    private sealed class Humble : LSDK_PersistentHumbleSingleton<Humble>;
}
