using System.Runtime.InteropServices;

namespace Stackory.Game.Save;

readonly partial struct PlainFile
{
    /// <summary>The C library of Linux, whose flags are the same on its Intel and ARM processors.</summary>
    static partial class Linux
    {
        public const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, Create = 0x40, Truncate = 0x200;

        // Opened files are never handed to a program that the game starts.
        const int CloseOnStart = 0x80000;
        // The same mode as the runtime gives a new file, less what the user's mask takes away.
        const int NewFileMode = 0b110_110_110;
        const int Interrupted = 4, NotFound = 2, NotPermitted = 1, AccessDenied = 13, SeekFromEnd = 2, Exclusive = 2, NoWait = 4;
        const string C = "libc";

        public static nint Open(string path, int flags)
        {
            int descriptor;
            while ((descriptor = OpenFile(path, flags | CloseOnStart, NewFileMode)) < 0 && IsInterrupted()) { }
            return descriptor < 0 ? throw Error(path) : descriptor;
        }

        public static void LockAlone(int descriptor, string path)
        {
            while (LockFile(descriptor, Exclusive | NoWait) < 0)
                if (!IsInterrupted()) throw Error(path);
        }

        public static long Length(int descriptor) => Seek(descriptor, 0, SeekFromEnd) is >= 0 and var length ? length : throw Error();

        public static void Write(int descriptor, ReadOnlySpan<byte> bytes, long offset)
        {
            while (!bytes.IsEmpty)
            {
                var written = WriteAt(descriptor, in MemoryMarshal.GetReference(bytes), (nuint)bytes.Length, offset);
                if (written < 0 && IsInterrupted()) continue;
                if (written <= 0) throw Error();
                bytes = bytes[(int)written..];
                offset += written;
            }
        }

        public static int Read(int descriptor, Span<byte> into, long offset)
        {
            nint read;
            while ((read = ReadAt(descriptor, ref MemoryMarshal.GetReference(into), (nuint)into.Length, offset)) < 0 && IsInterrupted()) { }
            return read < 0 ? throw Error() : (int)read;
        }

        public static void Flush(int descriptor)
        {
            while (Sync(descriptor) < 0)
                if (!IsInterrupted()) throw Error();
        }

        // Interrupted or not, the descriptor is gone: closing it again could close one that another thread has opened since.
        public static void Close(int descriptor) => CloseFile(descriptor);

        static bool IsInterrupted() => Marshal.GetLastPInvokeError() == Interrupted;

        // As the runtime's own errors are, so that a full disk is told apart by the system's number.
        static Exception Error(string? path = null)
        {
            var number = Marshal.GetLastPInvokeError();
            var message = path is null ? Marshal.GetPInvokeErrorMessage(number) : $"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'";
            return number switch
            {
                NotFound => new FileNotFoundException(message, path),
                NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message, number),
            };
        }

        [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int OpenFile(string path, int flags, int mode);

        [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
        private static partial int LockFile(int descriptor, int operation);

        [LibraryImport(C, EntryPoint = "lseek", SetLastError = true)]
        private static partial long Seek(int descriptor, long offset, int whence);

        [LibraryImport(C, EntryPoint = "pwrite", SetLastError = true)]
        private static partial nint WriteAt(int descriptor, in byte bytes, nuint count, long offset);

        [LibraryImport(C, EntryPoint = "pread", SetLastError = true)]
        private static partial nint ReadAt(int descriptor, ref byte into, nuint count, long offset);

        [LibraryImport(C, EntryPoint = "fsync", SetLastError = true)]
        private static partial int Sync(int descriptor);

        [LibraryImport(C, EntryPoint = "close", SetLastError = true)]
        private static partial int CloseFile(int descriptor);
    }
}
