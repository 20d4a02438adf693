/*
 * Carries out the file operations of PlainFile on Windows through kernel32. Open hands out a raw
 * handle that the caller owns and has to give to Close. Reads and writes name their own offset,
 * which At packs for the system, so they don't depend on a position left by an earlier call. Apart
 * from Close, a failed operation throws through Error, which turns the system's number into the
 * exceptions that DiskFiles and DataFiles tell apart.
 */
using System.Runtime.InteropServices;

namespace Stackory.Game.Save;

readonly partial struct PlainFile
{
    static partial class Windows
    {
        /// <summary>
        /// The access values are bits that can be joined; the last three are alternatives, of which
        /// Open takes one. CreateAlways empties a file that exists, while OpenAlways keeps its
        /// content.
        /// </summary>
        public const uint Reading = 0x80000000, Writing = 0x40000000, ShareRead = 1, CreateAlways = 2, OpenExisting = 3, OpenAlways = 4;

        // As the runtime opens files: a path that names a pipe cannot lend its server the game's own rights.
        const uint Attributes = 0x80, AnonymousToPipes = 0x100000;
        const int FileNotFound = 2, PathNotFound = 3, AccessDenied = 5, EndOfFile = 38;
        const string Kernel = "kernel32.dll";
        const nint Invalid = -1;

        public static nint Open(string path, uint access, uint share, uint disposition)
        {
            // The zero for security also keeps programs that the game starts from inheriting the
            // handle.
            var handle = CreateFile(path, access, share, 0, disposition, Attributes | AnonymousToPipes, 0);
            return handle == Invalid ? throw Error(path) : handle;
        }

        public static long Length(nint handle) => GetFileSize(handle, out var length) ? length : throw Error();

        public static void Write(nint handle, ReadOnlySpan<byte> bytes, long offset)
        {
            // A call may take only part of the bytes: if 4 of 10 go in at offset 100, the other 6
            // follow at 104. A call that takes none throws, or the loop would never end.
            while (!bytes.IsEmpty)
            {
                var at = At(offset);
                if (!WriteFile(handle, in MemoryMarshal.GetReference(bytes), bytes.Length, out var written, ref at) || written == 0) throw Error();
                bytes = bytes[written..];
                offset += written;
            }
        }

        public static int Read(nint handle, Span<byte> into, long offset)
        {
            var at = At(offset);
            if (ReadFile(handle, ref MemoryMarshal.GetReference(into), into.Length, out var read, ref at)) return read;
            // With an explicit offset, reading at or past the end fails with this number. It
            // becomes 0, on which ReadWhole in DiskFiles stops.
            return Marshal.GetLastPInvokeError() == EndOfFile ? 0 : throw Error();
        }

        public static void Flush(nint handle)
        {
            // Windows flushes only a handle that was opened with write access.
            if (!FlushFileBuffers(handle)) throw Error();
        }

        public static void Close(nint handle) => CloseHandle(handle);

        /// <summary>
        /// Splits the offset into 32-bit halves: 4294967301, which is 4 GiB and 5 bytes, gives Low
        /// 5 and High 1.
        /// </summary>
        static Offset At(long offset) => new() { Low = (uint)offset, High = (uint)(offset >> 32) };

        // As the runtime's own errors are, so that a full disk is told apart by the system's number.
        static Exception Error(string? path = null)
        {
            // Read before anything else, since another system call could replace the number.
            var number = Marshal.GetLastPInvokeError();
            var message = path is null ? Marshal.GetPInvokeErrorMessage(number) : $"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'";
            // Both kinds of missing path become the exception that DiskFiles answers with null or
            // -1. Other numbers stay in the low 16 bits of the HResult, where IsDiskFull finds 112
            // as 0x80070070.
            return number switch
            {
                FileNotFound or PathNotFound => new FileNotFoundException(message, path),
                AccessDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message, unchecked((int)0x80070000) | number),
            };
        }

        [LibraryImport(Kernel, EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        private static partial nint CreateFile(string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        /// <summary>
        /// The system's BOOL takes four bytes, so each bool result states its marshalling.
        /// </summary>
        [LibraryImport(Kernel, EntryPoint = "GetFileSizeEx", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool GetFileSize(nint handle, out long length);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool WriteFile(nint handle, in byte bytes, int count, out int written, ref Offset at);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool ReadFile(nint handle, ref byte into, int count, out int read, ref Offset at);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool FlushFileBuffers(nint handle);

        [LibraryImport(Kernel, SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool CloseHandle(nint handle);

        /// <summary>On a handle opened for plain calls, tells where to read or write; the call returns when it is done.</summary>
        struct Offset
        {
            /// <summary>
            /// The order and widths of these fields have to match the system's OVERLAPPED
            /// structure, even those the code never reads.
            /// </summary>
            readonly nint status, transferred;
            public uint Low, High;
            readonly nint done;
        }
    }
}
