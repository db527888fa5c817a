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
        store.SetInt("unsaved", 1);

        store = Open();
        Assert.Equal(("Mälaren", -7), (store.GetString("name"), store.GetInt("score")));
        Assert.Equal((5, 6), (store.GetInt("name", 5), store.GetInt("unsaved", 6)));
        Assert.Empty(log.Warnings);
        Assert.DoesNotContain("score", Encoding.Latin1.GetString(files.Contents[Main]));
        Assert.Equal("", new PreferenceStore(files, Main, "password", "pepper", log).GetString("name"));
    }

    [Fact]
    public void Ten_thousand_damaged_files_lose_no_best_score()
    {
        var random = new Random(1);
        for (var best = 1; best <= 10_000; best++)
        {
            SaveBest(best);
            var victim = random.Next(2) == 0 ? Main : Backup;
            var damaged = files.Contents[victim] = Damage.Apply(files.Contents[victim], random);

            Assert.Equal(best, Open().GetInt("best"));
            Assert.True(files.Contents.Remove($"{victim}.damaged-1", out var setAside));
            Assert.Equal(damaged, setAside);
            Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        }
    }

    [Fact]
    public void No_damaged_file_is_ever_overwritten()
    {
        for (byte round = 1; round <= 2; round++)
        {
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

    [Fact]
    public void Files_that_could_not_be_read_are_not_overwritten_either()
    {
        SaveBest(700);
        var before = files.Contents[Main];
        files.IsUnreadable = true;

        SaveBest(1);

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
        Assert.Equal((2, 1), (store.GetInt("best"), Open().GetInt("best")));

        (files.IsFull, files.IsReadOnly) = (false, false);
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
        files.Contents.Remove(name);
        files.Folders.Add(name);

        var store = Open();
        Assert.Equal(700, store.GetInt("best"));
        store.SetInt("best", 900);
        Assert.True(store.Save());

        Assert.Equal(900, Open().GetInt("best"));
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        Assert.Contains($"{name}.damaged-1", files.Folders);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_folder_under_the_first_free_name_for_a_damaged_file_makes_it_take_the_next()
    {
        SaveBest(700);
        files.Contents[Main] = [1];
        files.Folders.Add("prefs.damaged-1");

        Assert.Equal(700, Open().GetInt("best"));

        Assert.Equal([1], files.Contents["prefs.damaged-2"]);
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("prefs")]
    [InlineData("prefs.bak")]
    [InlineData("prefs.tmp")]
    [InlineData("prefs.bak.tmp")]
    public void When_one_copy_cannot_be_written_the_other_still_is_and_the_next_start_takes_it(string name)
    {
        SaveBest(700);
        files.Contents.Remove(name);
        files.Folders.Add(name);
        files.FoldersStayPut = true;

        Assert.True(SaveBest(900));

        var copy = name.Replace(".tmp", "", StringComparison.Ordinal);
        Assert.NotEmpty(log.Errors);
        Assert.All(log.Errors, error => Assert.StartsWith($"Could not save {copy}: ", error, StringComparison.Ordinal));
        Assert.Equal(900, Open().GetInt("best"));
    }

    [Theory]
    [InlineData(Main)]
    [InlineData(Backup)]
    public void A_copy_that_cannot_be_written_over_or_removed_is_renamed_out_of_the_way(string name)
    {
        SaveBest(700);
        var outdated = files.Contents[name];
        files.Pinned.Add(name);

        Assert.True(SaveBest(900));

        Assert.Equal(900, Open().GetInt("best"));
        Assert.Equal(outdated, files.Contents[$"{name}.outdated-1"]);
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
    }

    [Fact]
    public void A_save_that_the_next_start_would_not_find_is_reported_as_failed()
    {
        SaveBest(700);
        files.Pinned.Add(Main);
        files.PinsHold = true;
        var store = Open();

        store.SetInt("best", 900);
        Assert.False(store.Save());

        Assert.Contains(log.Errors, error => error.StartsWith("Could not save prefs: ", StringComparison.Ordinal));
        Assert.Equal(700, Open().GetInt("best"));
    }

    /// <summary>Contents that were sealed with the right key but do not read as keys and values.</summary>
    public static TheoryData<string, byte[]> Senseless => new()
    {
        { "cut short in a text", [5, (byte)'b', (byte)'e'] },
        { "a key without a value", [4, (byte)'b', (byte)'e', (byte)'s', (byte)'t'] },
        { "a length that never ends", [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF] },
        { "letters that are no text", [2, 0xC3, 0x28, 1, (byte)'7'] },
    };

    [Theory]
    [MemberData(nameof(Senseless))]
    public void A_copy_that_opens_but_makes_no_sense_is_damaged_like_any_other(string what, byte[] content)
    {
        SaveBest(700);
        files.Contents[Main] = new PreferenceCipher("password", "salt").Seal(content);

        Assert.True(Open().GetInt("best") == 700, what);

        Assert.Contains(log.Warnings, warning => warning.StartsWith("prefs is damaged", StringComparison.Ordinal));
        Assert.True(files.Contents.ContainsKey("prefs.damaged-1"), what);
        Assert.Equal(files.Contents[Main], files.Contents[Backup]);
    }

    private PreferenceStore Open() => new(files, Main, "password", "salt", log);

    /// <returns>Whether the store reports the save as one that the next start finds.</returns>
    private bool SaveBest(int score)
    {
        var store = Open();
        store.SetInt("best", score);
        return store.Save();
    }
}
