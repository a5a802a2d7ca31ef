namespace MusterRoad.Engine.Diagnostics;

/// <summary>How serious a line of the debug log is.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,

    /// <summary>An exception that escaped a callback: always a bug.</summary>
    Fault,
}
