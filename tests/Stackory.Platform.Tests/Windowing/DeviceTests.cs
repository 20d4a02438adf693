/*
 * Checks what the platform layer does with links, sleep and the log, without opening a window. The
 * tests of links and of the log work on real files in a temporary folder, which Dispose deletes;
 * the test of sleep moves a fake clock by hand. xUnit makes a new instance for each case, so no
 * case finds the files of another.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Stackory.Platform.Tests;

public sealed class DeviceTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("stackory-device-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("mailto:someone@example.com", true)]
    [InlineData("terms.html", true)]
    [InlineData("file://{folder}/documents/terms.html", true)]
    [InlineData("missing.html", false)]
    [InlineData("../documents.sh", false)]
    [InlineData("{folder}/documents.sh", false)]
    [InlineData("file://{folder}/documents/../documents.sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("terms.html\0", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_and_our_own_documents_are_opened(string link, bool opens)
    {
        var documents = folder.CreateSubdirectory("documents").FullName;
        File.WriteAllText(Path.Combine(documents, "terms.html"), "");
        // This file exists and its path begins with the whole path of the documents folder, so
        // comparing the bare beginnings of paths would let it through. Since it is there, its
        // refusal cannot come from a missing file.
        File.WriteAllText(documents + ".sh", "");
        Assert.Equal(opens, new LinkPolicy(documents).Resolve(link.Replace("{folder}", folder.FullName)) is not null);
    }

    [Fact]
    public void A_sleep_is_announced_at_the_time_it_began_so_the_night_counts_as_time_away()
    {
        var system = new FakeTimeProvider();
        var clock = new WakingClock(system);
        Assert.False(clock.HasSlept());
        system.Advance(TimeSpan.FromSeconds(2));
        Assert.False(clock.HasSlept());

        // The clock was last asked at this moment. A gap of two seconds passed for ordinary
        // running; the eight hours that follow count as sleep, and until Wake the clock goes on
        // telling this earlier time.
        var evening = system.GetUtcNow();
        system.Advance(TimeSpan.FromHours(8));
        Assert.True(clock.HasSlept());
        Assert.Equal(evening, clock.GetUtcNow());
        clock.Wake();
        Assert.Equal(system.GetUtcNow(), clock.GetUtcNow());
        Assert.False(clock.HasSlept());
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_within_its_limit()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        // The log is disposed before its file is read back. With a time of 24 characters before
        // each message, 500 lines come to about 20,000 characters, far beyond the limit.
        using (var log = new ProgramLog(path, TextWriter.Null, limit: 1000))
            for (var i = 0; i < 500; i++) log.LogWarning("line {Number}", i);

        Assert.EndsWith("line 499", File.ReadAllLines(path)[^1]);
        // The sum takes in whatever files the log leaves in the folder, and together they may hold
        // up to twice the limit.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 900, 2000);
    }

    [Fact]
    public void Only_warnings_reach_the_console_after_a_line_that_says_where_the_whole_log_is()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        var console = new StringWriter();
        using (var log = new ProgramLog(path, console))
        {
            log.LogInformation("for the file");
            // Information alone leaves the console empty: the line with the path comes only with
            // the first warning.
            Assert.Empty(console.ToString());
            log.LogWarning("for both");
            log.LogError("for both again");
        }

        var shown = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["The whole log is in " + path, "Warning: for both", "Error: for both again"], shown.Select(Message));
        // The file gets all three messages but not the line with the path, which is why the first
        // shown line is skipped.
        Assert.Equal(["Information: for the file", .. shown[1..].Select(Message)], File.ReadAllLines(path).Select(Message));

        // Past the time of day.
        static string Message(string line) => line.StartsWith("The ") ? line : line[24..];
    }

    [Fact]
    public void A_log_that_cannot_be_written_goes_on_in_the_console()
    {
        var console = new StringWriter();
        // The path is that of an existing folder, so it cannot be opened as a file.
        using var log = new ProgramLog(folder.FullName, console);
        log.LogWarning("first");
        log.LogWarning("second");
        Assert.Contains("second", console.ToString());
    }
}
