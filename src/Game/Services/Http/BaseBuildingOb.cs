namespace MusterRoad.Game.Services.Http;

/// <summary>A building as the server holds it.</summary>
public sealed class BaseBuildingOb
{
    /// <summary>The building's type, 0 to 4.</summary>
    public int id { get; set; }

    public int level { get; set; }

    /// <summary>Levels razed in raids.</summary>
    public int levellost { get; set; }
}
