using MusterRoad.Content.Base.Models.Architecture;

namespace MusterRoad.Content.Base.Models;

/// <summary>The models of the base's buildings and their icons. A building faces -Z and stands on the origin.</summary>
public static class BaseModels
{
    public const int Worlds = 3;
    public const int TopLevel = 10;

    public const string MainTower = "MainTower";
    public const string WarriorTower = "WarriorTower";
    public const string HeroTower = "HeroTower";
    public const string DefendTower = "DefendTower";

    private const float FlagWidth = 2.7f;

    public static readonly IReadOnlyList<string> Kinds = [MainTower, WarriorTower, HeroTower, DefendTower];

    /// <summary>The levels that have a model of their own; an even level keeps the one before.</summary>
    public static readonly IReadOnlyList<int> Levels = [1, 3, 5, 7, 9];

    /// <summary>What goes before a kind and a level in the path of a world's model.</summary>
    public static string Folder(int world) => $"Building/World{world}/";

    /// <summary>Adds every model, the empty site, and the icons of levels 0 to 10.</summary>
    public static void AddTo(Resources resources)
    {
        resources.AddTemplate("Building/Level0", EmptySite);
        foreach (var world in Enumerable.Range(1, Worlds))
        {
            foreach (var kind in Kinds)
                AddKind(resources, world, kind);
        }
    }

    /// <summary>
    /// A main tower has a child "Flag", whose first child shows the cloth; a defence tower has a child "Muzzle".
    /// </summary>
    public static SceneObject Model(int world, string kind, int level)
    {
        var rank = RankOf(level);
        var model = new SceneObject(kind + Levels[rank]).Shows(MeshOf(world, kind, rank));
        return kind switch
        {
            MainTower => model.Holding(Flag().At(CastlePlan.FlagPoint(rank))),
            DefendTower => model.Holding(new SceneObject("Muzzle").At(Muzzle(level))),
            _ => model,
        };
    }

    /// <summary>Where the shots of a defence tower of this level leave it, in any world.</summary>
    public static Vector3 Muzzle(int level) => GunTowerPlan.Muzzle(RankOf(level));

    public static SceneObject EmptySite() => new SceneObject("Level0").Shows(Sites.Empty);

    private static int RankOf(int level) => (Math.Clamp(level, 1, TopLevel) - 1) / 2;

    private static void AddKind(Resources resources, int world, string kind)
    {
        foreach (var level in Levels)
        {
            resources.AddTemplate(Folder(world) + kind + level, () => Model(world, kind, level));
            var portrait = new Portrait(() =>
                new SceneObject(kind).Shows(MeshOf(world, kind, RankOf(level))), Yaw: 160, Pitch: 20);
            foreach (var shown in Enumerable.Range(0, TopLevel + 1).Where(other => RankOf(other) == RankOf(level)))
            {
                var path = $"Building/Icon/World{world}/{kind}{shown}";
                resources.AddSprite(path, Sprite.OfModel(path, portrait));
            }
        }
    }

    private static Mesh MeshOf(int world, string kind, int rank) => Kit.Models.Model.Of((world, kind, rank), m =>
    {
        Mason mason = world switch
        {
            1 => new MeadowMason(m, rank, AccentOf(kind, 0x3F7DF0, 0x14B3B0, 0xF0503C, 0x8E5BE8)),
            2 => new DesertMason(m, rank, AccentOf(kind, 0x14C2C4, 0x2F6FE8, 0xE8434F, 0x9B4FE0)),
            _ => new FrostMason(m, rank, AccentOf(kind, 0x38C8FF, 0x25DDA8, 0xFF5583, 0xB070FF)),
        };
        Action<Mason> plan = kind switch
        {
            MainTower => CastlePlan.Build,
            WarriorTower => BarracksPlan.Build,
            HeroTower => MonumentPlan.Build,
            _ => GunTowerPlan.Build,
        };
        plan(mason);
    });

    private static Color AccentOf(string kind, params Color[] accents) => accents[Kinds.ToList().IndexOf(kind)];

    private static SceneObject Flag() => new SceneObject("Flag").With(new Swaying(2.4f) { Turn = new(0, 16, 2) }).Holding(
        new SceneObject("Cloth").At(FlagWidth / 2, 0).Shows(
            Kit.Models.Model.Of(m => m.Cloth(FlagWidth, FlagWidth * 2 / 3, 0.14f).Tinted().Glowing(0.45f)), new(Color.White)));
}
