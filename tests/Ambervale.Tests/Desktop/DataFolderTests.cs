/*
 * Runs the game as a separate process on a real folder and checks its lock file, logs and saves
 * under trouble: second copies, odd things in the lock's place, missing write permission, a full
 * disk and a damaged record file. A test prepares the folder, starts a RealProgram, waits for a
 * sign that it is up, ends it, and checks the exit code, the complaint and what is left on disk.
 * AssertKeptOut and StartTwiceWithTheLogAmong hold the sequences that several tests share.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.Versioning;
using Ambervale.Desktop;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Services;
using Ambervale.Engine.Storage;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The real program and the player's data folder, when the player or the disk does something unexpected.</summary>
public class DataFolderTests
{
    /// <summary>
    /// These three are searched for in the program's log and must match its wording; a reworded
    /// message would leave a test waiting until it gives up.
    /// </summary>
    private const string Started = "Drawing with";
    private const string Loaded = "Remote data loaded and ready";
    private const string Unguarded = "a second copy of the game would not be stopped";

    /// <summary>
    /// This lets SDL run without a display. The full disk's test uses a virtual screen instead,
    /// since it has to look at the picture and close the window.
    /// </summary>
    private static readonly (string, string) Offscreen = ("SDL_VIDEO_DRIVER", "offscreen");

    /// <summary>
    /// In octal these are 700 and 777.
    /// </summary>
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Everyone = Owner | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// The limit for the waits made in this class; a wait ends as soon as its condition holds, so a
    /// generous limit costs time only on failure.
    /// </summary>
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
        // A snapshot covers the whole tree by path, size and time of last writing, logs included,
        // so even a line that the second copy logged here would show. It gives folders a size of
        // -1.
        var before = Snapshot(first.DataFolder);
        using (RealProgram second = first.Beside())
        {
            second.Start(Offscreen);
            (int code, string complaint) = second.WaitForExit();
            Assert.NotEqual(0, code);
            // The stopped first copy cannot react, so the second reports that the game is already
            // running. AssertKeptOut, where the first copy runs on, expects the other message.
            Assert.Equal(SecondCopy.AlreadyRunningInEnglish, complaint);
        }

        Assert.Equal(before, Snapshot(first.DataFolder));
        first.Signal("CONT");

        // A killed process gets no chance to tidy up, so the start that follows proves that a
        // leftover lock file does not count as a held lock.
        first.Kill();
        first.Start(Offscreen);
        // The log still holds the line from before the kill, so the new start is the second
        // occurrence.
        first.WaitUntilLogged(Started, times: 2);
        first.Signal("TERM");
        Assert.Equal((0, ""), first.WaitForExit());
    }

    /// <summary>What may stand where the lock file belongs, and whether a new lock file has to be made beside it.</summary>
    public static TheoryData<string, bool> InTheWay => new()
    {
        { "a read-only file of another account's", false },
        { "a file that cannot be read", true },
        { "a folder", true },
        { "a pipe", true },
        { "a link to nowhere", true },
        { "a link to another folder's lock file", true },
        { "a link to a folder", true },
        { "a file in a data folder that is itself a link", false },
    };

    [LinuxTheory]
    [MemberData(nameof(InTheWay))]
    [SupportedOSPlatform("linux")]
    public void Whatever_stands_in_the_lock_file_s_place_a_second_copy_is_kept_out(string what, bool setAside)
    {
        // Permission bits do not hold root back, so the cases below that rest on them need a
        // program that runs without its rights.
        using var first = new RealProgram { Unprivileged = true };
        string lockFile = Path.Combine(first.DataFolder, DataFolderLock.FileName);
        string elsewhere = Path.Combine(first.Home, "elsewhere");
        Directory.CreateDirectory(first.DataFolder);
        // The home is handed over before the switch makes its files, so they still belong to the
        // account that runs the test. The case of another account's file depends on this order.
        first.GiveHomeToPlayer();
        switch (what)
        {
            case "a read-only file of another account's":
                File.WriteAllBytes(lockFile, []);
                // Everyone may read this file, which is enough to open and lock it, so it stays in
                // place.
                File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
            case "a file that cannot be read":
                File.WriteAllBytes(lockFile, []);
                // With no permission bits the file cannot even be opened for reading, so a new
                // lock file has to take its place.
                File.SetUnixFileMode(lockFile, UnixFileMode.None);
                break;
            case "a folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "a pipe":
                // Opening a pipe can block until its other end is opened too, so a program that
                // simply opened it might hang.
                Assert.True(Process.Start("mkfifo", [lockFile]).WaitForExit(Patience));
                break;
            case "a link to nowhere":
                // Nothing is created at the target, so the comparison below also shows that the
                // program made no file through the link.
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "a link to another folder's lock file":
                File.WriteAllBytes(elsewhere, []);
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "a link to a folder":
                Directory.CreateDirectory(elsewhere);
                File.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case "a file in a data folder that is itself a link":
                // Here the folder is the link and the lock file inside it is an ordinary one, so
                // nothing is set aside. The target is the data itself and may change, which is why
                // this case is not among those starting with "a link".
                Directory.Move(first.DataFolder, elsewhere);
                Directory.CreateSymbolicLink(first.DataFolder, elsewhere);
                break;
        }

        // What a link at the lock's path leads to is never opened, moved or written into.
        bool beyondTheData = what.StartsWith("a link", StringComparison.Ordinal);
        string[] beyond = Untouched(elsewhere);
        AssertKeptOut(first);
        Assert.True(!beyondTheData || beyond.SequenceEqual(Untouched(elsewhere)), $"What {what} led to was touched.");
        // File.Exists is false for a folder, so Path.Exists is needed to find one that was set
        // aside.
        Assert.Equal(setAside, Path.Exists(lockFile + ".damaged-1") || File.Exists(lockFile + ".damaged-1"));
        Assert.Equal(setAside, first.Log.Contains(
            "ambervale.lock could not serve as the lock file and was set aside as ambervale.lock.damaged-1."));
        // The path must end as a regular file: a link has a LinkTarget, and File.Exists is false
        // for a folder.
        Assert.True(new FileInfo(lockFile).LinkTarget is null && File.Exists(lockFile), $"No lock file in place of {what}.");
    }

    [ImmutableFileFact]
    public void An_immutable_lock_file_keeps_a_second_copy_out()
    {
        using var first = new RealProgram { Unprivileged = true };
        Directory.CreateDirectory(first.DataFolder);
        first.GiveHomeToPlayer();
        using (new ImmutableFile(Path.Combine(first.DataFolder, DataFolderLock.FileName)))
            AssertKeptOut(first);
        // An immutable file can be neither written nor renamed, even by its owner, so the lock has
        // to be held on it where it stands.
        Assert.DoesNotContain("set aside", first.Log);
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_data_folder_that_cannot_be_written_is_played_unguarded_says_so_and_reuses_its_temporary_log_folder()
    {
        using var first = new RealProgram { Unprivileged = true };
        string temporary = Path.Combine(first.Home, "tmp");
        // With the data folder closed to writing, the log is expected among the temporary files.
        // LogFolder has to point there before anything waits for a line.
        first.LogFolder = Path.Combine(temporary, $"Ambervale-logs-{RealProgram.Player}");
        (string, string)[] variables = [Offscreen, ("TMPDIR", temporary), ("SDL_AUDIO_DRIVER", "dummy")];
        Directory.CreateDirectory(first.DataFolder);
        Directory.CreateDirectory(temporary);
        first.GiveHomeToPlayer();
        // The folder may be read and entered but not written. This comes after the folder was made
        // and handed over.
        File.SetUnixFileMode(first.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        first.Start(variables);
        first.WaitUntilLogged(Loaded);
        string alongside;
        using (RealProgram second = first.Beside())
        {
            // Two copies never share a log, so the second one's goes to a folder of its own this time.
            second.Start(variables);
            // The name of the second copy's folder is not known beforehand, so the test waits
            // until there are two and takes the one that is not the first's.
            Assert.True(SpinWait.SpinUntil(() => Directory.GetDirectories(temporary).Length == 2, Patience));
            alongside = Directory.GetDirectories(temporary).Single(folder => folder != first.LogFolder);
            second.LogFolder = alongside;
            second.WaitUntilLogged(Loaded);
            second.Signal("TERM");
            (int code, string complaint) = second.WaitForExit();
            // A folder that cannot be guarded is no reason to refuse: the second copy plays and
            // exits with 0, and its complaint is a warning.
            Assert.Equal(0, code);
            Assert.Contains("would not stop a second copy of the game", complaint);
            Assert.Contains(Unguarded, second.Log);
        }

        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit().Code);
        first.Start(variables);
        // Finding the line twice in the same log shows that the second start went back to the
        // folder of the first.
        first.WaitUntilLogged(Loaded, times: 2);
        first.Signal("TERM");
        Assert.Equal(0, first.WaitForExit().Code);

        // Splitting gives one piece more than there are matches, so two starts with one warning
        // each give 3 - 1 = 2.
        Assert.Equal(2, first.Log.Split(Unguarded).Length - 1);
        Assert.Equivalent(new[] { first.LogFolder, alongside }, Directory.GetDirectories(temporary));
        // Neither a lock file nor a save may have reached the data folder, though three runs used
        // it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(first.DataFolder));
    }

    [LinuxFact]
    [SupportedOSPlatform("linux")]
    public void A_temporary_log_folder_name_taken_by_a_link_is_stepped_round_by_one_folder_that_every_start_reuses()
    {
        using var program = new RealProgram { Unprivileged = true };
        string temporary = Path.Combine(program.Home, "tmp"), elsewhere = Path.Combine(program.Home, "elsewhere");
        (string, string)[] variables = [Offscreen, ("TMPDIR", temporary), ("SDL_AUDIO_DRIVER", "dummy")];
        Directory.CreateDirectory(program.DataFolder);
        Directory.CreateDirectory(elsewhere);
        Directory.CreateDirectory(temporary);
        string taken = Path.Combine(temporary, $"Ambervale-logs-{RealProgram.Player}");
        // The usual name now leads to a folder elsewhere, so a program that followed it would
        // write its log there.
        Directory.CreateSymbolicLink(taken, elsewhere);
        program.GiveHomeToPlayer();
        File.SetUnixFileMode(program.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        StartTwiceWithTheLogAmong(program, temporary, variables);
        // The link to a folder is listed as a folder too and is left out. One other folder after
        // two starts means that the second start reused it.
        Assert.Single(Directory.GetDirectories(temporary), folder => folder != taken);
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere));
    }

    /// <summary>Temporary folders that pass their group on to what is made in them, as some systems set them up.</summary>
    public static TheoryData<string, UnixFileMode> PassingOnTheirGroup => new()
    {
        { "the player's own", UnixFileMode.SetGroup | Owner },
        { "everyone's", UnixFileMode.SetGroup | Everyone },
    };

    [LinuxTheory]
    [MemberData(nameof(PassingOnTheirGroup))]
    [SupportedOSPlatform("linux")]
    public void Under_a_temporary_folder_that_passes_on_its_group_every_start_keeps_its_log_in_the_usual_folder(
        string whose, UnixFileMode mode)
    {
        using var program = new RealProgram { Unprivileged = true };
        string temporary = Path.Combine(program.Home, "tmp");
        string usual = Path.Combine(temporary, $"Ambervale-logs-{RealProgram.Player}");
        (string, string)[] variables = [Offscreen, ("TMPDIR", temporary), ("SDL_AUDIO_DRIVER", "dummy")];
        Directory.CreateDirectory(program.DataFolder);
        Directory.CreateDirectory(temporary);
        program.GiveHomeToPlayer();
        // The set-group bit makes new folders inherit the group and the bit itself, so the log
        // folder's mode differs from what a plain temporary folder would give.
        File.SetUnixFileMode(temporary, mode);
        File.SetUnixFileMode(program.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        StartTwiceWithTheLogAmong(program, temporary, variables);
        string[] made = Directory.GetDirectories(temporary);
        // The pattern matches exactly one folder, so a second one made beside the usual one fails
        // the test as well.
        Assert.True(made is [string only] && only == usual, $"Under {whose} temporary folder: {string.Join(", ", made)}.");
    }

    [SmallDiskTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_disk_costs_every_save_and_the_log_but_the_game_plays_closes_cleanly_and_starts_afresh_with_room(
        bool unprivileged)
    {
        using var screen = new VirtualScreen();
        using var program = new RealProgram { Unprivileged = unprivileged };
        using var disk = new SmallDisk(program.DataFolder);
        disk.Fill();
        program.GiveHomeToPlayer();
        // The watcher raises its events on other threads while the test reads, so the list must
        // bear both at once.
        ConcurrentQueue<string> changes = [];
        // Events are switched on before the handlers are attached, which loses nothing because the
        // program starts later.
        using var watcher = new FileSystemWatcher(program.DataFolder) { EnableRaisingEvents = true };
        watcher.Created += (_, change) => changes.Enqueue($"made {change.Name}");
        watcher.Deleted += (_, change) => changes.Enqueue($"removed {change.Name}");
        watcher.Renamed += (_, change) => changes.Enqueue($"renamed {change.OldName} to {change.Name}");
        program.Start(("DISPLAY", screen.Display));

        // The log has no room for a line to wait for, so the picture on the screen has to show
        // that the game is up.
        Assert.True(Sees(() => !screen.IsBlackInTheMiddle()), "The game never showed its menu on the full disk.");

        // The first run stores its settings before its window opens: that save is the first to meet the full disk. It makes
        // its temporary file, which the disk lets it write nothing into, and takes it away again.
        string temporary = SaveManager.FileName + ".tmp";
        IEnumerable<string> firstSave = changes.Where(change => change.EndsWith(temporary, StringComparison.Ordinal)).Take(2);
        Assert.Equal(["made " + temporary, "removed " + temporary], firstSave);
        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());

        // Nothing reached the disk: not the settings, the records or the window's place, and not a line of the log; and no
        // save left a temporary file behind.
        string[] leftovers = [.. Entries(program.DataFolder, "").Except([disk.Filler, Path.Combine(program.DataFolder, "logs")])];
        Assert.Contains(Path.Combine(program.DataFolder, "logs", "ambervale.log"), leftovers);
        // The path stands in both tuples so that a failure names the file. The logs folder and the
        // filler were excluded above: a folder has no length to read, and the filler is not empty.
        Assert.All(leftovers, path => Assert.Equal((path, 0L), (path, new FileInfo(path).Length)));
        // A rename would mean that a temporary file had been put in a store's place, which no save
        // may manage without room.
        Assert.DoesNotContain(changes, change => change.StartsWith("renamed", StringComparison.Ordinal));
        Assert.DoesNotContain(leftovers, path => path.Contains(".dat", StringComparison.Ordinal));

        // With room again, what the full disk left behind is no damaged store: the next start saves as a first run does.
        disk.Free();
        program.Start(("DISPLAY", screen.Display));
        // The first run left no line in the log, so this first occurrence belongs to the new
        // start.
        program.WaitUntilLogged(Started);
        screen.CloseWindow();
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.DoesNotContain("damaged", program.Log, StringComparison.Ordinal);
        Assert.NotEqual(0, new FileInfo(Path.Combine(program.DataFolder, SaveManager.FileName)).Length);

        // While the program runs, glancing now and then at what it has done.
        bool Sees(Func<bool> sight)
        {
            // The sight is checked before the program's state, so something already visible counts
            // even if the program has just ended.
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
        // The same password and salt as the program's build, so that it can open what is sealed
        // here.
        var cipher = new PreferenceCipher(build.StorePassword, build.StoreSalt);
        byte[] best = Records(("board/uk_london", "1234"));
        Directory.CreateDirectory(program.DataFolder);
        // The records are cut before they are sealed, so the file opens properly and the damage
        // shows only when its content is read. The last string announces 26 bytes and has 21 left.
        byte[] cutShort = Records(("board/uk_london", "a score that was cut short"))[..^5];
        File.WriteAllBytes(RecordFile(""), cipher.Seal(cutShort, 2));
        File.WriteAllBytes(RecordFile(".bak"), cipher.Seal(best, 1));

        program.Start(Offscreen);
        program.WaitUntilLogged(Started);
        program.Signal("TERM");
        Assert.Equal((0, ""), program.WaitForExit());
        Assert.Contains("records.dat is damaged", program.Log);
        Assert.True(File.Exists(RecordFile(".damaged-1")));
        // The main file must again hold the backup's content byte for byte, so the score of 1234
        // outlives the damaged file.
        Assert.Equal(best, cipher.Open(File.ReadAllBytes(RecordFile(""))).Content);

        string RecordFile(string ending) => Path.Combine(program.DataFolder, "records.dat" + ending);
    }

    /// <summary>
    /// Starts and closes a program whose data folder cannot be written twice, each time once its log among the temporary
    /// files says that it has loaded.
    /// </summary>
    private static void StartTwiceWithTheLogAmong(RealProgram program, string temporary, (string, string)[] variables)
    {
        for (var start = 1; start <= 2; start++)
        {
            program.Start(variables);
            // The count runs over all the temporary log folders, so it reaches the start's number
            // whichever folder the program chose.
            Assert.True(SpinWait.SpinUntil(() => TimesLoaded() == start, Patience), $"Start {start} never logged.");
            program.Signal("TERM");
            Assert.Equal(0, program.WaitForExit().Code);
        }

        // A folder can exist before its log does, and such a folder counts as 0.
        int TimesLoaded() => Directory.GetDirectories(temporary).Select(folder => Path.Combine(folder, "ambervale.log"))
            .Sum(log => File.Exists(log) ? File.ReadAllText(log).Split(Loaded).Length - 1 : 0);
    }

    /// <summary>Every file and folder under a folder whose name begins so.</summary>
    private static IEnumerable<string> Entries(string folder, string start) =>
        Directory.EnumerateFileSystemEntries(folder, start + "*", SearchOption.AllDirectories);

    /// <summary>Starts the game and a second copy beside it, as a player who starts it twice, and closes the first.</summary>
    private static void AssertKeptOut(RealProgram first)
    {
        first.Start(Offscreen);
        first.WaitUntilLogged(Started);
        using (RealProgram second = first.Beside())
        {
            second.Start(Offscreen);
            (int code, string complaint) = second.WaitForExit();
            Assert.NotEqual(0, code);
            Assert.Equal(SecondCopy.BroughtForwardInEnglish, complaint);
        }

        first.Signal("TERM");
        // The first copy must come through the visit unharmed and close with no complaint of its
        // own.
        Assert.Equal((0, ""), first.WaitForExit());
    }

    private static byte[] Records(params (string Key, string Value)[] records)
    {
        using var content = new MemoryStream();
        // The writer is disposed before the bytes are taken, so that everything is flushed. That
        // closes the stream too, but ToArray still works on a closed MemoryStream.
        using (var writer = new BinaryWriter(content))
        {
            foreach ((string key, string value) in records)
            {
                // BinaryWriter puts a length before each string, so keys and values follow one
                // another without separators.
                writer.Write(key);
                writer.Write(value);
            }
        }

        return content.ToArray();
    }

    /// <summary>What a link led to: a file with its size and time, a folder with all it holds, or nothing.</summary>
    private static string[] Untouched(string path) =>
        Directory.Exists(path) ? [path, .. Snapshot(path)]
            : File.Exists(path) ? [$"{path} {File.GetLastWriteTimeUtc(path):O}"]
            : [];

    /// <summary>Every file and folder under a folder, with its size and the time it was last written.</summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => new FileInfo(path) is var entry
                ? $"{path} {(entry.Exists ? entry.Length : -1)} {entry.LastWriteTimeUtc:O}"
                : "")];
}
