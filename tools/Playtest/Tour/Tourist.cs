/*
 * Runs the picture tour: it finds the legs by reflection, walks them one after another in a single
 * window and saves what they shoot as PNG files. A leg gets its game from NewGame or NewStudio and
 * then calls Shoot, which draws whichever game is current. There is one game at a time; starting
 * another ends the last, and Run ends the one that a leg leaves behind. The names shot are
 * remembered, so that Run can stop the tour when a leg has not taken a picture it promised.
 */
using System.Reflection;
using MusterRoad.Desktop.Rendering;
using MusterRoad.Desktop.Windowing;
using MusterRoad.Engine.Storage;
using SkiaSharp;

namespace MusterRoad.Playtest.Tour;

/// <summary>
/// Walks every <see cref="LegAttribute">leg</see> of the tour, each in games of its own, and keeps the pictures.
/// </summary>
internal sealed class Tourist(GameSetup setup, GameWindow window, string folder)
{
    /// <summary>
    /// PNG loses nothing, so this does not affect how the picture looks.
    /// </summary>
    private const int PngEffort = 100;

    private readonly HashSet<string> taken = [];
    private Player? player;

    public static void Run(GameSetup setup, string folder, string[] only, WindowSize? size, Quality quality)
    {
        // A leg is walked whole if any of its pictures is wanted: asking for "kit-widgets" also
        // writes "kit-shapes". An empty list means the whole tour.
        var legs = Legs().Where(leg => only.Length == 0 || leg.Pictures.Intersect(only).Any()).ToList();
        // Any leg with a wanted picture has been chosen above, so a name still left over belongs
        // to no leg. This is checked before a folder or window is made.
        if (only.Except(legs.SelectMany(leg => leg.Pictures)).FirstOrDefault() is { } unknown)
            throw new PlaytestException($"The tour has no picture \"{unknown}\".");

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(size ?? new(540, 960), quality);
        var tourist = new Tourist(setup, window, folder);
        foreach (var (walk, pictures) in legs)
        {
            walk(tourist);
            tourist.EndGame();
            if (pictures.Except(tourist.taken).FirstOrDefault() is { } missing)
                throw new PlaytestException($"The tour did not take \"{missing}\".");
        }
    }

    /// <summary>A new player's game; <paramref name="prepare"/> may store a level or a balance first.</summary>
    public Player NewGame(Action? prepare = null) => NewGame(fresh => fresh with { Prepare = prepare });

    public Player NewGame(Func<GameSetup, GameSetup> change)
    {
        // The old game is disposed before the new one is built. The new one has its own data in
        // memory, so nothing that one leg stores can reach the next.
        EndGame();
        return player = new(change(setup with { Data = DataFolder.InMemory() }));
    }

    /// <summary>An empty stage in a new game, for sheets of models.</summary>
    public Studio NewStudio(Action? prepare = null) => new(NewGame(prepare));

    /// <summary>Saves what the current game looks like now.</summary>
    public void Shoot(string name)
    {
        // A game must have been started in this leg, since the player is null after EndGame.
        window.Draw(player!.World);
        using var picture = window.Renderer.Capture();
        window.Present();
        using var png = picture.Encode(SKEncodedImageFormat.Png, PngEffort);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png.AsSpan());
        taken.Add(name);
        Console.WriteLine($"{name}.png: {window.Renderer.Cost.DrawCalls} draw calls, {window.Renderer.Cost.Triangles} triangles");
    }

    /// <summary>
    /// Nothing calls the legs by name, so a private method that looks unused is run because of its
    /// attribute. It must be static and fit Action&lt;Tourist&gt;, or CreateDelegate throws.
    /// Classes are sorted by name, and the methods within one keep the order that reflection gives
    /// them.
    /// </summary>
    private static IEnumerable<(Action<Tourist> Walk, string[] Pictures)> Legs() =>
        from type in typeof(Tourist).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let leg = method.GetCustomAttribute<LegAttribute>()
        where leg is not null
        orderby type.Name
        select (method.CreateDelegate<Action<Tourist>>(), leg.Pictures);

    /// <summary>
    /// May be called with no game running, as before the first leg. Clearing the field keeps a
    /// disposed game from being drawn or disposed again.
    /// </summary>
    private void EndGame()
    {
        player?.Dispose();
        player = null;
    }
}
