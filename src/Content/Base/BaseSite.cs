/*
 * Builds the template of one world's base: its landscape, the named points that armies march
 * between, five buildings, and the places where the home guard stands. Build makes the site first,
 * because AddBuilding puts each plot's object into it and returns the building component for the
 * list. A building's object carries the box for taps, while its walls are a separate child on the
 * layer that bullets hit.
 */
using MusterRoad.Content.Base.Models;
using MusterRoad.Content.Effects;
using MusterRoad.Content.Kit;
using MusterRoad.Game.Base.Buildings;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Content.Base;

/// <summary>The template of a base: a world's landscape with five plots and the places where armies stand.</summary>
public static class BaseSite
{
    /// <summary>The layer of the boxes by which buildings are tapped.</summary>
    public const string BuildingLayer = "Building";

    /// <summary>At one second, the raid that the tutorial leads to cannot be won.</summary>
    private const float ReloadSeconds = 2;

    /// <summary>
    /// The box for taps is centred at half of this, so that it stands on the ground.
    /// </summary>
    private const float TapHeight = 9;
    /// <summary>
    /// World units for each pixel of the badge: the star of 140 becomes 2.52 wide.
    /// </summary>
    private const float BadgePixel = 0.018f;

    private static readonly Material Masonry = new(Palette.Stone);

    /// <summary>
    /// The first value is the building's type, by which AddBuilding chooses the component. It
    /// equals the plot's index, and listBuilding keeps this order, so a change of order has to keep
    /// the two equal.
    /// </summary>
    public static IReadOnlyList<Plot> Plots { get; } =
    [
        new(0, "Main Tower", BaseModels.MainTower, BaseLayout.MainTower, BaseLayout.MainPlotSize),
        new(1, "Warrior Tower", BaseModels.WarriorTower, BaseLayout.WarriorTower),
        new(2, "Hero Tower", BaseModels.HeroTower, BaseLayout.HeroTower),
        new(3, "Left Tower", BaseModels.DefendTower, BaseLayout.LeftDefendTower),
        new(4, "Right Tower", BaseModels.DefendTower, BaseLayout.RightDefendTower),
    ];

    /// <summary>
    /// In the names of the points, the allies are the raiders and the enemies the guards of the
    /// base.
    /// </summary>
    public static SceneObject Build(int world)
    {
        var site = new SceneObject($"World{world}").Holding(
            Landscapes.Build(world),
            new SceneObject("SpawnPointAlly").At(BaseLayout.RaidersStart),
            new SceneObject("MovePointAlly").At(BaseLayout.RaidersLine),
            new SceneObject("SpawnPointEnemy").At(BaseLayout.GuardsStart),
            new SceneObject("MovePointEnemy").At(BaseLayout.GuardsLine),
            new SceneObject("EndPath").Holding(new SceneObject("Yard").At(BaseLayout.MarchEnd)));
        return site.With(new PlayerBuilding
        {
            listBuilding = [.. Plots.Select(plot => AddBuilding(site, plot, world))],
            allyDefDeploy = site.Add(new SceneObject("Defenders").At(BaseLayout.Defenders)),
            allyAtkDeploy = site.Add(new SceneObject("Attackers").At(BaseLayout.Attackers)),
            heroDeploy = site.Add(new SceneObject("Hero").At(BaseLayout.Hero)),
        });
    }

    private static BuildingInfo AddBuilding(SceneObject site, Plot plot, int world)
    {
        var item = site.Add(new SceneObject(plot.Name).At(plot.Place).OnLayer(BuildingLayer))
            .With(Collider.Box(new(plot.Size, TapHeight, plot.Size), centre: new(0, TapHeight / 2, 0)));
        // Types 0 to 2 have a class each. Both defence towers, 3 and 4, fall to the last case,
        // which also adds the gun to the plot's object.
        BuildingInfo building = plot.Type switch
        {
            0 => new MainBuilding(),
            1 => new WarriorBuilding(),
            2 => new HeroBuilding(),
            _ => new DefendTower { tower = AddGun(item) },
        };
        (building.type, building.level, building.nameBuilding) = (plot.Type, 1, plot.Kind);
        // The plots are the same in every world; this folder is what gives a world its own
        // buildings.
        building.pathRes = BaseModels.Folder(world);
        building.buildingConstructionFX = BaseEffects.Construction;
        building.coinBurstFX = BaseEffects.CoinBurst;
        building.explosionFX = BaseEffects.Explosion;
        building.SmokeFX = BaseEffects.Smoke;
        item.Add(Walls(plot));
        // In front of the plot on the side that faces the camera, -Z: at -4.6 for a plot of 8, and
        // -6.1 for the main plot of 11.
        item.Add(Badge(building).At(0, 1.2f, -plot.Size / 2 - 0.6f));
        // Attached last, when its fields are set and the walls and badge are in place. Attach
        // gives back the component, which the list needs, not the scene object.
        return item.Attach(building);
    }

    /// <summary>Stops the raiders' bullets, in a spray of chips.</summary>
    private static SceneObject Walls(Plot plot)
    {
        // On the face towards -Z, from where the raiders shoot. The blood effect is reused with
        // stone as its material.
        var chips = Effect.Blood(Masonry).At(0, 1.5f, -plot.Size / 2).Scaled(2.5f);
        // One unit in from the plot's edge on each side, so a plot of 8 has walls 6 wide.
        return new SceneObject("Walls").OnLayer(Layers.HitZone).Holding(chips).With(
            Collider.Box(new(plot.Size - 2, TapHeight, plot.Size - 2)),
            new DetectCollider { type = DetectCollider.SwallowsAllyBullets, bloodFx = chips.Get<ParticleEmitter>() });
    }

    /// <summary>
    /// The gun object is its own firing point.
    /// </summary>
    private static TowerAttacker AddGun(SceneObject tower)
    {
        var gun = tower.Add("Gun");
        return gun.Attach(new TowerAttacker { fireRate = ReloadSeconds, animutionPrefab = RaidEffects.Shell, firePoint = [gun] });
    }

    /// <summary>
    /// The label starts empty, and BuildingInfoUI receives it with the building whose level it is
    /// to show.
    /// </summary>
    private static Widget Badge(BuildingInfo building)
    {
        var level = Ui.Text("", 60, 80).At(0, -4);
        return Ui.Icon(Icons.Star, 140).Scaled(BadgePixel).Holding(level)
            .With(new BuildingInfoUI { building = building, levelText = level.Get<Label>() });
    }
}
