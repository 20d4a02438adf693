/*
 * Pins the binary format of floor layouts, which released games also read. One stored array serves
 * as the expected output when JSON is converted to bytes and as the input when bytes are read
 * back. Further tests send unusual values through both conversions and cut the array short.
 */
namespace Stackory.Game.Tests.Floors;

public sealed class LayoutFormatTests
{
    /// <summary>
    /// Holds the same layout as the JSON in the first test, so neither can change without the
    /// other.
    /// </summary>
    static readonly byte[] Stored =
    [
        9, 5, 7,
        1, 0, 1, 0, 4, 0, 0,
        1, 0, 2, 0, 0, 0, 0,
        1, 0, 3, 4, 0xFF, 5, 0x34,
        0, 0,
        0, 0,
        0, 0,
        1, 0, 200, 1, 1, 2, 0x4B, 3, (byte)'p', (byte)'i', (byte)'e',
        0, 0,
        2, 0, 2, 255,
    ];

    [Fact]
    public void A_layout_is_stored_byte_for_byte_as_released_games_read_it()
    {
        var bytes = MapGenerator.ConvertToBytes("""
            {
              "size": { "X": 9, "Y": 5, "Z": 7 }, "walls": [2, 255],
              "layout": {
                "furniture": [{ "id": 200, "x": 1, "y": 1, "z": 2, "d": 45, "xs": -1, "ys": -1, "zs": 1, "i": "pie" }],
                "stairs": [{ "id": 3, "x": 4, "y": -1, "z": 5, "d": 270, "zs": -1 }],
                "floor": [{ "id": 2 }], "ceiling": [{ "id": 1, "y": 4 }], "doors": null
              }
            }
            """);
        Assert.Equal(Stored, bytes);
    }

    [Fact]
    public void A_stored_layout_reads_back_with_signed_rows_and_empty_groups()
    {
        // The row -1 comes back negative while the id 200 and the wall value 255 stay positive, so
        // reading must treat rows as signed and the others as unsigned. Doors that were null come
        // back as an empty array.
        var floor = MapGenerator.ConvertFromBytes(Stored);

        Assert.Equal(new(9, 5, 7), floor.size);
        Assert.Equal([2, 255], floor.walls);
        Assert.Equal([new() { id = 3, x = 4, y = -1, z = 5, d = 270, zs = -1 }], floor.layout.stairs);
        Assert.Equal([new() { id = 200, x = 1, y = 1, z = 2, d = 45, xs = -1, ys = -1, i = "pie" }], floor.layout.furniture);
        Assert.Empty(floor.layout.doors);
    }

    [Theory]
    [InlineData(405, 45, 0)]
    [InlineData(100, 90, 3)]
    [InlineData(-90, 270, 200)]
    public void Any_yaw_and_any_length_of_item_name_come_back_usable(int yaw, int storedYaw, int nameLength)
    {
        var item = new string('a', nameLength);
        var floor = new Floor { layout = new() { bonus = [new() { d = yaw, i = item }] } };

        // The converter takes JSON text, so the floor is serialised first. Yaw comes back within
        // one turn and on a step the format can hold: 405 - 360 = 45, -90 + 360 = 270, and 100
        // becomes 90.
        var back = MapGenerator.ConvertFromBytes(MapGenerator.ConvertToBytes(GameJson.Write(floor)));

        Assert.Equal([new() { d = storedYaw, i = item }], back.layout.bonus);
    }

    [Fact]
    public void A_layout_cut_short_anywhere_is_refused()
    {
        // Stops one short of the full length, which is the one prefix that reads successfully.
        for (var length = 0; length < Stored.Length; length++)
            Assert.Throws<EndOfStreamException>(() => MapGenerator.ConvertFromBytes(Stored[..length]));
    }
}
