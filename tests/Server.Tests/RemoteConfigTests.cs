/*
 * Checks that the remote configuration is read from its file while the server runs, served as
 * texts, and kept when the file breaks.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Tests;

public sealed class RemoteConfigTests : ServerTest
{
    private string ConfigPath => Path.Combine(DataFolder, "remote-config.json");

    [Fact]
    public async Task The_shipped_values_are_texts_that_mix_both_looks_and_configure_ads()
    {
        // Reading into a dictionary of strings fails if a value is not text.
        var values = (await Get("remote-config")).Json.Deserialize<Dictionary<string, string>>()!;

        Assert.Equal("2", values["cf_character_type"]);
        Assert.IsType<JsonObject>(JsonNode.Parse(values["ads_region_android"])!["default"]);
    }

    [Fact]
    public async Task An_edit_applies_at_once_and_outlives_a_restart()
    {
        // The number 7 becomes "7", and the object becomes its compact JSON in a string.
        const string Served = """{"text":"a","number":"7","object":"{\"b\":[1]}"}""";
        File.WriteAllText(ConfigPath, """{ "text": "a", "number": 7, "object": { "b": [1] } }""");
        (await Get("remote-config")).Json.AssertIs(Served);

        await Restart();
        (await Get("remote-config")).Json.AssertIs(Served);
    }

    [Theory]
    [InlineData("""{"half":""")]
    [InlineData("null")]
    [InlineData("[1]")]
    public async Task A_broken_file_leaves_the_last_good_values(string broken)
    {
        File.WriteAllText(ConfigPath, """{"good":"1"}""");
        // Makes the server read the good values before the file is broken.
        await Get("remote-config");
        File.WriteAllText(ConfigPath, broken);

        (await Get("remote-config")).Json.AssertIs("""{"good":"1"}""");
        // Takes out the expected warning, since one left in the queue fails the test at cleanup.
        Assert.True(Warnings.TryDequeue(out _));
    }
}
