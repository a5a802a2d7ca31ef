namespace MusterRoad.Engine.Storage;

/// <summary>
/// The folder that holds a player's settings, other files and logs. Changes are seen at once and reach the disk from another
/// thread shortly after the frame that made them. Main thread only.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    private const string LockFileName = ".lock";
    private const string LogsFolderName = "logs";

    private readonly FileStream? folderLock;
    private readonly Dictionary<string, BoundedLogFile> logs = [];
    private SaveWriter? writer;

    private DataFolder(string path, FileStream? folderLock)
    {
        Path = path;
        this.folderLock = folderLock;
        var values = Load(SettingsJson.FileName, SettingsJson.Parse) ?? [];
        Settings = new SettingsStore(values);
        writer = IsOnDisk ? new SaveWriter(path, values) : null;
    }

    /// <summary>The operating system's usual per-user place.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "MusterRoad");

    /// <summary>The folder's full path; empty for one that lives in memory.</summary>
    public string Path { get; }

    public SettingsStore Settings { get; }

    private bool IsOnDisk => folderLock is not null;

    /// <summary>Creates the folder if need be, and locks it against another running copy of the game.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written or is in use.</exception>
    public static DataFolder Open(string path)
    {
        var folder = CreateWritable(path);
        return new DataFolder(folder, TakeLock(folder));
    }

    /// <summary>A folder that never touches the disk. It stays usable after <see cref="Dispose"/>, as a restart needs.</summary>
    public static DataFolder InMemory() => new("", null);

    /// <summary>The log of that file name under logs/, closed with this folder. One in memory keeps no lines.</summary>
    public BoundedLogFile OpenLog(string name, int maxBytes = BoundedLogFile.DefaultMaxBytes)
    {
        if (!logs.TryGetValue(name, out var log))
        {
            var path = IsOnDisk ? System.IO.Path.Combine(Path, LogsFolderName, PlainName(name)) : null;
            logs[name] = log = new BoundedLogFile(path, maxBytes);
        }

        return log;
    }

    /// <summary>Hands the changes of the frame that just ended to the writer thread.</summary>
    public void EndFrame()
    {
        if (Settings.Changes.Count > 0 || changedFiles.Count > 0)
        {
            writer?.Take(Settings.Changes, changedFiles);
        }
    }

    /// <summary>Writes everything that is still unsaved, closes the logs and unlocks the folder.</summary>
    public void Dispose()
    {
        EndFrame();
        writer?.Dispose();
        writer = null;
        foreach (var log in logs.Values)
        {
            log.Dispose();
        }

        folderLock?.Dispose();
    }

    private static string CreateWritable(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            var probe = System.IO.Path.Combine(folder, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error) || error is ArgumentException)
        {
            throw Unwritable(path, error);
        }
    }

    // The system drops the lock when the process ends, however it ends, so a crash never leaves the folder locked.
    private static FileStream TakeLock(string folder)
    {
        try
        {
            var path = System.IO.Path.Combine(folder, LockFileName);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataFolderException($"The data folder \"{folder}\" is in use by another running copy of the game.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw Unwritable(folder, error);
        }
    }

    private static DataFolderException Unwritable(string path, Exception cause) =>
        new($"The data folder \"{path}\" cannot be written: {cause.Message}", cause);
}
