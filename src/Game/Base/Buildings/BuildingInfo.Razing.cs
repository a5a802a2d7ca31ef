using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Core.Audio;

namespace MusterRoad.Game.Base.Buildings;

// Being razed, and the ruin that is left.
public partial class BuildingInfo
{
    private const int NoWorld = 0;

    /// <summary>The ruin and its effects: they go when the building is repaired or switched off.</summary>
    private readonly List<SceneObject> listFX = [];

    public Template? coinBurstFX { get; set; }

    public Template? SmokeFX { get; set; }

    public Template? explosionFX { get; set; }

    /// <param name="damage">Taken off the hit points.</param>
    /// <param name="countrycode">Whose flag a main tower's ruin flies.</param>
    public void Damage(int damage, string countrycode = "")
    {
        healthBuilding -= damage;
        if (healthBuilding <= 0 && Owner.FindInParents<ConquerSystemController>() is not null)
            Raze(countrycode);
    }

    /// <summary>Sets the building smoking.</summary>
    public void DestroyBuilding() => listFX.Add(World.Spawn(SmokeFX!(), Owner.Position, parent: Owner));

    protected override void OnDisable() => ClearEffects();

    private void Raze(string countrycode)
    {
        DestroyCurrentBuilding();
        isDestroyed = Destroyed;
        level--;
        UpdateTowerInfo(NoWorld);

        var coinBurst = World.Spawn(coinBurstFX!(), Owner.Position);
        var explosion = World.Spawn(explosionFX!(), Owner.Position, parent: Owner);
        var ruin = SpawnModel();
        if (countrycode.Length > 1 && ruin.Name.Contains("MainTower"))
            BaseScenery.Hoist(ruin, countrycode);
        AudioManager.Instance.PlayOneShot("Explosion", 1);
        listFX.AddRange(ruin, explosion, coinBurst);
        DestroyBuilding();
    }

    private void ClearEffects()
    {
        listFX.ForEach(effect => effect.Destroy());
        listFX.Clear();
    }
}
