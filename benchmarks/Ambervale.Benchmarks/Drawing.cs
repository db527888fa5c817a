/*
 * Measures rendering on resumed saves: the most draw calls in a frame on the full board, and the
 * median time of a frame on the mid-game board. Both hand their sampling to WorseView, which runs
 * it once in each view and keeps the larger result. The views share one game, so the second
 * continues from where the first left it.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;

namespace Ambervale.Benchmarks;

/// <summary>What the real renderer does and takes, in the worse of the game's two views.</summary>
internal static class Drawing
{
    public const int LowestQuality = 0;
    public const int ShadowsQuality = 1;
    public const int BloomQuality = 2;
    public const int HighestQuality = GraphicsSettings.QualityLevelCount - 1;

    private const int CountedFrames = 20;
    private const int TimedFrames = 80;
    private const int ZoomSteps = 200;
    private const float ZoomNotches = -0.25f;

    public static double DrawCalls()
    {
        using TestGame game = Boards.Resume(Boards.Full);
        game.App.ChangeSetting(SettingsType.graphics, HighestQuality);
        double calls = WorseView(game, "full", () =>
        {
            // Zooming is part of the sampled callback, so it happens again after the view changes.
            ZoomOut(game);
            return Samples.Take(CountedFrames, () =>
            {
                game.Wait(1);
                game.Render();
                return game.Display.Gpu.DrawCalls;
            }).Max();
        });

        Boards.AssertFull(game);
        return calls;
    }

    public static double FrameTime(int quality)
    {
        using TestGame game = Boards.Resume(Boards.MidGame);
        game.App.ChangeSetting(SettingsType.graphics, quality);
        // Frame time depends on the number of pixels, so the size is pinned to keep results
        // comparable.
        Assert.Equal(new Vector2(1280, 720), game.Stage.Viewport);
        return WorseView(game, $"mid-game-quality-{quality}", () => Samples.Take(TimedFrames, () => Samples.Milliseconds(() =>
        {
            game.Step();
            game.Render();
        })).Median());
    }

    /// <summary>Measures while watching and while building, and leaves a picture of each to show what was measured.</summary>
    private static double WorseView(TestGame game, string name, Func<double> measure)
    {
        // The oblique view has to be measured first, because picking a line to draw changes the
        // view and nothing here changes it back.
        double oblique = measure();
        game.Picture($"benchmarks/{name}-oblique.png");
        game.Pick(DrawType.grid);
        double topDown = measure();
        game.Picture($"benchmarks/{name}-top-down.png");
        Assert.Empty(game.Host.Log.Errors);
        return Math.Max(oblique, topDown);
    }

    private static void ZoomOut(TestGame game)
    {
        game.MoveMouse(game.WindowCentre);
        for (int i = 0; i < ZoomSteps; i++)
        {
            game.Input.ReportWheel(ZoomNotches);
            game.Step();
        }

        // Proves that the wheel steps, 200 of -0.25 notches, reached the limit.
        Assert.Equal(SettingsDatabase.cameraZoomMax, game.Stage.Camera.Position.Y, tolerance: 1);
    }
}
