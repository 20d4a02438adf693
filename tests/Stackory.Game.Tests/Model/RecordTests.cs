/*
 * Checks how GameJson turns text into the game's records, and where a landmark stands. The data is
 * written inline, so each test shows which keys are missing, unknown or spelled in another way.
 */
using System.Text.Json;

namespace Stackory.Game.Tests.Model;

public sealed class RecordTests : HostTest
{
    [Fact]
    public void A_data_file_keeps_its_order_and_may_omit_or_add_keys()
    {
        var file = GameJson.Read<Characters>("""
            { "characters": {
                "zed": { "bonus": "MONEY_BOOST", "layout": { "layout": "duck" }, "note": "ignored" },
                "abe": { "bonus": 3, "tap": true } } }
            """).characters;

        // An enum may be given by name or number, here 3 for HARD_CURRENCY. The unknown note is
        // skipped, and missing keys leave null or false.
        Assert.Equal(
            [("zed", CharacterBoost.MONEY_BOOST, "duck", false), ("abe", CharacterBoost.HARD_CURRENCY, null, true)],
            file.Select(entry => (entry.Key, entry.Value.bonus, entry.Value.layout?.layout, entry.Value.tap)));
    }

    [Fact]
    public void Nested_value_records_are_read_too()
    {
        var blocks = GameJson.Read<Blocks>(
            """{ "blocks": { "log": { "texture": { "top": { "u": 1, "v": 2 }, "side": { "u": 3 } } } } }""");
        var tiles = blocks.blocks["log"].texture;
        // The side has no v, which therefore stays 0.
        Assert.Equal((new(1, 2), new(3, 0)), (tiles?.top, tiles?.side));
    }

    /// <summary>
    /// The first text is valid JSON but yields no object, so it needs a refusal of its own.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("<html>")]
    public void A_text_that_holds_no_record_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => GameJson.Read<ServerTime>(text));

    [Fact]
    public void A_landmark_stands_at_its_share_of_the_milestone()
    {
        var tower = Landmark.all[0].Single(landmark => landmark.id == Landmark.EIFFEL);
        Assert.Equal(0.27f, tower.MilestoneHeight(Milestones.milestones[0][0]));
    }
}
