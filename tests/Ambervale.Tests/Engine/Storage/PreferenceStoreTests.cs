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
        Assert.Single(log.Errors);
        Assert.Equal((2, 1), (store.GetInt("best"), Open().GetInt("best")));

        (files.IsFull, files.IsReadOnly) = (false, false);
        Assert.True(store.Save());
        Assert.Equal(2, Open().GetInt("best"));
    }

    private PreferenceStore Open() => new(files, Main, "password", "salt", log);

    private void SaveBest(int score)
    {
        var store = Open();
        store.SetInt("best", score);
        store.Save();
    }
}
