/*
 * A launch with work waiting starts a thread that first joins the previous one, so batches run one
 * after another.
 */
namespace Tarvine.Engine;

/// <summary>Collects work during a frame and runs it, in order, off the main thread.</summary>
sealed class BackgroundWork
{
    readonly List<Action> waiting = [];
    Thread? worker;

    public void Add(Action work)
    {
        lock (waiting) waiting.Add(work);
    }

    public void Launch(bool wait)
    {
        lock (waiting)
        {
            if (waiting.Count > 0) Start([.. waiting], after: worker);
            waiting.Clear();
        }
        if (!wait) return;
        // Joined outside the lock, because running work may itself call Add, which would otherwise
        // block for ever; such work waits for the next launch.
        worker?.Join();
        worker = null;
    }

    void Start(Action[] batch, Thread? after)
    {
        worker = new Thread(() =>
        {
            after?.Join();
            foreach (var work in batch) Log.Guard(work);
        })
        { IsBackground = true, Name = "Background work" };
        worker.Start();
    }
}
