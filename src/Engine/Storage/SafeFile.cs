using MusterRoad.Engine.Diagnostics;

namespace MusterRoad.Engine.Storage;

/// <summary>File operations after which, wherever the process is killed, a whole version of the file remains.</summary>
internal static class SafeFile
{
    /// <summary>Ends the name of a file's last good copy.</summary>
    public const string BackupSuffix = ".bak";

    private const string TemporarySuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the file, flushes, then renames; the version it replaces becomes the last good copy.</summary>
    public static void Write(string path, byte[] content)
    {
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(temporary, path, path + BackupSuffix);
        }
        else
        {
            File.Move(temporary, path);
        }
    }

    /// <summary>The copy goes first, so that an interrupted delete cannot bring older content back.</summary>
    public static void Delete(string path)
    {
        File.Delete(path + BackupSuffix);
        File.Delete(path);
    }

    /// <summary>The file's content, or null when it is missing or unreadable.</summary>
    public static byte[]? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warn($"Cannot read {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Renames a damaged file, if there is one, to a name that nothing will overwrite.</summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        var target = path + DamagedSuffix;
        for (var number = 2; Path.Exists(target); number++)
        {
            target = $"{path}{DamagedSuffix}-{number}";
        }

        try
        {
            File.Move(path, target);
            Log.Warn($"{path} is damaged; it is kept as {Path.GetFileName(target)}");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warn($"{path} is damaged and cannot be set aside: {error.Message}");
        }
    }
}
