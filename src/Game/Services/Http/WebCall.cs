namespace MusterRoad.Game.Services.Http;

/// <summary>One request: a GET, or a POST when it has a body.</summary>
/// <param name="Url">An http or https address, or a path from "/" on the game's own server. It is sent as written.</param>
public sealed record WebCall(string Url, byte[]? Body = null, string? ContentType = null);
