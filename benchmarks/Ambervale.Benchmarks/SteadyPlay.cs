/*
 * Resumes a full board and measures steady play on it: the 99th percentile of frame cost while the
 * pointer wanders, the same for frames in which a piece appears, and the median bytes allocated
 * per frame. Each measurement drives its own game through simulated input. Each ends by asserting
 * that the board is still full, so a run on a lesser board fails instead of giving a figure.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Benchmarks;

/// <summary>What a frame and a placed piece cost on the full board.</summary>
internal static class SteadyPlay
{
    private const int UpdatedFrames = 10_000;
    private const int PlacedPieces = 1000;
    private const int DrawnFrames = 150;

    public static double Update()
    {
        using TestGame game = Boards.Resume(Boards.Full);
        long score = game.Running.GetWaterScore();
        List<double> times = new(UpdatedFrames);
        game.AfterFrame += () => times.Add(game.FrameCost.TotalMilliseconds);
        for (int frame = 0; frame < UpdatedFrames; frame++)
            game.MoveMouse(WanderingPointer(game, frame));

        // A higher score shows that the board was at work during the timed frames.
        Assert.True(game.Running.GetWaterScore() > score, "No house has scored.");
        Boards.AssertFull(game);
        return times.Percentile(99);
    }

    /// <summary>Draws a branch of one piece off the lines and pipes in turn, and takes it away again.</summary>
    public static double Place()
    {
        using TestGame game = Boards.Resume(Boards.Full);
        game.Board.spawnTimes.Clear();
        List<double> times = [];
        int pieces = game.Board.Pieces();
        game.AfterFrame += () =>
        {
            // The left side is read before the assignment, so the previous count is compared with
            // the new one: 40 to 41 is timed, while 41 back to 40 only updates the count.
            if (pieces < (pieces = game.Board.Pieces()))
                times.Add(game.FrameCost.TotalMilliseconds);
        };

        (PlacementBase From, Vector2Int To)[] branches = [.. Boards.Branches(game)];
        for (int i = 0; i < PlacedPieces; i++)
        {
            (PlacementBase from, Vector2Int to) = branches[i % branches.Length];
            game.Draw(from.DrawnAs(), from.RowColumn, to);
            game.Remove(to);
        }

        Assert.Equal(PlacedPieces, times.Count);
        Boards.AssertFull(game);
        return times.Percentile(99);
    }

    public static double Garbage()
    {
        using TestGame game = Boards.Resume(Boards.Full);
        int frame = 0;
        double[] bytes = Samples.Take(DrawnFrames, () =>
        {
            // This counter covers the whole process, so what other threads allocate during the
            // frame is included.
            long before = GC.GetTotalAllocatedBytes(precise: true);
            game.MoveMouse(WanderingPointer(game, frame++));
            game.Render();
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        });

        Boards.AssertFull(game);
        return bytes.Median();
    }

    /// <summary>Sweeps the whole window, over the board and over the controls.</summary>
    private static Vector2 WanderingPointer(TestGame game, int frame) =>
        game.WindowCentre * (Vector2.One + Vector2.Sin(frame * new Vector2(0.013f, 0.017f)));
}
