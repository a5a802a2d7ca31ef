namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>Arrays that are used again in every frame.</summary>
internal static class Scratch
{
    /// <summary>Makes room for <paramref name="count"/> items, and keeps those that are there.</summary>
    public static void Reserve<T>(ref T[] items, int count)
    {
        if (items.Length < count)
            Array.Resize(ref items, count + count / 2);
    }
}
