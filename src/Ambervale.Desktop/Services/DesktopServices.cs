using Ambervale.Engine.Services;
using SDL;

namespace Ambervale.Desktop.Services;

/// <summary>The player's data folder, the log in it, and the services that work from there.</summary>
public sealed class DesktopServices : IDisposable
{
    private const string FolderName = "Ambervale";

    public DesktopServices() => Log = new FileLog(WritableOrTemporary(Path.Combine(DataFolder, "logs")));

    public string DataFolder { get; } = Path.Combine(UserDataHome(), FolderName);

    public FileLog Log { get; }

    /// <summary>Reads the build's settings and opens the services.</summary>
    /// <remarks>Going on without the settings would mean another key, and the player's data would pass for damaged.</remarks>
    /// <exception cref="IOException">The settings file is missing or unreadable.</exception>
    /// <exception cref="InvalidDataException">The settings file is malformed.</exception>
    public HostServices Open()
    {
        var build = BuildSettings.Load();
        var tuning = new TuningSource(build.TuningAddress, DataFolder);
        return new HostServices(build, new DiskFileStore(DataFolder), tuning.ReadAsync, OpenBrowser, TimeProvider.System, Log);
    }

    public void Dispose() => Log.Dispose();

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
