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

    // With 64-bit inode numbers, the only kind that a 64-bit process has; on Intel those functions have names of
    // their own.
    const int MacSize = 144;
    const int MacDevice = 0;
    const int MacInode = 8;
    static readonly string MacSuffix = RuntimeInformation.OSArchitecture == Architecture.X64 ? "$INODE64" : "";

    // Looked up in whichever C library the process runs on.
    static readonly LinuxFacts? linuxFacts = OperatingSystem.IsLinux() ? Find<LinuxFacts>("statx") : null;
    static readonly OpenFacts? macOpenFacts = OperatingSystem.IsMacOS() ? Find<OpenFacts>("fstat" + MacSuffix) : null;
    static readonly PathFacts? macPathFacts = OperatingSystem.IsMacOS() ? Find<PathFacts>("stat" + MacSuffix) : null;

    // The facts are read into a buffer of each thread's own, as the save looks at its lock in every frame.
    [ThreadStatic]
    static byte[]? buffer;

    delegate int LinuxFacts(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] facts
    );

    delegate int OpenFacts(int descriptor, [Out] byte[] facts);

    delegate int PathFacts([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] facts);

    /// <summary>
    /// Whether the file open is the one at the path. Where the platform cannot tell, as on Windows, which lets no one
    /// delete a file that is open without leave to, whether there is a file at the path.
    /// </summary>
    public static bool IsAt(SafeFileHandle handle, string path) =>
        Of(handle) is { } open ? Of(path) == open : File.Exists(path);

    /// <summary>Null where the platform cannot tell.</summary>
    static (ulong Device, ulong Inode)? Of(SafeFileHandle handle)
    {
        if (linuxFacts is null && macOpenFacts is null)
            return null;
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var descriptor = (int)handle.DangerousGetHandle();
            var facts = Buffer;
            var result = linuxFacts is not null
                ? linuxFacts(descriptor, "", OfTheHandle, BasicFacts, facts)
                : macOpenFacts!(descriptor, facts);
            return Read(result, facts);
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
        var facts = Buffer;
        var result =
            linuxFacts is not null ? linuxFacts(CurrentFolder, path, 0, BasicFacts, facts)
            : macPathFacts is not null ? macPathFacts(path, facts)
            : -1;
        return Read(result, facts);
    }

    static byte[] Buffer => buffer ??= new byte[Math.Max(LinuxSize, MacSize)];

    static (ulong, ulong)? Read(int result, byte[] facts)
    {
        if (result != 0)
            return null;
        if (linuxFacts is not null)
            return (
                (ulong)BitConverter.ToUInt32(facts, LinuxDeviceMajor) << 32
                    | BitConverter.ToUInt32(facts, LinuxDeviceMinor),
                BitConverter.ToUInt64(facts, LinuxInode)
            );
        return (BitConverter.ToUInt32(facts, MacDevice), BitConverter.ToUInt64(facts, MacInode));
    }

    static T? Find<T>(string function)
        where T : Delegate =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;
}
