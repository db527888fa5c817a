using Ambervale.Engine.Services;
using SDL;

namespace Ambervale.Desktop.Services;

/// <summary>The player's data folder, locked for this copy of the game, its log, and the services working from there.</summary>
public sealed class DesktopServices : IDisposable
{
    private const string FolderName = "Ambervale";

    private readonly DataFolderLock folderLock;
    private readonly DataFolderLock? logFolderLock;

    private DesktopServices(string dataFolder, DataFolderLock folderLock)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        RaiseRequest = new RaiseRequest(dataFolder);
        RaiseRequest.ForgetEarlierCalls();
        (string logFolder, logFolderLock) = LogFolder.WritableOrTemporary(Path.Combine(DataFolder, "logs"), FolderName);
        Log = new FileLog(logFolder);
        foreach (string line in folderLock.SetAside)
            Log.Warning(line);
        if (folderLock.Problem is { } problem)
        {
            Log.Warning($"The data folder could not be locked, so a second copy of the game would not be stopped: {problem}");
            Console.Error.WriteLine(
                $"Ambervale cannot lock {DataFolder}, and would not stop a second copy of the game from using it.");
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

    private static bool OpenBrowser(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    private static string UserDataHome() =>
        Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { } home && Path.IsPathFullyQualified(home)
            ? home
            : Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
