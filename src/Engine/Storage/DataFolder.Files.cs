using System.Text;

namespace MusterRoad.Engine.Storage;

// The game's other files. They lie directly in the folder and go by a plain name, with or without a leading slash.
public sealed partial class DataFolder
{
    private const char ByteOrderMark = '\uFEFF';

    // The latest content of every file written in this run, since the disk may lag behind. Null stands for deleted.
    private readonly Dictionary<string, byte[]?> writtenFiles = [];
    private readonly Dictionary<string, byte[]?> changedFiles = [];

    /// <summary>The file's content, or null when it is missing or unreadable.</summary>
    public byte[]? ReadBytes(string name)
    {
        name = PlainName(name);
        return writtenFiles.TryGetValue(name, out var content) || !IsOnDisk ? content : SafeFile.Read(PathOf(name));
    }

    /// <summary>The file's text, or null when it is missing or unreadable.</summary>
    public string? ReadText(string name) =>
        ReadBytes(name) is { } content ? Encoding.UTF8.GetString(content).TrimStart(ByteOrderMark) : null;

    /// <summary>
    /// Reads a file through <paramref name="parse"/>, which answers null for damaged text. A damaged file is set aside and its
    /// last good copy is read instead. Null when neither is of use.
    /// </summary>
    public T? Load<T>(string name, Func<string, T?> parse)
        where T : class
    {
        // Once this run has written or deleted the file, the copy on disk is out of date.
        var hasOwnContent = writtenFiles.ContainsKey(PlainName(name));
        return ParseOrSetAside(name, parse) ?? (hasOwnContent ? null : ParseOrSetAside(name + SafeFile.BackupSuffix, parse));
    }

    /// <summary>Replaces the file's content. The caller must not change the array afterwards.</summary>
    public void WriteBytes(string name, byte[] content) => Change(name, content);

    public void WriteText(string name, string text) => Change(name, Encoding.UTF8.GetBytes(text));

    public void Delete(string name) => Change(name, null);

    /// <summary>Moves a damaged file out of the way, so that it reads as missing and no later write destroys it.</summary>
    public void SetAside(string name)
    {
        name = PlainName(name);
        if (writtenFiles.ContainsKey(name))
        {
            Delete(name);
        }
        else if (IsOnDisk)
        {
            SafeFile.SetAside(PathOf(name));
        }
    }

    private static string PlainName(string name)
    {
        var plain = name.TrimStart('/');
        if (plain is "" or "." or ".." || plain.AsSpan().ContainsAny('/', '\\', '\0'))
        {
            throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        }

        return plain;
    }

    private string PathOf(string plainName) => System.IO.Path.Combine(Path, plainName);

    private T? ParseOrSetAside<T>(string name, Func<string, T?> parse)
        where T : class
    {
        var value = ReadText(name) is { } text ? parse(text) : null;
        if (value is null)
        {
            SetAside(name);
        }

        return value;
    }

    private void Change(string name, byte[]? content)
    {
        name = PlainName(name);
        writtenFiles[name] = content;
        changedFiles[name] = content;
    }
}
