using System.Collections.Concurrent;

namespace Stackory.Engine;

/// <summary>Background work that runs only when asked, on the asking thread, so that a seeded run repeats exactly.</summary>
public sealed class SteppedWorkers : TaskScheduler
{
    readonly ConcurrentQueue<Task> tasks = [];

    public void RunAll()
    {
        while (tasks.TryDequeue(out var task)) TryExecuteTask(task);
    }

    protected override void QueueTask(Task task) => tasks.Enqueue(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) =>
        taskWasPreviouslyQueued && TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => tasks;
}
