namespace Stackory.Game.Foundation;

/// <summary>Runs actions one at a time, in order, on the host's workers. A failure silently ends only its own action.</summary>
// Walkers and saves queue work all the time, so the actions wait in a kept queue, and one run of the workers takes all
// that have come by its end. The thread pool runs the executor itself; another scheduler gets one task for each run.
public sealed class MyExecutor : IThreadPoolWorkItem
{
    readonly Queue<Action> queued;
    readonly object gate = new();
    readonly Action runQueued;
    bool isRunning;

    /// <param name="room">How many actions may wait at once before the queue grows.</param>
    public MyExecutor(int room = 0) => (queued, runQueued) = (new(room), RunQueued);

    /// <summary>Queues an action and returns at once. Any thread may queue.</summary>
    public void Execute(Action action)
    {
        lock (gate)
        {
            queued.Enqueue(action);
            if (isRunning) return;
            isRunning = true;
        }
        var workers = Host.Current.Workers;
        if (workers == TaskScheduler.Default) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        else Task.Factory.StartNew(runQueued, CancellationToken.None, TaskCreationOptions.None, workers);
    }

    /// <summary>Blocks until everything queued so far has run, as closing the game must.</summary>
    public void Drain()
    {
        (Host.Current.Workers as SteppedWorkers)?.RunAll();
        lock (gate)
        {
            while (isRunning) Monitor.Wait(gate);
        }
    }

    void IThreadPoolWorkItem.Execute() => RunQueued();

    void RunQueued()
    {
        while (true)
        {
            Action? next;
            lock (gate)
            {
                if (!queued.TryDequeue(out next))
                {
                    isRunning = false;
                    Monitor.PulseAll(gate);
                    return;
                }
            }
            Run(next);
        }
    }

    static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // An action that cares about failing catches for itself.
        }
    }
}
