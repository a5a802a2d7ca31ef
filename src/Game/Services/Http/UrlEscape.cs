using System.Text;

namespace MusterRoad.Game.Services.Http;

/// <summary>The game server's escaping: byte by byte over UTF-8, with lower-case hexadecimal digits.</summary>
public static class UrlEscape
{
    private const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]@\"`";

    public static string Value(string? value) => Escape(value ?? "", blank: "+");

    public static string Body(string text) => Escape(text, blank: "%20");

    /// <summary>One more pair of a query, "&amp;key=value". The key is ours and is sent as it stands.</summary>
    public static string Pair(string key, string? value) => $"&{key}={Value(value)}";

    public static string Pair(string key, int value) => $"&{key}={value}";

    private static string Escape(string text, string blank)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            _ = (char)code switch
            {
                ' ' => escaped.Append(blank),
                > ' ' and <= '~' and var plain when !Reserved.Contains(plain) => escaped.Append(plain),
                _ => escaped.Append($"%{code:x2}"),
            };
        }

        return escaped.ToString();
    }
}
