/*
 * Holds one entry of GetListRevengeResult.listattack, which GetEnemyRevengeApi decodes from the
 * server's reply. The texts and the building list start out empty rather than null, and the
 * numbers start at 0.
 */
namespace MusterRoad.Game.Services.Http;

/// <summary>A player who raided this one, with their base.</summary>
public sealed class EnemyRevengerObj
{
    public string name { get; set; } = "";

    public string deviceid { get; set; } = "";

    public string userid { get; set; } = "";

    public int type { get; set; }

    public int attack { get; set; }

    public int coin { get; set; }

    public int world { get; set; }

    public string countrycode { get; set; } = "";

    public int defendwarrior { get; set; }

    public List<BaseBuildingOb> playerbuilding { get; set; } = [];
}
