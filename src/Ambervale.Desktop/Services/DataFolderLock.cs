namespace Ambervale.Desktop.Services;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write their stale data over each other's.
/// The lock is an open file that the system lets go of when the process ends, however it ends, so none is ever left behind.
/// </summary>
/// <remarks>
/// Opening a file for no sharing takes an advisory whole-file lock on Linux and macOS and a sharing lock on Windows.
/// The file itself stays: removing it on the way out would let a third copy lock a new file while a second holds the old.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "ambervale.lock";

    // What each system reports when another process holds the file.
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsErrorBits = 0xFFFF;

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file, string? problem)
    {
        this.file = file;
        Problem = problem;
    }

    /// <summary>Why the folder could not be locked, when it could not; the game then runs unguarded.</summary>
    public string? Problem { get; }

    /// <summary>Locks the folder, making it if need be. Null when another process holds it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), null);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A read-only folder keeps a second copy from writing too; anything else in the way is not worth refusing to play over.
            return new(null, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();

    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (error.HResult & WindowsErrorBits) is WindowsSharingViolation or WindowsLockViolation
            : error.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock));
}
