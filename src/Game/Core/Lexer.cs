/*
 * Reads one JSON text through a single cursor, index, which only moves forward. The caller peeks
 * with LookAhead, which skips white space, and then takes the token with the method that suits it:
 * ReadString, ReadNumber, or NextToken for words and punctuation. The two readers skip no white
 * space themselves, so they rely on that peek. Input that starts no token gives Token.None and
 * leaves the cursor in place, so a caller that loops must stop on it.
 */
using System.Globalization;
using System.Text;

namespace MusterRoad.Game.Core;

/// <summary>Cuts a JSON text into tokens for <see cref="JsonDecoder"/>.</summary>
internal sealed class Lexer(string json)
{
    private const string NumberCharacters = "0123456789+-.eE";
    private const string EscapeLetters = "\"\\/bfnrt";
    /// <summary>
    /// Matches EscapeLetters position by position: 'n' is at place 5 there, and the line feed is at
    /// place 5 here. A change to one string needs the same change to the other.
    /// </summary>
    private const string EscapedCharacters = "\"\\/\b\f\n\r\t";
    private const int HexDigits = 4;

    private readonly StringBuilder stringBuffer = new();
    private int index;

    public enum Token
    {
        None,
        Null,
        True,
        False,
        Colon,
        Comma,
        String,
        Number,
        CurlyOpen,
        CurlyClose,
        SquaredOpen,
        SquaredClose,
    }

    private ReadOnlySpan<char> Rest => json.AsSpan(index);

    /// <summary>Skips white space and names the next token without taking it.</summary>
    public Token LookAhead()
    {
        // The trimmed remainder is a suffix of the text, so its length gives the new position. At
        // the end of the text nothing remains, no pattern matches and the result is Token.None.
        index = json.Length - Rest.TrimStart().Length;
        return Rest switch
        {
            ['{', ..] => Token.CurlyOpen,
            ['}', ..] => Token.CurlyClose,
            ['[', ..] => Token.SquaredOpen,
            [']', ..] => Token.SquaredClose,
            [':', ..] => Token.Colon,
            [',', ..] => Token.Comma,
            ['"', ..] => Token.String,
            ['-' or (>= '0' and <= '9'), ..] => Token.Number,
            _ when Rest.StartsWith("false") => Token.False,
            _ when Rest.StartsWith("true") => Token.True,
            _ when Rest.StartsWith("null") => Token.Null,
            _ => Token.None,
        };
    }

    /// <summary>Takes a word or a punctuation mark.</summary>
    public Token NextToken()
    {
        var token = LookAhead();
        // A string or a number would lose only its first character here, so those go to ReadString
        // and ReadNumber instead.
        index += token switch
        {
            Token.None => 0,
            Token.False => "false".Length,
            Token.True => "true".Length,
            Token.Null => "null".Length,
            _ => 1,
        };
        return token;
    }

    /// <summary>Takes a run of number characters; one that is no number counts as 0.</summary>
    public double ReadNumber()
    {
        // The result is negative when number characters run to the end of the text, and then the
        // whole rest is the run. For "12.5," the length is 4 and the cursor stops at the comma.
        var length = Rest.IndexOfAnyExcept(NumberCharacters);
        var run = length < 0 ? Rest : Rest[..length];
        index += run.Length;
        const NumberStyles styles = NumberStyles.Float | NumberStyles.AllowTrailingSign;
        // The whole run is taken even if it doesn't parse, so "1-2" moves the cursor by 3 and
        // gives 0. A value too large for a double also becomes 0.
        return double.TryParse(run, styles, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;
    }

    /// <summary>Takes a string, whatever its opening character; null when it is broken.</summary>
    public string? ReadString()
    {
        stringBuffer.Clear();
        index++;
        while (index < json.Length)
        {
            var character = json[index++];
            if (character == '"')
            {
                return stringBuffer.ToString();
            }

            if (character != '\\')
            {
                stringBuffer.Append(character);
            }
            else if (index == json.Length || !ReadEscape(json[index++]))
            {
                // A backslash at the very end or a bad character code ends the string early, with
                // the same null as a missing closing quote.
                break;
            }
        }

        return null;
    }

    // An unknown escape is dropped without an error.
    private bool ReadEscape(char letter)
    {
        if (letter == 'u')
        {
            return ReadCharacterCode();
        }

        if (EscapeLetters.IndexOf(letter) is >= 0 and var known)
        {
            stringBuffer.Append(EscapedCharacters[known]);
        }

        return true;
    }

    private bool ReadCharacterCode()
    {
        // Four hex digits always fit a ushort, so parsing fails only on other characters. The code
        // 0041 appends 'A'; a character outside the basic plane arrives as two escapes, each
        // adding one half of its surrogate pair.
        if (Rest.Length < HexDigits || !ushort.TryParse(Rest[..HexDigits], NumberStyles.AllowHexSpecifier, null, out var code))
        {
            return false;
        }

        stringBuffer.Append((char)code);
        index += HexDigits;
        return true;
    }
}
