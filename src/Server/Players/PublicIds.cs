using System.Security.Cryptography;

namespace MusterRoad.Server.Players;

/// <summary>The ids by which players know each other. Their form sets them apart from device ids.</summary>
internal static class PublicIds
{
    /// <summary>Every bot that the game makes up for itself.</summary>
    public const string Bot = "0";

    private const string Prefix = "public-";
    private const int HexDigits = 24;

    public static string New() => Prefix + RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static bool IsOne(string id) => id == Bot || id.StartsWith(Prefix, StringComparison.Ordinal);
}
