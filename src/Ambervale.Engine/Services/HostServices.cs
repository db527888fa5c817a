using Ambervale.Engine.Hosting;
using Ambervale.Engine.Storage;

namespace Ambervale.Engine.Services;

/// <summary>The storage and the online services that a host offers; each service is the local one unless replaced.</summary>
public sealed class HostServices
{
    private readonly IFileStore files;
    private readonly ILog log;

    public HostServices(
        BuildSettings build, IFileStore files, Func<Task<string?>> readTuning, Func<Uri, bool> openBrowser,
        TimeProvider clock, ILog log)
    {
        this.files = files;
        this.log = log;
        Build = build;
        Links = new WebLinks(openBrowser, log);
        Remote = new LocalRemoteService(readTuning, clock, log);
        Games = new LocalGamesService(OpenStore(LocalGamesService.FileName), MainThread);
    }

    public BuildSettings Build { get; }

    public MainThreadQueue MainThread { get; } = new();

    public WebLinks Links { get; }

    public IReviewService Review { get; set; } = new SilentReviewService();

    public IRemoteService Remote { get; set; }

    public IGamesService Games { get; set; }

    /// <summary>Opens a store in the data folder with the build's password and salt.</summary>
    public PreferenceStore OpenStore(string fileName) => new(files, fileName, Build.StorePassword, Build.StoreSalt, log);
}
