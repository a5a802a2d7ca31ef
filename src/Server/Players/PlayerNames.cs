using System.Text;
using System.Text.RegularExpressions;

namespace MusterRoad.Server.Players;

/// <summary>Makes the names that players type fit to be shown to others.</summary>
internal static partial class PlayerNames
{
    private const int MaxLetters = 40;

    /// <summary>A name that is only too long is cut: refusing it would keep its owner from logging in.</summary>
    public static string Clean(string name) => InjectionAttempt().IsMatch(name)
        ? throw new Refusal("That is not a name.")
        : string.Concat(name.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MaxLetters)).Trim();

    // Bound values are what keeps the database safe. This only keeps such attempts off other players' screens.
    [GeneratedRegex(@"'.*(;|--|=)|\b(drop\s+table|delete\s+from|insert\s+into|union\s+select)\b", RegexOptions.IgnoreCase)]
    private static partial Regex InjectionAttempt();
}
