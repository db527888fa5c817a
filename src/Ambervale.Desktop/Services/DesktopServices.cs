using Ambervale.Engine.Services;
using SDL;

namespace Ambervale.Desktop.Services;

/// <summary>The player's data folder, locked for this copy of the game, the log in it, and the services that work from there.</summary>
public sealed class DesktopServices : IDisposable
{
    private const string FolderName = "Ambervale";

    // Only the player may enter the log's folder among the temporary files, which other users share.
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly DataFolderLock folderLock;
    private readonly DataFolderLock? logFolderLock;

    private DesktopServices(string dataFolder, DataFolderLock folderLock)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        RaiseRequest = new RaiseRequest(dataFolder);
        RaiseRequest.ForgetEarlierCalls();
        (string logFolder, logFolderLock) = WritableOrTemporary(Path.Combine(DataFolder, "logs"));
        Log = new FileLog(logFolder);
        foreach (string line in folderLock.SetAside)
            Log.Warning(line);
        if (folderLock.Problem is { } problem)
        {
            Log.Warning($"The data folder could not be locked, so a second copy of the game would not be stopped: {problem}");
            Console.Error.WriteLine($"Ambervale cannot lock {DataFolder}, and would not stop a second copy of the game from using it.");
        }
    }

    public string DataFolder { get; }

    public FileLog Log { get; }

    /// <summary>Where a second copy of the game asks this one to bring its window forward.</summary>
    public RaiseRequest RaiseRequest { get; }

    /// <summary>The player's data folder, which need not exist yet.</summary>
    public static string FindDataFolder() => Path.Combine(UserDataHome(), FolderName);

    /// <summary>Locks the data folder before anything is written there, the log included.</summary>
    /// <returns>Null when another copy of the game holds the folder; nothing has been written then.</returns>
    public static DesktopServices? Start(string dataFolder) =>
        DataFolderLock.Take(dataFolder) is { } folderLock ? new DesktopServices(dataFolder, folderLock) : null;

    /// <summary>Opens the services with the build's settings.</summary>
    public HostServices Open(BuildSettings build)
    {
        var tuning = new TuningSource(build.TuningAddress, DataFolder);
        return new HostServices(build, new DiskFileStore(DataFolder), tuning.ReadAsync, OpenBrowser, TimeProvider.System, Log);
    }

    /// <summary>Lets go of the folder only after the log's last line.</summary>
    public void Dispose()
    {
        Log.Dispose();
        logFolderLock?.Dispose();
        folderLock.Dispose();
    }

    /// <summary>
    /// A data folder that cannot be written to is itself worth a line in the log, which then needs another home: the same
    /// one among the temporary files at every start, so that they do not fill up with logs. It is locked as a data
    /// folder is, so that two copies of the game never write into one log.
    /// </summary>
    private static (string Folder, DataFolderLock? Lock) WritableOrTemporary(string folder)
    {
        if (IsWritable(folder))
            return (folder, null);

        string usual = Path.Combine(Path.GetTempPath(), $"{FolderName}-logs-{Environment.UserName}");
        (string temporary, DataFolderLock? held) = TakeTemporary(usual);
        Console.Error.WriteLine($"Ambervale cannot write to {folder}, and keeps its log in {temporary}");
        return (temporary, held);
    }

    /// <summary>
    /// The usual temporary log folder, or else one made in its stead at an earlier start, or else a new one. Where the usual
    /// name is taken by another copy of the game, or by something that is not the player's, the others are reused in turn.
    /// </summary>
    private static (string Folder, DataFolderLock? Lock) TakeTemporary(string usual)
    {
        foreach (string candidate in (string[])[usual, .. Earlier(usual)])
        {
            if (IsPrivate(candidate) && DataFolderLock.Take(candidate) is { } held)
                return (candidate, held);
        }

        return NewPrivateFolder(usual) is { } made ? (made, DataFolderLock.Take(made)) : (usual, null);
    }

    /// <summary>The folders that <see cref="NewPrivateFolder"/> made beside the usual one at earlier starts.</summary>
    private static string[] Earlier(string usual)
    {
        try
        {
            return Directory.GetDirectories(Path.GetDirectoryName(usual)!, Path.GetFileName(usual) + "-*");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static bool IsWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a folder is, or has just been made, one that only the player can enter. Another user could make one of
    /// the same name first, or a link there, to read the log or to lead it onto a file of the player's.
    /// </summary>
    private static bool IsPrivate(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return IsWritable(folder);

            Directory.CreateDirectory(folder, OwnerOnly);
            return new DirectoryInfo(folder).LinkTarget is null && File.GetUnixFileMode(folder) == OwnerOnly && IsWritable(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A folder of the player's alone under a new name beside the usual one, for when that is taken.</summary>
    private static string? NewPrivateFolder(string usual)
    {
        try
        {
            return Directory.CreateTempSubdirectory(Path.GetFileName(usual) + "-").FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool OpenBrowser(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathFullyQualified(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
