namespace MusterRoad.Game.Services.Http;

/// <summary>The reply to the install check.</summary>
public sealed class LogInstallOb
{
    public string message { get; set; } = "";

    /// <summary>1 when the install was counted.</summary>
    public int status { get; set; }
}
