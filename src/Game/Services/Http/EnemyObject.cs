namespace MusterRoad.Game.Services.Http;

/// <summary>An opponent offered for a raid.</summary>
public sealed class EnemyObject : LoginResultOb
{
    public string otheruserid { get; set; } = "";

    public string otherusername { get; set; } = "";

    public string otheruserdeviceid { get; set; } = "";

    public int defendwarrior { get; set; }

    /// <summary>Null, as opposed to empty, marks a record whose name is not to be shown.</summary>
    public string? countrycode { get; set; }

    public int type { get; set; }
}
