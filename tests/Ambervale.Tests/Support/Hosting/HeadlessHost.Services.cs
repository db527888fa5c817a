using System.Text;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Services;
using Ambervale.Engine.Storage;
using Ambervale.Game.Persistence;

namespace Ambervale.Tests.Support.Hosting;

public sealed partial class HeadlessHost
{
    private HostServices? services;

    /// <summary>The data folder; "tuning.json" in it is the tuning document.</summary>
    public MemoryFileStore Files { get; init; } = new();

    /// <summary>A real folder that takes the place of <see cref="Files"/>.</summary>
    public DiskFileStore? Disk { get; init; }

    public BuildSettings Build { get; } = BuildSettings.Load();

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The services of the running program, or of the next one to start.</summary>
    public HostServices Services =>
        services ??= new HostServices(Build, (IFileStore?)Disk ?? Files, ReadTuning, OpenBrowser, Clock, Log);

    /// <summary>Forgets all that the program holds in memory, as the end of a process does.</summary>
    public void EndRun() => (services, HasQuit) = (null, false);

    /// <summary>The stored data as a new start would find it; for preparing a profile before a game runs.</summary>
    public SaveManager RestartSaves()
    {
        EndRun();
        var saves = new SaveManager(Services, new GraphicsSettings().QualityLevel);
        saves.Initialize();
        return saves;
    }

    private Task<string?> ReadTuning() =>
        Task.FromResult(Files.Exists(Build.TuningAddress) ? Encoding.UTF8.GetString(Files.Read(Build.TuningAddress)) : null);

    private bool OpenBrowser(Uri address)
    {
        OpenedAddresses.Add(address);
        return true;
    }
}
