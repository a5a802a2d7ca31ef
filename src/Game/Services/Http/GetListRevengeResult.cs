namespace MusterRoad.Game.Services.Http;

/// <summary>The reply to the request for the revenge list.</summary>
public sealed class GetListRevengeResult
{
    public List<EnemyRevengerObj> listattack { get; set; } = [];

    /// <summary>1 on success.</summary>
    public int status { get; set; }
}
