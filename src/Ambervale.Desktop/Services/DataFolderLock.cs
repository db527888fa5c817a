using Ambervale.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Services;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write their stale data over each other's.
/// The lock is an open file that the system lets go of when the process ends, however it ends, so none is ever left behind.
/// </summary>
/// <remarks>
/// Opening a file for no sharing takes an advisory whole-file lock on Linux and macOS and a sharing lock on Windows, and
/// it takes no more than the right to read the file: one that came back read-only from a backup, or belongs to another
/// account, locks as well as any. The file itself stays: removing it on the way out would let a third copy lock a new file
/// while a second holds the old.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "ambervale.lock";

    // Clearing the way and locking again, once for whatever stood at the path and once more for a copy starting alongside.
    private const int Attempts = 3;

    // What each system reports when another process holds the file.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsErrorBits = 0xFFFF;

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
    /// is, and a new lock file made. Only a folder that cannot be written leaves the game unguarded.
    /// </remarks>
    public static DataFolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        List<string> setAside = [];
        string? problem = null;
        bool unreadable = false;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            try
            {
                Directory.CreateDirectory(folder);
                if (unreadable || (!IsPlainFile(path) && Occupies(path)))
                    setAside.Add(MoveAside(path));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Either the folder cannot be written, or a copy starting at the same moment moved the thing first.
                (problem, unreadable) = (error.Message, false);
                continue;
            }

            try
            {
                // Opening a pipe for reading would wait for a writer; it has been set aside above.
                return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null, setAside);
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                (problem, unreadable) = (error.Message, IsPlainFile(path));
            }
        }

        return new(null, problem, setAside);
    }

    public void Dispose() => file?.Dispose();

    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (error.HResult & WindowsErrorBits) is WindowsSharingViolation or WindowsLockViolation
            : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));

    /// <summary>A regular file of its own, and not a link to one elsewhere, which another folder's copy might lock.</summary>
    private static unsafe bool IsPlainFile(string path)
    {
        SDL_PathInfo info;
        return !IsLink(path) && SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE;
    }

    /// <summary>Whether anything at all stands at the path, a link that leads nowhere included.</summary>
    private static bool Occupies(string path) => Path.Exists(path) || IsLink(path);

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Renames what stands at the path, a link itself and not what it leads to, under the first free name.</summary>
    /// <returns>A line for the log.</returns>
    private static string MoveAside(string path)
    {
        string aside = DamagedName.FreeFor(path, Occupies);
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: false);
        return $"{Path.GetFileName(path)} could not serve as the lock file and was set aside as {Path.GetFileName(aside)}.";
    }
}
