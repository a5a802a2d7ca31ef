/*
 * Checks an answer for success or refusal, where the HTTP code and the status field in the JSON
 * must agree.
 */
using System.Text.Json.Nodes;

namespace MusterRoad.Server.Tests;

/// <summary>What the server answered over HTTP.</summary>
public sealed record Answer(int HttpStatus, JsonNode Json)
{
    public JsonNode AssertDone()
    {
        Assert.True(HttpStatus == 200 && (int)Json["status"]! == 1, $"{HttpStatus} {Json}");
        return Json;
    }

    public void AssertRefused()
    {
        // A 5xx code fails here, so a crash does not count as a refusal.
        Assert.InRange(HttpStatus, 400, 499);
        Assert.Equal(0, (int)Json["status"]!);
        Assert.NotEmpty((string)Json["message"]!);
    }
}
