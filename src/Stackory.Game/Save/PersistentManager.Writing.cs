using System.Buffers.Binary;

namespace Stackory.Game.Save;

public static partial class PersistentManager
{
    const float CloudUploadPeriod = 30;

    static readonly PerRun<WriteState> writing = new(() => new());

    sealed class WriteState
    {
        public readonly Lock Lock = new();
        public volatile float Time;
        public float LastCloudSaveTime;
        public bool IsDiskFull, IsForbidden;

        // Kept from one save to the next, under the lock, so that saving allocates nothing once they have grown to fit.
        public readonly SaveWriter Writer = new();
        public byte[] ReadBack = [];
        public readonly TournamentBuffer Tournament = new();
        public byte[] TournamentReadBack = new byte[2 * TournamentBuffer.Room];
        public int TournamentWritten;
        public (ArraySegment<byte> File, int NamesCount, uint TableSize) Encoded;

        public WriteState() => Check = readBack => CheckSaving(Ciphers.Xor(readBack), Encoded.File.Count, Encoded.NamesCount, Encoded.TableSize);

        /// <summary>Tells what went wrong when the file read back differs from the one encoded.</summary>
        public ReadBackCheck Check { get; }
    }

    /// <summary>The game time, which the main thread hands to the save worker every frame.</summary>
    public static float time { get => Writing.Time; set => Writing.Time = value; }

    static WriteState Writing => writing.Value;

    /// <summary>
    /// Writes the second copy, reads it back, and only then replaces the save. Any thread may call it, with a state
    /// that nothing else changes. It never fails: a failure is reported, and leaves the previous save.
    /// </summary>
    public static void Save(SettingsV2 settings)
    {
        lock (Writing.Lock)
        {
            if (Writing.IsForbidden) return;
            try
            {
                var file = (Writing.Encoded = Writing.Writer.EncodeAgain(settings)).File;
                Ciphers.XorInPlace(file);
                if (Writing.ReadBack.Length <= file.Count) Writing.ReadBack = new byte[SaveWriter.RoomFor(file.Count)];

                Files.Replace(TempSaving, file, Writing.ReadBack, Writing.Check);
                Files.Replace(Saving, file, Writing.ReadBack);
                RequestCloudUpload(settings.FloorsInAll);
                if (Writing.IsDiskFull) Host.Current.Post(() => Quietly(ReportSavingAgain));
                Writing.IsDiskFull = false;
            }
            catch (Exception error) when (error.IsDiskFull())
            {
                // Saving goes on trying; the player hears once that it fails, and once that it works again.
                if (!Writing.IsDiskFull) Host.Current.Post(() => Quietly(ReportDiskFull));
                Writing.IsDiskFull = true;
            }
            catch (Exception error)
            {
                Host.Current.Post(() => Quietly(() => Report(error)));
            }
        }
    }

    static void CheckSaving(byte[] read, int length, int dictionaryCount, uint dictionarySize)
    {
        var sizeAt = length - sizeof(uint);
        if (read.Length < length) throw new EndOfStreamException();
        if (read[sizeAt - dictionarySize] != dictionaryCount) throw new InvalidDataException("count != dictionaryCount");
        if (BinaryPrimitives.ReadUInt32LittleEndian(read.AsSpan(sizeAt)) != dictionarySize)
            throw new InvalidDataException("ReadUInt32() != dictionarySize");
    }

    static void RequestCloudUpload(int floors)
    {
        if (time - Writing.LastCloudSaveTime <= CloudUploadPeriod) return;
        Writing.LastCloudSaveTime = time;
        Controller.levels.LastProgressForAndroid = floors;
    }

    static void Report(Exception error)
    {
        Analytics.SendCrash(error);
        Log.Error(error);
        Analytics.SendCrash(ReadSaving(), "persistent_manager.save", error.ToString());
    }

    static void ReportDiskFull() => Alert("disk_full", Controller.localization["not_enough_space"]);

    static void ReportSavingAgain()
    {
        Controller.ui.saveAlert.Withdraw(Controller.localization["not_enough_space"]);
        Alert("saving_again_title", Controller.localization["saving_again"], isGood: true);
    }
}
