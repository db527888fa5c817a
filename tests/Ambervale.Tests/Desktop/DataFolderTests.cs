using System.Diagnostics;
using Ambervale.Engine.Services;
using Ambervale.Engine.Storage;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The real program and the player's data folder, when the player or the disk does something unexpected.</summary>
public class DataFolderTests
{
    private const string Started = "Drawing with";

    private static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan GlanceInterval = TimeSpan.FromMilliseconds(50);

    [LinuxFact]
    public void A_second_copy_leaves_the_first_ones_folder_alone_and_a_killed_copy_holds_on_to_nothing()
    {
        using var first = new RealProgram();
        first.Start(Offscreen);
        first.WaitUntilLogged(Started);

        // Stopped, the first copy writes nothing itself, so whatever changes is the second one's doing.
        first.Signal("STOP");
        var before = Snapshot(first.DataFolder);
        using (RealProgram second = first.Beside())
        {
            second.Start(Offscreen);
            (int code, string complaint) = second.WaitForExit();
            Assert.NotEqual(0, code);
            Assert.Equal("Ambervale is already running: switch to its window to play.", complaint);
        }

        Assert.Equal(before, Snapshot(first.DataFolder));
        first.Signal("CONT");

        first.Kill();
        first.Start(Offscreen);
        first.WaitUntilLogged(Started, times: 2);
        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForExit());
    }

    [SmallDiskFact]
    public void A_full_disk_costs_every_save_and_the_log_but_the_game_plays_closes_cleanly_and_starts_afresh_with_room()
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram();
        using var disk = new SmallDisk(program.DataFolder);
        disk.Fill();
        program.Start(("DISPLAY", screen.Display));

        Assert.True(Sees(() => !screen.IsBlackInTheMiddle()), "The game never showed its menu on the full disk.");

        // The first run stores its settings before its window opens: that save is the first to meet the full disk.
        Assert.True(Entries(program.DataFolder, SaveManager.FileName).Any(), "The game never tried to save on the full disk.");
        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());

        // Nothing reached the disk: not the settings, the records or the window's place, and not a line of the log.
        string[] leftovers = [.. Entries(program.DataFolder, "").Except([disk.Filler, Path.Combine(program.DataFolder, "logs")])];
        Assert.Contains(Path.Combine(program.DataFolder, "logs", "ambervale.log"), leftovers);
        Assert.All(leftovers, path => Assert.Equal((path, 0L), (path, new FileInfo(path).Length)));

        // With room again, what the full disk left behind is no damaged store: the next start saves as a first run does.
        disk.Free();
        program.Start(("DISPLAY", screen.Display));
        program.WaitUntilLogged(Started);
        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.DoesNotContain("damaged", program.Log, StringComparison.Ordinal);
        Assert.NotEqual(0, new FileInfo(Path.Combine(program.DataFolder, SaveManager.FileName)).Length);

        // While the program runs, glancing now and then at what it has done.
        bool Sees(Func<bool> sight)
        {
            for (var waited = Stopwatch.StartNew(); !sight(); Thread.Sleep(GlanceInterval))
            {
                if (!program.IsRunning || waited.Elapsed > Patience)
                    return false;
            }

            return true;
        }
    }

    [LinuxFact]
    public void A_record_file_that_opens_but_makes_no_sense_is_set_aside_and_its_backup_keeps_the_best_scores()
    {
        using var program = new RealProgram();
        BuildSettings build = BuildSettings.Load();
        var cipher = new PreferenceCipher(build.StorePassword, build.StoreSalt);
        byte[] best = Records(("board/uk_london", "1234"));
        Directory.CreateDirectory(program.DataFolder);
        File.WriteAllBytes(RecordFile(""), cipher.Seal(Records(("board/uk_london", "a score that was cut short")).AsSpan()[..^5], 2));
        File.WriteAllBytes(RecordFile(".bak"), cipher.Seal(best, 1));

        program.Start(Offscreen);
        program.WaitUntilLogged(Started);
        program.Signal("TERM");
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.Contains("records.dat is damaged", program.Log);
        Assert.True(File.Exists(RecordFile(".damaged-1")));
        Assert.Equal(best, cipher.Open(File.ReadAllBytes(RecordFile(""))).Content);

        string RecordFile(string ending) => Path.Combine(program.DataFolder, "records.dat" + ending);
    }

    /// <summary>Every file and folder under a folder whose name begins so.</summary>
    private static IEnumerable<string> Entries(string folder, string start) =>
        Directory.EnumerateFileSystemEntries(folder, start + "*", SearchOption.AllDirectories);

    private static byte[] Records(params (string Key, string Value)[] records)
    {
        using var content = new MemoryStream();
        using (var writer = new BinaryWriter(content))
        {
            foreach ((string key, string value) in records)
            {
                writer.Write(key);
                writer.Write(value);
            }
        }

        return content.ToArray();
    }

    /// <summary>Every file and folder under a folder, with its size and the time it was last written.</summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => new FileInfo(path) is var entry ? $"{path} {(entry.Exists ? entry.Length : -1)} {entry.LastWriteTimeUtc:O}" : "")];
}
