namespace MusterRoad.Playtest.Tour;

/// <summary>
/// Marks a static method that takes a <see cref="Tourist"/> as a leg of the tour, and names the pictures that it must take.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class LegAttribute(params string[] pictures) : Attribute
{
    public string[] Pictures => pictures;
}
