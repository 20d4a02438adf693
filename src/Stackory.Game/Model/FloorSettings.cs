namespace Stackory.Game.Model;

/// <summary>One floor as it was built: all that is needed to draw it again.</summary>
public sealed class FloorSettings : ISpanFormattable
{
    public string layoutName = "";
    public string paletteName = "";

    /// <summary>The rotation in degrees, a multiple of 90.</summary>
    public int deg;

    public bool flipX;
    public bool flipZ;
    public int deltaX;
    public int deltaZ;

    /// <summary>The offset is still to be drawn.</summary>
    public bool isRandDelta;

    /// <summary>The drawn offset is taken wherever it puts the stairs. Not saved.</summary>
    public bool isFixedRotation;

    public FloorSettings() { }

    public FloorSettings(
        string layoutName, string paletteName, int deg, bool flipX, bool flipZ, int deltaX, int deltaZ, bool isRandDelta)
    {
        this.layoutName = layoutName;
        this.paletteName = paletteName;
        this.deg = deg;
        this.flipX = flipX;
        this.flipZ = flipZ;
        this.deltaX = deltaX;
        this.deltaZ = deltaZ;
        this.isRandDelta = isRandDelta;
    }

    /// <summary>Floors whose offset was drawn since the save last looked. Main thread only; see <see cref="Settle"/>.</summary>
    public static List<FloorSettings> Settled { get; } = [];

    public FloorSettings Copy() => (FloorSettings)MemberwiseClone();

    /// <summary>Fills a blank record, made ahead of its floor, as the constructor would with no offset.</summary>
    public FloorSettings Place(string layoutName, string paletteName, int deg, bool flipX, bool flipZ, bool isRandDelta)
    {
        (this.layoutName, this.paletteName, this.deg, this.flipX, this.flipZ) = (layoutName, paletteName, deg, flipX, flipZ);
        (deltaX, deltaZ, this.isRandDelta, isFixedRotation) = (0, 0, isRandDelta, false);
        return this;
    }

    /// <summary>Makes another floor this one's copy, and returns it.</summary>
    public FloorSettings CopyTo(FloorSettings into)
    {
        (into.layoutName, into.paletteName, into.deg, into.flipX, into.flipZ) = (layoutName, paletteName, deg, flipX, flipZ);
        (into.deltaX, into.deltaZ, into.isRandDelta, into.isFixedRotation) = (deltaX, deltaZ, isRandDelta, isFixedRotation);
        return into;
    }

    /// <summary>Takes the offset that was drawn. From then on the floor never changes.</summary>
    public void Settle(int deltaX, int deltaZ)
    {
        (this.deltaX, this.deltaZ, isRandDelta) = (deltaX, deltaZ, false);

        // The save keeps copies of the floors that may still change, and this tells it which to take again.
        Settled.Add(this);
    }

    public override string ToString() => $"{this}";

    public string ToString(string? format, IFormatProvider? provider) => ToString();

    /// <summary>Writes the floor as <see cref="ToString()"/> does, for the crash reporter that hears of every floor.</summary>
    public bool TryFormat(Span<char> destination, out int written, ReadOnlySpan<char> format, IFormatProvider? provider)
    {
        // The numbers and flags go in as text: in the holes they would be boxed until the code has been optimised, which a
        // game that has built a few dozen floors has not.
        Span<char> numbers = stackalloc char[3 * NumberLength];
        var rotation = Written(deg, numbers[..NumberLength]);
        var x = Written(deltaX, numbers.Slice(NumberLength, NumberLength));
        var z = Written(deltaZ, numbers[(2 * NumberLength)..]);
        return destination.TryWrite(
            $"Floor: layout name: {layoutName}, palette name: {paletteName}, rotation: {rotation}, " +
            $"flip by x: {Flag(flipX)}, flip by z: {Flag(flipZ)}, delta for delta: {x}:{z}", out written);
    }

    // The longest int, with its sign.
    const int NumberLength = 11;

    static ReadOnlySpan<char> Written(int number, Span<char> room) => room[..(number.TryFormat(room, out var length) ? length : 0)];

    static string Flag(bool value) => value ? bool.TrueString : bool.FalseString;
}

/// <summary>The next floor, before its placement is drawn. A value, since one is chosen for every floor and kept by none.</summary>
public readonly struct NextLevelSettings(string layout, string palette)
{
    public readonly string layout = layout;
    public readonly string palette = palette;
}
