namespace Stackory.Game.Floors;

/// <summary>
/// Records for the floors still to be built, made at a location's load together with the room that the history needs for them:
/// a floor built later makes neither its record nor a larger history. Each record is handed out once, and the history keeps it.
/// </summary>
public sealed class FloorRecords
{
    /// <summary>Floors of one sitting, and more: past them each floor makes its record, as it always did.</summary>
    public const int Ahead = 1024;

    readonly Stack<FloorSettings> blank = new(Ahead);

    /// <summary>Makes room in a history for the next floors, and their records, before anything is built on it.</summary>
    public void MakeRoom(List<FloorSettings> history)
    {
        history.EnsureCapacity(history.Count + Ahead);
        while (blank.Count < Ahead) blank.Push(new());
    }

    /// <summary>A record that no floor has had, filled in.</summary>
    public FloorSettings Take(string layoutName, string paletteName, int deg, bool flipX, bool flipZ, bool isRandDelta) =>
        blank.TryPop(out var record)
            ? record.Place(layoutName, paletteName, deg, flipX, flipZ, isRandDelta)
            : new(layoutName, paletteName, deg, flipX, flipZ, 0, 0, isRandDelta);
}
