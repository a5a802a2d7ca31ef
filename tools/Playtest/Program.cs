/*
 * Builds a command line with a subcommand for each way of playing and runs the one asked for. The
 * factory methods each give Define a name, their own options and a delegate. Define wraps that
 * delegate in the shared work: it opens the data folder and the debug log, and packs data, server
 * and seed into a GameSetup. The four options in static fields sit on the root command, and the
 * action in Define reads them for whichever subcommand runs. A PlaytestException that reaches Main
 * becomes a message on standard error and exit code 1, so it does not mix with the results.
 */
using System.CommandLine;
using MusterRoad.Desktop.Hosting;
using MusterRoad.Desktop.Rendering;
using MusterRoad.Engine.Storage;
using MusterRoad.Playtest.Bench;
using MusterRoad.Playtest.Bot;
using MusterRoad.Playtest.Raids;
using MusterRoad.Playtest.Tour;

namespace MusterRoad.Playtest;

/// <summary>Plays the real game through the pointer. Standard output holds only the results.</summary>
internal static class Program
{
    private static readonly Option<string?> Data = CommandLine.Data("The data folder; by default a fresh temporary one.");
    private static readonly Option<Uri?> Server = CommandLine.Server("The server to play on; by default none.");
    /// <summary>
    /// Recursive lets the option stand after the subcommand's name as well as before it. Without it
    /// the seed is 1, so plain runs share the same seed.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Print the debug log.", Recursive = true };

    private static int Main(string[] args)
    {
        var command = new RootCommand("Plays Muster Road by itself.")
        {
            Data, Server, Seed, Verbose,
            BootCommand(),
            CampaignCommand(),
            RaidCommand(),
            MonkeyCommand(),
            TourCommand(),
            BenchCommand(),
        };
        try
        {
            return CommandLine.Run(command, args);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static Command BootCommand()
    {
        var seconds = new Option<double>("--seconds") { Description = "Real seconds to stay." };
        return Define(
            "boot", "Starts the game and sits in the menu.", [seconds], (line, setup) => Boot.Run(setup, line.GetValue(seconds)));
    }

    private static Command CampaignCommand()
    {
        var levels = new Option<int>("--levels") { Description = "The last level to win.", Required = true };
        var blind = new Option<bool>("--blind") { Description = "Hold, and never steer." };
        return Define(
            "campaign", "Plays on from the saved state and prints a line for each attempt.", [levels, blind], (line, setup) =>
        {
            // Disposed when the delegate ends, which is before Define closes the log and the data
            // folder under it.
            using var player = new Player(setup);
            foreach (var attempt in new Campaign(player, line.GetValue(blind)).Play(line.GetValue(levels)))
                Console.WriteLine(attempt.ToJson());
        });
    }

    /// <summary>
    /// RaidFromMenu plays campaign levels for as long as no raid can be had, so on a fresh folder
    /// the report may come only after some levels.
    /// </summary>
    private static Command RaidCommand() =>
        Define("raid", "Plays one raid, and levels first if it needs a chance.", [], (_, setup) =>
    {
        using var player = new Player(setup);
        Console.WriteLine(player.RaidFromMenu().ToJson());
    });

    private static Command MonkeyCommand()
    {
        var minutes = new Option<double>("--minutes") { Description = "Of the game's time.", DefaultValueFactory = _ => 60 };
        return Define(
            "monkey", "Presses and drags at random on a rich save, and lists what it pressed.", [minutes], (line, setup) =>
        {
            // The copy changes Prepare alone; data, server and seed stay those that Define chose.
            using var player = new Player(setup with { Prepare = Monkey.MakeRich });
            // Sorting needs the whole result, so nothing is printed until the play is over, and
            // the list does not show the order of the presses.
            Console.WriteLine(string.Join(", ", new Monkey(player).Play(line.GetValue(minutes)).Order()));
        });
    }

    private static Command TourCommand()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Required = true };
        // Several names may follow one --only, as in --only traps duel.
        var only = new Option<string[]>("--only")
        {
            Description = "Only the legs with these pictures.",
            AllowMultipleArgumentsPerToken = true
        };
        var size = CommandLine.Size();
        var software = new Option<bool>("--software") { Description = "The look of a machine without a graphics card." };
        return Define("tour", "Photographs every screen in the real window.", [folder, only, size, software], (line, setup) =>
        {
            var quality = line.GetValue(software) ? Quality.Software : Quality.GraphicsCard;
            // Without --only the tour gets an empty list, not null.
            Tourist.Run(setup, line.GetRequiredValue(folder), line.GetValue(only) ?? [], line.GetValue(size), quality);
        });
    }

    private static Command BenchCommand() => Define("bench", "Measures the game in the real window.", [],
        (_, setup) => Console.WriteLine(Benchmark.Run(setup).ToJson()));

    /// <summary>
    /// Makes a subcommand whose action surrounds run with the opening and closing of its resources.
    /// An option must be in the options array to be accepted on the command line and read inside
    /// run.
    /// </summary>
    private static Command Define(string name, string description, Option[] options, Action<ParseResult, GameSetup> run)
    {
        var command = new Command(name, description);
        foreach (var option in options)
            command.Add(option);
        command.SetAction(line =>
        {
            // Null when --data was given, which is how the clean-up below knows that the folder
            // belongs to the user and must stay.
            var temporary = line.GetValue(Data) is null ? Directory.CreateTempSubdirectory("muster-road-") : null;
            try
            {
                // Both usings belong to the try block, so the log and then the folder are closed
                // before the finally block deletes the directory.
                using var data = DataFolder.Open(temporary?.FullName ?? line.GetValue(Data)!);
                using var log = new DebugLog(data, line.GetValue(Verbose));
                run(line, new() { Data = data, Server = line.GetValue(Server), Seed = line.GetValue(Seed) });
            }
            finally
            {
                // Also reached when run throws, so a failed game leaves no temporary folder
                // behind.
                temporary?.Delete(recursive: true);
            }
        });
        return command;
    }
}
