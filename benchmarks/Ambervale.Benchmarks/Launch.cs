using System.Diagnostics;
using Ambervale.Desktop.Services;
using Ambervale.Game.Persistence;

namespace Ambervale.Benchmarks;

/// <summary>Starts the published program on a virtual screen, and watches that screen.</summary>
internal static class Launch
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan GlanceInterval = TimeSpan.FromMilliseconds(10);

    /// <summary>The slower of a first start and a start with the full board saved.</summary>
    public static double TimeToMenu(string published) =>
        Math.Round(Math.Max(TimeToMenu(published, withSavedGame: false), TimeToMenu(published, withSavedGame: true)));

    /// <summary>The graphics quality that a fresh program stores on its first run, on whatever renderer it finds.</summary>
    public static int FirstRunQuality(string published)
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram { Folder = published };
        ToMenu(program, screen);
        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());

        int quality = new HeadlessHost { Disk = new DiskFileStore(program.DataFolder) }.RestartSaves()
            .GetValueForKey(SaveManager.graphicsKey);
        Console.Error.WriteLine($"A first run chose quality {quality}.");
        return quality;
    }

    /// <summary>Returns once the menu shows through the black cover of the start-up.</summary>
    public static void ToMenu(RealProgram program, VirtualScreen screen)
    {
        program.Start(("DISPLAY", screen.Display));
        for (var waited = Stopwatch.StartNew(); screen.IsBlackInTheMiddle(); Thread.Sleep(GlanceInterval))
            Assert.True(program.IsRunning && waited.Elapsed < Patience, "The menu never showed.");
    }

    private static double TimeToMenu(string published, bool withSavedGame) => Samples.Take(Launches, () =>
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram { Folder = published };
        if (withSavedGame)
            Boards.SaveFullBoardIn(program.DataFolder);
        return Samples.Milliseconds(() => ToMenu(program, screen));
    }).Median();
}
