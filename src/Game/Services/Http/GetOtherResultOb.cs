namespace MusterRoad.Game.Services.Http;

/// <summary>The reply to the search for opponents.</summary>
public sealed class GetOtherResultOb
{
    public List<EnemyObject> players { get; set; } = [];

    /// <summary>1 on success.</summary>
    public int status { get; set; }

    public string message { get; set; } = "";
}
