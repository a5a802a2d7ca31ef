namespace MusterRoad.Game.Play.Weapons;

/// <summary>Objects of one template, handed out in the order in which they came back. Those not in use are off.</summary>
public sealed class Pool(Template template, SceneObject home, int preloadCount)
{
    private readonly List<SceneObject> listUse = [];
    private readonly Queue<SceneObject> listFree = [];
    private bool isPreload;

    public IReadOnlyCollection<SceneObject> Free => listFree;

    public void Preload()
    {
        for (var i = 0; i < preloadCount && !isPreload; i++)
            listFree.Enqueue(Make());
        isPreload = true;
    }

    /// <summary>It comes switched off, so that the way to its place does not count as a flight.</summary>
    public SceneObject Take()
    {
        Preload();
        listUse.Add(listFree.TryDequeue(out var item) ? item : Make());
        return listUse[^1];
    }

    /// <summary>What is not out at present is ignored.</summary>
    public void GiveBack(SceneObject item)
    {
        if (!listUse.Remove(item) || item.IsDestroyed)
            return;
        item.Hide();
        if (item.Parent != home)
            item.MoveUnder(home);
        listFree.Enqueue(item);
    }

    public void TakeAllBack()
    {
        while (listUse.Count > 0)
            GiveBack(listUse[^1]);
    }

    private SceneObject Make() => home.Add(template().Hidden().Turned(yaw: 180));
}
