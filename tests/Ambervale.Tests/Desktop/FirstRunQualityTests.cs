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
    private const int FewThreads = GraphicsDevice.SoftwareQualityThreads - 1;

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
    public void A_first_run_on_a_few_threads_of_the_processor_starts_plain_and_a_chosen_level_outlives_the_next_start()
    {
        RunToTheMenu();
        Assert.Equal(GraphicsDevice.FewThreadsQuality, Stored());

        // The log names what draws the game as its driver does, renderer, vendor and version, so that a player's log tells
        // a machine without a graphics card from a slow game.
        Assert.Matches(
            $@"Drawing with llvmpipe \(LLVM .+\) \(.+\), OpenGL \d+\.\d+.*, a software rasteriser on {FewThreads} threads: "
            + $"a first run starts at quality {GraphicsDevice.FewThreadsQuality},",
            DrawingLine());

        new HeadlessHost { Disk = new DiskFileStore(program.DataFolder) }.RestartSaves()
            .SetValueForKey(GraphicsDevice.SoftwareQuality, SaveManager.graphicsKey);
        RunToTheMenu();
        Assert.Equal(GraphicsDevice.SoftwareQuality, Stored());
        Assert.EndsWith($"this one draws at {GraphicsDevice.SoftwareQuality}.", DrawingLine());
    }

    private void RunToTheMenu()
    {
        // Mesa draws on the processor when told to, whatever card the machine has, and on as many threads as it is told.
        program.Start(("DISPLAY", screen.Display), ("LIBGL_ALWAYS_SOFTWARE", "1"), ("LP_NUM_THREADS", $"{FewThreads}"));
        for (var waited = Stopwatch.StartNew(); screen.IsBlackInTheMiddle(); Thread.Sleep(GlanceInterval))
            Assert.True(program.IsRunning && waited.Elapsed < Patience, "The menu never showed.");

        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
    }

    /// <summary>The last start's line on what draws the game.</summary>
    private string DrawingLine() =>
        program.Log.Split('\n').Last(line => line.Contains("Drawing with", StringComparison.Ordinal)).TrimEnd();

    private int Stored() =>
        new HeadlessHost { Disk = new DiskFileStore(program.DataFolder) }.RestartSaves().GetValueForKey(SaveManager.graphicsKey);
}
