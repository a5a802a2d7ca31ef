/*
 * Repaints shared materials, the fog and the camera's background in colours drawn at random. The
 * first frame calls ResetColorPalette, which can also be called again later for a new look. It
 * draws separately for the crowd, the road, the obstacles and the landscape, with World.LookDice
 * behind each draw. Materials are changed in place, so whatever wears them follows without being
 * touched itself.
 */
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Core.Look;

/// <summary>Gives each level its colours, by repainting the materials that the whole scene shares.</summary>
public sealed class ThemesController : Component
{
    /// <summary>
    /// Each draw remembers its own last index, so repeats of the road and of the landscape are
    /// counted apart. That memory lasts only as long as this component.
    /// </summary>
    private readonly PaletteDraw roadDraw = new();
    private readonly PaletteDraw landscapeDraw = new();

    /// <summary>The crowd's colours in the alternative look. The next three lists run parallel to it.</summary>
    public required IReadOnlyList<Color> allyMaterials1 { get; init; }

    /// <summary>The crowd's colours in the standard look.</summary>
    public required IReadOnlyList<Color> allyMaterials2 { get; init; }

    public required IReadOnlyList<Color> colorDeathFX1 { get; init; }

    public required IReadOnlyList<Color> colorDeathFX2 { get; init; }

    public required IReadOnlyList<Color> runningPathMaterials { get; init; }

    /// <summary>Parallel to <see cref="runningPathMaterials"/>.</summary>
    public required IReadOnlyList<Color> fenceMaterials { get; init; }

    public required IReadOnlyList<Color> obstacleMaterials { get; init; }

    public required IReadOnlyList<Color> landscapeColors { get; init; }

    public required Material baseAllyMaterial1 { get; init; }

    public required Material baseAllyMaterial2 { get; init; }

    public required IReadOnlyList<Material> allyBloodFXMaterials { get; init; }

    public required IReadOnlyList<Material> allyDeathFXMaterials { get; init; }

    /// <summary>Worn by the shards of a smashed obstacle.</summary>
    public required Material obstacleDestructionFX { get; init; }

    public required Material baseRunningPathMaterial { get; init; }

    public required Material baseRunningPath_ModuleStart_Material { get; init; }

    public required Material baseRunningPathTurningMaterial { get; init; }

    public required Material baseSpikePitMaterial { get; init; }

    public required Material baseFenceMaterial { get; init; }

    public required Material baseObstacleMaterial { get; init; }

    public required Material baseMainEnvironmentMaterial { get; init; }

    public required Material baseSubEnvironmentMaterial { get; init; }

    public required Material basePlatformEnvironmentMaterial { get; init; }

    public required Camera mainCam { get; init; }

    public void ResetColorPalette()
    {
        // A plain throw, so the crowd's colours may repeat without limit, unlike those of the road
        // and the landscape.
        PaintCrowd(World.LookDice.Range(0, allyMaterials1.Count));
        PaintRoad(roadDraw.Next(World.LookDice, runningPathMaterials.Count));
        Paint(World.LookDice.Pick(obstacleMaterials), baseObstacleMaterial, obstacleDestructionFX);
        PaintLandscape(landscapeColors[landscapeDraw.Next(World.LookDice, landscapeColors.Count)]);
    }

    protected override void OnFirstFrame() => ResetColorPalette();

    private static void Paint(Color color, params IEnumerable<Material> materials)
    {
        foreach (var material in materials)
            material.Color = color;
    }

    private void PaintCrowd(int index)
    {
        // One index reads all the parallel lists, so a list shorter than allyMaterials1 would fail
        // here on some draws only. With index 2, both crowd materials and the effects take their
        // third colour.
        baseAllyMaterial1.Color = allyMaterials1[index];
        baseAllyMaterial2.Color = allyMaterials2[index];
        var effects = GameMaster.isTibbetCharacter ? colorDeathFX1 : colorDeathFX2;
        Paint(effects[index], allyBloodFXMaterials.Concat(allyDeathFXMaterials));
    }

    private void PaintRoad(int index)
    {
        Paint(
            runningPathMaterials[index],
            baseRunningPathMaterial, baseRunningPath_ModuleStart_Material, baseRunningPathTurningMaterial, baseSpikePitMaterial);
        // Reuses the road's index rather than drawing again, which keeps each fence colour with
        // its road colour.
        baseFenceMaterial.Color = fenceMaterials[index];
    }

    private void PaintLandscape(Color color)
    {
        Paint(color, baseMainEnvironmentMaterial, baseSubEnvironmentMaterial, basePlatformEnvironmentMaterial);
        // Fog and background take the land's colour, so distant ground fades into a backdrop that
        // matches it.
        World.Fog.Color = color;
        mainCam.Background = color;
    }
}
