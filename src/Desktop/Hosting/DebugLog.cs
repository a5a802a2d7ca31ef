using MusterRoad.Engine.Storage;

namespace MusterRoad.Desktop.Hosting;

/// <summary>Carries the log to a file in the data folder and, if asked, to the terminal.</summary>
public sealed class DebugLog : IDisposable
{
    private readonly BoundedLogFile file;
    private readonly bool isVerbose;

    public DebugLog(DataFolder data, bool isVerbose)
    {
        (file, this.isVerbose) = (data.OpenLog("debug.log"), isVerbose);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}";
        file.WriteLine(line);
        if (isVerbose)
            Console.Error.WriteLine(line);
    }
}
