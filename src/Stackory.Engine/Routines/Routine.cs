namespace Stackory.Engine;

/// <summary>A script that runs over several frames; see <see cref="Behaviour.Start"/>.</summary>
/// <remarks>
/// Like a tween, a routine is a handle to one run of a kept script. Once the run is over the script is used again,
/// and a routine kept after that reads as not running and stopping it does nothing.
/// </remarks>
public readonly struct Routine
{
    readonly Script? script;
    readonly int use;

    internal Routine(Script script) => (this.script, use) = (script, script.Use);

    public bool IsRunning => Running is not null;

    public void Stop() => Running?.Stop();

    internal Script? Running => script is { IsRunning: true } running && running.Use == use ? running : null;
}

/// <summary>What runs a <see cref="Routine"/>: the script's steps, and those of the scripts it waits on in turn.</summary>
sealed class Script
{
    // Most scripts nest no others, so the callers of the running one are only made room for when one does.
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait>? running;
    Wait wait;
    long waitingSince;

    /// <summary>Counts the runs; a routine that holds another number than this one is over.</summary>
    internal int Use { get; private set; }

    internal bool IsRunning { get; private set; }

    internal void Begin(IEnumerator<Wait> steps) => (running, IsRunning) = (steps, true);

    internal void Stop() => IsRunning = false;

    /// <summary>Ends this run for good and lets go of its steps.</summary>
    internal void Forget()
    {
        Use++;
        callers?.Clear();
        (running, wait, waitingSince, IsRunning) = (null, default, 0, false);
    }

    internal void Resume()
    {
        if (IsRunning && waitingSince < Clock.Frame) Run(static script => script.wait.IsOver && script.RunToNextWait());
    }

    internal void Advance() => Run(static script => script.RunToNextWait());

    /// <summary>The step answers whether the script has ended. A script that fails has ended too.</summary>
    void Run(Func<Script, bool> step)
    {
        try
        {
            if (step(this)) Stop();
        }
        catch (Exception error) when (Guard.Survives(error))
        {
            Stop();
        }
    }

    bool RunToNextWait()
    {
        while (IsRunning && running is { } steps)
        {
            if (!steps.MoveNext()) running = callers is { Count: > 0 } ? callers.Pop() : null;
            else if (steps.Current.Nested is { } nested)
            {
                (callers ??= []).Push(steps);
                running = nested;
            }
            else if (steps.Current.IsTimed || !steps.Current.IsOver)
            {
                (wait, waitingSince) = (steps.Current, Clock.Frame);
                return false;
            }
        }
        return true;
    }
}
