namespace Stackory.Game.Save;

/// <summary>
/// One built floor in 32 bits. From the lowest: layout name (8), palette name (8), x offset (5), z offset (5),
/// offset still to be drawn, flipped in x, flipped in z, quarter turns (3).
/// </summary>
static class FloorWord
{
    const int OffsetBias = 15, OffsetMask = 31;

    public static uint Pack(FloorSettings floor, byte layout, byte palette) =>
        layout | (uint)palette << 8 | Offset(floor.deltaX) << 16 | Offset(floor.deltaZ) << 21
        | Bit(floor.isRandDelta) << 26 | Bit(floor.flipX) << 27 | Bit(floor.flipZ) << 28 | Turns(floor.deg) << 29;

    public static FloorSettings Unpack(uint word, string[] names) => new(
        names[word & 255], names[word >> 8 & 255], (int)(word >> 29) * 90, flipX: (word >> 27 & 1) != 0, flipZ: (word >> 28 & 1) != 0,
        (int)(word >> 16 & OffsetMask) - OffsetBias, (int)(word >> 21 & OffsetMask) - OffsetBias, isRandDelta: (word >> 26 & 1) != 0);

    static uint Bit(bool flag) => flag ? 1u : 0;

    static uint Offset(int delta) =>
        (uint)(delta + OffsetBias) is <= OffsetMask and var stored ? stored : throw new OverflowException($"A floor's offset is {delta}");

    static uint Turns(int degrees) =>
        degrees % 90 == 0 ? checked((uint)((degrees + 360) % 360 / 90)) : throw new OverflowException($"A floor's rotation is {degrees}");
}
