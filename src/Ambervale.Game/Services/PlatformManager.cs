using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>Holds the game-services implementation in use.</summary>
public sealed class PlatformManager(HostServices services, SaveManager saves, TimeProvider clock, ILog log)
{
    public IPlatformSystem platformSystem { get; set; } = null!;

    /// <summary>Creates the platform and starts its sign-in, which nothing waits for.</summary>
    public void Initialize()
    {
        platformSystem = new AndroidPlatform(services, saves, clock, log);
        platformSystem.Authenticate();
    }
}
