using Ambervale.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Services;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write their stale data over each other's.
/// The lock is an open file that the system lets go of when the process ends, however it ends, so none is ever left behind.
/// </summary>
/// <remarks>
/// Opening a file for no sharing takes an advisory whole-file lock on Linux and macOS and a sharing lock on Windows. The file
/// is opened for writing where it may be, since a network file system locks only a file open for writing, and for reading
/// alone where writing is refused: one that came back read-only from a backup, or belongs to another account, locks as well
/// as any on a local disk. The file itself stays: removing it on the way out would let a third copy lock a new file while a
/// second holds the old.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ambervale.lock";

    // Enough to set aside what stood at the path, and to look again after a player's script or a copy without a turn
    // changed it meanwhile.
    private const int Attempts = 3;

    // What each system reports when another process holds the file, and when the file system cannot be written.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsErrorBits = 0xFFFF;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>What may stand at the lock's path: nothing, a regular file of the folder's own, or anything else.</summary>
    private enum Standing
    {
        Nothing,
        PlainFile,
        Other,
    }

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file, string? problem, IReadOnlyList<string> setAside)
    {
        this.file = file;
        Problem = problem;
        SetAside = setAside;
    }

    /// <summary>Why the folder could not be locked, when it could not; the game then runs unguarded.</summary>
    public string? Problem { get; }

    /// <summary>What stood where the lock file belongs, and the name it was moved to, for the log.</summary>
    public IReadOnlyList<string> SetAside { get; }

    /// <summary>Locks the folder, making it if need be. Null when another process holds it.</summary>
    /// <remarks>
    /// A folder, a pipe, a link or a file that cannot even be read is set aside under a free name, as a damaged stored file
    /// is, and a new lock file made. Only a folder that cannot be written leaves the game unguarded. Copies that start at
    /// the same moment take their turns through all of it, so that none sets aside a lock file that another has just made.
    /// </remarks>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        List<string> setAside = [];
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(null, error.Message, setAside);
        }

        using FolderTurn turn = FolderTurn.Wait(folder);
        string? problem = null;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            // Opening a pipe would wait for a writer, and a link may lead anywhere: neither is opened.
            Standing standing = Look(path);
            if (standing != Standing.Other)
            {
                try
                {
                    return new(Open(path), null, setAside);
                }
                catch (IOException error) when (IsHeldElsewhere(error))
                {
                    return null;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // A file that cannot even be read is set aside below; where nothing stood, nothing could be made.
                    problem = error.Message;
                    if (standing == Standing.Nothing)
                        break;
                }
            }

            try
            {
                // Where a copy without a turn got there first, what stands at the path is looked at again.
                if (MoveAside(path) is { } line)
                    setAside.Add(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                problem = error.Message;
                break;
            }
        }

        return new(null, problem ?? $"Something was put in the place of {FileName} again each time it was set aside.", setAside);
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Opens and locks the file, making it if need be: for writing where that is allowed, else for reading.</summary>
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is UnauthorizedAccessException
            || (error is IOException && error.HResult == ReadOnlyFileSystem && !OperatingSystem.IsWindows()))
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }

    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (error.HResult & WindowsErrorBits) is WindowsSharingViolation or WindowsLockViolation
            : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));

    /// <summary>What stands at the path, with a link, even one to a plain file, counted as something else.</summary>
    private static unsafe Standing Look(string path)
    {
        if (IsLink(path))
            return Standing.Other;

        SDL_PathInfo info;
        return !SDL_GetPathInfo(path, &info) ? Standing.Nothing
            : info.type == SDL_PathType.SDL_PATHTYPE_FILE ? Standing.PlainFile
            : Standing.Other;
    }

    /// <summary>Whether anything at all stands at the path, a link that leads nowhere included.</summary>
    private static bool Occupies(string path) => Path.Exists(path) || IsLink(path);

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Renames what stands at the path, a link itself and not what it leads to, under the first free name.</summary>
    /// <remarks>
    /// A copy that could not take its turn may find that another has already set the thing aside, or may even move the lock
    /// file that the other has made since; that file goes back at once, before anyone could make another in its place.
    /// </remarks>
    /// <returns>A line for the log, or null where another copy got there first and nothing of this one's was moved.</returns>
    private static string? MoveAside(string path)
    {
        string aside = DamagedName.FreeFor(path, Occupies);
        try
        {
            // A link to a folder counts as a folder here, and is renamed as one: the link itself moves.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: false);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException || Occupies(aside))
        {
            // What was looked at is gone, or its free name was taken, by another copy.
            return null;
        }

        if (IsHeldElsewhere(aside))
        {
            // Should a third copy have made a lock file there meanwhile, that one stands and this one is left aside.
            try
            {
                File.Move(aside, path, overwrite: false);
            }
            catch (IOException)
            {
            }

            return null;
        }

        return $"{Path.GetFileName(path)} could not serve as the lock file and was set aside as {Path.GetFileName(aside)}.";
    }

    /// <summary>Whether the path names a plain file that another copy holds locked.</summary>
    private static bool IsHeldElsewhere(string path)
    {
        if (Look(path) != Standing.PlainFile)
            return false;
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
