using System.Text;
using System.Threading.Channels;

namespace MusterRoad.Engine.Storage;

/// <summary>
/// A file of lines that any thread may add to without waiting or failing. When it is full it becomes the one older generation
/// (its name plus ".1") and a new file starts. Lines that the disk cannot take, or not fast enough, are dropped.
/// </summary>
public sealed class BoundedLogFile : IDisposable
{
    public const int DefaultMaxBytes = 1024 * 1024;

    private const int MaxWaitingLines = 8192;
    private const string OlderSuffix = ".1";

    private readonly Channel<string> lines = Channel.CreateBounded<string>(MaxWaitingLines);
    private readonly int maxBytes;
    private readonly Thread? writer;
    private FileStream? stream;

    /// <summary>Starts a log at <paramref name="path"/>; without a path every line is dropped.</summary>
    internal BoundedLogFile(string? path, int maxBytes)
    {
        this.maxBytes = maxBytes;
        if (path is null)
        {
            lines.Writer.Complete();
            return;
        }

        writer = new Thread(() => Run(path)) { Name = "Log writer", IsBackground = true };
        writer.Start();
    }

    public void WriteLine(string line) => lines.Writer.TryWrite(line);

    /// <summary>Writes the waiting lines and closes the file; later lines are dropped.</summary>
    public void Dispose()
    {
        lines.Writer.TryComplete();
        writer?.Join();
    }

    private void Run(string path)
    {
        while (lines.Reader.WaitToReadAsync().AsTask().Result)
        {
            while (lines.Reader.TryRead(out var line))
            {
                Append(path, line);
            }
        }

        Close();
    }

    private void Append(string path, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
        {
            return;
        }

        try
        {
            stream ??= Open(path);
            if (stream.Length + bytes.Length > maxBytes)
            {
                Close();
                File.Move(path, path + OlderSuffix, overwrite: true);
                stream = Open(path);
            }

            stream.Write(bytes);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            // A log has nowhere to report its own failure. The next line tries again.
            Close();
        }
    }

    // Unbuffered, so that the lines before a crash are in the file.
    private static FileStream Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
