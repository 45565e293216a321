/*
 * Supplies the macOS half of the calls in UnixDisk: flags that it combines for open, error numbers
 * that it compares with a failed call's answer, and a look at a file. ModeAt looks by path and
 * follows a link, while LookAt asks about a descriptor already open, so the answer holds for the
 * very file that was opened. Both pick fields out of the raw record at fixed offsets. When a
 * folder is synced, FullSync is tried first, and IsLimit judges only the error of the plain sync
 * after it.
 */
using System.Runtime.InteropServices;

namespace Gantrow.Engine.Storage;

/// <summary>macOS's numbers, its look at a file, and its full sync, the only one that reaches past the drive's cache.</summary>
sealed class MacDisk : UnixDisk
{
    // In the record of stat with 64-bit inode numbers, the only one on Apple's own processors; Intel ones keep it under
    // another name.
    const int ModeOffset = 4, LinksOffset = 6, RecordSize = 256;
    const int FullSyncCommand = 51;
    const int NoSuchFile = 2, InvalidArgument = 22, ReadOnlyFileSystem = 30, NotSupported = 45, OperationNotSupported = 102;

    /// <summary>
    /// Goes by the process, not the machine, so an x64 build translated on an Apple processor uses
    /// the Intel entry points too.
    /// </summary>
    static readonly bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;

    protected override int CloseOnExec => 0x1000000;

    protected override int NotBlocking => 0x4;

    protected override int NoFollow => 0x100;

    protected override int WouldWait => 35;

    protected override int LinkStands => 62;

    protected override int? ModeAt(string path)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        if ((intel ? statIntel(path, ref MemoryMarshal.GetReference(record)) : stat(path, ref MemoryMarshal.GetReference(record))) == 0)
            return BitConverter.ToUInt16(record[ModeOffset..]);
        // Only a missing file gives null. Any other failure, such as a folder that may not be
        // searched, gives 0, which KindAt takes for a plain file.
        return Marshal.GetLastPInvokeError() == NoSuchFile ? null : 0;
    }

    protected override Look LookAt(int descriptor)
    {
        Span<byte> record = stackalloc byte[RecordSize];
        int result = intel ? fstatIntel(descriptor, ref MemoryMarshal.GetReference(record)) : fstat(descriptor, ref MemoryMarshal.GetReference(record));
        // The default has mode 0 and no links, so OpenAlone accepts a file whose look failed as
        // plain and alone.
        return result == 0 ? new Look(BitConverter.ToUInt16(record[ModeOffset..]), BitConverter.ToUInt16(record[LinksOffset..])) : default;
    }

    protected override bool IsLimit(int error) =>
        error is InvalidArgument or ReadOnlyFileSystem or NotSupported or OperationNotSupported;

    /// <summary>
    /// Gives the error number on failure; any answer but 0 sends SyncFolder on to the plain sync.
    /// </summary>
    internal override int FullSync(int descriptor) => Answer(fcntl(descriptor, FullSyncCommand, 0));

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte record);

    [DllImport("libc", SetLastError = true)]
    static extern int fstat(int descriptor, ref byte record);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int statIntel([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    static extern int fstatIntel(int descriptor, ref byte record);

    [DllImport("libc", SetLastError = true)]
    static extern int fcntl(int descriptor, int command, int argument);
#pragma warning restore SYSLIB1054, CA2101
}
