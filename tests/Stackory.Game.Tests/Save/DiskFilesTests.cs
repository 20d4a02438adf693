/*
 * Exercises DiskFiles and PlainFile in a temporary folder that is made for each test and deleted
 * after it. Replace goes through a draft named "saving.new" before the save has its proper name,
 * and the tests look at the folder as well as the bytes read back.
 */
namespace Stackory.Game.Tests;

/// <summary>The data folder's files on the real disk, opened by the system's own calls where the game makes them.</summary>
public sealed class DiskFilesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stackory-files-");
    readonly DiskFiles files;

    public DiskFilesTests() => files = new(folder.FullName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_longer_draft_left_by_a_crash_is_written_over_whole_and_the_save_goes_through()
    {
        // The draft has 34 bytes and the new save 11, so a draft not cut to length would leave a
        // tail.
        File.WriteAllText(Path.Combine(folder.FullName, "saving.new"), "a tower of many floors, half saved");
        var readBack = new byte[64];
        files.Replace("saving", "a lower one"u8, readBack);

        Assert.Equal("a lower one"u8.ToArray(), files.Read("saving"));
        Assert.Equal(11, files.Read("saving", readBack));
        Assert.Equal(["saving"], folder.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void A_file_that_is_not_there_reads_as_none_even_in_a_folder_that_is_not_there()
    {
        var into = new byte[8];
        // The two forms of Read report a missing file differently: null without a buffer, -1 with
        // one.
        Assert.Equal((null, -1), (files.Read("saving"), files.Read("saving", into)));
        Assert.Equal(-1, new DiskFiles(Path.Combine(folder.FullName, "gone")).Read("saving", into));
    }

    [Fact]
    public void A_file_opened_alone_turns_another_opener_away_until_it_is_closed()
    {
        var turn = Path.Combine(folder.FullName, "copy.lock");
        using (PlainFile.OpenAlone(turn))
            Assert.IsAssignableFrom<IOException>(Record.Exception(() => PlainFile.OpenAlone(turn).Dispose()));
        PlainFile.OpenAlone(turn).Dispose();
    }
}
