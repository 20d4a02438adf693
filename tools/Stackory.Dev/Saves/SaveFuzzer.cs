/*
 * Checks that damaged saves neither crash the loader nor make it slow or greedy. Files are handled
 * in batches that share one in-memory folder and one game: every file of a batch is loaded, then
 * up to five of the accepted ones are played. Each file follows from its seed alone, so Play can
 * lay it again and a reported failure can be repeated.
 */
using System.Diagnostics;

namespace Stackory.Dev;

/// <summary>Feeds damaged files of every format to the loader. A share of those that it accepts is also played.</summary>
public static class SaveFuzzer
{
    const int Versions = SettingsVersion.LAST + 1, FilesPerGame = 250;
    const long AllocationLimit = 16 << 20;

    static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(10);

    /// <summary>Returns the failures, each with the number of its file, which is also its seed.</summary>
    public static List<string> Fuzz(int count)
    {
        List<string> failures = [];
        foreach (var batch in Enumerable.Range(0, count).Chunk(FilesPerGame))
        {
            var files = new MemoryFiles();
            using var game = new TestGame { Files = files };
            game.LoadData();
            // ToList finishes the loads before any play begins; left lazy, the two would take
            // turns on the same folder, and loading would stop after five accepted files.
            var accepted = batch.Where(seed => Try(seed, () => Load(files, seed))).ToList();
            foreach (var seed in accepted.Take(5)) Try(seed, () => Play(game, files, seed));
        }
        return failures;

        // An exception is what makes a failure. A false result from Load only means that the file
        // was refused.
        bool Try(int seed, Func<bool> attempt)
        {
            try
            {
                return attempt();
            }
            catch (Exception error)
            {
                failures.Add($"file {seed}: {error}");
                return false;
            }
        }
    }

    static bool Load(MemoryFiles files, int seed)
    {
        Lay(files, seed);
        // Taken after Lay, so making the sample does not count. The allocation figure is a running
        // total for this thread, which a garbage collection does not lower.
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var state = PersistentManager.Load();
        PersistentManager.LoadTournament();

        if (GC.GetAllocatedBytesForCurrentThread() - allocated > AllocationLimit) throw new InsufficientMemoryException();
        if (Stopwatch.GetElapsedTime(start) > HangLimit) throw new TimeoutException();
        return state is not null;
    }

    static bool Play(TestGame game, MemoryFiles files, int seed)
    {
        Lay(files, seed);
        game.Open().Hold(1).CloseAndReopen();
        return game.Floors > 0;
    }

    static void Lay(MemoryFiles files, int seed)
    {
        // Seeds go through the versions in turn. The draws below happen in a fixed order, and one
        // more in between would change the file that a seed stands for.
        var (random, version) = (new Random(seed), seed % Versions);

        // Damage under the cipher reaches the decoders; damage on top of it tests the cipher.
        var save = random.Next(4) == 0
            ? Damage(SampleSaves.OfVersion(version), random)
            : SampleSaves.Encipher(version, Damage(SampleSaves.Plain(version), random));
        files.Clear();
        files.Write(PersistentManager.Saving, save);
        files.Write(PersistentManager.TournamentSaving,
            SampleSaves.Encipher(SettingsVersion.LAST, Damage(SampleSaves.Tournament(), random)));
    }

    static byte[] Damage(byte[] file, Random random)
    {
        // Leaves room for the four bytes that one of the cases writes: for a file of 100 bytes the
        // position is 0 to 95. Some cases change the array in place, so callers pass a fresh one.
        var at = random.Next(file.Length - sizeof(int));
        switch (random.Next(6))
        {
            case 0:
                return file[..at];
            case 1:
                return [.. file[..at], .. file[(at + 1)..]];
            case 2:
                return [.. file[..at], (byte)random.Next(256), .. file[at..]];
            case 3:
                BitConverter.TryWriteBytes(
                    file.AsSpan(at), random.GetItems([int.MaxValue, int.MinValue, -1, 0x7FF00000, 1 << 28], 1)[0]);
                return file;
            case 4:
                file[at] ^= (byte)(1 << random.Next(8));
                return file;
            default:
                for (var hits = random.Next(1, 5); hits > 0; hits--) file[random.Next(file.Length)] = (byte)random.Next(256);
                return file;
        }
    }
}
