using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Services.Analytics;
using MusterRoad.Game.Services.Http;

namespace MusterRoad.Game.Base.Buildings;

/// <summary>One of a base's five buildings. Outside the scene it serves as a plain record of kind, level and state.</summary>
public partial class BuildingInfo : Component, IDamageAble
{
    public const int Standing = 0;
    public const int Destroyed = 1;

    private const float GrowSeconds = 2;
    private const float ConstructionSeconds = 2.5f;

    /// <summary>The resource folder of this building's models.</summary>
    public string pathRes { get; set; } = "Building/";

    /// <summary>0 main tower, 1 warrior tower, 2 hero tower, 3 and 4 the defence towers.</summary>
    public int type { get; set; }

    public int level { get; set; }

    /// <summary>The stem of the names of its models and icons.</summary>
    public string nameBuilding { get; set; } = "";

    /// <summary><see cref="Standing"/>, or <see cref="Destroyed"/> and waiting for repair.</summary>
    public int isDestroyed { get; set; }

    public SceneObject? currentBuilding { get; private set; }

    public int coinRequireToUpgrade { get; protected set; }

    public int healthBuilding { get; protected set; } = 50;

    public Template? buildingConstructionFX { get; set; }

    public bool Stands => level >= 1 && isDestroyed == Standing;

    public bool IsAtTopLevel => level >= BaseLimits.TopLevel;

    public string DataBuilding() => $$"""{"id":{{type}},"level":{{level}},"isDestroyed":{{isDestroyed}}}""";

    /// <summary>The building's picture at a level, in the style of the player's world.</summary>
    public Sprite? IconAt(int level) =>
        World.Resources.Sprite($"Building/Icon/World{BaseLimits.CurrentWorld}/{nameBuilding}{level}");

    /// <summary>Works out the price and the figures of this kind of building.</summary>
    public virtual void UpdateTowerInfo(int world) { }

    /// <summary>Opens the info card on this building.</summary>
    public virtual void UpdateTowerInfoUI(TowerInfoUI towerInfoUI) { }

    public void LoadBuilding(int level, int world, int isDestroyed)
    {
        DestroyCurrentBuilding();
        (this.level, this.isDestroyed) = (level, isDestroyed);
        if (Stands || (level >= 0 && isDestroyed == Destroyed))
            currentBuilding = SpawnModel();
        if (level >= 0 && isDestroyed == Destroyed)
            DestroyBuilding();
        UpdateTowerInfo(world);
    }

    /// <summary>Raises the building by <paramref name="increase"/> levels, which also repairs it. The caller has paid.</summary>
    public void UpgradeBuilding(int increase, int world)
    {
        if (isDestroyed is Standing or Destroyed)
        {
            level += increase;
            if (increase == 1)
                FIRhelper.logEvent($"buiding_{(isDestroyed == Destroyed ? "fix" : "upgrade")}_{type}_{level}");
            level = Math.Min(level, BaseLimits.TopLevel);
            if (isDestroyed == Destroyed)
                Repair();
            else
                LogEventApi.Instance.logBuildTower(type, level);
            ShowConstruction();
        }
        UpdateTowerInfo(world);
    }

    /// <summary>Adds to the level, or takes from it, within its limits. Model and figures follow at the next load.</summary>
    public void SetLevelBuilding(int change) => level = BaseLimits.Level(level + change);

    public void DestroyCurrentBuilding()
    {
        currentBuilding?.Destroy();
        currentBuilding = null;
    }

    private void Repair()
    {
        ClearEffects();
        isDestroyed = Standing;
        LogEventApi.Instance.logRepairTower(type, level);
        Log.Debug($"Repair: {type},level :{level}");
    }

    private void ShowConstruction()
    {
        if (level % 2 == 1)
        {
            DestroyCurrentBuilding();
            currentBuilding = SpawnModel();
        }
        currentBuilding?.Scaled(0).TweenScale(1, GrowSeconds).Ease(Ease.InQuad);
        World.Spawn(buildingConstructionFX!(), Owner.Position + Vector3.Back, parent: Owner).DestroyAfter(ConstructionSeconds);
    }

    // Only odd levels have a model of their own.
    private SceneObject SpawnModel()
    {
        var path = level < 1 ? "Building/Level0" : $"{pathRes}{nameBuilding}{level - 1 + level % 2}";
        return Owner.Add(World.Resources.Template(path)!());
    }
}
