/*
 * Checks that settings take effect in the engine, are announced to listeners and survive a
 * restart, and that the game starts with an unknown language or a damaged save. A headless host
 * carries the files from one game to the next: building a second game on the same host is the
 * restart. ChangeSetting is used where announcing and storing matter, UpdateSetting where only the
 * effect does.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.App;

public class SettingsTests
{
    [Fact]
    public void Every_change_is_applied_announced_once_and_in_force_after_a_restart()
    {
        (SettingsType, int)[] changes =
        [
            (SettingsType.vibration, 0), (SettingsType.audio, 1), (SettingsType.effect, 3), (SettingsType.graphics, 1),
            (SettingsType.fps, 500), (SettingsType.colorBlindMode, 2), (SettingsType.nightMode, 1),
            (SettingsType.invertVerticalAxis, 1),
            (SettingsType.invertHorizontalAxis, 0), (SettingsType.zoomSensativity, 40), (SettingsType.gameHints, 0),
        ];
        // Outlives both games, so the second one finds what the first has saved.
        var host = new HeadlessHost();
        using (var game = new TestGame(host))
        {
            List<(SettingsType, int)> heard = [];
            GameApplication.OnSettingUpdated.Subscribe((type, value) => heard.Add((type, value)), game.App);
            foreach ((SettingsType type, int value) in changes)
                game.App.ChangeSetting(type, value);

            // Listeners get the value as it was given, in the order of the changes: 500 is
            // announced for the frame rate although 120 is in force.
            Assert.Equal(changes, heard);
            AssertInForce(game);
        }

        using var restarted = new TestGame(host);
        AssertInForce(restarted);

        static void AssertInForce(TestGame game)
        {
            var (app, graphics, camera) = (game.App, game.Stage.Graphics, game.App.settingsDatabase);
            Assert.Equal((false, 2, true, false), (app.Vibrations, app.ColorBlind, app.NightMode, app.GameHints));
            // Graphics step 1 gives level 1 at a render scale of 0.8, and the frame rate of 500 is
            // held to 120.
            Assert.Equal((1, 0.8f, 120), (graphics.QualityLevel, graphics.RenderScale, graphics.TargetFrameRate));
            Assert.Equal((true, false, 40f), (camera.invertedCameraY, camera.invertedCameraX, camera.scrollSpeed));
        }
    }

    // A level the engine does not have keeps the one in force, but still gives the full render scale.
    [Theory]
    [InlineData(0, 0, 0.7f, 10, 30)]
    [InlineData(2, 2, 0.9f, 60, 60)]
    [InlineData(4, 1, 1f, 500, 120)]
    [InlineData(-1, 1, 1f, 30, 30)]
    public void Quality_and_frame_rate_keep_within_what_the_engine_has(
        int level, int expectedLevel, float scale, int frameRate, int expectedRate)
    {
        using var game = new TestGame();
        // Gives the rows with levels 4 and -1 a known level to keep.
        game.App.UpdateSetting(SettingsType.graphics, 1);
        // Turned on first, so that the check below proves the updates turn it off.
        game.Stage.Graphics.VerticalSync = true;

        game.App.UpdateSetting(SettingsType.graphics, level);
        game.App.UpdateSetting(SettingsType.fps, frameRate);

        GraphicsSettings graphics = game.Stage.Graphics;
        // Level 2, for example, is taken as it is with a scale of 0.9, while 4 leaves level 1 in
        // force with a scale of 1.
        Assert.Equal((expectedLevel, scale), (graphics.QualityLevel, graphics.RenderScale));
        Assert.Equal((expectedRate, false), (graphics.TargetFrameRate, graphics.VerticalSync));
    }

    /// <summary>
    /// An empty or unknown name falls back to the system's list, where "fi" is passed over for
    /// "sv". French wins although the system does not list it.
    /// </summary>
    [Theory]
    [InlineData("", "sv")]
    [InlineData("Klingon", "sv")]
    [InlineData("French", "fr")]
    public void The_stored_language_wins_and_otherwise_the_systems_is_stored(string stored, string expected)
    {
        var host = new HeadlessHost { PreferredLanguages = ["fi", "sv"] };
        // Has to be stored before the game is built, because the language is chosen during its
        // start.
        host.RestartSaves().SetValueForKey(stored, SaveManager.localizationKey);

        using var game = new TestGame(host);

        Assert.Equal(expected, game.Stage.Strings.SelectedLocale!.Code);
        // Opens the saves anew, so it is the stored choice that is checked and not the one in
        // memory.
        Assert.Equal(expected, game.Stage.Strings.FindLocale(host.RestartSaves().Localization)?.Code);
    }

    [Fact]
    public void The_game_starts_with_a_read_only_disk_and_damaged_files()
    {
        var host = new HeadlessHost();
        host.Files.Contents[SaveManager.FileName] = [1, 2, 3];
        host.Files.IsReadOnly = true;

        using var game = new TestGame(host);

        Assert.True(game.App.Vibrations);
        // The damaged content must still be there, byte for byte, after the start.
        Assert.Equal([1, 2, 3], host.Files.Contents[SaveManager.FileName]);
        // Failed saves are the only errors allowed; the damaged file must not add one of another
        // kind.
        Assert.All(host.Log.Errors, error => Assert.StartsWith("Could not save", error));
    }
}
