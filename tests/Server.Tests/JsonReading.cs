/*
 * Reads and compares JSON answers; a missing member throws and so fails the test.
 */
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Tests;

internal static class JsonReading
{
    /// <summary>One member of each object of a list.</summary>
    public static T[] Each<T>(this JsonNode? list, string key) => [.. list!.AsArray().Select(item => item![key]!.GetValue<T>())];

    public static int Number(this JsonNode node, string key) => (int)node[key]!;

    /// <summary>
    /// Member order is ignored, but list order counts.
    /// </summary>
    public static void AssertIs(this JsonNode? node, string json) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), node), node?.ToJsonString());
}
