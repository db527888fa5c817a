using System.Diagnostics;

namespace Ambervale.Tests.Support.Outside;

/// <summary>
/// A plain window manager on a virtual screen, as under a session started by hand: it minimises, stacks and focuses
/// windows, and sets no desktop variable.
/// </summary>
public sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder folder = new();
    private readonly Process manager;

    public WindowManager(VirtualScreen screen)
    {
        // It runs the command once it manages the screen.
        string ready = folder["ready"];
        manager = Process.Start(new ProcessStartInfo("openbox", ["--startup", $"touch {ready}"])
        {
            Environment = { ["DISPLAY"] = screen.Display },
            RedirectStandardError = true,
        })!;
        Assert.True(SpinWait.SpinUntil(() => File.Exists(ready) || manager.HasExited, Patience) && !manager.HasExited,
            "The window manager did not start.");
    }

    public void Dispose()
    {
        manager.Kill();
        manager.WaitForExit();
        manager.Dispose();
        folder.Dispose();
    }
}
