/*
 * Runs the real program twice with a data folder it cannot write and a temporary folder whose
 * set-group bit is inherited by new folders. Each start must log that it loaded and end cleanly on
 * a TERM signal. Afterwards the temporary folder may hold one folder only, the usual one named
 * after the player.
 */
using System.Runtime.Versioning;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The log's home among the temporary files, for a player whose data folder cannot be written.</summary>
public sealed class TemporaryLogFolderTests
{
    /// <summary>
    /// Counted in the logs as the mark of one completed start.
    /// </summary>
    private const string Loaded = "Remote data loaded and ready";

    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Everyone = Owner | UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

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
        // Unprivileged, because root could write to the data folder whatever its mode.
        using var program = new RealProgram { Unprivileged = true };
        string temporary = Path.Combine(program.Home, "tmp");
        string usual = Path.Combine(temporary, $"Ambervale-logs-{RealProgram.Player}");
        (string, string)[] variables = [("SDL_VIDEO_DRIVER", "offscreen"), ("TMPDIR", temporary), ("SDL_AUDIO_DRIVER", "dummy")];
        Directory.CreateDirectory(program.DataFolder);
        Directory.CreateDirectory(temporary);
        program.GiveHomeToPlayer();
        // Set explicitly after creation, because the mode of a new folder is cut down by the
        // process's umask.
        File.SetUnixFileMode(temporary, mode);
        File.SetUnixFileMode(program.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        for (var start = 1; start <= 2; start++)
        {
            program.Start(variables);
            // The second start needs a count of 2, so the first start's entry must still be there.
            Assert.True(SpinWait.SpinUntil(() => TimesLoaded() == start, Patience), $"Start {start} never logged.");
            program.Signal("TERM");
            Assert.Equal(0, program.WaitForExit().Code);
        }

        string[] made = Directory.GetDirectories(temporary);
        Assert.True(made is [string only] && only == usual, $"Under {whose} temporary folder: {string.Join(", ", made)}.");

        // Splitting at n occurrences gives n + 1 pieces, hence the subtraction. All folders are
        // searched, so a log in the wrong one still counts here and is reported by the final
        // check.
        int TimesLoaded() => Directory.GetDirectories(temporary).Select(folder => Path.Combine(folder, "ambervale.log"))
            .Sum(log => File.Exists(log) ? File.ReadAllText(log).Split(Loaded).Length - 1 : 0);
    }
}
