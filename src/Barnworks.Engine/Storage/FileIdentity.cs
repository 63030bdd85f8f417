using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Barnworks.Engine;

/// <summary>
/// What tells one file from another by the same name: its device and its number there. A file that is deleted while
/// it is open keeps both, and a new file at its path has others.
/// </summary>
public static class FileIdentity
{
    const int CurrentFolder = -100;
    const int OfTheHandle = 0x1000;
    const uint BasicFacts = 0x7ff;

    // The kernel's own layout, which is the same on every processor.
    const int LinuxSize = 256;
    const int LinuxInode = 32;
    const int LinuxDeviceMajor = 136;
    const int LinuxDeviceMinor = 140;

    // With 64-bit inode numbers, the only kind that a 64-bit process has.
    const int MacSize = 144;
    const int MacDevice = 0;
    const int MacInode = 8;

    /// <summary>
    /// Whether the file open is the one at the path. Where the platform cannot tell, as on Windows, which lets no one
    /// delete a file that is open without leave to, whether there is a file at the path.
    /// </summary>
    public static bool IsAt(SafeFileHandle handle, string path) =>
        Of(handle) is { } open ? Of(path) == open : File.Exists(path);

    /// <summary>Null where the platform cannot tell.</summary>
    static (ulong Device, ulong Inode)? Of(SafeFileHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var descriptor = (int)handle.DangerousGetHandle();
            var facts = new byte[Math.Max(LinuxSize, MacSize)];
            return Read(
                OperatingSystem.IsLinux() ? statx(descriptor, "", OfTheHandle, BasicFacts, facts)
                    : OperatingSystem.IsMacOS() ? MacFacts(descriptor, facts)
                    : -1,
                facts
            );
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    /// <summary>Null when there is no file at the path, or the platform cannot tell.</summary>
    static (ulong Device, ulong Inode)? Of(string path)
    {
        var facts = new byte[Math.Max(LinuxSize, MacSize)];
        return Read(
            OperatingSystem.IsLinux() ? statx(CurrentFolder, path, 0, BasicFacts, facts)
                : OperatingSystem.IsMacOS() ? MacFacts(path, facts)
                : -1,
            facts
        );
    }

    static (ulong, ulong)? Read(int result, byte[] facts)
    {
        if (result != 0)
            return null;
        if (OperatingSystem.IsLinux())
            return (
                (ulong)BitConverter.ToUInt32(facts, LinuxDeviceMajor) << 32
                    | BitConverter.ToUInt32(facts, LinuxDeviceMinor),
                BitConverter.ToUInt64(facts, LinuxInode)
            );
        return (BitConverter.ToUInt32(facts, MacDevice), BitConverter.ToUInt64(facts, MacInode));
    }

    static int MacFacts(int descriptor, byte[] facts) =>
        RuntimeInformation.OSArchitecture == Architecture.X64
            ? fstat_inode64(descriptor, facts)
            : fstat(descriptor, facts);

    static int MacFacts(string path, byte[] facts) =>
        RuntimeInformation.OSArchitecture == Architecture.X64 ? stat_inode64(path, facts) : stat(path, facts);

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int statx(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] facts
    );

    [DllImport("libc")]
    static extern int fstat(int descriptor, [Out] byte[] facts);

    [DllImport("libc", EntryPoint = "fstat$INODE64")]
    static extern int fstat_inode64(int descriptor, [Out] byte[] facts);

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] facts);

    [DllImport("libc", EntryPoint = "stat$INODE64", CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int stat_inode64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] facts);
}
