using System.Text;

namespace MusterRoad.Game.Services.Http;

/// <summary>The body of a successful reply, or why there is none.</summary>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public bool Ok => Error is null;

    /// <summary>The body as text, or the error of a failed request.</summary>
    public string Text => Error ?? Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply Failure(string error) => new([], error);
}
