using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Ambervale.Desktop.Services;

/// <summary>
/// One copy's turn at a data folder's lock file, while copies that started at the same moment wait: a lock on the folder
/// itself, held only while the lock file is looked at, set aside or made, and locked.
/// </summary>
/// <remarks>
/// Without turns, a copy could look at the path, find a folder there, and then rename the lock file that another copy has
/// made and locked in its place meanwhile. Windows needs none: there, a file that another process holds cannot be renamed.
/// Where the folder cannot be locked (a network file system, a folder that cannot be read), each copy goes on at once, and
/// the lock's own care in setting things aside keeps the copies apart.
/// </remarks>
internal sealed class FolderTurn : IDisposable
{
    // Far longer than any copy holds its turn, and short enough that a copy stopped in the middle of one holds up no start.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan WaitStep = TimeSpan.FromMilliseconds(1);

    private readonly SafeFileHandle? folder;

    private FolderTurn(SafeFileHandle? folder) => this.folder = folder;

    /// <summary>Waits for this copy's turn at the folder, which must exist.</summary>
    public static FolderTurn Wait(string path)
    {
        if (OperatingSystem.IsWindows() || UnixFiles.OpenFolder(path) is not { } folder)
            return new(null);

        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(WaitStep))
        {
            bool? locked = UnixFiles.TryLock(folder);
            if (locked is true)
                return new(folder);
            if (locked is null)
                break;
        }

        folder.Dispose();
        return new(null);
    }

    public void Dispose() => folder?.Dispose();
}
