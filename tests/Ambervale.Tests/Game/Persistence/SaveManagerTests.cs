/*
 * Checks, on a headless host, what the save manager stores on a first run, what it gives back
 * after a restart and what a cloud change may alter. The host keeps the stored files while the
 * manager is replaced: assigning the result of RestartSaves to Saves plays the part of closing and
 * reopening the game. Assertions before that call therefore see the running manager, and those
 * after it see what was read back from the files.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Persistence;

public class SaveManagerTests
{
    private readonly HeadlessHost host = new();

    public SaveManagerTests() => Saves = host.RestartSaves();

    private SaveManager Saves { get; set; }

    [Fact]
    public void A_first_run_stores_a_value_for_every_setting()
    {
        var stored = Enum.GetValues<SettingsType>().Select(type => Saves.GetValueForKey(SaveManager.KeyFor(type)));

        Assert.Equal([1, 2, 2, 3, 60, 0, 0, 0, 0, 100, 1], stored);
        Assert.Equal((2, true, false, false), (Saves.MusicVolume, Saves.GameHints, Saves.IsNightMode, Saves.IsTutorialCompleted));
        Assert.False(Saves.GetLastPlayedSave(out _));
    }

    [Fact]
    public void Writes_survive_a_restart_and_only_then_reach_the_cache()
    {
        Saves.SetValueForKey(0, SaveManager.vibrationKey);
        // A volume that is not a number is stored all the same; after the restart the volume falls
        // back to 3, while the raw lookup of the same key gives 0.
        Saves.SetValueForKey("loud", SaveManager.musicKey);
        Saves.SetLastPlayedSave("{}");
        Saves.SetLastPlayedSave("");
        Assert.True(Saves.IsVibration);

        Saves = host.RestartSaves();

        Assert.False(Saves.IsVibration);
        Assert.Equal((3, 0), (Saves.MusicVolume, Saves.GetValueForKey(SaveManager.musicKey)));
        Assert.True(Saves.GetLastPlayedSave(out var game) && game == "{}");
    }

    [Fact]
    public void Best_scores_only_rise_and_outlive_a_reset_of_the_settings()
    {
        // The falling 500 must not replace 900, and the negative score below must leave the other
        // map at 0.
        foreach (var score in new[] { 700, 900, 500 })
            Saves.SetHighScoreForMap("usa_east", score);
        Saves.SetHighScoreForMap("usa_west", -5);
        Saves.SetCompletedTutorialPopup(true);
        Saves.SetLastPlayedSave("{}");
        Saves.SetValueForKey(2, SaveManager.settingsKey);

        Saves = host.RestartSaves();

        Assert.Equal((900, 0), (Saves.GetHighScoreForMap("usa_east"), Saves.GetHighScoreForMap("usa_west")));
        Assert.False(Saves.IsTutorialCompleted || Saves.GetLastPlayedSave(out _));
    }

    [Fact]
    public void The_language_is_read_without_a_write_where_a_start_would_write_first_run_values_or_mend_a_copy()
    {
        var empty = new MemoryFileStore();
        Assert.Equal("", SaveManager.ReadLocalization(empty, host.Build));
        Assert.Empty(empty.Contents);

        Saves.SetValueForKey("German (de)", SaveManager.localizationKey);
        // With the main file gone, the language can come only from what else the store holds, and
        // reading it must not put the missing file back.
        host.Files.Contents.Remove(SaveManager.FileName);
        Dictionary<string, byte[]> before = new(host.Files.Contents);

        Assert.Equal("German (de)", SaveManager.ReadLocalization(host.Files, host.Build));
        Assert.Equal(before, host.Files.Contents);
    }

    [Fact]
    public void A_cloud_change_reaches_settings_but_never_scores()
    {
        // Music applies at once without a restart, "fast" is no number and leaves the frame rate
        // at 60, and the score entry is ignored.
        Saves.CloudOnChanged(new Dictionary<string, string> { ["music"] = "1", ["fpsKey"] = "fast", ["score_usa_east"] = "9" });
        Assert.Equal(1, Saves.MusicVolume);

        Saves = host.RestartSaves();

        Assert.Equal((1, 60, 0), (Saves.MusicVolume, Saves.FPS, Saves.GetHighScoreForMap("usa_east")));
    }
}
