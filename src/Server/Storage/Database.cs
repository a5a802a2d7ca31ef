using System.Collections.Concurrent;

namespace MusterRoad.Server.Storage;

/// <summary>
/// The SQLite file and the one thread that uses it. Jobs run one after another, so none sees another half done.
/// Those that queue up meanwhile share one commit: a busy server waits for the disk once for many requests.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxJobsPerCommit = 64;

    private readonly Sql _sql;
    private readonly BlockingCollection<Job> _queue = [];
    private readonly Thread _worker;

    public Database(string path)
    {
        _sql = new Sql(path);
        try
        {
            _sql.Execute(EmbeddedText.Read("schema.sql"));
        }
        catch
        {
            _sql.Dispose();
            throw;
        }
        _worker = new Thread(Work) { Name = "Database", IsBackground = true };
        _worker.Start();
    }

    /// <summary>Runs a job whole or, when it throws, not at all. The task ends once the job's writes are on disk.</summary>
    public async Task<T> RunAsync<T>(Func<Sql, T> work)
    {
        T result = default!;
        await RunAsync(sql => { result = work(sql); });
        return result;
    }

    /// <inheritdoc cref="RunAsync{T}"/>
    public Task RunAsync(Action<Sql> work)
    {
        var job = new Job(work, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        _queue.Add(job);
        return job.Done.Task;
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _worker.Join();
        _sql.Dispose();
    }

    private void Work()
    {
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxJobsPerCommit && _queue.TryTake(out var next))
            {
                batch.Add(next);
            }
            Commit(batch);
        }
    }

    private void Commit(List<Job> batch)
    {
        try
        {
            // A commit that failed may have left its transaction open.
            _sql.Execute(_sql.InTransaction ? "ROLLBACK; BEGIN IMMEDIATE" : "BEGIN IMMEDIATE");
            batch.ForEach(RunOrUndo);
            _sql.Execute("COMMIT");
            batch.ForEach(job => job.Done.TrySetResult());
        }
        catch (Exception failure)
        {
            batch.ForEach(job => job.Done.TrySetException(failure));
        }
    }

    private void RunOrUndo(Job job)
    {
        _sql.Execute("SAVEPOINT job");
        try
        {
            job.Work(_sql);
        }
        catch (Exception failure) when (_sql.InTransaction)
        {
            _sql.Execute("ROLLBACK TO job");
            job.Done.SetException(failure);
        }
        _sql.Execute("RELEASE job");
    }

    private sealed record Job(Action<Sql> Work, TaskCompletionSource Done);
}
