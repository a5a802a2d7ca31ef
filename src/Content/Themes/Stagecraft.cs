/*
 * Assembles the scene's camera rig, its sunlight and the controller that recolours each level.
 * Camera and Sun build scene objects and return their controllers. Themes only gathers palettes
 * and shared materials into a controller, and needs the camera as an argument.
 */
using MusterRoad.Content.Characters;
using MusterRoad.Game.Core;
using MusterRoad.Game.Core.Look;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Content.Themes;

/// <summary>The camera, the sun and the colours of the road.</summary>
public static class Stagecraft
{
    /// <summary>
    /// Returns the controller rather than the rig, which stays reachable as its owner.
    /// </summary>
    public static CameraController Camera(AlliesController crowd)
    {
        // One target serves three roles: the lens follows it, the controller refers to it and the
        // rig holds it. Separate objects would break the link between controller and lens.
        var target = new SceneObject("Following Target");
        var lens = new FollowCamera { Target = target, Zenith = Palettes.Zenith };
        var controller = new CameraController { rigCamera = lens, followingTarget = target, alliesController = crowd };
        new SceneObject("Camera Rig").With(controller)
            .Holding(target, new SceneObject("Main Camera").Tagged(Utilities.MAIN_CAMERA_TAG).With(lens));
        return controller;
    }

    /// <summary>Over the player's left shoulder, so that castle fronts are lit and shadows fall ahead.</summary>
    public static DirectionalLightController Sun() =>
        new SceneObject("Sun").Turned(52, 42).With(new Sun()).Attach(new DirectionalLightController());

    /// <summary>
    /// Needs a current world, because the theme materials are looked up there.
    /// </summary>
    public static ThemesController Themes(Camera camera)
    {
        // These are the shared instances that the scenery wears, so recolouring them reaches it;
        // fresh copies would leave it unchanged.
        var (theme, teams) = (ThemeMaterials.Current, Teams.Current);
        // The lists named as materials hold colours, and the base entries hold the materials.
        // Paving and fence are split into separate lists, so a level may pair the paving of one
        // row with the fence of another.
        return new()
        {
            allyMaterials1 = Palettes.Crowds,
            allyMaterials2 = Palettes.Crowds,
            colorDeathFX1 = Palettes.Crowds,
            colorDeathFX2 = Palettes.Crowds,
            runningPathMaterials = [.. Palettes.Roads.Select(road => road.Paving)],
            fenceMaterials = [.. Palettes.Roads.Select(road => road.Fence)],
            obstacleMaterials = Palettes.Obstacles,
            landscapeColors = Palettes.Landscapes,
            baseAllyMaterial1 = teams.AllyKnight,
            baseAllyMaterial2 = teams.AllySoldier,
            allyBloodFXMaterials = [teams.AllyChunks],
            allyDeathFXMaterials = [teams.AllySplash],
            obstacleDestructionFX = theme.Shards,
            baseRunningPathMaterial = theme.Road,
            baseRunningPath_ModuleStart_Material = theme.StartRoad,
            baseRunningPathTurningMaterial = theme.TurnRoad,
            baseSpikePitMaterial = theme.SpikePit,
            baseFenceMaterial = theme.Fence,
            baseObstacleMaterial = theme.Obstacle,
            baseMainEnvironmentMaterial = theme.Islands,
            baseSubEnvironmentMaterial = theme.Clouds,
            basePlatformEnvironmentMaterial = theme.Platforms,
            mainCam = camera,
        };
    }
}
