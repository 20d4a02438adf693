/*
 * Checks that the game warns of a full disk, plays on, and saves again once there is room. The
 * constructor mounts a 4 MB tmpfs over the game's data folder, or skips the test where mounting
 * fails. Fill then uses up the space, and deleting the filler frees it. The alert is recognised by
 * the colour of its ribbon in the window: orange for trouble, green when saving works again.
 */
using System.Diagnostics;

namespace Stackory.Desktop.Tests;

/// <summary>The real program with its data folder on a small disk of its own, which the test fills up and clears.</summary>
public sealed class FullDiskTests : IDisposable
{
    // The centre of the alert's ribbon, beside its title, and a place on the tower below the alert, in canvas units.
    static readonly Vec2 Ribbon = new(180, 1745), Tower = new(560, 700);

    readonly RealGame game = RealGame.WithTower(floors: 3, queued: 5);
    readonly string filler;
    readonly bool isMounted;

    public FullDiskTests()
    {
        var folder = game.Display.DataFolder;
        var files = Directory.CreateTempSubdirectory("stackory-files-");
        // Mounting hides what the folder held, so the files are set aside first and copied onto
        // the new disk afterwards.
        RealGame.CopyFiles(folder, files.FullName);
        isMounted = Run("mount", $"-t tmpfs -o size=4m tmpfs {folder}");
        if (!isMounted)
        {
            // Dispose is not called on an object whose constructor throws, as Skip does, so the
            // game is released here.
            game.Dispose();
            Assert.Skip("Filling a disk of its own needs the right to mount one");
        }
        RealGame.CopyFiles(files.FullName, folder);
        files.Delete(recursive: true);
        filler = game.PathOf("filler");
    }

    public void Dispose()
    {
        // The program must end before the unmount, since a disk with open files is busy, and the
        // unmount must come before the display is disposed of.
        game.Program.Kill();
        if (isMounted) Run("umount", game.Display.DataFolder);
        game.Dispose();
    }

    [Fact]
    public void A_full_disk_is_told_in_a_popup_play_goes_on_and_saving_comes_back_as_soon_as_there_is_room()
    {
        game.Start().NextSave();
        // The button stays down until the end of the test, which keeps the building fast.
        game.Window.Press(Tower);
        Fill();
        game.WaitUntil("the alert shows", () => IsOrange(game.Window.ColorAt(Ribbon)));
        var lastSaved = game.Save!.locations[0];
        Thread.Sleep(4000);

        // The next periodic save writes again, two seconds of play after the last one failed.
        File.Delete(filler);
        var saved = game.NextSave();
        Assert.True(Blocks(saved) > Blocks(lastSaved) + 100, "building went on while the disk was full");
        game.WaitUntil("it says that saving works again", () => IsGreen(game.Window.ColorAt(Ribbon)));
        game.Window.Release();
    }

    [Fact]
    public void Ending_the_game_while_the_alert_shows_saves_and_quits()
    {
        game.Start().NextSave();
        Fill();
        game.WaitUntil("the alert shows", () => IsOrange(game.Window.ColorAt(Ribbon)));
        var lastSaved = game.Save!.locations[0];
        Thread.Sleep(1000);

        File.Delete(filler);
        game.Program.TerminateCleanly();
        Assert.True(game.Save!.locations[0].lastTimestamp > lastSaved.lastTimestamp);
    }

    /// <summary>
    /// Makes progress comparable across floors: 3 floors and 120 blocks give 30,120, and one more
    /// floor outweighs the block count as long as that stays below 10,000.
    /// </summary>
    static int Blocks(LocationSettings tower) => tower.floorsHistory.Count * 10_000 + tower.lastFloorCount;

    static bool IsOrange(SKColor color) => color is { Red: > 200, Green: > 90 and < 200, Blue: < 90 };

    static bool IsGreen(SKColor color) => color is { Green: > 150, Red: < 150, Blue: < 120 };

    void Fill()
    {
        try
        {
            using var file = File.Create(filler);
            while (true) file.Write(new byte[64 * 1024]);
        }
        catch (IOException error) when (error.IsDiskFull())
        {
        }
    }

    static bool Run(string command, string arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
