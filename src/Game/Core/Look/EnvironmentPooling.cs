/*
 * Reuses scenery by moving it between two lists, freeElements for hidden pieces and usedElements
 * for shown ones. DisplayElement takes a random free piece and spawns one only when none is left;
 * HideElement and HideAllElements give pieces back without destroying them.
 */
namespace MusterRoad.Game.Core.Look;

/// <summary>Keeps the scenery pieces from level to level.</summary>
public sealed class EnvironmentPooling : Component
{
    private static readonly Vector3 Sink = new(0, -0.1f, 0);

    private readonly List<SceneObject> usedElements = [];
    private readonly List<SceneObject> freeElements = [];
    private bool preloaded;

    public static EnvironmentPooling Instance { get; private set; } = null!;

    public required IReadOnlyList<Template> environmentPrefabs { get; init; }

    public int preloadNumb { get; init; } = 20;

    public void Preload()
    {
        if (preloaded)
            return;
        preloaded = true;
        // Goes round the templates in turn: with three templates, 20 pieces come out as 7, 7 and
        // 6.
        for (var i = 0; i < preloadNumb; i++)
            freeElements.Add(SpawnNewElement(i % environmentPrefabs.Count, Vector3.Zero));
    }

    public SceneObject SpawnNewElement(int elementIndex, Vector3 spawnPos) =>
        World.Spawn(environmentPrefabs[elementIndex]().Hidden(), spawnPos + Sink, parent: Owner);

    public SceneObject DisplayElement(Vector3 position)
    {
        // A level may ask for scenery before this component's first frame; the flag makes the
        // later call do nothing.
        Preload();
        var element = freeElements.Count > 0
            ? World.LookDice.Pick(freeElements)
            : SpawnNewElement(World.LookDice.Range(0, environmentPrefabs.Count), position);
        freeElements.Remove(element);
        usedElements.Add(element);
        element.Position = position;
        element.Show();
        return element;
    }

    public void HideElement(SceneObject element)
    {
        // Only a piece in use goes back, so hiding it twice can't list it as free twice. Resetting
        // the scale undoes the mirroring by EnvironmentController.
        if (usedElements.Remove(element))
            freeElements.Add(element.Hidden().Scaled(1));
    }

    public void HideAllElements()
    {
        // HideElement shortens the list each time, which ends the loop.
        while (usedElements.Count > 0)
            HideElement(usedElements[^1]);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnFirstFrame() => Preload();
}
