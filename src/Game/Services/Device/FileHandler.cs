/*
 * Passes reads, writes and deletions on to the current world's data folder and keeps no state of
 * its own.
 */
namespace MusterRoad.Game.Services.Device;

/// <summary>Binary files in the data folder, by name.</summary>
public static class FileHandler
{
    public static void writeBytes(string path, byte[] bytes) => World.Current.Data.WriteBytes(path, bytes);

    public static byte[]? readBytes(string path) => World.Current.Data.ReadBytes(path);

    /// <summary>
    /// Reads the file to find out, so a caller that needs the bytes does better to test readBytes
    /// for null.
    /// </summary>
    public static bool isExist(string path) => readBytes(path) is not null;

    public static void delete(string path) => World.Current.Data.Delete(path);
}
