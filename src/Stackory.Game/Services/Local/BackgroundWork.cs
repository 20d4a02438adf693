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
            var result = Attempt(work, failure);
            if (answered is not null) host.Post(() => answered(result));
        });
    }

    /// <summary>
    /// Wraps work that is queued again and again once, and gives what queues it: queuing it then makes no objects. Its
    /// file errors are logged, as with <see cref="Run(Action)"/>.
    /// </summary>
    public Action Keep(Action work)
    {
        Func<bool> succeeds = () =>
        {
            work();
            return true;
        };
        Action guarded = () => Attempt(succeeds, failure: false);
        return () => executor.Execute(guarded);
    }

    /// <summary>Queues a job, which answers on the main thread of the host that runs now.</summary>
    public void Run<T>(Job<T> job)
    {
        job.host = Host.Current;
        executor.Execute(job.run);
    }

    public void Dispose() => executor.Drain();

    /// <summary>
    /// Work that is queued again and again with new arguments. It holds them itself, and its delegates, so that queuing it
    /// makes no objects. A file error is answered with the failure, as with <see cref="Run{T}(Func{T}, T, Action{T}?)"/>.
    /// </summary>
    public abstract class Job<T>
    {
        internal readonly Action run;
        internal Host? host;
        readonly Func<T> work;
        readonly Action answer;
        readonly T failure;
        T result;

        protected Job(T failure)
        {
            (this.failure, result) = (failure, failure);
            (work, answer) = (Work, () => Answered(result));
            run = () =>
            {
                result = Attempt(work, this.failure);
                host!.Post(answer);
            };
        }

        protected abstract T Work();

        /// <summary>On the main thread. The job may be queued again from here on.</summary>
        protected abstract void Answered(T result);
    }

    // A file that cannot be read or written ends only this piece of work.
    static T Attempt<T>(Func<T> work, T failure)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning(error.Message);
            return failure;
        }
    }
}
