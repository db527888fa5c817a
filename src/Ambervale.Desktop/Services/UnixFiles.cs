using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ambervale.Desktop.Services;

/// <summary>The few calls of Linux and macOS that the runtime's file classes make in another way, or not at all.</summary>
internal static partial class UnixFiles
{
    private const string Library = "libc";

    // The same on Linux and macOS.
    private const int ReadOnly = 0;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    // What each reports when another holds the lock.
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    /// <summary>Opens a folder, to lock it. Null where it cannot be opened.</summary>
    public static SafeFileHandle? OpenFolder(string path) =>
        open(path, ReadOnly) is var descriptor and >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : null;

    /// <summary>Tries once to lock an open file or folder for this process alone; the system lets go when it is closed.</summary>
    /// <returns>True once locked, false while another holds it, and null where such a lock cannot be had at all.</returns>
    public static bool? TryLock(SafeFileHandle folder)
    {
        if (flock(folder, LockExclusive | LockNonBlocking) == 0)
            return true;
        return Marshal.GetLastPInvokeError() == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock) ? false : null;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(SafeFileHandle descriptor, int operation);
}
