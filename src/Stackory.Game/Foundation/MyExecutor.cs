namespace Stackory.Game.Foundation;

/// <summary>Runs actions one at a time, in order, on the host's workers. A failure silently ends only its own action.</summary>
public sealed class MyExecutor
{
    Task current = Task.CompletedTask;

    /// <summary>Queues an action and returns at once. Main thread only.</summary>
    // The action goes as the continuation's state, so that no closure is made for it: walkers and saves queue work all the time.
    public void Execute(Action action) => current = current.ContinueWith(
        static (_, action) => Run((Action)action!), action, CancellationToken.None, TaskContinuationOptions.None, Host.Current.Workers);

    /// <summary>Blocks until everything queued so far has run, as closing the game must.</summary>
    public void Drain()
    {
        (Host.Current.Workers as SteppedWorkers)?.RunAll();
        current.Wait();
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
