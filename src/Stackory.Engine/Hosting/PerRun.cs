namespace Stackory.Engine;

/// <summary>Static state that starts afresh with every host, so that one game leaves nothing to the next.</summary>
public sealed class PerRun<T>(Func<T> create)
{
    T value = default!;
    int run;

    public ref T Value
    {
        get
        {
            if (run != Host.Current.Run) (value, run) = (create(), Host.Current.Run);
            return ref value;
        }
    }
}
