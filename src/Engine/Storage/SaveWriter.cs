using MusterRoad.Engine.Diagnostics;

namespace MusterRoad.Engine.Storage;

/// <summary>
/// The thread that writes a data folder. It keeps its own copy of the settings and is handed only whole frames' changes,
/// so a save never holds half a frame and the main thread never copies more than what changed.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan PauseBetweenSaves = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly Thread thread;
    private readonly AutoResetEvent handedOver = new(false);
    private readonly ManualResetEvent closing = new(false);

    // Shared with the main thread.
    private readonly Lock gate = new();
    private readonly Dictionary<string, SettingValue> newSettings = [];
    private readonly Dictionary<string, byte[]?> newFiles = [];

    // The writer's own. A file without content is one to delete.
    private readonly Dictionary<string, SettingValue> settings;
    private readonly Dictionary<string, byte[]?> unsaved = [];
    private readonly HashSet<string> failing = [];

    public SaveWriter(string folder, IReadOnlyDictionary<string, SettingValue> savedSettings)
    {
        this.folder = folder;
        settings = new Dictionary<string, SettingValue>(savedSettings);
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes one frame's changes and leaves both tables empty.</summary>
    public void Take(Dictionary<string, SettingValue> changedSettings, Dictionary<string, byte[]?> changedFiles)
    {
        lock (gate)
        {
            Move(changedSettings, newSettings);
            Move(changedFiles, newFiles);
        }

        handedOver.Set();
    }

    /// <summary>Writes what is left and ends the thread.</summary>
    public void Dispose()
    {
        closing.Set();
        handedOver.Set();
        thread.Join();
        closing.Dispose();
        handedOver.Dispose();
    }

    private static void Move<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        foreach (var (key, value) in from)
        {
            to[key] = value;
        }

        from.Clear();
    }

    private void Run()
    {
        do
        {
            if (unsaved.Count == 0)
            {
                handedOver.WaitOne();
            }

            Save();
        }
        while (!closing.WaitOne(unsaved.Count == 0 ? PauseBetweenSaves : PauseAfterFailure));

        Save();
    }

    private void Save()
    {
        bool settingsChanged;
        lock (gate)
        {
            settingsChanged = newSettings.Count > 0;
            Move(newSettings, settings);
            Move(newFiles, unsaved);
        }

        if (settingsChanged)
        {
            unsaved[SettingsJson.FileName] = SettingsJson.Format(settings);
        }

        foreach (var (name, content) in unsaved.ToArray())
        {
            SaveFile(name, content);
        }
    }

    private void SaveFile(string name, byte[]? content)
    {
        var path = Path.Combine(folder, name);
        try
        {
            if (content is null)
            {
                SafeFile.Delete(path);
            }
            else
            {
                SafeFile.Write(path, content);
            }

            unsaved.Remove(name);
            failing.Remove(name);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            if (failing.Add(name))
            {
                Log.Warn($"Cannot save {name}; the last good save is kept and saving will be tried again: {error.Message}");
            }
        }
    }
}
