namespace Stackory.Engine;

/// <summary>A script that runs over several frames; see <see cref="Behaviour.Start"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = [];
    Wait wait;
    long waitingSince;

    internal Routine(IEnumerator<Wait> steps) => calls.Push(steps);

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
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext()) calls.Pop();
            else if (steps.Current.Nested is { } nested) calls.Push(nested);
            else if (steps.Current.IsTimed || !steps.Current.IsOver)
            {
                (wait, waitingSince) = (steps.Current, Clock.Frame);
                return false;
            }
        }
        return true;
    }
}
