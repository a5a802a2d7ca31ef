/*
 * Reads two options from the command line and runs the server until the command is cancelled. Main
 * passes both values and the cancellation token to ServeAsync, whose result becomes the exit code:
 * 0 after a stop, 1 after an exception.
 */
using System.CommandLine;

namespace MusterRoad.Server;

/// <summary>The server on its own, for several players to share.</summary>
internal static class Program
{
    private const string DefaultUrl = "http://127.0.0.1:12244";

    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the database and of remote-config.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; separate several addresses with ';'.",
            HelpName = "URL",
            DefaultValueFactory = _ => DefaultUrl,
        };
        var command = new RootCommand("The Muster Road server.") { data, urls };
        command.SetAction((line, stop) => ServeAsync(line.GetRequiredValue(data), line.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. The default check
    /// would give an empty string, and the data would land in a folder relative to the working
    /// directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "MusterRoadServer");

    private static async Task<int> ServeAsync(string dataFolder, string urls, CancellationToken stop)
    {
        try
        {
            await using var server = await GameServer.StartAsync(
                new ServerOptions(dataFolder) { Urls = urls, Warn = Console.Error.WriteLine });
            Console.WriteLine($"Listening on {server.BaseUrl} with the data in {Path.GetFullPath(dataFolder)}");
            // Cancellation is the only way out of this wait. SuppressThrowing lets it end
            // normally, so a stop returns 0 and disposes the server instead of landing in the
            // catch below.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The server cannot run: {failure.Message}");
            return 1;
        }
    }
}
