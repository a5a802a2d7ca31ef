namespace MusterRoad.Desktop.Rendering.Software;

/// <summary>
/// Shares a few milliseconds of work among the processors. The thread pool wakes its threads one after another, by which
/// time such work is half done; these are all called at once, and nobody waits for a helper who comes too late.
/// </summary>
internal sealed class Crew
{
    private readonly int jobs;
    private readonly int helpers;
    private readonly Action<int> work;
    private readonly Semaphore call = new(0, int.MaxValue);
    private readonly CountdownEvent unfinished;
    private int taken;

    public Crew(int jobs, Action<int> work)
    {
        (this.jobs, this.work, taken, unfinished) = (jobs, work, jobs, new(jobs));
        helpers = Math.Min(jobs, Environment.ProcessorCount) - 1;
        for (var i = 0; i < helpers; i++)
            new Thread(Help) { IsBackground = true, Name = nameof(Crew) }.Start();
    }

    /// <summary>Does every job once, and returns when all are done.</summary>
    public void Run()
    {
        unfinished.Reset();
        Volatile.Write(ref taken, 0);
        if (helpers > 0)
            call.Release(helpers);
        TakeJobs();
        unfinished.Wait();
    }

    private void Help()
    {
        while (call.WaitOne())
            TakeJobs();
    }

    private void TakeJobs()
    {
        for (int job; (job = Interlocked.Increment(ref taken) - 1) < jobs; unfinished.Signal())
            work(job);
    }
}
