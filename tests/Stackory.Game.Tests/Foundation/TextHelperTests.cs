/*
 * Tests how amounts are shortened for display, how names run on past the end of a list, how
 * strings are written to a stream and how a mail link is built. The amount cases fix cutting
 * instead of rounding, so a player is not shown more than they have. The stream cases need the
 * written form to stay readable by the standard BinaryReader.
 */
using System.Text;

namespace Stackory.Game.Tests.Foundation;

public sealed class TextHelperTests : HostTest
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.5, "-0")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1239, "1.23K")]
    [InlineData(-1500, "-1.5K")]
    [InlineData(12050, "12K")]
    [InlineData(12399, "12.3K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1e6, "1M")]
    [InlineData(999_999_999_999_999, "999.9T")]
    [InlineData(2e36, "2U")]
    [InlineData(1e39, "1aa")]
    [InlineData(2.515e117, "2.51ba")]
    [InlineData(double.MaxValue, "179.7dl")]
    [InlineData(double.PositiveInfinity, "179.7dl")]
    [InlineData(double.NaN, "0")]
    public void Amounts_are_cut_off_and_get_a_suffix(double amount, string text) => Assert.Equal(text, amount.ToKMB());

    [Theory]
    [InlineData(5, "5.0")]
    [InlineData(5.5, "5.5")]
    [InlineData(1.07, "1.07")]
    [InlineData(1.15, "1.14")]
    [InlineData(12.05, "12")]
    [InlineData(-12.57, "-12.5")]
    [InlineData(2000, "2K")]
    public void Small_amounts_can_keep_their_decimals(double amount, string text) =>
        Assert.Equal(text, amount.ToKMB(isDecimal: true));

    [Fact]
    public void Names_past_the_end_of_a_list_are_numbered()
    {
        string[] names = ["A", "B", "C"];
        Assert.Equal(["C", "C 2", "C 3"], Enumerable.Range(2, 3).Select(names.GetSafeFromArray));
    }

    [Theory]
    [InlineData('a', 0, 1)]
    [InlineData('a', 127, 128)]
    [InlineData('a', 128, 130)]
    [InlineData('ж', 150, 302)]
    [InlineData('a', 16384, 16387)]
    public void A_written_text_reads_back_and_its_bytes_are_counted(char letter, int length, int bytes)
    {
        var stream = new MemoryStream();
        var text = new string(letter, length);

        // The returned count includes the length prefix, which takes one byte up to 127, two from
        // 128 and three from 16384. It measures encoded bytes, not letters: 150 Cyrillic letters
        // need 300 bytes plus 2.
        Assert.Equal(bytes, new BinaryWriter(stream).WriteString(text));
        Assert.Equal(bytes, stream.Length);
        stream.Position = 0;
        Assert.Equal(text, new BinaryReader(stream).ReadString());
    }

    [Fact]
    public void A_broken_text_is_refused_rather_than_saved_changed() =>
        Assert.Throws<EncoderFallbackException>(() => new BinaryWriter(new MemoryStream()).WriteString("\ud800"));

    [Fact]
    public void A_mail_link_escapes_its_subject_and_body()
    {
        Extensions.SendEmail("help@localhost", "a b&c", "1+1");
        // An unescaped "&" would end the subject early, so it must become %26; the scripted device
        // records the link.
        Assert.Equal(["mailto:help@localhost?subject=a%20b%26c&body=1%2B1"], ((ScriptedDevice)Host.Device).OpenedUrls);
    }
}
