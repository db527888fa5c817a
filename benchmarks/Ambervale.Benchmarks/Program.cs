/*
 * Chooses between three modes by the arguments: one task for a parent process, an endurance
 * sitting, or the table of figures. The two commands are matched first, since the last pattern
 * accepts whatever has at least one argument. Results go to standard output and complaints to
 * standard error, with exit code 2 for bad usage.
 */
using System.Globalization;
using Ambervale.Benchmarks;

if (args is [FreshProcess.Command, var task, var argument])
{
    // The parent parses the whole output as one invariant number, so nothing else may be printed
    // here.
    Console.WriteLine(FreshProcess.Perform(task, argument).ToString(CultureInfo.InvariantCulture));
    return 0;
}

if (args is [Endurance.Command, var game, var games, .. var every])
{
    int throughTheMenu = every is [var count] ? int.Parse(count, CultureInfo.InvariantCulture) : Endurance.GamesThroughTheMenu;
    (double growth, double? late) =
        Endurance.GrowthPerGame(game, int.Parse(games, CultureInfo.InvariantCulture), throughTheMenu);
    Console.WriteLine(FormattableString.Invariant($"memory_growth {growth:0.##} MB/game {Endurance.Budget}"));
    // With the late line starting at game 16 and needing 10 games, this is null below 25 games.
    if (late is { } lateGrowth)
    {
        Console.WriteLine(FormattableString.Invariant(
            $"memory_growth_from_{Endurance.LateFrom} {lateGrowth:0.##} MB/game {Endurance.LateBudget}"));
    }

    return 0;
}

if (args is not [var published, .. var chosen])
{
    Console.Error.WriteLine("Run ./bench.sh, which publishes the game and passes its folder.");
    return 2;
}

// The measurements are delegates, so building the table runs none of them.
Figure[] figures =
[
    new("update", "ms", 1, SteadyPlay.Update),
    new("place", "ms", 2, SteadyPlay.Place),
    new("garbage", "B", 256, SteadyPlay.Garbage),
    new("draws", "calls", 200, Drawing.DrawCalls),
    new("frame_low", "ms", 33, () => Drawing.FrameTime(Drawing.LowestQuality)),
    new("frame_shadows", "ms", 50, () => Drawing.FrameTime(Drawing.ShadowsQuality)),
    new("frame_bloom", "ms", 67, () => Drawing.FrameTime(Drawing.BloomQuality)),
    new("frame_high", "ms", 100, () => Drawing.FrameTime(Drawing.HighestQuality)),
    new("frame_first_run", "ms", 33, () => Drawing.FrameTime(Launch.FirstRunQuality(published))),
    new("startup", "ms", 2500, () => Launch.TimeToMenu(published)),
    new("new_game", "ms", 150, NewGame.LongestFrame),
    new("save", "ms", 20, Saving.Time),
    new("memory", "MB", 450, () => Memory.Peak(published)),
];

// Checked before measuring, so a misspelt name fails at once.
if (chosen.Except(figures.Select(figure => figure.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no figure called {unknown}.");
    return 2;
}

// Figures run in table order, whatever the order of the arguments. The budget is printed, not
// enforced.
foreach (Figure figure in figures.Where(figure => chosen.Length == 0 || chosen.Contains(figure.Name)))
    Console.WriteLine(FormattableString.Invariant($"{figure.Name} {figure.Measure():0.##} {figure.Unit} {figure.Budget}"));
return 0;
