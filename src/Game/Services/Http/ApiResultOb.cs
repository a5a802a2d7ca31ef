namespace MusterRoad.Game.Services.Http;

/// <summary>The plain reply to an upload.</summary>
public sealed class ApiResultOb
{
    public string message { get; set; } = "";

    /// <summary>1 when the upload was stored.</summary>
    public int status { get; set; }
}
