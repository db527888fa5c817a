using System.Diagnostics;
using Ambervale.Desktop.Rendering;
using Ambervale.Desktop.Services;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The real program picks its first graphics quality by what draws it, and then keeps to the player's.</summary>
public sealed class FirstRunQualityTests : IDisposable
{
    /// <summary>Another level than a first run takes, as a player would choose.</summary>
    private const int Chosen = GraphicsDevice.SoftwareQuality + 2;

    /// <summary>Told to Mesa, so that the log's count is known.</summary>
    private const int Threads = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan GlanceInterval = TimeSpan.FromMilliseconds(50);

    private readonly VirtualScreen screen = new();
    private readonly RealProgram program = new();

    public void Dispose()
    {
        program.Dispose();
        screen.Dispose();
    }

    [LinuxFact]
    public void A_first_run_on_the_processor_starts_plain_and_a_chosen_level_outlives_the_next_start()
    {
        RunToTheMenu();
        Assert.Equal(GraphicsDevice.SoftwareQuality, Stored());
        Assert.Contains(
            $"a software rasteriser on {Threads} threads: a first run starts at quality {GraphicsDevice.SoftwareQuality}",
            program.Log);

        new HeadlessHost { Disk = new DiskFileStore(program.DataFolder) }.RestartSaves()
            .SetValueForKey(Chosen, SaveManager.graphicsKey);
        RunToTheMenu();
        Assert.Equal(Chosen, Stored());
        Assert.EndsWith($"this one draws at {Chosen}.",
            program.Log.Split('\n').Last(line => line.Contains("Drawing with", StringComparison.Ordinal)).TrimEnd());
    }

    private void RunToTheMenu()
    {
        // Mesa draws on the processor when told to, whatever card the machine has, and on as many threads as it is told.
        program.Start(("DISPLAY", screen.Display), ("LIBGL_ALWAYS_SOFTWARE", "1"), ("LP_NUM_THREADS", $"{Threads}"));
        for (var waited = Stopwatch.StartNew(); screen.IsBlackInTheMiddle(); Thread.Sleep(GlanceInterval))
            Assert.True(program.IsRunning && waited.Elapsed < Patience, "The menu never showed.");

        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
    }

    private int Stored() =>
        new HeadlessHost { Disk = new DiskFileStore(program.DataFolder) }.RestartSaves().GetValueForKey(SaveManager.graphicsKey);
}
