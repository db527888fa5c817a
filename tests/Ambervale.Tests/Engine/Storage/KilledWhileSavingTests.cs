using System.Diagnostics;
using System.Globalization;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Storage;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine.Storage;

public class KilledWhileSavingTests
{
    public const string Command = "save-until-killed";

    private const int KillsPerLane = 50;

    /// <summary>Marks the number of a save that failed, which the next start may or may not find.</summary>
    private const string Failed = "failed ";

    /// <summary>The victim's disk: sound, or failing one copy or the other, and perhaps refusing to remove the outdated one.</summary>
    public enum Trouble
    {
        None,
        OneCopyFails,
        OneCopyFailsAndNothingIsRemoved,
    }

    /// <summary>Each lane kills its own victim, over and over; two lanes to each kind of disk.</summary>
    private static readonly Trouble[] Lanes =
        [Trouble.None, Trouble.None, Trouble.OneCopyFails, Trouble.OneCopyFails, Trouble.OneCopyFailsAndNothingIsRemoved,
            Trouble.OneCopyFailsAndNothingIsRemoved];

    [Fact]
    public Task The_next_start_finds_the_old_or_the_new_data_whole() =>
        Task.WhenAll(Lanes.Select((trouble, seed) => Task.Run(() => KillRepeatedly(new Random(seed), trouble))));

    /// <summary>The victim: saves one numbered game after another, and prints each number once it is saved.</summary>
    internal static void SaveUntilKilled(string folder, Trouble trouble)
    {
        IFileStore disk = new DiskFileStore(folder);
        if (trouble != Trouble.None)
            disk = new UnreliableDisk(disk, removesNothing: trouble == Trouble.OneCopyFailsAndNothingIsRemoved);
        var store = new PreferenceStore(disk, "prefs", "password", "salt", new MemoryLog());
        var sinceStart = Stopwatch.StartNew();
        for (var number = store.GetInt("number") + 1; sinceStart.Elapsed < TimeSpan.FromMinutes(1); number++)
        {
            store.SetInt("number", number);
            store.SetString("game", Game(number));
            Console.WriteLine(store.Save() ? $"{number}" : $"{Failed}{number}");
        }
    }

    private static async Task KillRepeatedly(Random random, Trouble trouble)
    {
        using var folder = new TemporaryFolder();
        var log = new MemoryLog();
        string[] arguments = [typeof(KilledWhileSavingTests).Assembly.Location, Command, folder.Path, $"{trouble}"];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var found = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            using var victim = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
            var first = await victim.StandardOutput.ReadLineAsync();
            await Task.Delay(random.Next(1, 12));
            victim.Kill();
            var printed = $"{first}\n{await victim.StandardOutput.ReadToEndAsync()}";
            await victim.WaitForExitAsync();

            string[] lines = printed.TrimEnd().Split('\n');
            var saved = lines.Where(line => !line.StartsWith(Failed, StringComparison.Ordinal)).Select(Number).Prepend(found);
            var lastTried = Number(lines[^1].Replace(Failed, "", StringComparison.Ordinal));
            var store = Open(folder.Path, log);
            found = store.GetInt("number");
            Assert.InRange(found, saved.Last(), lastTried + 1);
            Assert.Equal(found == 0 ? "" : Game(found), store.GetString("game"));

            // On a sound disk nothing is amiss; on the other, a main copy that was outdated is gone, and the backup serves.
            string[] expected = trouble == Trouble.None ? [] : ["Using the last good copy, prefs.bak."];
            Assert.All(log.Warnings, warning => Assert.Contains(warning, expected));
            log.Warnings.Clear();
        }
    }

    private static int Number(string line) => int.Parse(line, CultureInfo.InvariantCulture);

    private static PreferenceStore Open(string folder, MemoryLog log) =>
        new(new DiskFileStore(folder), "prefs", "password", "salt", log);

    private static string Game(int number) => new((char)('a' + number % 26), 100_000);
}
