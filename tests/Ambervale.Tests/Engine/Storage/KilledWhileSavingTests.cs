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

    private const int Lanes = 4;
    private const int KillsPerLane = 50;

    [Fact]
    public Task The_next_start_finds_the_old_or_the_new_data_whole() =>
        Task.WhenAll(Enumerable.Range(0, Lanes).Select(seed => Task.Run(() => KillRepeatedly(new Random(seed)))));

    /// <summary>The victim: saves one numbered game after another, and prints each number once it is saved.</summary>
    internal static void SaveUntilKilled(string folder)
    {
        var store = Open(folder, new MemoryLog());
        var sinceStart = Stopwatch.StartNew();
        for (var number = store.GetInt("number") + 1; sinceStart.Elapsed < TimeSpan.FromMinutes(1); number++)
        {
            store.SetInt("number", number);
            store.SetString("game", Game(number));
            if (store.Save())
                Console.WriteLine(number);
        }
    }

    private static async Task KillRepeatedly(Random random)
    {
        using var folder = new TemporaryFolder();
        var log = new MemoryLog();
        string[] arguments = [typeof(KilledWhileSavingTests).Assembly.Location, Command, folder.Path];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            using var victim = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
            var first = await victim.StandardOutput.ReadLineAsync();
            await Task.Delay(random.Next(1, 12));
            victim.Kill();
            var printed = $"{first}\n{await victim.StandardOutput.ReadToEndAsync()}";
            await victim.WaitForExitAsync();

            var lastSaved = int.Parse(printed.TrimEnd().Split('\n')[^1], CultureInfo.InvariantCulture);
            var store = Open(folder.Path, log);
            Assert.InRange(store.GetInt("number"), lastSaved, lastSaved + 1);
            Assert.Equal(Game(store.GetInt("number")), store.GetString("game"));
            Assert.Empty(log.Warnings);
        }
    }

    private static PreferenceStore Open(string folder, MemoryLog log) =>
        new(new DiskFileStore(folder), "prefs", "password", "salt", log);

    private static string Game(int number) => new((char)('a' + number % 26), 100_000);
}
