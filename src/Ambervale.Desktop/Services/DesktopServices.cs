using Ambervale.Engine.Services;
using SDL;

namespace Ambervale.Desktop.Services;

/// <summary>The player's data folder, locked for this copy of the game, the log in it, and the services that work from there.</summary>
public sealed class DesktopServices : IDisposable
{
    private const string FolderName = "Ambervale";

    private readonly DataFolderLock folderLock;

    private DesktopServices(string dataFolder, DataFolderLock folderLock)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        Log = new FileLog(WritableOrTemporary(Path.Combine(DataFolder, "logs")));
        if (folderLock.Problem is { } problem)
            Log.Warning($"The data folder could not be locked against a second copy of the game: {problem}");
    }

    public string DataFolder { get; }

    public FileLog Log { get; }

    /// <summary>Locks the data folder before anything is written there, the log included.</summary>
    /// <returns>Null when another copy of the game holds the folder; nothing has been written then.</returns>
    public static DesktopServices? Start()
    {
        string dataFolder = Path.Combine(UserDataHome(), FolderName);
        return DataFolderLock.Take(dataFolder) is { } folderLock ? new DesktopServices(dataFolder, folderLock) : null;
    }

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
        folderLock.Dispose();
    }

    /// <summary>
    /// A data folder that cannot be written to is itself worth a line in the log, which then needs another home.
    /// </summary>
    private static string WritableOrTemporary(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string temporary = Path.Combine(Path.GetTempPath(), $"{FolderName}-logs-{Path.GetRandomFileName()}");
            Console.Error.WriteLine($"Ambervale cannot write to {folder}, and keeps this run's log in {temporary}");
            return temporary;
        }
    }

    private static bool OpenBrowser(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathFullyQualified(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
