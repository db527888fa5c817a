using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Ambervale.Benchmarks;

/// <summary>
/// A long sitting in the published program, with its window and its sound: whole games in a row, played by someone who builds
/// nothing. The resident memory after each game is the series; its figures are the slopes of the least-squares lines through
/// it, after the first few games and late in the sitting.
/// </summary>
internal static class Endurance
{
    public const string Command = "--endurance";

    /// <summary>Half a megabyte a game, in megabytes.</summary>
    public const double Budget = 0.5;

    /// <summary>Late in a sitting what is built once has long been built, so less is allowed.</summary>
    public const double LateBudget = 0.3;

    /// <summary>The first game of the late line, counting from 1.</summary>
    public const int LateFrom = 16;

    /// <summary>Fewer late games than this give a line that two readings could tilt.</summary>
    private const int LateGamesNeeded = 10;

    private const double Megabyte = 1_000_000;

    /// <summary>What is built on first use stays for the run: landscapes, models, pools and the caches of the drivers.</summary>
    private const int WarmUpGames = 3;

    /// <summary>A game in five goes back through the menu and the world map, the others again from the end screen.</summary>
    public const int GamesThroughTheMenu = 5;

    /// <summary>A revive in three is taken, the others are declined.</summary>
    private const int GamesRevived = 3;

    /// <summary>Long enough for the end screen's tally to settle before memory is read.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    /// <summary>Held longer than a tap, the space key hurries the day.</summary>
    private static readonly TimeSpan Hurry = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Plays the games, writes the series to the error stream and gives the growth per game in megabytes: after the first few
    /// games, and from <see cref="LateFrom"/> on when there are enough games for it.
    /// </summary>
    /// <param name="throughTheMenu">One game in so many goes back through the menu and the world map.</param>
    public static (double PerGame, double? Late) GrowthPerGame(
        string published, int games, int throughTheMenu = GamesThroughTheMenu)
    {
        if (games <= WarmUpGames + 1)
            throw new ArgumentOutOfRangeException(nameof(games), $"More than {WarmUpGames + 1} games are needed.");

        using var screen = new VirtualScreen();
        using var program = new RealProgram { Folder = published };
        using var twin = new ScreenGuide();
        var watcher = new Watcher(screen, program, twin);

        Launch.ToMenu(program, screen);
        screen.FillWithWindow();
        screen.Focus();
        watcher.ClickWhenSeen(twin.Menu, twin.Menu.Button);
        watcher.ClickWhenSeen(twin.TutorialOffer, twin.TutorialOffer.Button);
        List<double> series = [];
        var clock = Stopwatch.StartNew();
        for (int game = 0; game < games; game++)
        {
            if (game % throughTheMenu == 0)
            {
                if (game > 0)
                    watcher.ClickWhenSeen(twin.End, twin.EndToMenu);
                watcher.ClickWhenSeen(twin.Menu, twin.Menu.Button);
                watcher.ClickWhenSeen(twin.WorldMap, twin.WorldMap.Button);
            }
            else
            {
                watcher.ClickWhenSeen(twin.End, twin.End.Button);
            }

            watcher.PlayUntilTheEnd(revive: game % GamesRevived == GamesRevived - 1);
            Thread.Sleep(Settling);
            series.Add(program.Memory / Megabyte);
            Console.Error.WriteLine(FormattableString.Invariant(
                $"game {game + 1}: {series[^1]:0.0} MB resident after {clock.Elapsed.TotalMinutes:0.0} min, ")
                + $"{Share(program, "RssAnon")} anonymous, {Share(program, "RssFile")} of files, "
                + $"{Share(program, "RssShmem")} shared; {LastGivenBack(program)}");
        }

        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.DoesNotContain("[ERR]", program.Log);

        // The first games fill what is built once, and the rest must hold level.
        Console.Error.WriteLine(string.Join(" ",
            series.Select(megabytes => megabytes.ToString("0", CultureInfo.InvariantCulture))));
        double? late = games - LateFrom + 1 >= LateGamesNeeded ? Trend.PerGame(series, LateFrom) : null;
        return (Trend.PerGame(series, WarmUpGames + 1), late);
    }

    /// <summary>The program's own account of the memory that it gave back at the end of the game.</summary>
    private static string LastGivenBack(RealProgram program) =>
        program.Log.Split('\n').LastOrDefault(line => line.Contains("Gave back", StringComparison.Ordinal))?.Trim() ?? "";

    private static string Share(RealProgram program, string kind) =>
        (program.ResidentShare(kind) / Megabyte).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Watches the program's screen for the screens that the guide has pictures of.</summary>
    private sealed class Watcher(VirtualScreen screen, RealProgram program, ScreenGuide guide)
    {
        private const int SteadyGlances = 3;

        /// <summary>Longer than a revive's countdown, or a day hurried on a slow machine.</summary>
        private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

        private static readonly TimeSpan GlanceInterval = TimeSpan.FromSeconds(0.25);

        /// <summary>The time a screen needs after it shows before it takes a click.</summary>
        private static readonly TimeSpan ReadyTime = TimeSpan.FromSeconds(1.2);

        public void ClickWhenSeen(ScreenGuide.Sight sight, Vector2 point)
        {
            WaitFor(sight);
            Thread.Sleep(ReadyTime);
            screen.Click(point);
        }

        /// <summary>Hurries the clock, takes the first card of each day and ends on the end screen.</summary>
        public void PlayUntilTheEnd(bool revive)
        {
            WaitFor(guide.Game);
            screen.MoveMouse(guide.Middle);
            while (true)
            {
                screen.Hold("space", Hurry);
                ScreenGuide.Sight seen = WaitFor(guide.Game, guide.Reward, guide.Revive, guide.End);
                if (seen == guide.End)
                    return;
                if (seen == guide.Reward)
                    ClickWhenSeen(guide.Reward, guide.Reward.Button);
                else if (seen == guide.Revive)
                {
                    ClickWhenSeen(guide.Revive, revive ? guide.Revive.Button : guide.ReviveDecline);
                    revive = false;
                }
            }
        }

        /// <summary>The first of the sights that the screen shows for a few glances in a row.</summary>
        private ScreenGuide.Sight WaitFor(params ScreenGuide.Sight[] sights)
        {
            var waited = Stopwatch.StartNew();
            ScreenGuide.Sight? last = null;
            for (int steady = 0; steady < SteadyGlances; Thread.Sleep(GlanceInterval))
            {
                Assert.True(program.IsRunning, $"The program has stopped. Its log:\n{program.Log}");
                using SKBitmap picture = screen.Picture();
                ScreenGuide.Sight? seen = Array.Find(sights, sight => sight.IsShownIn(picture));
                steady = seen is not null && seen == last ? steady + 1 : 1;
                last = seen;
                if (waited.Elapsed > Patience)
                {
                    picture.Save("played/endurance-seen.png");
                    Assert.Fail($"The program never showed the {string.Join(" or the ", sights.Select(s => s.Name))}.");
                }
            }

            return last!;
        }
    }
}
