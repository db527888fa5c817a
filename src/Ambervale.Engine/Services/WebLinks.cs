using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Services;

/// <summary>Opens addresses in the player's browser: http and https only, since other schemes can start programs.</summary>
public sealed class WebLinks(Func<Uri, bool> openBrowser, ILog log)
{
    /// <summary>The address, or null when it is not an absolute http or https address.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    public void Open(string address)
    {
        if (Parse(address) is not { } uri)
            log.Warning($"Not opening \"{address}\": it is not an http or https address.");
        else if (!openBrowser(uri))
            log.Warning($"No browser could open {uri}.");
    }
}
