namespace Stackory.Game.Services;

/// <summary>Does a local service's file work in order, off the main thread, and answers on it.</summary>
sealed class BackgroundWork : IDisposable
{
    readonly MyExecutor executor = new();

    public void Run(Action work) => Run(() =>
    {
        work();
        return true;
    }, failure: false);

    /// <summary>Answers with <paramref name="failure"/> when a file cannot be read or written.</summary>
    public void Run<T>(Func<T> work, T failure, Action<T>? answered = null)
    {
        var host = Host.Current;
        executor.Execute(() =>
        {
            var result = failure;
            try
            {
                result = work();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning(error.Message);
            }
            if (answered is not null) host.Post(() => answered(result));
        });
    }

    /// <summary>
    /// Wraps work that is queued again and again once, and gives what queues it: queuing it then makes no objects. Its
    /// file errors are logged, as with <see cref="Run(Action)"/>.
    /// </summary>
    public Action Keep(Action work)
    {
        Action guarded = () =>
        {
            try
            {
                work();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning(error.Message);
            }
        };
        return () => executor.Execute(guarded);
    }

    public void Dispose() => executor.Drain();
}
