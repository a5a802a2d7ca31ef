using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base.Opponents;

/// <summary>The list of the players who raided this one.</summary>
public sealed class HistoryAttack : Component
{
    /// <summary>Tells why there can be no revenge.</summary>
    public required SceneObject noChanceAtk { get; init; }

    /// <summary>Stands in for an empty list.</summary>
    public required SceneObject emptyNote { get; init; }

    public required SceneObject contentHolder { get; init; }

    public required Template rowTemplate { get; init; }

    public List<OtherPlayerInfo> listItem { get; } = [];

    public void Init(IReadOnlyList<EnemyRevengerObj> raiders)
    {
        listItem.ForEach(row => row.Owner.Hidden().Destroy());
        listItem.Clear();
        foreach (var raider in raiders)
        {
            var row = contentHolder.Add(rowTemplate()).Get<OtherPlayerInfo>();
            row.Init(raider, this);
            listItem.Add(row);
        }
        emptyNote.IsActive = raiders.Count == 0;
    }

    public void RevengeOtherPlayer(InfoOtherPlayer raider) => BuildingSystem.Instance.RevengerOther(raider);

    protected override void OnEnable() => noChanceAtk.Hide();
}
