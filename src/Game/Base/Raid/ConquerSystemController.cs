/*
 * Sets up a raid and takes it down again. LoadInfoBattle clears the last raid, raises the
 * opponent's base, looks up the anchors in it, and then deploys both sides from the figures of the
 * two bases. Deploy spawns each fighter beneath this object and enters it in listAlly or
 * listEnemy, which the fight shares. A fighter that dies looks for this controller among its
 * parents and has itself removed. Switching the object off runs the same clearing as loading does.
 */
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Opponents;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Base.Raid;

/// <summary>A raid: the opponent's base, both armies, the fight and its outcome. Switching it off clears it all away.</summary>
public sealed partial class ConquerSystemController : Component
{
    /// <summary>
    /// Also sets how far back the hero stands, as Deploy counts the full rows of warriors with it.
    /// </summary>
    private const int RowLength = 9;
    private const float SpacingAcross = 1.5f;
    private const float SpacingDeep = 1;
    private const float WarriorScale = 5;
    private const float HeroScale = 7;

    /// <summary>
    /// The anchors belong to the opponent's base, so TakeAnchors must look them up again for each
    /// raid before anyone is deployed.
    /// </summary>
    private SceneObject anchorAllySpawn = null!;
    private SceneObject anchorAllyMove = null!;
    private SceneObject anchorEnemySpawn = null!;
    private SceneObject anchorEnemyMove = null!;
    private IReadOnlyList<SceneObject> endAnchor = [];

    // The fighters in the alternative look, and (with a 1) in the standard one.
    public required Template allyPrefab { get; init; }
    public required Template enemyPrefab { get; init; }
    public required Template heroPrefab { get; init; }
    public required Template otherHeroPrefab { get; init; }
    public required Template allyPrefab1 { get; init; }
    public required Template enemyPrefab1 { get; init; }
    public required Template heroPrefab1 { get; init; }
    public required Template otherHeroPrefab1 { get; init; }

    public required SceneObject mainCam { get; init; }

    public PlayerBuilding otherBuilding { get; private set; } = null!;

    /// <summary>
    /// ClearAway leaves this and otherBuilding set, so after a raid they still refer to the last
    /// opponent. Both are null until the first LoadInfoBattle.
    /// </summary>
    public InfoOtherPlayer otherPlayerObj { get; private set; } = null!;

    /// <summary>The player's living fighters, the hero first.</summary>
    public List<WarriorObj> listAlly { get; } = [];

    /// <summary>The opponent's living fighters, the hero first.</summary>
    public List<WarriorObj> listEnemy { get; } = [];

    /// <summary>
    /// Taken once after deployment and counting the hero, so it does not fall as fighters die.
    /// </summary>
    public int allyCountMax { get; private set; }

    public int enemyCountMax { get; private set; }

    private static PlayerBuilding Home => BuildingSystem.Instance.playerBuilding;

    private static BuildingPanel Panel => BuildingSystem.Instance.buildingPanel;

    /// <summary>Builds the raid. It is seen, and comes to life, when this object is switched on.</summary>
    public void LoadInfoBattle(InfoOtherPlayer otherPlayer)
    {
        // A raid may be loaded while another still stands; without this the new fighters would
        // join the old ones in the lists and swell both maxima.
        ClearAway();
        BaseScenery.LiftFog();
        (totalTimeFight, isEnd, isStarted, isDance) = (0, false, false, false);
        otherPlayerObj = otherPlayer;
        Panel.Owner.Show();

        otherBuilding = PlayerBuilding.Found(otherPlayer.otherCurrentworld, Owner);
        // Raised to the minimum before DeployEnemyChar reads it as the number of warriors to
        // spawn.
        otherBuilding.defendWarrior = Math.Max(otherPlayer.otherDefendWarrior, BaseLimits.FewestWarriors);
        otherBuilding.LoadBuildings(otherPlayer.buildingInfos, otherPlayer.otherCurrentworld);
        TakeAnchors(otherBuilding.Owner);
        DeployAllyChar();
        DeployEnemyChar();
        (allyCountMax, enemyCountMax) = (listAlly.Count, listEnemy.Count);
    }

    protected override void OnEnable()
    {
        mainCam.KillTweens();
        Panel.openGrControl.Hide();
    }

    protected override void OnDisable() => ClearAway();

    /// <summary>
    /// Read at each deployment, so a change of the flag reaches the fighters of the next raid and
    /// not those already standing.
    /// </summary>
    private static Template InTodaysLook(Template alternative, Template standard) =>
        GameMaster.isTibbetCharacter ? alternative : standard;

    private static List<Vector3> Ranks(SceneObject centre, int count) =>
        Formation.DeloyPosition(centre.Position, count, RowLength, SpacingAcross, SpacingDeep);

    private void ClearAway()
    {
        foreach (var child in Owner.Children)
            child.Hidden().Destroy();
        // Emptied in place: the lists are never replaced, so whoever holds one sees it change.
        listAlly.Clear();
        listEnemy.Clear();
    }

    private void TakeAnchors(SceneObject site)
    {
        anchorAllySpawn = site.Child("SpawnPointAlly");
        anchorAllyMove = site.Child("MovePointAlly");
        anchorEnemySpawn = site.Child("SpawnPointEnemy");
        anchorEnemyMove = site.Child("MovePointEnemy");
        endAnchor = site.Child("EndPath").Children;
    }

    /// <summary>
    /// The raiders' warriors take their figures from the hero tower, while the defenders' warriors
    /// take theirs from the warrior tower. Both heroes draw on their main tower.
    /// </summary>
    private void DeployAllyChar() => Deploy(
        listAlly, anchorAllySpawn, heading: 0, Home.attackWarrior,
        hero: new(InTodaysLook(heroPrefab, heroPrefab1), Home.MainTower.heroHealth, Home.MainTower.heroDamage),
        warrior: new(
            InTodaysLook(allyPrefab, allyPrefab1), Home.HeroTower.warriorAttackHealth, Home.HeroTower.warriorAttackDamage));

    private void DeployEnemyChar()
    {
        var (main, barracks) = (otherBuilding.MainTower, otherBuilding.WarriorTower);
        Deploy(
            listEnemy, anchorEnemySpawn, heading: 180, otherBuilding.defendWarrior,
            hero: new(InTodaysLook(otherHeroPrefab, otherHeroPrefab1), main.heroHealth, main.heroDamage),
            warrior: new(InTodaysLook(enemyPrefab, enemyPrefab1), barracks.warriorHealth, barracks.warriorDamage));
    }

    private void Deploy(List<WarriorObj> side, SceneObject anchor, float heading, int count, Kit hero, Kit warrior)
    {
        // The sign of the cosine turns "behind" with the heading: 0 gives Back, 180 its opposite,
        // so each hero stands on the far side of its own ranks.
        var behind = Vector3.Back * MathF.Sign(Maths.Cos(heading));
        // Whole rows only, by integer division: with 20 warriors the hero stands 1 + 20 / 9 = 3
        // units behind the anchor. Added before the warriors, because the lists promise the hero
        // first.
        Add(hero, anchor.Position + behind * (1 + count / RowLength), HeroScale);
        // One place more is asked for than is filled, and the last is dropped. With a count of 0
        // the hero stands alone.
        foreach (var place in Ranks(anchor, count + 1)[..count])
            Add(warrior, place, WarriorScale);

        void Add(Kit kit, Vector3 place, float scale)
        {
            // The parent matters twice: ClearAway destroys this object's children, and
            // WarriorObj.Damage finds the controller through its parents.
            var fighter = World.Spawn(kit.Figure().Scaled(scale), place, new(0, heading, 0), Owner).Get<WarriorObj>();
            (fighter.health, fighter.damage) = (kit.Health, kit.Damage);
            side.Add(fighter);
        }
    }

    private readonly record struct Kit(Template Figure, int Health, int Damage);
}
