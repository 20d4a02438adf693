using System.Text.Json.Nodes;

namespace Stackory.Game.Services;

/// <summary>Where a local service notes what it is told, one entry at a time. Any thread may write.</summary>
public abstract class Journal : IDisposable
{
    public static readonly Journal None = new Discarding();

    public abstract void Write(JsonObject entry);

    /// <summary>Finishes writing.</summary>
    public virtual void Dispose() { }

    /// <summary>This journal, taking entries only while a condition holds.</summary>
    public Journal While(Func<bool> isAllowed) => new Conditional(this, isAllowed);

    sealed class Conditional(Journal journal, Func<bool> isAllowed) : Journal
    {
        public override void Write(JsonObject entry)
        {
            if (isAllowed()) journal.Write(entry);
        }

        public override void Dispose() => journal.Dispose();
    }

    sealed class Discarding : Journal
    {
        public override void Write(JsonObject entry) { }
    }
}
