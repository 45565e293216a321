using System.Runtime.InteropServices;

namespace Gantrow.Engine.Storage;

/// <summary>Linux's numbers, and its look at a file, which is laid out alike on every processor.</summary>
class LinuxDisk : UnixDisk
{
    const int CurrentFolder = -100, EmptyPath = 0x1000;
    const int TypeModeAndLinks = 0x7, LinksOffset = 16, ModeOffset = 28, RecordSize = 256;
    const int NoSuchFile = 2, InvalidArgument = 22, ReadOnlyFileSystem = 30, NotSupported = 95;

    // Every processor but the ARM ones numbers the flag alike.
    static readonly int noFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
        ? 0x8000
        : 0x20000;

    static bool unsupported;

    protected override int CloseOnExec => 0x80000;

    protected override int NotBlocking => 0x800;

    protected override int NoFollow => noFollow;

    protected override int WouldWait => 11;

    protected override int LinkStands => 40;

    protected override int? ModeAt(string path) => Stat(CurrentFolder, path, 0) is { } look ? look.Mode : null;

    protected override Look LookAt(int descriptor) => Stat(descriptor, "", EmptyPath) ?? default;

    protected override bool IsLimit(int error) => error is InvalidArgument or ReadOnlyFileSystem or NotSupported;

    // statx, whose record is laid out alike on every processor, unlike stat's. On a system too old for it, every file
    // looks plain and alone.
    static Look? Stat(int folder, string path, int flags)
    {
        if (unsupported)
            return default(Look);
        Span<byte> record = stackalloc byte[RecordSize];
        try
        {
            if (statx(folder, path, flags, TypeModeAndLinks, ref MemoryMarshal.GetReference(record)) == 0)
                return new Look(BitConverter.ToUInt16(record[ModeOffset..]), (int)BitConverter.ToUInt32(record[LinksOffset..]));
        }
        catch (EntryPointNotFoundException)
        {
            unsupported = true;
            return default(Look);
        }
        return Marshal.GetLastPInvokeError() == NoSuchFile ? null : default(Look);
    }

#pragma warning disable SYSLIB1054, CA2101 // A plain call with a path in the system's own encoding, UTF-8.
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, ref byte record);
#pragma warning restore SYSLIB1054, CA2101
}
