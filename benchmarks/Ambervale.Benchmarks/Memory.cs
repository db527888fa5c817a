using System.Diagnostics;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;

namespace Ambervale.Benchmarks;

/// <summary>
/// Peak resident memory. A whole game in the published program takes half an hour, so two shorter runs stand for it.
/// </summary>
internal static class Memory
{
    private const double Megabyte = 1_000_000;
    private const int FramesToAPicture = 40;

    private static readonly TimeSpan MenuTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(20);

    public static double Peak(string published) =>
        Math.Round(Math.Max(FreshProcess.Measure(nameof(PlayWholeGame)), PlayFullBoard(published)) / Megabyte);

    /// <summary>The scripted player, whose own memory counts too, plays the longest game from the menu to its end.</summary>
    public static double PlayWholeGame()
    {
        using var game = new TestGame();
        game.App.ChangeSetting(SettingsType.graphics, Drawing.HighestQuality);
        int frames = 0;
        game.AfterFrame += () =>
        {
            if (frames++ % FramesToAPicture == 0)
                game.Render();
        };

        game.OpenWorldMap();
        Assert.True(Boards.StartLongestGame(game).PlayToTheEnd(), "The game was lost.");
        game.Render();
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }

    /// <summary>The published program, with its window and its sound, resumes the full board and plays on.</summary>
    private static double PlayFullBoard(string published)
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram { Folder = published };
        HeadlessHost profile = Boards.SaveFullBoardIn(program.DataFolder);
        Vector2 resumeButton = FindResumeButton(profile);

        Launch.ToMenu(program, screen);
        screen.FillWithWindow();
        screen.Focus();
        Thread.Sleep(MenuTime);
        screen.Click(resumeButton);
        Thread.Sleep(PlayTime);
        long peak = program.PeakMemory;

        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
        profile.RestartSaves().GetLastPlayedSave(out string save);
        Assert.True(SavedMapState.FromJSON(save).waterScore > SavedMapState.FromJSON(Boards.Full).waterScore,
            "The game did not go on.");
        return peak;
    }

    private static Vector2 FindResumeButton(HeadlessHost profile)
    {
        using var twin = new TestGame(profile);
        twin.Wait((float)MenuTime.TotalSeconds);
        return twin.App.gameMenu.view.resumeButton.ScreenCentre;
    }
}
