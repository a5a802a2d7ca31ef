namespace MusterRoad.Engine.Diagnostics;

/// <summary>The debug log. Any thread may write to it; the host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public static void Warn(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped a callback, with its stack.</summary>
    public static void Fault(Exception exception) => Written?.Invoke(LogLevel.Fault, exception.ToString());
}
