namespace Stackory.Engine;

/// <summary>A script that runs over several frames; see <see cref="Behaviour.Start"/>.</summary>
public sealed class Routine
{
    // Most scripts nest no others, so the callers of the running one are only made room for when one does.
    Stack<IEnumerator<Wait>>? callers;
    IEnumerator<Wait>? running;
    Wait wait;
    long waitingSince;

    internal Routine(IEnumerator<Wait> steps) => running = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        if (IsRunning && waitingSince < Clock.Frame) Run(static routine => routine.wait.IsOver && routine.RunToNextWait());
    }

    internal void Advance() => Run(static routine => routine.RunToNextWait());

    /// <summary>The step answers whether the script has ended. A script that fails has ended too.</summary>
    void Run(Func<Routine, bool> step)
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
