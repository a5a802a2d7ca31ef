namespace MusterRoad.Desktop.Rendering;

/// <summary>Gets meshes built without holding up a frame for longer than it must.</summary>
internal sealed class MeshWorkshop
{
    private readonly HashSet<Mesh> strangers = [];
    private readonly Dictionary<(Mesh Mesh, int Grade), Task> orders = [];

    /// <summary>Whether a frame makes do with the grades that are at hand while better ones are built behind it.</summary>
    public bool MakesDo { get; set; }

    /// <summary>Whether a mesh's outline is known. If not, it is noted for <see cref="MeetStrangers"/>.</summary>
    public bool Knows(Mesh mesh)
    {
        if (mesh.IsBuilt(Mesh.OutlineGrade))
            return true;
        strangers.Add(mesh);
        return false;
    }

    /// <summary>Builds the outlines that were missed, side by side, and says whether there were any.</summary>
    public bool MeetStrangers()
    {
        if (strangers.Count == 0)
            return false;
        Parallel.ForEach(strangers, static mesh => _ = mesh.Outline);
        strangers.Clear();
        return true;
    }

    /// <summary>Has the outlines that were missed built in the background.</summary>
    public void OrderStrangers()
    {
        foreach (var mesh in strangers)
            Order(mesh, Mesh.OutlineGrade);
        strangers.Clear();
    }

    /// <summary>The grade at which to draw a known mesh in this frame.</summary>
    public int GradeAtHand(Mesh mesh, int wanted)
    {
        if (!MakesDo || mesh.IsBuilt(wanted) || Order(mesh, wanted).IsCompleted)
            return wanted;
        while (!mesh.IsBuilt(wanted))
            wanted += Math.Sign(Mesh.OutlineGrade - wanted);
        return wanted;
    }

    private Task Order(Mesh mesh, int grade) =>
        orders.TryGetValue((mesh, grade), out var order) ? order : orders[(mesh, grade)] = Task.Run(() => mesh.At(grade));
}
