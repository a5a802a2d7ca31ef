/*
 * Pins down how forgiving JsonDecoder is: which malformed texts it still reads, which give null,
 * how it copes with great size, and how GetInt converts values. Results are serialized again so
 * that whole trees can be compared as text.
 */
using System.Text.Json;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Tests.Core;

public sealed class JsonDecoderTests
{
    /// <summary>
    /// Missing and surplus commas are accepted, text after the root is ignored, and a repeated key
    /// takes the last value. A bad number does not fail the text: 1.2.3 becomes 0 and 5- becomes
    /// -5.
    /// </summary>
    [Theory]
    [InlineData("{}", "{}")]
    [InlineData("""{"a":[true,false,null,{"b":-5}]}""", """{"a":[true,false,null,{"b":-5}]}""")]
    [InlineData("[,1,,2,]", "[1,2]")]
    [InlineData("""{"a":1 "b":2,"a":3} and more""", """{"a":3,"b":2}""")]
    [InlineData("12abc", "12")]
    [InlineData("[1.2.3 1e3 5- 0.25]", "[0,1000,-5,0.25]")]
    [InlineData("""  "\u0041\q\/\n" """, "\"A/\\n\"")]
    public void Lenient_text_is_read(string text, string tree) =>
        Assert.Equal(tree, JsonSerializer.Serialize(JsonDecoder.DecodeText(text)));

    [Theory]
    [InlineData("")]
    [InlineData(" \n ")]
    [InlineData("[1,2")]
    [InlineData("[1,[}],3]")]
    [InlineData("[tru]")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":}""")]
    [InlineData("""{"a":"open""")]
    [InlineData("""["\u00g1"]""")]
    [InlineData("\"\\u00")]
    [InlineData("\"\\")]
    public void Broken_text_gives_null(string text) => Assert.Null(JsonDecoder.DecodeText(text));

    [Fact]
    public void Size_does_no_harm()
    {
        var longText = new string('x', 5000);
        Assert.Equal(longText, JsonDecoder.DecodeText($"\"{longText}\""));
        Assert.NotNull(JsonDecoder.DecodeText(new string('[', 100) + new string(']', 100)));
        // Deep nesting must end in null, because a stack overflow would kill the whole process.
        Assert.Null(JsonDecoder.DecodeText(new string('[', 500_000) + new string(']', 500_000)));
        Assert.Null(JsonDecoder.DecodeText(string.Concat(Enumerable.Repeat("{\"a\":", 500_000))));
    }

    /// <summary>
    /// Fractions are cut off, and what does not fit an int gives the default, here -1.
    /// </summary>
    [Theory]
    [InlineData("7.9", 7)]
    [InlineData("\"12\"", 12)]
    [InlineData("1e12", -1)]
    [InlineData("\"NaN\"", -1)]
    [InlineData("[]", -1)]
    public void An_integer_is_read_from_whatever_can_be_one(string value, int number) =>
        Assert.Equal(number, JsonDecoder.DecodeObject($$"""{"n":{{value}}}""")!.GetInt("n", -1));
}
