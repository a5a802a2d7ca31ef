/*
 * Starts the game from the command line and plays it in one window until the loop ends or a signal
 * stops it. The command's action opens the data folder, then the log, then perhaps the built-in
 * server, and passes them to Play. Play builds the world, opens the window while the scene is
 * being built, and runs the loop. Everything is held by using declarations, which dispose in
 * reverse order, so the folder stays open until the log and server are done with it.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using MusterRoad.Content;
using MusterRoad.Desktop.Hosting;
using MusterRoad.Desktop.Windowing;
using MusterRoad.Engine.Storage;
using MusterRoad.Platform;

namespace MusterRoad.Desktop;

/// <summary>The game in its window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var data = CommandLine.Data("The folder of the save and the logs.");
        var server = CommandLine.Server("Play on a shared server instead of the built-in one.");
        var offline = new Option<bool>("--offline") { Description = "Play without any network." };
        var size = CommandLine.Size();
        var verbose = new Option<bool>("--verbose") { Description = "Print the debug log." };
        var command = new RootCommand("Muster Road") { data, server, offline, size, verbose };
        command.Validators.Add(line =>
        {
            // Implicit marks a result that comes from the default, so only a typed --offline
            // clashes with --server.
            if (line.GetResult(server) is not null && line.GetResult(offline) is { Implicit: false })
                line.AddError("--server and --offline cannot be used together.");
        });
        command.SetAction(line =>
        {
            using var folder = DataFolder.Open(line.GetValue(data) ?? DataFolder.DefaultPath);
            using var log = new DebugLog(folder, line.GetValue(verbose));
            using var embedded = line.GetValue(offline) || line.GetValue(server) is not null ? null : new EmbeddedServer(folder);
            Play(folder, line.GetValue(server) is { } shared ? Task.FromResult(shared) : embedded?.Address, line.GetValue(size));
        });
        return CommandLine.Run(command, args);
    }

    private static void Play(DataFolder data, Task<Uri>? server, WindowSize? size)
    {
        using var stop = new CancellationTokenSource();
        // Registered before the slow loading, so a signal that arrives meanwhile already cancels
        // the token the loop will receive.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var standIns = StandIns.ForPlayer(data, server);
        using var world = new World(data, Random.Shared.Next(), TimeProvider.System);
        using var window = OpenWindowWhile(Task.Run(() => GameScene.Build(world, standIns.Phone)), size);
        GameLoop.Run(world, window, stop.Token);

        // The loop ends after its frame, and the save is written on the way out.
        void Stop(PosixSignalContext signal)
        {
            // Suppresses the default handling, which would end the process before the using
            // declarations could dispose anything.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Both take a while, and only the window is bound to the main thread.</summary>
    private static GameWindow OpenWindowWhile(Task building, WindowSize? size)
    {
        try
        {
            var window = new GameWindow(size);
            window.Rehearse();
            return window;
        }
        finally
        {
            // Waits even if the window fails, because the caller then disposes the world that the
            // build is still using.
            building.GetAwaiter().GetResult();
        }
    }
}
