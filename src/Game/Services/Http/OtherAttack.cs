namespace MusterRoad.Game.Services.Http;

/// <summary>A raid that the player suffered.</summary>
public sealed class OtherAttack
{
    public string deviceid { get; set; } = "";

    public string name { get; set; } = "";

    public string userid { get; set; } = "";

    public int type { get; set; }
}
