/*
 * Leads through the tutorial, settings, handbook, world map, pop-ups and challenges, yielding a
 * sight at each stop. The legs are lazy iterators: the code after a `yield` runs only when the
 * next sight is asked for, so a leg that is not read to its end never returns to the menu for the
 * next one. Real clicks move between screens, while texts that play would rarely bring up are
 * written straight into the views. `Screen` waits and checks that the view is up, whereas
 * `Variant` only refreshes a view that is already there.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Screens.Guide;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Ui.Challenges;
using Ambervale.Game.Ui.Settings;

namespace Ambervale.Tests.Support.Tours;

// The legs that begin and end in the main menu.
public sealed partial class Tour
{
    /// <summary>
    /// Seven modifiers, for example, would fill pop-ups of three, three and one.
    /// </summary>
    private const int ModifiersAtOnce = 3;

    /// <summary>The tutorial's panels that come up within a step and not at its start.</summary>
    private static readonly int[] SecondPanels = [2, 4, 7];

    /// <summary>
    /// Has to come before any leg that calls `OpenWorldMap`, which marks the tutorial's offer as
    /// answered.
    /// </summary>
    private IEnumerable<Sight> Tutorial()
    {
        yield return Screen("menu", App.gameMenu.view);
        Game.Click(App.gameMenu.view.playButton);
        yield return Screen("tutorial-offer", App.gameTutorialPopup.view);
        Game.Click(App.gameTutorialPopup.view.yesButton);

        var pupil = new Pupil(Game);
        for (int panel = 0; panel < pupil.View.tutorialInformation.Count; panel++)
        {
            // Panels in `SecondPanels` are put up directly, without moving the tutorial on. For
            // the others the step is the panel's index less the second panels before it: panel 5
            // comes after 2 and 4, so it belongs to step 3, and panel 8 to step 5.
            if (SecondPanels.Contains(panel))
                pupil.View.ShowTutorialWithIndex(panel, null);
            else
                pupil.FollowUntil((TutorialStep)(panel - SecondPanels.Count(second => second < panel)));
            // Names count from one, so panel 0 becomes tutorial-01. The game's view is passed
            // along because it shares the window.
            yield return Screen($"tutorial-{panel + 1:00}", pupil.View, Game.Running.view);
        }

        Game.Click(pupil.View.nextButton);
    }

    private IEnumerable<Sight> Settings()
    {
        GameSettingsView view = App.gameSettings.view;
        Game.Click(App.gameMenu.view.settingsButton);
        // Stays at 1 for all of this leg's sights and goes back to 0 before the end, so that later
        // legs do not inherit it.
        App.ChangeSetting(SettingsType.colorBlindMode, 1);
        foreach (Sight page in Pages("settings", view, view.gameButton, view.audioVideoButton, view.languageButton,
            view.creditsButton))
        {
            yield return page;
        }

        Game.Click(view.audioVideoButton);
        SettingsStepper volume = view.audioVideoGroup.steppers.First();
        // The loop only counts: one click for each step the stepper has.
        foreach (SettingsStepperType _ in volume.Steps)
        {
            Game.Click(volume.rightButton);
            // Uses `Screen` for its wait and its check, and then marks the result as a variant.
            yield return Screen("a stepper's step", view) with { IsVariant = true };
        }

        Game.Click(view.colorBlindCustomizeButton);
        yield return Screen("palettes", App.gameColorBlindPopup.view);
        // The first Escape closes the palettes, the one after the reset leaves the settings.
        Game.Press(InputButton.Escape);
        App.ChangeSetting(SettingsType.colorBlindMode, 0);
        Game.Press(InputButton.Escape);
    }

    private IEnumerable<Sight> Handbook()
    {
        var view = App.gameHandbook.view;
        Game.Click(App.gameMenu.view.settingsButton);
        Game.Click(App.gameSettings.view.handbookButton);
        foreach (Sight page in Pages("handbook", view, view.pipegridButton, view.junctionButton, view.tunnelsButton,
            view.rotatorButton, view.stationsButton))
        {
            yield return page;
        }

        // The handbook was opened from the settings, so the way to the menu takes two steps back.
        Game.Click(view.backButton);
        Game.Click(App.gameSettings.view.backButton);
    }

    private IEnumerable<Sight> WorldMap()
    {
        var view = App.gameMapSelect.view;
        Game.OpenWorldMap();
        Game.Click(view.modeTypesButton.button);
        yield return Screen("world-map-modes", view);
        // Normal comes last, so the regions below are shown in that mode.
        foreach (GameModeType mode in (GameModeType[])[GameModeType.Challenge, GameModeType.Expert, GameModeType.Normal])
        {
            view.modeTypesButton.SetMode(mode);
            yield return Screen($"world-map-{mode}", view) with { IsVariant = true };
        }

        // Takes the maps in the order of the world map's nodes, because the right button moves
        // from node to node. The names would not match the screen in another order.
        foreach (GameMap region in Game.Regions.Select((_, index) => App.levelMapSelect.GetLevelNode(index).Map))
        {
            foreach ((int index, string location) in region.locationNames.Index())
            {
                // A region opens at its first location, so three locations take two clicks.
                if (index > 0)
                    Game.Click(view.locationRightButton);
                // Only a region's first location counts as a picture of its own, since the others
                // change little more than the name.
                yield return Screen($"world-map-{location}", view) with { IsVariant = index > 0 };
            }

            Game.Click(view.levelRightButton);
        }

        Game.Click(view.leaderboardButton);
        foreach (Sight page in Pages("records", App.Records!, App.Records!.LeaderboardsTab, App.Records.AchievementsTab))
            yield return page;
        Game.Click(App.Records.CloseButton);
        Game.Click(view.backButton);
    }

    private IEnumerable<Sight> Popups()
    {
        Game.OpenWorldMap();
        // Enters the pop-up by changing the state directly, so that one visit can show every
        // requirement in turn.
        var locked = App.ChangeApplicationState<GameModeLockedPopupState>(ApplicationState.ModeLockedPopup)!;
        foreach ((int index, ProgressionBase requirement) in App.progressionDatabase.progression.Index())
        {
            // The mode shown as locked is the one after the mode in the requirement: Normal leads
            // to Expert, anything else to Challenge.
            GameModeType next = requirement.mode == GameModeType.Normal ? GameModeType.Expert : GameModeType.Challenge;
            locked.SetModeInfo(next, requirement);
            // Only the first needs the wait and the check. The rest swap the words in a pop-up
            // that is already up.
            yield return index == 0 ? Screen("mode-locked", locked.view) : Variant("mode-locked", locked.view);
        }

        Game.Press(InputButton.Escape);
        GameModeType[] modes = Enum.GetValues<GameModeType>();
        foreach ((int index, ModifierBase[] modifiers) in App.modifiersDatabase.Modifiers.Chunk(ModifiersAtOnce).Index())
        {
            // The modes are dealt out in turn and start over when there are more groups than
            // modes.
            GameModifierPopupState.Open(modes[index % modes.Length], modifiers);
            yield return Screen($"modifiers-{index + 1}", App.gameModifierPopup.view);
            // Each pop-up is closed before the next is opened, which leaves the world map on top
            // for the back button at the end.
            Game.Press(InputButton.Escape);
        }

        // Shows the modifiers that the challenge mode really gives each region, unlike the groups
        // above, which only make sure that every modifier appears.
        foreach (GameMap region in Game.Regions)
        {
            GameModifierPopupState.Open(GameModeType.Challenge,
                GameMapSelectState.CheckModifiers(GameModeType.Challenge, region));
            yield return Variant($"modifiers-{region.locationName}", App.gameModifierPopup.view);
            Game.Press(InputButton.Escape);
        }

        Game.Click(App.gameMapSelect.view.backButton);
    }

    private IEnumerable<Sight> Challenges()
    {
        GameDailyWeeklyView view = App.gameDailyAndWeekly.view;
        Game.Click(App.gameMenu.view.dailyWeeklyButton);
        foreach (DailyWeeklyElement card in view.elements)
        {
            yield return Screen($"challenge-{card.mode}", view);
            foreach (GameMap region in Game.Regions)
            {
                // Writes into the card's labels alone, so every pairing of region and location is
                // seen without changing the challenge itself.
                foreach (string location in region.locationNames)
                {
                    (card.mapName.Text, card.mapLocation.Text) = (region.locationName, location);
                    yield return Variant($"challenge-{card.mode}", view);
                }
            }

            Game.Click(view.rightButton);
        }

        // The local games service always has a period, so its failure is posed.
        view.elements[0].Active = view.leftButton.Active = view.rightButton.Active = view.playButton.Active = false;
        // The pose touches only the view's flags, and leaves the back button alone so that the leg
        // can still end with a click.
        view.retryButton.Active = true;
        yield return Screen("challenge-retry", view);
        Game.Click(view.backButton);
    }
}
