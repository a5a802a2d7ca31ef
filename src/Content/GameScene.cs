/*
 * Puts the whole game together in code: Build registers the resources, sets up the physics layers,
 * creates the objects that others refer to, and spawns everything as one tree under "Game". Master
 * makes the game master and ties it to the screens, crowd, camera and sun. References are handed
 * over directly, so whatever is shared must exist before the parts that take it.
 */
using MusterRoad.Content.Base;
using MusterRoad.Content.Characters;
using MusterRoad.Content.Flags;
using MusterRoad.Content.Languages;
using MusterRoad.Content.Road;
using MusterRoad.Content.Scenery;
using MusterRoad.Content.Screens;
using MusterRoad.Content.Services;
using MusterRoad.Content.Shop.Shelves;
using MusterRoad.Content.Skins;
using MusterRoad.Content.Sounds;
using MusterRoad.Content.Themes;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Core.Wallet;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Services;

namespace MusterRoad.Content;

/// <summary>The game's one scene, and the resources that its rules load by path.</summary>
public static class GameScene
{
    public static void Build(World world, Phone phone)
    {
        // Resources and layers come before any object is made; the level builder further down is
        // handed this same store.
        LanguageFiles.AddTo(world.Resources);
        CountryFlags.AddTo(world.Resources);
        Wardrobe.AddTo(world.Resources);
        MarketStall.AddTo(world.Resources);
        BaseScene.AddTo(world.Resources);
        LayerTable.Apply(world.Physics);

        var screens = new ScreenStack();
        var allies = Cast.Crowd();
        // The crowd's tree must contain an AlliesController: the camera is built around it and
        // Master writes to it.
        var crowd = allies.FindInChildren<AlliesController>()!;
        var (camera, sun) = (Stagecraft.Camera(crowd), Stagecraft.Sun());
        var wallet = new PlayerStats { uIController = screens.Controller, iconCoin = Icons.Coin, iconVideo = Icons.Video };

        // Objects are created, and take their first frame, in the order in which they are listed here:
        // the wallet before whatever shows it, and the level before the game master, who frames it.
        world.Spawn(new SceneObject("Game").Holding(
            ServiceObjects.Build(phone),
            Speakers.Build(),
            new SceneObject("Wallet").With(wallet),
            screens.Root,
            screens.Splash,
            Cast.Pools(),
            Roadside.Build(),
            LevelBuilder.Build(world.Resources),
            allies,
            camera.Owner,
            sun.Owner,
            Master(screens, crowd, camera, sun),
            BaseScene.Build(screens.BasePanel, screens.Curtain.Animator)));
    }

    private static SceneObject Master(
        ScreenStack screens, AlliesController crowd, CameraController camera, DirectionalLightController sun)
    {
        var holder = new SceneObject("Game Master").Tagged(Utilities.GAME_MASTER_TAG);
        // The link runs both ways: the game master holds the crowd, and the crowd gets the game
        // master that Attach returns. The initializer fills the fields before Attach sees the
        // object. The crowd's own object must also carry the AlliesMovement that is fetched here.
        crowd.gameMaster = holder.Attach(new GameMaster
        {
            uiController = screens.Controller,
            alliesController = crowd,
            alliesMovement = crowd.Owner.Get<AlliesMovement>(),
            cameraController = camera,
            directionalLightController = sun,
            posCoinUI = holder.Add("Coin Target").With(new BehindWidget(screens.TopBar.Coins)),
            posDiamonUI = holder.Add("Diamond Target").With(new BehindWidget(screens.TopBar.Diamonds)),
        });
        // These parts join the same object after the game master, and With returns that object for
        // the tree.
        return holder.With(Stagecraft.Themes(camera.rigCamera), new BloodFXDelayer(), new EndgameController());
    }
}
