/*
 * Takes the preference store through one start after another on an in-memory disk, and checks that
 * the newest whole data comes back. Tests plant trouble straight in `files`, such as damaged
 * bytes, folders, pins or a full disk; then Open stands for the next start, which may set files
 * aside and mend the copies. SaveBest does a whole session in one call, and Sealed builds a copy
 * by hand with a chosen save number or none. Stores opened in one test share `files` and `log`, so
 * messages pile up across its starts.
 */
using System.Text;
using Ambervale.Engine.Storage;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine.Storage;

public class PreferenceStoreTests
{
    private const string Main = "prefs";
    private const string Backup = "prefs.bak";

    private readonly MemoryFileStore files = new();
    private readonly MemoryLog log = new();

    [Fact]
    public void Saved_values_come_back_and_cannot_be_read_without_the_key()
    {
        var store = Open();
        store.SetString("name", "Mälaren");
        store.SetInt("score", -7);
        store.Save();
        // Set after the save and dropped with the store, so the next start must give the fallback
        // 6.
        store.SetInt("unsaved", 1);

        store = Open();
        Assert.Equal(("Mälaren", -7), (store.GetString("name"), store.GetInt("score")));
        // A text that is no number also gives the fallback, here 5.
        Assert.Equal((5, 6), (store.GetInt("name", 5), store.GetInt("unsaved", 6)));
        Assert.Empty(log.Warnings);
        // Latin-1 turns each byte into one character, so the search covers the whole file whatever
        // its bytes are.
        Assert.DoesNotContain("score", Encoding.Latin1.GetString(files.Contents[Main]));
        // Another salt makes another key, under which the same file yields nothing.
        Assert.Equal("", new PreferenceStore(files, Main, "password", "pepper", log).GetString("name"));
    }

    [Fact]
    public void Ten_thousand_damaged_files_lose_no_best_score()
    {
        // A fixed seed, so that a failure comes back at the same round.
        var random = new Random(1);
        for (var best = 1; best <= 10_000; best++)
        {
            SaveBest(best);
            var victim = random.Next(2) == 0 ? Main : Backup;
            // Kept to show below that the file set aside holds exactly the damaged bytes.
            var damaged = files.Contents[victim] = Damage.Apply(files.Contents[victim], random);

            Assert.Equal(best, Open().GetInt("best"));
            // Taking the file away frees its name, so the next round's damage is again number 1.
            Assert.True(files.Contents.Remove($"{victim}.damaged-1", out var setAside));
            Assert.Equal(damaged, setAside);
            // Opening alone has mended the pair, so the next round starts from two whole copies.
            Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        }
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        for (byte round = 1; round <= 2; round++)
        {
            // With both copies damaged there is nothing to fall back on and the score reads 0. The
            // content is the round's number, which tells the files set aside in round 1 from those
            // of round 2.
            files.Contents[Main] = files.Contents[Backup] = [round];
            Assert.Equal(0, Open().GetInt("best"));
            SaveBest(9);
        }

        Assert.Equal(9, Open().GetInt("best"));
        Assert.Equal([1], files.Contents["prefs.damaged-1"]);
        Assert.Equal([2], files.Contents["prefs.damaged-2"]);
        Assert.Equal([2], files.Contents["prefs.bak.damaged-2"]);
        Assert.Contains("prefs was set aside as prefs.damaged-2.", log.Warnings);
    }

    /// <summary>What stands under each copy's name where nothing of the store is whole: a damaged file, or nothing.</summary>
    public static TheoryData<byte[]?, byte[]?> NothingWhole => new() { { [1], [2] }, { [1], null }, { null, [2] } };

    [Theory]
    [MemberData(nameof(NothingWhole))]
    public void Damage_that_leaves_nothing_whole_is_set_aside_at_once_and_reported_once(byte[]? mainFile, byte[]? backupFile)
    {
        // A folder without the store has lost nothing, and is left as it is until there is something to save.
        Assert.False(Open().WasLost);
        Assert.Empty(files.Contents);

        foreach ((string name, byte[]? content) in new[] { (Main, mainFile), (Backup, backupFile) })
        {
            if (content is not null)
                files.Contents[name] = content;
        }

        var store = Open();
        Assert.True(store.WasLost);
        // A missing entry reads as null, so a copy that was never there must have left no file set
        // aside.
        Assert.Equal(mainFile, files.Contents.GetValueOrDefault("prefs.damaged-1"));
        Assert.Equal(backupFile, files.Contents.GetValueOrDefault("prefs.bak.damaged-1"));
        // Both names must exist for this to pass: the start has already written a new pair, which
        // is why nothing is left unsaved.
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        Assert.False(store.HasUnsavedChanges);

        // Copied before the second start, which finds the new pair whole and must add no warning.
        string[] reported = [.. log.Warnings];
        store = Open();
        Assert.False(store.WasLost);
        Assert.Equal(reported, log.Warnings);
        Assert.Equal("", store.GetString("best"));
    }

    [Fact]
    public void Files_that_could_not_be_read_are_not_overwritten_either()
    {
        SaveBest(700);
        var before = files.Contents[Main];
        // The bytes are still there, but the store cannot get at them and begins empty.
        files.IsUnreadable = true;

        SaveBest(1);

        // The old save is kept byte for byte, although the store could not read it.
        Assert.Equal(before, files.Contents["prefs.damaged-1"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_or_read_only_disk_is_logged_and_the_next_save_catches_up(bool full)
    {
        SaveBest(1);
        var store = Open();
        (files.IsFull, files.IsReadOnly) = (full, !full);

        store.SetInt("best", 2);
        Assert.False(store.Save());
        Assert.StartsWith("Could not save prefs: ", Assert.Single(log.Errors), StringComparison.Ordinal);
        // The open store keeps the new score in memory, while a fresh start still finds the old
        // one on disk.
        Assert.Equal((2, 1), (store.GetInt("best"), Open().GetInt("best")));

        // A write that the full disk cut short leaves nothing beside the copies.
        Assert.Equal([Main, Backup], files.Contents.Keys.Order());

        (files.IsFull, files.IsReadOnly) = (false, false);
        // Nothing is set again in between: the failed save left its change pending, and this one
        // writes it.
        Assert.True(store.Save());
        Assert.Equal(2, Open().GetInt("best"));
    }

    [Theory]
    [InlineData("prefs")]
    [InlineData("prefs.bak")]
    [InlineData("prefs.tmp")]
    [InlineData("prefs.bak.tmp")]
    public void A_folder_in_place_of_a_file_is_set_aside_and_costs_no_save(string name)
    {
        SaveBest(700);
        // Does nothing for the two temporary names, which hold no file after a finished save.
        files.Contents.Remove(name);
        files.Folders.Add(name);

        var store = Open();
        Assert.Equal(700, store.GetInt("best"));
        // Only a missing main copy makes the start fall back and say so; in the other three cases
        // the main copy is read as usual.
        Assert.Equal(name == Main, log.Warnings.Contains("Using the last good copy, prefs.bak."));
        store.SetInt("best", 900);
        Assert.True(store.Save());

        Assert.Equal(900, Open().GetInt("best"));
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        // The folder itself was moved out of the way, not deleted.
        Assert.Contains($"{name}.damaged-1", files.Folders);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_folder_under_the_first_free_name_for_a_damaged_file_makes_it_take_the_next()
    {
        SaveBest(700);
        files.Contents[Main] = [1];
        // Names must be checked against folders as well as files, or the damaged copy would have
        // nowhere to go.
        files.Folders.Add("prefs.damaged-1");

        Assert.Equal(700, Open().GetInt("best"));

        Assert.Equal([1], files.Contents["prefs.damaged-2"]);
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("prefs")]
    [InlineData("prefs.bak")]
    public void When_one_copy_cannot_be_written_the_other_still_is_and_the_next_start_takes_it(string name)
    {
        SaveBest(700);
        files.Contents.Remove(name);
        files.Folders.Add(name);
        // Now the folder cannot be set aside, so the copy of that name is out of reach for good.
        files.FoldersStayPut = true;

        // One copy on disk is enough for a save to count as done, though the other's failure is
        // still logged as an error.
        Assert.True(SaveBest(900));

        Assert.NotEmpty(log.Errors);
        Assert.All(log.Errors, error => Assert.StartsWith($"Could not save {name}: ", error, StringComparison.Ordinal));
        Assert.Equal(900, Open().GetInt("best"));
    }

    /// <summary>Where a save cut short left its temporary file, and whether a folder stands there or a file held fast.</summary>
    public static TheoryData<string, bool> StuckLeftovers => new()
    {
        { "prefs.tmp", true }, { "prefs.tmp", false }, { "prefs.bak.tmp", true }, { "prefs.bak.tmp", false },
    };

    [Theory]
    [MemberData(nameof(StuckLeftovers))]
    public void A_leftover_that_cannot_be_cleared_away_is_stepped_round_and_its_copy_comes_back(string leftover, bool isFolder)
    {
        SaveBest(700);
        // Cuts off the ending, so "prefs.bak.tmp" gives "prefs.bak". With that copy gone the store
        // has to write it anew, just where its usual temporary name is taken.
        files.Contents.Remove(leftover[..^".tmp".Length]);
        if (isFolder)
            files.Folders.Add(leftover);
        else
            files.Contents[leftover] = [1];
        (files.FoldersStayPut, files.PinsHold) = (true, true);
        files.Pinned.Add(leftover);

        Assert.Equal(700, Open().GetInt("best"));
        Assert.True(SaveBest(900));

        Assert.Equal(900, Open().GetInt("best"));
        // The missing copy is back and equal to the other, so it was written without the blocked
        // name.
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        Assert.Equal(isFolder, files.Folders.Contains(leftover));
        string steppedRound = $"{leftover} is in the way and stays: ";
        Assert.Contains(log.Warnings, warning => warning.StartsWith(steppedRound, StringComparison.Ordinal));
        // Stepping round a leftover is worth a warning but no error, since no save was lost.
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(Main, false)]
    [InlineData(Main, true)]
    [InlineData(Backup, false)]
    [InlineData(Backup, true)]
    public void A_copy_that_cannot_be_replaced_stays_behind_and_every_start_takes_the_newer_one(string name, bool heldFast)
    {
        SaveBest(1);
        // The copy with score 1, which must still be there unchanged after nine more sessions.
        var outdated = files.Contents[name];
        files.Pinned.Add(name);
        files.PinsHold = heldFast;

        for (var session = 2; session <= 10; session++)
        {
            var store = Open();
            // The pinned copy still says 1, so from the third session on this passes only if the
            // start picks the other copy by its age, whichever of the two names it bears.
            Assert.Equal(session - 1, store.GetInt("best"));
            store.SetInt("best", session);
            Assert.True(store.Save());
        }

        Assert.Equal(10, Open().GetInt("best"));
        Assert.Equal(outdated, files.Contents[name]);
        // The failed attempts to replace the copy left no temporary files behind.
        Assert.Equal([Main, Backup], files.Contents.Keys.Order());
    }

    [Fact]
    public void A_save_that_reaches_neither_copy_is_reported_as_failed_and_kept_for_the_next()
    {
        SaveBest(700);
        files.Pinned.UnionWith([Main, Backup]);
        files.PinsHold = true;
        var store = Open();

        store.SetInt("best", 900);
        Assert.False(store.Save());

        Assert.True(store.HasUnsavedChanges);
        // Neither attempt left a temporary file, so the folder looks as it did before the save.
        Assert.Equal([Main, Backup], files.Contents.Keys.Order());
        Assert.Contains(log.Errors, error => error.StartsWith("Could not save prefs: ", StringComparison.Ordinal));
        Assert.Equal(700, Open().GetInt("best"));
        files.Pinned.Clear();
        // The same store saves again without a new SetInt; the pending change is enough once the
        // pins are gone.
        Assert.True(store.Save());
        Assert.False(store.HasUnsavedChanges);
        Assert.Equal(900, Open().GetInt("best"));
    }

    /// <summary>
    /// Two copies, each a best score with the number of its save or none, as sealed before saves were numbered; and the best
    /// score that a start takes from them.
    /// </summary>
    public static TheoryData<string, int, long?, int, long?, int> Orders => new()
    {
        { "both unnumbered and alike", 5, null, 5, null, 5 },
        { "both unnumbered, the main copy written last", 5, null, 4, null, 5 },
        { "an unnumbered main copy and a numbered backup", 5, null, 4, 1, 4 },
        { "a numbered main copy and an unnumbered backup", 5, 1, 4, null, 5 },
        { "the backup numbered higher", 5, 3, 4, 7, 4 },
        { "the main copy numbered higher", 5, 7, 4, 3, 5 },
        { "one number, two contents", 5, 4, 4, 4, 5 },
        { "the main copy at the highest number there is", 5, long.MaxValue, 4, 3, 5 },
        { "the backup numbered past the highest number, round to the lowest", 5, long.MaxValue, 4, long.MinValue, 4 },
        { "an unnumbered main copy and a backup numbered past the highest number", 5, null, 4, -1, 4 },
        { "a main copy numbered past the highest number and an unnumbered backup", 5, -1, 4, null, 5 },
        { "an unnumbered main copy and a backup at the lowest number", 5, null, 4, long.MinValue, 4 },
    };

    /// <summary>
    /// Save numbers run in a circle: the lowest follows the highest, so long.MinValue beats
    /// long.MaxValue, while 3 does not. An unnumbered copy is older than any numbered one, even one
    /// numbered -1, so it cannot be treated as number 0. Where the numbers are equal or both are
    /// missing, the main copy wins.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void A_start_takes_the_newest_whole_copy_and_counts_an_unnumbered_one_as_the_oldest(
        string what, int inMain, long? mainNumber, int inBackup, long? backupNumber, int taken)
    {
        files.Contents[Main] = Sealed(inMain, mainNumber);
        // Sealing draws a random nonce, so sealing the same content twice would give different
        // bytes; copies that are meant to be alike must share one array.
        files.Contents[Backup] =
            (inMain, mainNumber) == (inBackup, backupNumber) ? files.Contents[Main] : Sealed(inBackup, backupNumber);
        var before = files.Contents.ToDictionary();

        // A peek, as a second copy of the game takes at the player's language, finds the same copy and writes nothing.
        Assert.True(PreferenceStore.Peek(files, Main, "password", "salt")["best"] == $"{taken}", what);
        Assert.Equal(before, files.Contents);
        Assert.True(Open().GetInt("best") == taken, what);
        // Whichever copy was taken, the start has brought the other into line with it.
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);

        // A whole main copy passed over for the backup is worth a word; taking the main copy is what every start does.
        string[] passedOver = taken == inMain ? [] : ["Using prefs.bak, which is newer than prefs."];
        Assert.Equal(passedOver, log.Warnings);

        // The next save outnumbers both, so that it wins even where it reaches the backup alone.
        files.Pinned.Add(Main);
        files.PinsHold = true;
        SaveBest(taken + 1);
        Assert.True(Open().GetInt("best") == taken + 1, what);
    }

    /// <summary>Contents that were sealed with the right key but do not read as keys and values.</summary>
    public static TheoryData<string, byte[]> Senseless => new()
    {
        { "cut short in a text", [5, (byte)'b', (byte)'e'] },
        { "a key without a value", [4, (byte)'b', (byte)'e', (byte)'s', (byte)'t'] },
        { "a length that never ends", [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF] },
        { "letters that are no text", [2, 0xC3, 0x28, 1, (byte)'7'] },
    };

    /// <summary>
    /// Texts are stored as a length and then UTF-8 bytes. The cases promise 5 bytes and hold 2, end
    /// after the key, give a length whose every byte announces another, and hold 0xC3 0x28, which
    /// is not valid UTF-8.
    /// </summary>
    [Theory]
    [MemberData(nameof(Senseless))]
    public void A_copy_that_opens_but_makes_no_sense_is_damaged_like_any_other(string what, byte[] content)
    {
        SaveBest(700);
        // The right password and salt let the seal open, so the copy can be rejected only when its
        // content is read.
        files.Contents[Main] = new PreferenceCipher("password", "salt").Seal(content, number: 1);

        Assert.True(Open().GetInt("best") == 700, what);

        Assert.Contains(log.Warnings, warning => warning.StartsWith("prefs is damaged", StringComparison.Ordinal));
        Assert.True(files.Contents.ContainsKey("prefs.damaged-1"), what);
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
    }

    /// <summary>
    /// Writes a single key and value the way the store lays them out, with the score as text. A
    /// null number picks the earlier seal, which has no place for one.
    /// </summary>
    private static byte[] Sealed(int best, long? number)
    {
        using var content = new MemoryStream();
        // The inner block closes the writer, and so flushes it, before the bytes are taken;
        // ToArray still works on the closed stream.
        using (var writer = new BinaryWriter(content))
        {
            writer.Write("best");
            writer.Write($"{best}");
        }

        return number is { } n
            ? new PreferenceCipher("password", "salt").Seal(content.ToArray(), n)
            : EarlierSeal.Seal(content.ToArray());
    }

    /// <summary>
    /// Reads the disk as it stands at the moment of the call, so tests must plant their files and
    /// flags first.
    /// </summary>
    private PreferenceStore Open() => new(files, Main, "password", "salt", log);

    /// <returns>Whether the store reports the save as one that the next start finds.</returns>
    private bool SaveBest(int score)
    {
        // Starts from what is on disk, so that this save follows the newest one found there.
        var store = Open();
        store.SetInt("best", score);
        return store.Save();
    }
}
