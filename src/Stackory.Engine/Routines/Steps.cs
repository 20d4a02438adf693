using System.Collections;

namespace Stackory.Engine;

/// <summary>
/// The steps of a routine that is started again and again, written out by hand so that one object serves every run
/// where an iterator would be made anew each time. Whoever starts it again stops its last run first.
/// </summary>
public abstract class Steps : IEnumerator<Wait>
{
    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>Takes the next step; false once the routine is over.</summary>
    public abstract bool MoveNext();

    void IEnumerator.Reset() => throw new NotSupportedException();

    void IDisposable.Dispose() { }
}
