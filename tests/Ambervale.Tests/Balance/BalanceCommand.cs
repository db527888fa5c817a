using System.Diagnostics;
using System.Text.Json;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Player;

namespace Ambervale.Tests.Balance;

/// <summary>Has the scripted player play every location in every mode, and writes the results into a document.</summary>
internal static class BalanceCommand
{
    public const string Measure = "measure-balance";
    public const string Work = "play-matches";

    private const int FirstSeed = 100_000_001;

    /// <summary>A process holds one application at a time, so the games are shared out among copies of this one.</summary>
    public static async Task MeasureInto(string document, int seeds, int workers)
    {
        List<Place> places = Place.All();
        Outcome[][] shares = await Task.WhenAll(Enumerable.Range(0, workers).Select(worker => RunWorker(seeds, worker, workers)));
        string text = await File.ReadAllTextAsync(document);
        string table = BalanceTable.Write(places, [.. shares.SelectMany(share => share)]);
        await File.WriteAllTextAsync(document, BalanceTable.ReplaceIn(text, table));
        Console.Write(table);
    }

    /// <summary>Plays one worker's share of the games, and prints a line for each.</summary>
    public static void PlayShare(int seeds, int worker, int workers)
    {
        IEnumerable<Match> matches =
            from place in Place.All()
            from mode in ServiceKeys.Modes
            from seed in Enumerable.Range(FirstSeed, seeds)
            select new Match(place.Name, mode, seed);
        foreach (Match match in matches.Where((_, i) => i % workers == worker))
            Console.WriteLine(JsonSerializer.Serialize(match.Play()));
    }

    private static async Task<Outcome[]> RunWorker(int seeds, int worker, int workers)
    {
        string[] arguments = [typeof(TestGame).Assembly.Location, Work, $"{seeds}", $"{worker}", $"{workers}"];
        using Process process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string lines = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return process.ExitCode == 0
            ? [.. lines.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonSerializer.Deserialize<Outcome>(line)!)]
            : throw new InvalidOperationException($"Worker {worker} failed with exit code {process.ExitCode}.");
    }
}
