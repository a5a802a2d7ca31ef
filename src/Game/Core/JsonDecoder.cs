namespace MusterRoad.Game.Core;

/// <summary>
/// The lenient JSON reader behind every stored, remote and resource text. Commas are optional and text after the first value
/// is ignored. <see cref="JsonTree"/> reads the result.
/// </summary>
public sealed class JsonDecoder
{
    // Far beyond any real document, and far short of overflowing a thread's stack.
    private const int MaxDepth = 512;

    private readonly Lexer lexer;
    private bool failed;

    private JsonDecoder(string text) => lexer = new Lexer(text);

    /// <summary>
    /// A tree of <c>Dictionary&lt;string, object?&gt;</c>, <c>List&lt;object?&gt;</c>, string, double, bool and null;
    /// null when the text cannot be read.
    /// </summary>
    public static object? DecodeText(string? text) => new JsonDecoder(text ?? "").ReadValue(depth: 0);

    /// <summary>The text's members, or null when it is not a JSON object.</summary>
    public static Dictionary<string, object?>? DecodeObject(string? text) => DecodeText(text) as Dictionary<string, object?>;

    private object? ReadValue(int depth) => lexer.LookAhead() switch
    {
        Lexer.Token.String => ReadString(),
        Lexer.Token.Number => lexer.ReadNumber(),
        Lexer.Token.CurlyOpen when depth < MaxDepth => ReadObject(depth + 1),
        Lexer.Token.SquaredOpen when depth < MaxDepth => ReadArray(depth + 1),
        _ => ReadWord(),
    };

    private object? ReadWord() => lexer.NextToken() switch
    {
        Lexer.Token.True => true,
        Lexer.Token.False => false,
        Lexer.Token.Null => null,
        _ => Fail(),
    };

    private string? ReadString()
    {
        var text = lexer.ReadString();
        failed |= text is null;
        return text;
    }

    private object? ReadObject(int depth)
    {
        var members = new Dictionary<string, object?>();
        lexer.NextToken();
        while (HasMemberBefore(Lexer.Token.CurlyClose))
        {
            if (ReadString() is not { } key || lexer.NextToken() != Lexer.Token.Colon)
            {
                return Fail();
            }

            members[key] = ReadValue(depth);
        }

        return failed ? null : members;
    }

    private List<object?>? ReadArray(int depth)
    {
        var items = new List<object?>();
        lexer.NextToken();
        while (HasMemberBefore(Lexer.Token.SquaredClose))
        {
            items.Add(ReadValue(depth));
        }

        return failed ? null : items;
    }

    /// <summary>Skips commas, and the closing token when that comes next.</summary>
    private bool HasMemberBefore(Lexer.Token close)
    {
        while (lexer.LookAhead() == Lexer.Token.Comma)
        {
            lexer.NextToken();
        }

        if (lexer.LookAhead() == close)
        {
            lexer.NextToken();
            return false;
        }

        failed |= lexer.LookAhead() == Lexer.Token.None;
        return !failed;
    }

    private object? Fail()
    {
        failed = true;
        return null;
    }
}
