using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace MusterRoad.Platform.Device;

/// <summary>A language code and a country code; the country is empty when the locale names none.</summary>
public sealed partial record SystemLocale(string Language, string Country)
{
    private const int MaxWindowsNameLength = 85;

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The locale of tests and playtests, which must read the same on every computer.</summary>
    public static SystemLocale English { get; } = new("en", "US");

    /// <summary>The user's locale. The runtime cannot tell it, because the game runs with the invariant culture.</summary>
    public static SystemLocale Current => Parse(
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? WindowsName());

    public string LanguageName => Language switch
    {
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "de" => "German",
        "pt" => "Portuguese",
        "vi" => "Vietnamese",
        "ru" => "Russian",
        "ar" => "Arabic",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "th" => "Thai",
        "tr" => "Turkish",
        "zh" => "Chinese",
        _ => "Unknown",
    };

    /// <summary>Reads names such as "pt_BR.UTF-8", "de" and "zh-Hans-CN". Anything else, "C" for one, is English.</summary>
    public static SystemLocale Parse(string name) => LocaleName().Match(name) is { Success: true } match
        ? new SystemLocale(match.Groups["language"].Value, match.Groups["country"].Value)
        : new SystemLocale(English.Language, "");

    private static string WindowsName()
    {
        var name = new char[MaxWindowsNameLength];
        return OperatingSystem.IsWindows() && GetUserDefaultLocaleName(name, name.Length) is > 0 and var lengthWithEnd
            ? new string(name, 0, lengthWithEnd - 1)
            : "";
    }

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);

    [GeneratedRegex(@"^(?<language>[a-z]{2,3})(-[A-Z][a-z]{3})?([_-](?<country>[A-Z]{2}))?([.@-]|$)")]
    private static partial Regex LocaleName();
}
