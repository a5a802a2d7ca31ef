namespace MusterRoad.Game.Services.Http;

/// <summary>The reply to a login: the server's copy of the base, and what raids took from it since the last login.</summary>
public class LoginResultOb
{
    /// <summary>Anything but 0 means logged in.</summary>
    public int status { get; set; }

    public string message { get; set; } = "";

    public int currentcoin { get; set; }

    public int defendwarriorlost { get; set; }

    public int coinlost { get; set; }

    public int attack { get; set; }

    public int world { get; set; }

    public List<BaseBuildingOb> playerbuilding { get; set; } = [];

    /// <summary>The raids suffered.</summary>
    public List<OtherAttack> listattack { get; set; } = [];
}
