namespace Tarvine.Game.Zorvik;

/// <summary>Jobs in the order of their coming. Any thread may add one; the rest is for the main thread.</summary>
sealed class JobQueue
{
    const string CommandNamespace = "Zorvik.Requests";

    readonly List<Job> jobs = [];
    bool isOpen;

    /// <summary>The job whose turn it is.</summary>
    public Job? Head
    {
        get
        {
            lock (jobs) return jobs.Count > 0 ? jobs[0] : null;
        }
    }

    public void Open()
    {
        lock (jobs) isOpen = true;
    }

    /// <summary>Fails every job that waits, and every job that comes later, so that nobody waits for a frame that will not come.</summary>
    public void Close()
    {
        lock (jobs)
        {
            isOpen = false;
            jobs.ForEach(job => job.Fail());
            jobs.Clear();
        }
    }

    public void Add(Job job)
    {
        lock (jobs)
        {
            if (isOpen) jobs.Add(job);
            else job.Fail();
        }
    }

    /// <summary>Gives the oldest job one frame. The others wait until it is complete.</summary>
    public void Advance()
    {
        if (Head is not { } job) return;

        try
        {
            Log.Info($"Process.{CommandNamespace}.{job.Request.GetType().Name}");
            job.Process();
        }
        catch (Exception failure)
        {
            job.Fail();
            Log.Error(failure.ToString());
        }

        if (!job.IsComplete) return;
        lock (jobs) jobs.Remove(job);
    }
}
