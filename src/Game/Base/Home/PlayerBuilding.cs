using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core;

namespace MusterRoad.Game.Base.Home;

/// <summary>One base: five buildings and two bands of warriors. The player's own, or an opponent's in a raid.</summary>
public sealed partial class PlayerBuilding : Component
{
    /// <summary>In the order of the stored description.</summary>
    public required IReadOnlyList<BuildingInfo> listBuilding { get; init; }

    public int defendWarrior { get; set; } = BaseLimits.FewestWarriors;

    public int attackWarrior { get; set; } = BaseLimits.FewestWarriors;

    public MainBuilding MainTower => Kind<MainBuilding>();

    public WarriorBuilding WarriorTower => Kind<WarriorBuilding>();

    public HeroBuilding HeroTower => Kind<HeroBuilding>();

    public IEnumerable<DefendTower> DefendTowers => listBuilding.OfType<DefendTower>();

    private static ScrollAndPinch scroll => BuildingSystem.Instance.scroll;

    private static BuildingPanel buildingPanel => BuildingSystem.Instance.buildingPanel;

    /// <summary>Puts up the base of a world, without its buildings' models.</summary>
    public static PlayerBuilding Found(int world, SceneObject parent) =>
        parent.Add(World.Resources.Template($"Building/World{world}")!()).Get<PlayerBuilding>();

    /// <summary>Makes this the player's base, as it was stored, and shows it from above.</summary>
    public void Init()
    {
        BaseScenery.LiftFog();
        BindButtons();
        scroll.ZoomOut();
        scroll.canSelect = true;
        LoadData(PlayerPrefsUtil.DataBuildingPlayer);
        UpdateUI();
        UpdateAllyCharInstantiate();
    }

    public BuildingInfo? OfType(int type) => listBuilding.FirstOrDefault(building => building.type == type);

    /// <summary>The strength of the base with both its bands at their full size.</summary>
    public int getTotalPower() =>
        WarriorTower.warriorDefendAmount * (WarriorTower.warriorDamage + WarriorTower.warriorHealth) +
        HeroTower.warriorAttackAmount * (HeroTower.warriorAttackDamage + HeroTower.warriorAttackHealth);

    /// <summary>The first members of the stored description, without its closing brace.</summary>
    public string GetWorldDataPlayer() =>
        $"{{\"playerbuilding\":[{string.Join(',', listBuilding.Select(building => building.DataBuilding()))}]" +
        $",\"currentcoin\":{Coins},\"attack\":{getTotalPower()}" +
        $",\"defendwarrior\":{defendWarrior},\"attackwarrior\":{attackWarrior}";

    public void LoadData(string data)
    {
        Log.Debug("Loaddata " + data);
        var stored = JsonDecoder.DecodeObject(data) ?? [];
        (defendWarrior, attackWarrior) = WarriorsIn(stored);
        var records = stored.GetList("playerbuilding").Objects().Select(item => new BuildingInfo
        {
            type = item.GetInt("id", -1),
            level = Math.Max(1, item.GetInt("level")),
            isDestroyed = item.GetInt("isDestroyed"),
        });
        LoadBuildings([.. records], BaseLimits.World(stored.GetInt("world")));
    }

    /// <summary>Sets each building from the record of its type. One without a record stays at the level it has.</summary>
    public void LoadBuildings(IReadOnlyList<BuildingInfo> records, int world)
    {
        foreach (var building in listBuilding)
        {
            var record = records.LastOrDefault(record => record.type == building.type) ?? building;
            building.LoadBuilding(BaseLimits.Level(record.level), world, record.isDestroyed);
        }
    }

    /// <summary>Descriptions from before there were worlds do not count their warriors.</summary>
    internal static (int Defenders, int Attackers) WarriorsIn(Dictionary<string, object?> description) =>
        description.ContainsKey("world")
            ? (BaseLimits.Warriors(description.GetInt("defendwarrior")), BaseLimits.Warriors(description.GetInt("attackwarrior")))
            : (BaseLimits.FewestWarriors, BaseLimits.FewestWarriors);

    private T Kind<T>() where T : BuildingInfo => listBuilding.OfType<T>().First();
}
