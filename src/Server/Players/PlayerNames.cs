using System.Text;

namespace MusterRoad.Server.Players;

/// <summary>Makes the names that players type fit to be shown to others.</summary>
internal static class PlayerNames
{
    private const int MaxLetters = 40;

    /// <summary>
    /// No name is refused, whatever it holds: that would keep its owner from logging in. Values are always bound, so a name
    /// changes nothing in the database, and other players' games only ever show it as text.
    /// </summary>
    public static string Clean(string name) =>
        string.Concat(name.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MaxLetters)).Trim();
}
