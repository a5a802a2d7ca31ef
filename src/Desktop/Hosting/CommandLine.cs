/*
 * Builds the shared options and runs a command so that expected failures end in one line on the
 * error stream and an exit code. Parsed turns text that its parse function rejects into a parse
 * error, and Run prints the first such error without starting the command. Other exceptions than
 * the two that Run names pass through to the caller.
 */
using System.CommandLine;
using MusterRoad.Desktop.Windowing;
using MusterRoad.Engine.Storage;

namespace MusterRoad.Desktop.Hosting;

/// <summary>The options that the game and the playtest share, and their way to fail: one line, no stack.</summary>
public static class CommandLine
{
    private const int BadSurroundings = 1;
    private const int BadUsage = 2;

    public static Option<string?> Data(string description) =>
        new("--data") { Description = description, HelpName = "DIR", Recursive = true };

    /// <summary>
    /// Ends the address in exactly one slash, because a relative address would otherwise replace
    /// the last part of the path.
    /// </summary>
    public static Option<Uri?> Server(string description) => Parsed("--server", "URL", description, "an http or https address",
        text => Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : null);

    public static Option<WindowSize?> Size() =>
        Parsed("--size", "WxH", "The window's size.", "a size such as 540x960", WindowSize.Parse);

    public static int Run(RootCommand command, string[] args)
    {
        var line = command.Parse(args);
        if (line.Errors.Count > 0)
            return Fail($"{line.Errors[0].Message} Try --help.", BadUsage);
        try
        {
            // The library's own exception handler must be off, or it would swallow the exceptions
            // that the catch below turns into exit code 1.
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception trouble) when (trouble is DataFolderException or WindowException)
        {
            return Fail(trouble.Message, BadSurroundings);
        }
    }

    private static Option<T> Parsed<T>(
        string name, string helpName, string description, string expected, Func<string, T> parse) => new(name)
        {
            Description = description,
            HelpName = helpName,
            Recursive = true,
            CustomParser = argument =>
            {
                var text = argument.Tokens[0].Value;
                var value = parse(text);
                // T must be able to hold null, the sign of bad text; with a plain struct this
                // check could never succeed.
                if (value is null)
                    argument.AddError($"{name} needs {expected}, not '{text}'.");
                return value;
            },
        };

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
