/*
 * Checks that saved preferences survive obstacles on a real disk, by running PreferenceStore over
 * DiskFileStore in a temporary folder. Each test saves a number under "best", puts something
 * awkward where a stored file belongs, then opens another store over the same folder, so a value
 * read back has come from disk and not from memory. AssertSetAsideAndSaving holds the steps shared
 * by the folder and pipe cases, and the recording log shows what was reported. The last test
 * leaves preferences aside and closes a FileLog on a full device.
 */
using System.Diagnostics;
using Ambervale.Desktop.Services;
using Ambervale.Engine.Storage;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>
/// Stored files on a real disk, where a folder, a pipe, a link or a full device may stand in their place, or where they may be
/// held fast.
/// </summary>
public sealed class DiskFileStoreTests : IDisposable
{
    private const string Main = "prefs";

    /// <summary>A start that waits on a pipe would never end, so the test gives up on it instead.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit builds a new instance for each test case, so folder and log start empty every time.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly MemoryLog log = new();

    [Theory]
    [InlineData("prefs")]
    [InlineData("prefs.bak")]
    [InlineData("prefs.tmp")]
    public void A_folder_in_place_of_a_stored_file_is_set_aside_and_the_game_goes_on_saving(string name) =>
        AssertSetAsideAndSaving(name, path => Directory.CreateDirectory(path));

    [LinuxTheory]
    [InlineData("prefs")]
    [InlineData("prefs.tmp")]
    public void A_pipe_in_place_of_a_stored_file_holds_up_nothing(string name) =>
        AssertSetAsideAndSaving(name, path => Assert.True(Process.Start("mkfifo", [path]).WaitForExit(Patience)));

    /// <summary>
    /// One link leads to an existing file and the other to a name that does not exist, so writing
    /// through either would show: "kept" would change, or "nowhere" would appear outside.
    /// </summary>
    [LinuxFact]
    public void A_save_never_writes_through_a_link_at_a_temporary_name()
    {
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside["kept"], "kept");
        Save(Open(), 700);
        File.CreateSymbolicLink(folder["prefs.tmp"], outside["kept"]);
        File.CreateSymbolicLink(folder["prefs.bak.tmp"], outside["nowhere"]);

        Save(Open(), 900);

        Assert.Equal(900, Open().GetInt("best"));
        Assert.Equal(["kept"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal("kept", File.ReadAllText(outside["kept"]));
        Assert.All([Main, Main + ".bak"], copy => Assert.Null(new FileInfo(folder[copy]).LinkTarget));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The main copy stays as session 1 wrote it, so from the third session on the expected number
    /// can only come from another copy. The closing listing also proves that nine blocked saves
    /// leave no temporary files behind.
    /// </summary>
    [ImmutableFileFact]
    public void A_main_copy_that_cannot_be_replaced_removed_or_renamed_costs_no_session()
    {
        Save(Open(), 1);
        using var held = ImmutableFile.Of(folder[Main]);

        for (var session = 2; session <= 10; session++)
        {
            PreferenceStore store = Open();
            Assert.Equal(session - 1, store.GetInt("best"));
            Save(store, session);
        }

        Assert.Equal(10, Open().GetInt("best"));
        Assert.Equal([Main, Main + ".bak"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order());
    }

    [ImmutableFileFact]
    public void A_leftover_temporary_file_that_cannot_be_cleared_away_keeps_no_copy_gone()
    {
        Save(Open(), 700);
        // Moving the main copy away leaves the backup as the only copy under its proper name,
        // while the temporary name is taken by a file that cannot be removed.
        File.Move(folder[Main], folder["prefs.tmp"]);
        using var held = ImmutableFile.Of(folder["prefs.tmp"]);

        Save(Open(), 900);

        Assert.Equal(File.ReadAllBytes(folder[Main]), File.ReadAllBytes(folder[Main + ".bak"]));
        // With the backup gone, 900 can only be read from the main copy, so both were really
        // written.
        File.Delete(folder[Main + ".bak"]);
        Assert.Equal(900, Open().GetInt("best"));
        Assert.Empty(log.Errors);
    }

    [LinuxFact]
    public void A_log_that_cannot_reach_a_full_disk_closes_quietly()
    {
        Directory.CreateDirectory(folder["logs"]);
        // Linux fails every write to /dev/full with "no space left". The test passes if neither
        // Error nor Dispose throws.
        File.CreateSymbolicLink(Path.Combine(folder["logs"], "ambervale.log"), "/dev/full");
        var full = new FileLog(folder["logs"]);
        full.Error("Could not save preferences.dat: No space left on device");
        full.Dispose();
    }

    /// <summary>
    /// Expects the first save to leave both a main copy and a backup, since with "prefs" blocked
    /// the 700 must come from the backup. File.Delete accepts a missing file, which the "prefs.tmp"
    /// case relies on.
    /// </summary>
    private void AssertSetAsideAndSaving(string name, Action<string> block)
    {
        Save(Open(), 700);
        File.Delete(folder[name]);
        block(folder[name]);

        // Opening a pipe for reading blocks until a writer comes, so the store opens on another
        // thread and the wait has a limit.
        Task<PreferenceStore> opening = Task.Run(Open);
        if (!opening.Wait(Patience))
        {
            // A writer lets a waiting reader go, so that the failure does not hold up the other tests.
            File.WriteAllBytes(folder[name], []);
            Assert.Fail($"The store never opened past {name}.");
        }

        PreferenceStore store = opening.Result;
        Assert.Equal(700, store.GetInt("best"));
        Save(store, 900);

        Assert.Equal(900, Open().GetInt("best"));
        Assert.Contains($"{name} was set aside as {name}.damaged-1.", log.Warnings);
        Assert.True(Path.Exists(folder[$"{name}.damaged-1"]));
        Assert.Equal(File.ReadAllBytes(folder[Main]), File.ReadAllBytes(folder[Main + ".bak"]));
        Assert.Empty(log.Errors);
    }

    private PreferenceStore Open() => new(new DiskFileStore(folder.Path), Main, "password", "salt", log);

    private static void Save(PreferenceStore store, int best)
    {
        store.SetInt("best", best);
        Assert.True(store.Save());
    }

    public void Dispose() => folder.Dispose();
}
