/*
 * Keeps the log switches as a set of names in the LogConfig that the current world shares.
 * LogManager reads them before it sends, and SCClientConfig sets them.
 */
using System.Runtime.CompilerServices;

namespace MusterRoad.Game.Services.Session;

/// <summary>Which kinds of log the session server wants. All are on until it says otherwise.</summary>
public sealed class LogConfig
{
    /// <summary>
    /// Holds the kinds that are off, so an empty set means that all are on.
    /// </summary>
    private readonly HashSet<string> switchedOff = [];

    public static bool LogAds { get => IsOn(); set => Switch(value); }

    public static bool LogLevel { get => IsOn(); set => Switch(value); }

    public static bool LogResource { get => IsOn(); set => Switch(value); }

    public static bool LogTimeLoadGame { get => IsOn(); set => Switch(value); }

    public static bool LogSessionMode { get => IsOn(); set => Switch(value); }

    public static bool UpdateAccount { get => IsOn(); set => Switch(value); }

    private static HashSet<string> SwitchedOff => World.Current.Shared<LogConfig>().switchedOff;

    /// <summary>
    /// The compiler fills in the calling property's name, so LogAds looks up "LogAds" without
    /// naming itself.
    /// </summary>
    private static bool IsOn([CallerMemberName] string kind = "") => !SwitchedOff.Contains(kind);

    private static void Switch(bool on, [CallerMemberName] string kind = "") =>
        _ = on ? SwitchedOff.Remove(kind) : SwitchedOff.Add(kind);
}
