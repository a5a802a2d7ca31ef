/*
 * Registers what a base is made of and assembles the object that runs it. AddTo stores the
 * building models and one template for each world. Build makes the camera, the tap handling and
 * the raid controller, and wires them into one BuildingSystem. Fighters are handed over as
 * functions, so each is made when the rules ask for it.
 */
using MusterRoad.Content.Base.Models;
using MusterRoad.Content.Characters;
using MusterRoad.Game.Base;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Raid;
using MusterRoad.Game.Base.Screens;

namespace MusterRoad.Content.Base;

/// <summary>The part of the scene that the base and raids take place in.</summary>
public static class BaseScene
{
    public static void AddTo(Resources resources)
    {
        BaseModels.AddTo(resources);
        // Worlds count from 1 up to and including LastWorld. Each function keeps its own world
        // number, and no landscape is built until its template is used.
        foreach (var world in Enumerable.Range(1, BaseLimits.LastWorld))
            resources.AddTemplate($"Building/World{world}", () => BaseSite.Build(world));
    }

    /// <summary>It reads the wallet and the menu when it is created, so it comes after those.</summary>
    public static SceneObject Build(BuildingPanel panel, Animator clouds)
    {
        // The rules move this outer object and the lens trails it by Lead. Adding Lead here makes
        // the lens rest at Overview: the camera stands at Z = -34 + 10 = -24 and the lens 10
        // behind. The panel's card is passed on because the lens tilts while it is live.
        var camera = new SceneObject("Base Camera").At(BaseLayout.Overview + BaseCamera.Lead).Turned(45).Hidden()
            .Holding(new SceneObject("Lens").With(new BaseCamera(panel.towerObjUI.Owner)));
        // The camera joins the site before originalPos reads its position below, so that the value
        // includes Origin.
        var site = new SceneObject("Base").At(BaseLayout.Origin).Holding(camera);
        return site.With(new BuildingSystem
        {
            buildingPanel = panel,
            clouds = clouds,
            scroll = site.Add("Taps").Attach(new ScrollAndPinch
            {
                layer = BaseSite.BuildingLayer,
                mainCam = camera,
                offSet = BaseLayout.CloseUp + BaseCamera.Lead,
                originalPos = camera.Position,
            }),
            conquerSystem = site.Add("Raid").Hidden().Attach(Raid(camera)),
            completeFX = site.Add(BaseEffects.WorldComplete().Hidden()),
            allyChar = () => Fighters.AtHome(Look.Knight),
            allyChar1 = () => Fighters.AtHome(Look.Soldier),
            heroChar = () => Fighters.HeroAtHome(Look.Knight),
            heroChar1 = () => Fighters.HeroAtHome(Look.Soldier),
        });
    }

    /// <summary>
    /// Fields without a 1 make knights and those with a 1 make soldiers, as in Build. Keep the
    /// pairs in step, and the side right: the ally and plain hero fields are the player's, the
    /// enemy and other hero fields the opponent's.
    /// </summary>
    private static ConquerSystemController Raid(SceneObject camera) => new()
    {
        mainCam = camera,
        allyPrefab = () => Fighters.Warrior(Look.Knight, WarriorObj.PlayersSide),
        allyPrefab1 = () => Fighters.Warrior(Look.Soldier, WarriorObj.PlayersSide),
        enemyPrefab = () => Fighters.Warrior(Look.Knight, WarriorObj.OpponentsSide),
        enemyPrefab1 = () => Fighters.Warrior(Look.Soldier, WarriorObj.OpponentsSide),
        heroPrefab = () => Fighters.Hero(Look.Knight, WarriorObj.PlayersSide),
        heroPrefab1 = () => Fighters.Hero(Look.Soldier, WarriorObj.PlayersSide),
        otherHeroPrefab = () => Fighters.Hero(Look.Knight, WarriorObj.OpponentsSide),
        otherHeroPrefab1 = () => Fighters.Hero(Look.Soldier, WarriorObj.OpponentsSide),
    };
}
