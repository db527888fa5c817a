using Ambervale.Desktop.Services;
using Ambervale.Game.Persistence;

namespace Ambervale.Benchmarks;

/// <summary>What it takes to get the full board safely onto the disk.</summary>
internal static class Saving
{
    private const int Saves = 50;

    public static double Time()
    {
        // Beside the program, since the temporary folder may lie in memory.
        string folder = Path.Combine(AppContext.BaseDirectory, "saves");
        using TestGame game = Boards.Resume(Boards.Full, new HeadlessHost { Disk = new DiskFileStore(folder) });
        string file = Path.Combine(folder, SaveManager.FileName);
        double[] times = Samples.Take(Saves, () =>
        {
            byte[] before = File.ReadAllBytes(file);
            game.Wait(1);
            double time = Samples.Milliseconds(game.Running.CreateSave);
            Assert.NotEqual(before, File.ReadAllBytes(file));
            return time;
        });

        Boards.AssertFull(game);
        Directory.Delete(folder, recursive: true);
        return times.Median();
    }
}
