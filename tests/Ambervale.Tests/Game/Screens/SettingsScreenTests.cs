/*
 * Drives the settings pages, the palette pop-up and the handbook through clicks and keys, then
 * checks the widgets, the values in force and what survives a restart. Each test builds its own
 * TestGame and disposes it through using, so no state is shared between them. A restart is a
 * second TestGame on the same HeadlessHost after the first has been disposed, and the host carries
 * the stored settings across. Open must be called while the main menu is showing, since it clicks
 * that menu's settings button.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Settings;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Screens;

public class SettingsScreenTests
{
    [Fact]
    public void Every_setting_has_a_control_that_takes_effect_and_is_shown_again_after_a_restart()
    {
        var host = new HeadlessHost();
        // The block form disposes this game before the second one starts on the same host.
        using (var game = new TestGame(host))
        {
            GameSettingsView view = Open(game);
            HashSet<SettingsType> changed = [];
            // Records each setting that is announced, which is compared with the whole enum below.
            // A new SettingsType without a control on these pages makes the test fail.
            GameApplication.OnSettingUpdated.Subscribe((type, _) => changed.Add(type), game.App);

            foreach (SettingsToggle toggle in view.gameGroup.toggles)
                game.Tap(toggle);
            // The click leaves the pointer on the slider, so the hold that follows grabs it.
            // Dragging to the viewport's far corner goes beyond the end of the track and leaves
            // the value at 200.
            game.Click(view.gameGroup.sliders.Single().settingSlider);
            game.Hold(InputButton.MouseLeft);
            game.MoveMouse(game.Stage.Viewport);
            game.Release(InputButton.MouseLeft);
            game.Click(view.audioVideoButton);
            foreach (SettingsStepper stepper in view.audioVideoGroup.steppers)
                game.Click(stepper.rightButton);
            game.Click(view.audioVideoGroup.toggles.Single());

            Assert.Equal(Enum.GetValues<SettingsType>(), changed.Order());
            AssertInForce(game);
        }

        using var restarted = new TestGame(host);
        AssertInForce(restarted);
        GameSettingsView again = Open(restarted);
        restarted.Click(again.audioVideoButton);
        // These are the opposites of the defaults, since each toggle was tapped once, in the order
        // they stand on the page.
        Assert.Equal([false, true, false, true, true], again.gameGroup.toggles.Select(toggle => toggle.settingToggle.IsOn));
        Assert.Equal(200, again.gameGroup.sliders.Single().settingSlider.Value);
        Assert.Equal(["High", "High", "Off", "120"], again.audioVideoGroup.steppers.Select(stepper => stepper.text.Shown));
        Assert.True(again.colorBlindOptions.Active);

        // Runs before and after the restart, so a value that is applied but not stored, or stored
        // but not applied, is caught. The local named camera holds the settings database, where
        // the camera options live.
        static void AssertInForce(TestGame game)
        {
            var (app, graphics, camera) = (game.App, game.Stage.Graphics, game.App.settingsDatabase);
            Assert.Equal((false, true, false), (app.GameHints, app.NightMode, app.Vibrations));
            Assert.Equal((true, true, 200f), (camera.invertedCameraX, camera.invertedCameraY, camera.scrollSpeed));
            Assert.Equal((3, 3), (GameAudioManager.Instance.MusicValue, GameAudioManager.Instance.SFXValue));
            Assert.Equal((0, 120), (graphics.QualityLevel, graphics.TargetFrameRate));
            Assert.Equal(app.resourcesDatabase.Deuteranopia1, app.resourcesDatabase.ActivePalette.Colors[0]);
        }
    }

    [Fact]
    public void The_language_in_use_is_marked_on_the_first_run_and_a_new_one_is_spoken_at_once_and_kept()
    {
        var host = new HeadlessHost { PreferredLanguages = ["sv"] };
        using (var game = new TestGame(host))
        {
            GameSettingsView view = Open(game);
            game.Click(view.languageButton);
            List<SettingsLocalization> languages = [.. view.languageGroup.Children.OfType<SettingsLocalization>()];
            // One frame is needed for the marks to be brought up to date before they are read.
            game.Step();
            Assert.Contains("Swedish", languages.Single(language => language.localizationToggle.IsCurrent).locale);

            game.Click(languages[1]);

            Assert.Same(languages[1], languages.Single(language => language.localizationToggle.IsCurrent));
            Assert.Equal("Sprache", ((TextButton)view.languageButton).Label.Shown);
        }

        using var restarted = new TestGame(host);
        // The host still prefers Swedish, so German here shows that the stored choice wins over
        // the system's language.
        Assert.Equal("de", restarted.Stage.Strings.SelectedLocale!.Code);
    }

    [Fact]
    public void A_palette_is_chosen_in_the_pop_up_which_returns_to_the_page_as_it_was()
    {
        using var game = new TestGame();
        GameSettingsView view = Open(game);
        ColorBlindPopupView popup = game.App.gameColorBlindPopup.view;
        game.Click(view.audioVideoButton);
        Assert.False(view.colorBlindOptions.Active);

        game.Click(view.audioVideoGroup.toggles.Single());
        game.Click(view.colorBlindCustomizeButton);
        game.Click(popup.option2Button);
        Assert.Equal([false, true, false], popup.options.Select(option => option.selection.Active));
        // The pop-up lies over the settings page and must keep clicks from reaching it.
        Assert.False(game.CanReach(view.gameButton));
        game.Press(InputButton.Escape);

        // Escape closes only the pop-up: the settings stay open on the audio and video page, not
        // on the first page.
        Assert.Equal((ApplicationState.Settings, view.audioVideoGroup), (game.App.applicationState, view.currentGroup));
        Assert.Equal(game.App.resourcesDatabase.Protanopia2, view.colorColors.colors[1].Color);
        Assert.Equal(2, game.App.saveManager.GetValueForKey(SaveManager.colorblindKey));
        // Switching the option off resets the palette number from 2 to 0 and hides the row that
        // leads to the pop-up.
        game.Click(view.audioVideoGroup.toggles.Single());
        Assert.Equal((0, false), (game.App.ColorBlind, view.colorBlindOptions.Active));
    }

    [Fact]
    public void A_page_that_is_reopened_while_it_fades_out_stays()
    {
        using var game = new TestGame();
        GameSettingsView view = Open(game);

        game.Click(view.creditsButton);
        // Clicks the point at once, while the game page is still fading out. The wait then gives
        // the old fade time to finish, which must not hide the reopened page.
        game.Click(view.gameButton.ScreenCentre);
        game.Wait(1);

        Assert.Equal((true, 1, false), (view.gameGroup.Active, view.gameGroup.Alpha, view.creditsGroup.Active));
    }

    [Theory]
    [InlineData(ApplicationState.Settings)]
    [InlineData(ApplicationState.Resume)]
    public void The_handbook_opens_on_its_first_page_and_returns_to_whoever_opened_it(ApplicationState opener)
    {
        using var game = new TestGame { FrameTime = 0.1f };
        if (opener == ApplicationState.Resume)
        {
            game.StartGame();
            game.Press(InputButton.Escape);
        }

        // Open needs the main menu, so it is called only for the settings case; the other case has
        // already paused a running game.
        Button link = opener == ApplicationState.Resume ? game.App.gameResume.view.handbookButton : Open(game).handbookButton;
        var handbook = game.App.gameHandbook.view;

        game.Click(link);
        game.Click(handbook.tunnelsButton);
        // This text belongs to the tunnels page, so it tells which page is showing now and, after
        // reopening, that the page was reset.
        Assert.Contains("Place two ends", ShownTexts(handbook).Select(label => label.Shown));
        game.Press(InputButton.Escape);
        Assert.Equal(opener, game.App.applicationState);

        game.Click(link);
        Assert.Equal((true, false), (handbook.pipegridButton.IsCurrent, handbook.tunnelsButton.IsCurrent));
        Assert.DoesNotContain("Place two ends", ShownTexts(handbook).Select(label => label.Shown));
    }

    /// <summary>
    /// Hidden pages stay in the widget tree, so labels are filtered by whether they are active in
    /// the scene.
    /// </summary>
    private static IEnumerable<Label> ShownTexts(Widget view) =>
        view.SelfAndDescendants().OfType<Label>().Where(label => label.IsActiveInScene);

    private static GameSettingsView Open(TestGame game)
    {
        game.Click(game.App.gameMenu.view.settingsButton);
        return game.App.gameSettings.view;
    }
}
