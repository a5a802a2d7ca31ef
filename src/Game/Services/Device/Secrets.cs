using System.Text.RegularExpressions;

namespace MusterRoad.Game.Services.Device;

/// <summary>Keeps the ids and tokens that would let a reader play as somebody else out of log lines.</summary>
public static partial class Secrets
{
    private const string Keys = "(?:\\w*deviceid|\\w*userid|useridwin|googleid|gamecenterid|fbid|gcm|idfa|fcmtoken)";
    private const string Stars = "***";
    private const int ShownCharacters = 4;
    private const int ShortestWithHint = 16;

    /// <summary>Stars in place of a secret; a long one keeps its first characters, to tell two apart.</summary>
    public static string Mask(string? secret) => secret switch
    {
        null or "" => "",
        { Length: < ShortestWithHint } => Stars,
        _ => secret[..ShownCharacters] + Stars,
    };

    /// <summary>Masks the secret values of a URL's query or of a JSON text.</summary>
    public static string MaskIn(string text) => SecretValue().Replace(text, match => Mask(match.Value));

    [GeneratedRegex($"""(?<=[?&]{Keys}=)[^&\s]+|(?<="{Keys}":\s*")[^"]+""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretValue();
}
