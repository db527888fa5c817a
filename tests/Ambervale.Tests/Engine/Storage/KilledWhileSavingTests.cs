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

    /// <summary>A file outside the data folder, at which a link in the folder points.</summary>
    private const string Kept = "kept";

    private const string NewerBackup = "Using prefs.bak, which is newer than prefs.";

    /// <summary>The temporary names of the two copies, where a save cut short leaves its file.</summary>
    private static readonly string[] Leftovers = ["prefs.tmp", "prefs.bak.tmp"];

    /// <summary>The victim's disk, which the next start meets alike.</summary>
    public enum Trouble
    {
        None,

        /// <summary>A write of either copy fails at random.</summary>
        OneCopyFails,

        /// <summary>Writes fail at random, and no leftover of a save that was cut short can be removed.</summary>
        OneCopyFailsAndNothingIsRemoved,

        /// <summary>The main copy holds an old save and can be neither replaced, removed nor renamed.</summary>
        MainCopyPinned,

        /// <summary>The backup holds an old save and can be neither replaced, removed nor renamed.</summary>
        BackupPinned,

        /// <summary>Both copies hold an old save and can be neither replaced, removed nor renamed: no save lands.</summary>
        BothCopiesPinned,

        /// <summary>
        /// Leftovers of a save cut short stand at both temporary names, and can be neither written over, removed nor renamed.
        /// </summary>
        LeftoversPinned,

        /// <summary>Links stand at the temporary names before each start, to a file outside the folder and to nowhere.</summary>
        LinksAtTemporaryNames,
    }

    /// <summary>Each lane kills its own victim, over and over; two lanes to each kind of disk that fails at random.</summary>
    private static readonly Trouble[] Lanes =
    [
        Trouble.None, Trouble.None, Trouble.OneCopyFails, Trouble.OneCopyFails, Trouble.OneCopyFailsAndNothingIsRemoved,
        Trouble.OneCopyFailsAndNothingIsRemoved, Trouble.MainCopyPinned, Trouble.BackupPinned, Trouble.BothCopiesPinned,
        Trouble.LeftoversPinned,
        .. OperatingSystem.IsWindows() ? Array.Empty<Trouble>() : [Trouble.LinksAtTemporaryNames],
    ];

    [Fact]
    public Task The_next_start_finds_the_old_or_the_new_data_whole() =>
        Task.WhenAll(Lanes.Select((trouble, seed) => Task.Run(() => KillRepeatedly(new Random(seed), trouble))));

    /// <summary>The victim: saves one numbered game after another, and prints each number once it is saved.</summary>
    internal static void SaveUntilKilled(string folder, Trouble trouble)
    {
        var store = new PreferenceStore(Disk(folder, trouble), "prefs", "password", "salt", new MemoryLog());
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
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside[Kept], Kept);
        var log = new MemoryLog();
        if (trouble is Trouble.MainCopyPinned or Trouble.BackupPinned or Trouble.BothCopiesPinned)
            SaveAnOldGame(folder.Path);
        if (trouble == Trouble.LeftoversPinned)
            Array.ForEach(Leftovers, leftover => File.WriteAllText(folder[leftover], "half a save"));
        string[] arguments = [typeof(KilledWhileSavingTests).Assembly.Location, Command, folder.Path, $"{trouble}"];
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var found = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            if (trouble == Trouble.LinksAtTemporaryNames)
                PutLinksAtTemporaryNames(folder, outside);
            using var victim = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
            var first = await victim.StandardOutput.ReadLineAsync();
            await Task.Delay(random.Next(1, 12));
            victim.Kill();
            var printed = $"{first}\n{await victim.StandardOutput.ReadToEndAsync()}";
            await victim.WaitForExitAsync();

            string[] lines = printed.TrimEnd().Split('\n');
            var saved = lines.Where(line => !line.StartsWith(Failed, StringComparison.Ordinal)).Select(Number).Prepend(found);
            var lastTried = Number(lines[^1].Replace(Failed, "", StringComparison.Ordinal));
            var store = new PreferenceStore(Disk(folder.Path, trouble), "prefs", "password", "salt", log);
            found = store.GetInt("number");
            Assert.InRange(found, saved.Last(), lastTried + 1);
            Assert.Equal(found == 0 ? "" : Game(found), store.GetString("game"));

            // Where one copy can always be written, every save reaches the disk; where neither can, none does.
            if (trouble == Trouble.BothCopiesPinned)
                Assert.All(lines, line => Assert.StartsWith(Failed, line, StringComparison.Ordinal));
            else if (trouble is not (Trouble.OneCopyFails or Trouble.OneCopyFailsAndNothingIsRemoved))
                Assert.DoesNotContain(lines, line => line.StartsWith(Failed, StringComparison.Ordinal));
            Assert.Equal([Kept], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
            Assert.Equal(Kept, File.ReadAllText(outside[Kept]));

            // On a sound disk nothing is amiss; on the others the backup may be the newer copy, or the only one.
            Assert.All(log.Warnings, warning => Assert.True(IsForeseen(warning, trouble), warning));
            log.Warnings.Clear();
        }
    }

    /// <remarks>
    /// A pinned main copy is older than the backup after the first save; a pinned backup or both leave the main copy the
    /// newest; a pinned leftover is stepped round whenever a start mends the copies.
    /// </remarks>
    private static bool IsForeseen(string warning, Trouble trouble) => trouble switch
    {
        Trouble.None or Trouble.LinksAtTemporaryNames or Trouble.BackupPinned or Trouble.BothCopiesPinned => false,
        Trouble.MainCopyPinned => warning == NewerBackup,
        Trouble.LeftoversPinned => Leftovers.Any(name => warning == $"{name} is in the way and stays: {name} is held fast."),
        _ => warning is "Using the last good copy, prefs.bak." or NewerBackup
            || (trouble == Trouble.OneCopyFailsAndNothingIsRemoved
                && warning.Contains(" is in the way and stays: ", StringComparison.Ordinal)),
    };

    private static IFileStore Disk(string folder, Trouble trouble) => trouble switch
    {
        Trouble.None or Trouble.LinksAtTemporaryNames => new DiskFileStore(folder),
        _ => new UnreliableDisk(new DiskFileStore(folder))
        {
            FailsAtRandom = trouble is Trouble.OneCopyFails or Trouble.OneCopyFailsAndNothingIsRemoved,
            RemovesNothing = trouble == Trouble.OneCopyFailsAndNothingIsRemoved,
            Pinned = trouble switch
            {
                Trouble.MainCopyPinned => new HashSet<string> { "prefs" },
                Trouble.BackupPinned => new HashSet<string> { "prefs.bak" },
                Trouble.BothCopiesPinned => new HashSet<string> { "prefs", "prefs.bak" },
                Trouble.LeftoversPinned => new HashSet<string>(Leftovers),
                _ => new HashSet<string>(),
            },
        },
    };

    /// <summary>Both copies hold save 0, with no game, before either is pinned.</summary>
    private static void SaveAnOldGame(string folder)
    {
        var store = new PreferenceStore(new DiskFileStore(folder), "prefs", "password", "salt", new MemoryLog());
        store.SetInt("number", 0);
        Assert.True(store.Save());
    }

    /// <summary>In place of whatever a save cut short left there.</summary>
    private static void PutLinksAtTemporaryNames(TemporaryFolder folder, TemporaryFolder outside)
    {
        (string, string)[] links = [("prefs.tmp", outside[Kept]), ("prefs.bak.tmp", outside["nowhere"])];
        foreach ((string temporary, string target) in links)
        {
            File.Delete(folder[temporary]);
            File.CreateSymbolicLink(folder[temporary], target);
        }
    }

    private static int Number(string line) => int.Parse(line, CultureInfo.InvariantCulture);

    private static string Game(int number) => new((char)('a' + number % 26), 100_000);
}
