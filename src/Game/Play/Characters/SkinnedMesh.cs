namespace MusterRoad.Game.Play.Characters;

/// <summary>The parts of a jointed figure that wear its side's colour.</summary>
public sealed class SkinnedMesh(IReadOnlyList<Visual> parts) : Component
{
    public Material? Material
    {
        get => parts[0].Material;
        set
        {
            for (var i = 0; i < parts.Count; i++)
                parts[i].Material = value;
        }
    }
}
