using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

#pragma warning disable RS0030 // The calls beneath the folder, which is the one way to the disk.

namespace Gantrow.Engine.Storage;

/// <summary>
/// The calls that Linux and macOS share: there a folder can be synced, a pipe can stand in a folder, and a file can have
/// several names. Each system gives its own numbers and its own way to look at a file.
/// </summary>
abstract class UnixDisk : DiskCalls
{
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int FileTypeBits = 0xF000, PlainFileType = 0x8000;
    const int ExclusiveLock = 2, SharedLock = 1, NoWait = 4;
    const int NotPermitted = 1, NoSuchFile = 2, NoReader = 6, AccessDenied = 13, IsFolder = 21;

    // With the code of a sharing violation, as the same hold raises on Windows.
    const int Held = unchecked((int)0x80070020);

    /// <summary>What a look at a file found: its kind and mode bits, and how many names it has.</summary>
    protected readonly record struct Look(int Mode, int Links);

    protected abstract int CloseOnExec { get; }

    protected abstract int NotBlocking { get; }

    protected abstract int NoFollow { get; }

    protected abstract int WouldWait { get; }

    /// <summary>What an open that may not follow a link answers where one stands.</summary>
    protected abstract int LinkStands { get; }

    /// <summary>The mode of what the path leads to, or null if nothing stands there; 0 where the system cannot say.</summary>
    protected abstract int? ModeAt(string path);

    /// <summary>A look at the open file; a mode of 0 where the system cannot say.</summary>
    protected abstract Look LookAt(int descriptor);

    /// <summary>Whether the folder's file system keeps no more than a plain sync gives, when the sync answers this error.</summary>
    protected abstract bool IsLimit(int error);

    /// <summary>The sync that reaches past the drive's own cache, where the system has one of its own: 0 once done.</summary>
    internal virtual int FullSync(int descriptor) => -1;

    internal virtual int PlainSync(int descriptor) => Answer(fsync(descriptor));

    public override Kind KindAt(string path) => ModeAt(path) switch
    {
        null => Kind.Missing,
        int mode when IsPlain(mode) => Kind.Plain,
        _ => Kind.Other,
    };

    public override SafeFileHandle OpenToRead(string path, string name)
    {
        int descriptor = open(path, ReadOnly | NotBlocking | CloseOnExec);
        if (descriptor < 0)
            throw Refusal(path, $"{Log.Quote(name)} cannot be read");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!IsPlain(LookAt(descriptor).Mode))
        {
            handle.Dispose();
            // Changed between the look and the open.
            throw new InvalidDataException($"{Log.Quote(name)} is not a plain file.");
        }
        // The runtime's own streams lock a file so, and one opened to be shared with no one is held. A file system
        // without such locks holds nothing.
        if (flock(descriptor, SharedLock | NoWait) != 0 && Marshal.GetLastPInvokeError() == WouldWait)
        {
            handle.Dispose();
            throw new IOException($"{Log.Quote(name)} is held by another program.", Held);
        }
        return handle;
    }

    public override SafeFileHandle? OpenAlone(string path)
    {
        // Not waiting, as a pipe with no reader would make it wait; refused where a link or a folder stands.
        int descriptor = open(path, WriteOnly | NoFollow | NotBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            // Nothing there, a link, a folder, or a pipe that no one reads; any other answer is a refusal.
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NoReader or IsFolder || error == LinkStands
                ? null
                : throw Refusal(path, $"{Log.Quote(Path.GetFileName(path))} cannot be written", error);
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Look look = LookAt(descriptor);
        if (IsPlain(look.Mode) && look.Links <= 1)
            return handle;
        handle.Dispose();
        return null;
    }

    public override SafeFileHandle Lock(string path)
    {
        SafeFileHandle handle;
        int descriptor = open(path, ReadWrite | NoFollow | CloseOnExec);
        if (descriptor >= 0)
            handle = new SafeFileHandle(descriptor, ownsHandle: true);
        else if (Marshal.GetLastPInvokeError() == NoSuchFile)
            handle = CreateNew(path, FileAccess.ReadWrite);
        else
            throw Refusal(path, $"{Log.Quote(Path.GetFileName(path))} cannot be opened");
        if (flock((int)handle.DangerousGetHandle(), ExclusiveLock | NoWait) != 0
            && Marshal.GetLastPInvokeError() == WouldWait)
        {
            handle.Dispose();
            throw new IOException($"{Log.Quote(Path.GetFileName(path))} is held by another program.", Held);
        }
        return handle;
    }

    public override void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// As careful databases do: an open folder's fsync makes the names in it last. Where the system has a fuller sync,
    /// it is the one that counts, as for the files' flushes; where a volume refuses it, a plain sync is the most there
    /// is. A folder that the file system cannot sync at all is its limit, as the runtime takes it for a file's flush:
    /// what it keeps, it keeps as it is.
    /// </summary>
    public override void SyncFolder(string folder)
    {
        int descriptor = open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            throw new IOException($"The folder cannot be opened to be synced (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (FullSync(descriptor) == 0)
                return;
            if (PlainSync(descriptor) is var error and not 0 && !IsLimit(error))
                throw new IOException($"The folder cannot be synced: {Marshal.GetPInvokeErrorMessage(error)} (error {error}).");
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    protected static int Answer(int result) => result == 0 ? 0 : Marshal.GetLastPInvokeError();

    static bool IsPlain(int mode) => (mode & FileTypeBits) is PlainFileType or 0;

    static Exception Refusal(string path, string what, int? code = null)
    {
        int error = code ?? Marshal.GetLastPInvokeError();
        string why = $"{what}: {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            AccessDenied or NotPermitted => new UnauthorizedAccessException(why),
            NoSuchFile => new FileNotFoundException(why, path),
            _ => new IOException(why),
        };
    }

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
#pragma warning restore SYSLIB1054, CA2101
}
