using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>One entry of a journal, which writes its fields after the time that the journal puts first.</summary>
public interface IJournalEntry
{
    void WriteTo(Utf8JsonWriter json);
}

/// <summary>Where a local service notes what it is told, one entry at a time. Any thread may write.</summary>
public abstract class Journal : IDisposable
{
    public static readonly Journal None = new Discarding();

    /// <summary>Notes an entry. Its fields are written before this returns, so it may hold what its caller reuses.</summary>
    public abstract void Write<T>(in T entry) where T : IJournalEntry, allows ref struct;

    /// <summary>Finishes writing.</summary>
    public virtual void Dispose() { }

    /// <summary>This journal, taking entries only while a condition holds.</summary>
    public Journal While(Func<bool> isAllowed) => new Conditional(this, isAllowed);

    sealed class Conditional(Journal journal, Func<bool> isAllowed) : Journal
    {
        public override void Write<T>(in T entry)
        {
            if (isAllowed()) journal.Write(entry);
        }

        public override void Dispose() => journal.Dispose();
    }

    sealed class Discarding : Journal
    {
        public override void Write<T>(in T entry) { }
    }
}
