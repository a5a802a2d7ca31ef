namespace MusterRoad.Game.Base.Raid;

/// <summary>Orders components by their distance from one object, the nearest first.</summary>
public sealed class DistanceComparer(SceneObject compareTranform) : IComparer<Component>
{
    public int Compare(Component? x, Component? y) => SquaredDistanceTo(x!).CompareTo(SquaredDistanceTo(y!));

    private float SquaredDistanceTo(Component other) => Vector3.DistanceSquared(other.Owner.Position, compareTranform.Position);
}
