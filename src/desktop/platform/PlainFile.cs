using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelmora.Desktop;

/// <summary>
/// The one way the game opens a file, its own or the system's: only a plain file is used, no open can wait, and no read is
/// without end. A named pipe waits in its opening for the other end, for good if none comes; a device may answer forever,
/// or never. So the name is looked at before it is opened, the open itself never waits, and the handle that it gives is
/// looked at again, so that nothing swapped in between gets through.
/// </summary>
public static unsafe partial class PlainFile
{
    const string C = "libc";

    // Open flags of Linux; only the one that stops at a link differs between the processors it runs on.
    const int ReadOnly = 0x0; // O_RDONLY
    const int WriteOnly = 0x1; // O_WRONLY
    const int ReadWrite = 0x2; // O_RDWR
    const int Create = 0x40; // O_CREAT
    const int Exclusive = 0x80; // O_EXCL: with Create, fails on anything already there, a link too
    const int NoTerminal = 0x100; // O_NOCTTY
    const int Append = 0x400; // O_APPEND
    const int NoWait = 0x800; // O_NONBLOCK: a pipe opens at once; no plain file reads or writes differently for it
    const int CloseOnExec = 0x80000; // O_CLOEXEC
    const int NewFileMode = 0x1B6; // 0666, less the user's mask, as every program makes files

    const int AtCurrentFolder = -100; // AT_FDCWD
    const int AtNoFollow = 0x100; // AT_SYMLINK_NOFOLLOW
    const int AtHandle = 0x1000; // AT_EMPTY_PATH: the handle itself, not a name
    const uint WantTypeAndSize = 0x1 | 0x200; // STATX_TYPE | STATX_SIZE
    const int StatxBytes = 256; // sizeof(struct statx), the same on every processor
    const int ModeOffset = 28; // stx_mode, 16 bits

    const int TypeMask = 0xF000; // S_IFMT
    const int FileType = 0x8000, FolderType = 0x4000, LinkType = 0xA000, PipeType = 0x1000, SocketType = 0xC000;

    const int LockExclusive = 2, LockNoWait = 4; // LOCK_EX, LOCK_NB

    const int NotPermitted = 1, NoEntry = 2, Interrupted = 4, WouldBlock = 11, AccessDenied = 13, NotAFolder = 20;

    static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>What is under the name, the link itself unless <paramref name="followLinks"/>; missing too if it cannot be told.</summary>
    public static EntryKind KindOf(string path, bool followLinks = false)
    {
        if (!OperatingSystem.IsLinux()) return PortableKindOf(path, followLinks);
        var info = stackalloc byte[StatxBytes];
        return Statx(AtCurrentFolder, path, followLinks ? 0 : AtNoFollow, WantTypeAndSize, info) == 0 ? KindOf(info) : EntryKind.Missing;
    }

    /// <summary>Opens a plain file to read, through a link too, for a file may be reached that way.</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">Something else than a plain file is there, or it cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream OpenRead(string path)
    {
        if (!OperatingSystem.IsLinux()) return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        Refuse(path, KindOf(path, followLinks: true));
        return Open(path, ReadOnly, FileAccess.Read);
    }

    /// <summary>The whole of a plain file, read no further than <paramref name="limit"/> bytes, whatever size it gives itself.</summary>
    /// <exception cref="IOException">As <see cref="OpenRead"/>, and for a file longer than the limit.</exception>
    public static byte[] ReadAll(string path, int limit)
    {
        using var stream = OpenRead(path);
        // A sparse file says how long it is without a byte read; a file that grows as it is read is stopped by the count.
        if (stream.Length > limit) throw TooLong(path, limit);
        using var bytes = new MemoryStream();
        var chunk = new byte[Math.Min(limit + 1, 64 * 1024)];
        for (int length; (length = stream.Read(chunk)) > 0;)
        {
            bytes.Write(chunk, 0, length);
            if (bytes.Length > limit) throw TooLong(path, limit);
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Opens one of the game's own files to write, never through a link. <see cref="FileMode.CreateNew"/> makes a new one,
    /// <see cref="FileMode.Append"/> adds at its end, <see cref="FileMode.OpenOrCreate"/> opens it as it is.
    /// </summary>
    /// <exception cref="IOException">Something else than a plain file is there, or it cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenWrite(string path, FileMode mode, FileAccess access = FileAccess.Write)
    {
        // Elsewhere the runtime's own sharing rules hold the lock.
        if (!OperatingSystem.IsLinux()) return new FileStream(path, mode, access, mode == FileMode.OpenOrCreate ? FileShare.None : FileShare.Read);
        var flags = (access == FileAccess.ReadWrite ? ReadWrite : WriteOnly) | Create | mode switch
        {
            FileMode.CreateNew => Exclusive,
            FileMode.Append => Append | NoFollow,
            FileMode.OpenOrCreate => NoFollow,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Only a new file, an append or an open one."),
        };
        if (mode != FileMode.CreateNew) Refuse(path, KindOf(path));
        var stream = Open(path, flags, access);
        if (mode == FileMode.Append) stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Takes the file for this process alone, as long as it stays open; false if another holds it.</summary>
    public static bool TryLock(FileStream file)
    {
        if (!OperatingSystem.IsLinux()) return true;
        while (Flock(file.SafeFileHandle, LockExclusive | LockNoWait) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == WouldBlock) return false;
            if (error != Interrupted) throw Failure(file.Name, error);
        }

        return true;
    }

    /// <summary>How a kind reads in a sentence: "a named pipe".</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Pipe => "a named pipe",
        EntryKind.Socket => "a socket",
        EntryKind.Device => "a device",
        _ => "nothing",
    };

    static FileStream Open(string path, int flags, FileAccess access)
    {
        int handle;
        do handle = OpenNative(path, flags | NoWait | NoTerminal | CloseOnExec, NewFileMode);
        while (handle < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (handle < 0) throw Failure(path, Marshal.GetLastPInvokeError());

        var owned = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            // What was opened, whatever the name showed a moment before.
            var info = stackalloc byte[StatxBytes];
            var kind = StatxHandle(owned, "", AtHandle, WantTypeAndSize, info) == 0 ? KindOf(info) : EntryKind.Missing;
            if (kind != EntryKind.File) throw NotPlain(path, kind);
            return new FileStream(owned, access, bufferSize: 0);
        }
        catch
        {
            owned.Dispose();
            throw;
        }
    }

    static void Refuse(string path, EntryKind kind)
    {
        if (kind is not (EntryKind.File or EntryKind.Missing)) throw NotPlain(path, kind);
    }

    static EntryKind KindOf(byte* info) => (*(ushort*)(info + ModeOffset) & TypeMask) switch
    {
        FileType => EntryKind.File,
        FolderType => EntryKind.Folder,
        LinkType => EntryKind.Link,
        PipeType => EntryKind.Pipe,
        SocketType => EntryKind.Socket,
        _ => EntryKind.Device,
    };

    static EntryKind PortableKindOf(string path, bool followLinks)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null && !followLinks) return EntryKind.Link;
        return Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.Missing;
    }

    static IOException NotPlain(string path, EntryKind kind) => new($"{path} is {Describe(kind)}, not a plain file.");

    static IOException TooLong(string path, int limit) => new($"{path} is longer than the {limit} bytes it may have.");

    static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            NoEntry => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            AccessDenied or NotPermitted => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags, int mode);

    [LibraryImport(C, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* info);

    [LibraryImport(C, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatxHandle(SafeFileHandle handle, string path, int flags, uint mask, byte* info);

    [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);
}
