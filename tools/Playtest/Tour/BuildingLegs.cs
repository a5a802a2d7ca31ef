/*
 * Lays out the base's art without playing a game. Models and Pictures put everything on sheets,
 * while Lands builds whole sites under its own camera, with the plots and the view taken from
 * BaseLayout. All three start from a new studio, and the sheets of models get their objects from
 * ModelsOf, whose order the sorting in Models depends on.
 */
using MusterRoad.Content.Base;
using MusterRoad.Content.Base.Models;
using MusterRoad.Content.Kit;

namespace MusterRoad.Playtest.Tour;

/// <summary>Sheets of the base's art: buildings, landscapes, effects, icons and avatars.</summary>
internal static class BuildingLegs
{
    private static readonly int[] Worlds = [.. Enumerable.Range(1, BaseModels.Worlds)];

    /// <summary>
    /// Where each building stands on a site. DefendTower comes twice, as one model serves both the
    /// left and the right plot.
    /// </summary>
    private static readonly (string Kind, Vector3 Place)[] Plots =
    [
        (BaseModels.MainTower, BaseLayout.MainTower), (BaseModels.WarriorTower, BaseLayout.WarriorTower),
        (BaseModels.HeroTower, BaseLayout.HeroTower), (BaseModels.DefendTower, BaseLayout.LeftDefendTower),
        (BaseModels.DefendTower, BaseLayout.RightDefendTower),
    ];

    [Leg("buildings", "buildings-world1", "buildings-world2", "buildings-world3")]
    private static void Models(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        studio.Grid(Worlds.SelectMany(ModelsOf), columns: 5, across: 14, deep: 19, yaw: 20).Frame(pitch: 35);
        tourist.Shoot("buildings");
        foreach (var world in Worlds)
        {
            // ModelsOf gives all levels of one kind before the next kind, so the index modulo the
            // number of levels is the level's position. OrderBy is stable, so within a level the
            // kinds keep their order. Enumerating ModelsOf again also builds new models, apart
            // from those on the sheet before.
            var byLevel = ModelsOf(world).Index().OrderBy(model => model.Index % BaseModels.Levels.Count)
                .Select(model => model.Item);
            // Reversed, the last level comes first, and the kinds within each level are turned
            // round too.
            studio.Clear().Grid(byLevel.Reverse(), columns: 4, across: 11.5f, deep: 32, yaw: 12).Frame();
            tourist.Shoot($"buildings-world{world}");
        }
    }

    [Leg("landscape1", "landscape2", "landscape3", "landscape1-low", "landscape2-low", "landscape3-low",
        "building-effects", "clouds")]
    private static void Lands(Tourist tourist)
    {
        var player = tourist.NewStudio().Player;
        var site = player.World.Spawn(new SceneObject("Site").At(BaseLayout.Origin));
        var camera = site.Add("Camera").With(new Camera { FieldOfView = BaseLayout.FieldOfView });
        var land = site.Add("Land");
        (player.World.Fog.Start, player.World.Fog.End) = (600, 700);
        foreach (var world in Worlds)
        {
            // Clears the world before, so that only one landscape stands at a time.
            land.DestroyChildren();
            land.Add(Landscapes.Build(world));
            // The level rises with the world: 3 + 2 * world gives 5, 7 and 9 for worlds 1, 2 and
            // 3.
            foreach (var (kind, place) in Plots)
                land.Add(BaseModels.Model(world, kind, 3 + 2 * world).At(place));
            Shoot($"landscape{world}", BaseLayout.Overview, pitch: 45);
            Shoot($"landscape{world}-low", new(0, 25, -31), pitch: 25);
        }

        // The loop leaves the last world standing, and the effects are added on top of it.
        land.Holding(BaseEffects.Construction().At(BaseLayout.HeroTower), BaseEffects.Smoke().At(BaseLayout.WarriorTower));
        land.Holding(BaseModels.EmptySite().At(-4, 0, 2), BaseEffects.CoinBurst().At(4, 0, 2), BaseEffects.WorldComplete());
        Shoot("building-effects", new(0, 25, -31), pitch: 25);
        // Hung on the camera, the clouds move with it when Shoot places it for the last picture.
        camera.Add(Clouds.Build()).Get<Animator>().Play(Clouds.In);
        Shoot("clouds", BaseLayout.Overview, pitch: 45);

        // Moves the one camera and lets a second pass before the picture, so that animations and
        // effects have time to run.
        void Shoot(string name, Vector3 from, float pitch)
        {
            camera.At(from).Turned(pitch);
            player.Wait(1);
            tourist.Shoot(name);
        }
    }

    [Leg("building-icons")]
    private static void Pictures(Tourist tourist)
    {
        var player = tourist.NewStudio().Player;
        var resources = new Resources();
        BaseModels.AddTo(resources);
        // The query runs only when the sheet is filled below, by which time AddTo has put the
        // sprites into the resources. Kind is the innermost loop, so the kinds of one world and
        // level lie side by side.
        var icons = from world in Worlds
                    from level in (int[])[2, 10]
                    from kind in BaseModels.Kinds
                    select resources.Sprite($"Building/Icon/World{world}/{kind}{level}")!;
        player.World.Spawn(Canvas.Create("Sheet").With(new GridLayout { CellSize = new(200), Spacing = new(10), Columns = 4 })
            .Holding([.. icons.Concat(Avatars.All).Select(icon => Ui.Icon(icon, 200))]));
        player.Step();
        tourist.Shoot("building-icons");
    }

    private static IEnumerable<SceneObject> ModelsOf(int world) =>
        BaseModels.Kinds.SelectMany(kind => BaseModels.Levels.Select(level => BaseModels.Model(world, kind, level)));
}
