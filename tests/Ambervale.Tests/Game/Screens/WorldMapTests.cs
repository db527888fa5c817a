/*
 * Plays the world map on a test game: moving between regions and places, the locks on places and
 * modes, and what a best score opens. The constructor opens the map, so each test starts on its
 * first region. Tests use keys, mouse and touch, then read the selected index, the camera, the
 * labels or the glyphs that were painted. To open a lock they go back to the menu, report a score
 * to the platform and open the map again. Helpers that open a menu or pop-up close it before they
 * return, so calls can follow each other.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.WorldMap;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Screens;

public sealed class WorldMapTests : IDisposable
{
    /// <summary>Both rings of a selected marker grow and fade within this time.</summary>
    private const float PulseRound = 1.6f;

    /// <summary>Every marker of a region has faded in by then, one after another.</summary>
    private const float MarkersShown = 1.5f;

    /// <summary>The mode menu has unfolded by then.</summary>
    private const float MenuOpens = 0.5f;

    /// <summary>The least alpha at which a lock is not merely a ghost of one.</summary>
    private const float PlainlySeen = 0.9f;

    /// <summary>
    /// Where the drags start. The longest one tried, 630 to the left, ends at X 10 and so stays
    /// inside the window.
    /// </summary>
    private static readonly Vector2 Sea = new(640, 600);

    private readonly TestGame game = new();

    public WorldMapTests() => game.OpenWorldMap();

    private GameMapSelectState Map => game.App.gameMapSelect;

    private GameMapSelectView View => Map.view;

    private GameModeElement Chooser => View.modeTypesButton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_region_has_a_node_with_a_marker_on_land_for_each_location()
    {
        IReadOnlyList<LevelMapNode> nodes = game.App.levelMapSelect.GetMapNodes();

        // The sorted regions must equal the full list of enum values, so a missing region and a
        // doubled one both fail.
        Assert.Equal(Enum.GetValues<GameMapType>(), nodes.Select(node => node.Map.mapType).Order());
        Assert.All(nodes, node =>
        {
            Assert.Equal(node.Map.locationNames.Count, node.locationPoints.Count);
            // A marker passes inside any coast of its region, or less than 0.05 from the edge of
            // one, which leaves room for places right on the shore.
            Assert.All(node.Outline.Markers, marker => Assert.Contains(node.Outline.Coasts,
                coast => Polygon.Contains(coast, marker) || Polygon.DistanceToEdge(coast, marker) < 0.05f));
        });
    }

    /// <summary>
    /// Dragging left raises the index. A quick drag steps the row only beyond 100: -101 moves on
    /// and -100 does not. Over a full second distance decides, so -200 falls back to region 2 and
    /// -630 comes to rest on 3.
    /// </summary>
    [Theory]
    [InlineData(-101, 0.1f, 3)]
    [InlineData(101, 0.1f, 1)]
    [InlineData(-100, 0.1f, 2)]
    [InlineData(-200, 1, 2)]
    [InlineData(-630, 1, 3)]
    public void A_swipe_steps_the_row_and_a_slow_drag_snaps_to_the_nearest_region(float distance, float seconds, int expected)
    {
        // Two steps from region 0, one by key and one by button, lead to region 2, which has
        // neighbours on both sides. The wait lets the camera arrive before the drag begins.
        game.Press(InputButton.RightArrow);
        game.Click(View.levelRightButton);
        game.Wait(1);

        Vector2 end = Sea + new Vector2(distance, 0);
        game.Touch(TouchPhase.Began, Sea);
        game.Touch(TouchPhase.Moved, end);
        game.Wait(seconds);
        game.Touch(TouchPhase.Ended, end);
        game.Wait(1);

        Assert.Equal(expected, Map.currentMapIndex);
        // Regions stand 10 apart and the first is viewed from -8, so region 3 puts the camera at
        // 22.
        Assert.Equal(-8 + 10 * expected, game.App.gameCamera.Position.X);
    }

    [Fact]
    public void A_click_on_a_region_selects_it_and_the_row_ends_at_its_first()
    {
        // At the first region the left arrow has nowhere to go, and the index must stay 0 rather
        // than wrap or turn negative.
        game.Press(InputButton.LeftArrow);
        Assert.Equal(0, Map.currentMapIndex);

        // Aims beside the node's own position, so that the region's land has to react and not just
        // its centre.
        Vector3 shore = game.App.levelMapSelect.GetLevelNodePosition(1) + new Vector3(-3, 0.5f, 1);
        game.Click(game.App.gameCamera.WorldToScreenPoint(shore).AsVector2());
        Assert.Equal(1, Map.currentMapIndex);
    }

    [Fact]
    public void A_drag_that_is_let_go_outside_the_window_still_ends_on_a_region()
    {
        game.MoveMouse(Sea);
        game.Hold(InputButton.MouseLeft);
        game.MoveMouse(Sea with { X = 10 });
        // Reports that the mouse has no position in the window while its button is still held, so
        // the release comes without a point to end the drag at.
        game.Input.ReportMouse(null);
        game.Wait(1);
        game.Release(InputButton.MouseLeft);
        game.Wait(1);

        // The drag of 630 carries the row from region 0 to region 1, where the camera stands at -8
        // + 10 = 2.
        Assert.Equal((1, 2f), (Map.currentMapIndex, game.App.gameCamera.Position.X));
    }

    [Fact]
    public void A_drag_that_is_let_go_under_the_leaderboards_still_ends_on_a_region()
    {
        game.MoveMouse(Sea);
        game.Hold(InputButton.MouseLeft);
        game.MoveMouse(Sea with { X = 10 });
        // A tap, since the mouse button is still holding the drag. The release then happens while
        // the leaderboards are on top.
        game.Tap(View.leaderboardButton);
        game.Release(InputButton.MouseLeft);
        game.Press(InputButton.Escape);

        game.AssertComesToRest();
    }

    [Fact]
    public void A_locked_location_shows_its_requirement_in_place_of_play()
    {
        // Going left from the first place does not stop there but leads to a locked one.
        game.Click(View.locationLeftButton);

        Assert.Equal("Golden Coast", View.locationName.Shown);
        // Fails if either control shows, as a locked place offers neither play nor a choice of
        // mode.
        Assert.False(View.playButton.Active || Chooser.Active);
        // The \w after "in" demands the start of a name, so a requirement with an empty name does
        // not pass.
        Assert.Matches(@"^Score \d+ in \w", View.requirementUnlock.Shown);
    }

    [Fact]
    public void A_locked_place_wears_the_lock_and_stands_still_until_a_best_score_opens_it()
    {
        IReadOnlyList<LevelLocation> places = game.App.levelMapSelect.GetLevelNode(0).locationPoints;
        Assert.Equal([false, true, true], places.Select(WearsTheLock));
        // Only an open place that is selected sends out rings, so the pulse shows both selection
        // and lock.
        Assert.True(Pulses(places[0]));

        game.Click(View.locationRightButton);
        Assert.False(Pulses(places[1]));

        game.Click(View.backButton);
        // East is opened by a best score on the central board, so the requirement is looked up for
        // one place and reported for another.
        int needed = game.App.progressionDatabase.FindProgressionRequirement("EastUSA", GameModeType.Normal)!.scoreRequirement;
        game.App.platformManager.platformSystem.ReportLeaderboardScore("usa_central", needed);
        game.OpenWorldMap();

        Assert.Equal([false, false, true], places.Select(WearsTheLock));
        // The map opens again on the place that was selected when it was left, so the second
        // marker pulses without another click. One more step to the right then reaches the third,
        // which is still locked.
        Assert.True(Pulses(places[1]));
        game.Click(View.locationRightButton);
        Assert.False(Pulses(places[2]));
    }

    [Fact]
    public void A_best_score_opens_a_locked_mode_which_its_location_remembers_and_plays()
    {
        ChooseExpert();
        Assert.Equal(ApplicationState.ModeLockedPopup, game.App.applicationState);
        // A locked choice must leave the mode at Normal, with the pop-up covering the play button.
        Assert.False(game.CanReach(View.playButton));
        Assert.Equal(GameModeType.Normal, Chooser.CurrentGameMode);

        game.Click(game.App.gameModeLockedPopup.view.backButton);
        game.Click(View.backButton);
        int needed = game.App.progressionDatabase.FindProgressionRequirement("CentralUSA", GameModeType.Expert)!.scoreRequirement;
        game.App.platformManager.platformSystem.ReportLeaderboardScore("usa_central", needed);
        game.OpenWorldMap();
        // The reported score is shown as the best of Normal mode. Expert keeps its own best, which
        // is still 0 after the switch below.
        Assert.Equal($"{needed}", View.locationHighscore.Shown);

        ChooseExpert();
        Assert.Equal("0", View.locationHighscore.Shown);
        // The next region still has Normal chosen. Coming back and pressing play without choosing
        // again proves that Expert was kept for the first location.
        game.Press(InputButton.RightArrow);
        Assert.Equal(GameModeType.Normal, Chooser.CurrentGameMode);
        game.Press(InputButton.LeftArrow);
        game.Click(View.modifiersHolder.button);
        Assert.Equal(2, game.App.gameModifierPopup.view.modifierElements.Count());
        game.Press(InputButton.Escape);
        game.Click(View.playButton);

        Assert.Equal(GameModeType.Expert, game.App.gameRunning.gameSpawnManager.gameMode);
        Assert.Equal([ModifierType.HalfHouseTime, ModifierType.ClockSlowdown],
            game.App.gameRunning.gameSpawnManager.modifiers.Keys);
        Assert.Equal("11-03-2026-12-00", game.App.gameRunning.gameSpawnManager.startDate);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("French")]
    [InlineData("Spanish")]
    [InlineData("Swedish")]
    public void A_mode_that_needs_a_locked_mode_names_the_step_that_opens_that_one_first(string language)
    {
        game.Stage.Strings.SelectedLocale = game.Stage.Strings.FindLocale(language);
        ProgressionDatabase progression = game.App.progressionDatabase;
        ProgressionBase challenge = progression.FindProgressionRequirement("CentralUSA", GameModeType.Challenge)!;
        // Follows the chain one link back: the mode in which the challenge score must be reached
        // is locked itself and has a requirement of its own.
        ProgressionBase expert = progression.FindProgressionRequirement("CentralUSA", challenge.mode)!;

        AssertNoWordIsLeftAlone(LockedModeText(GameModeType.Expert));
        string[] lines = LockedModeText(GameModeType.Challenge);
        // With both modes locked, the first line has to name the score that opens Expert, as that
        // step comes first.
        Assert.Contains($"{expert.scoreRequirement}", lines[0]);
        // The lines are joined because the wrapping differs by language and the name may stand on
        // any of them.
        Assert.Contains(GameModeType.Normal.Name().ToString(), string.Join(" ", lines));
        Assert.Contains($"{challenge.scoreRequirement}", string.Join(" ", lines));
        AssertNoWordIsLeftAlone(lines);

        ReachTheBestScoreThatOpens(GameModeType.Expert);
        lines = LockedModeText(GameModeType.Challenge);
        // Once Expert is open its step disappears and the challenge score moves to the first line.
        // The search is for digits within text, so it relies on the expert score not being part of
        // the challenge score, as 50 is of 500.
        Assert.DoesNotContain($"{expert.scoreRequirement}", string.Join(" ", lines));
        Assert.Contains($"{challenge.scoreRequirement}", lines[0]);
        AssertNoWordIsLeftAlone(lines);
    }

    [Fact]
    public void Escape_closes_an_open_mode_menu_and_only_the_next_one_leaves_the_map()
    {
        game.Click(Chooser.button);
        game.Wait(MenuOpens);
        Assert.True(Chooser.showingDifficultySelector && game.CanReach(Chooser.normalButton));

        game.Press(InputButton.Escape);
        game.Wait(MenuOpens);
        // The first Escape is used up by the menu, so the map must still be the current state.
        Assert.Equal((ApplicationState.MapSelect, false), (game.App.applicationState, game.CanReach(Chooser.normalButton)));

        game.Press(InputButton.Escape);
        Assert.Equal(ApplicationState.Menu, game.App.applicationState);
    }

    [Fact]
    public void The_mode_menu_paints_the_lock_on_each_mode_until_a_best_score_opens_it()
    {
        Assert.Equal([true, true], LocksOnTheModeMenu());

        ReachTheBestScoreThatOpens(GameModeType.Expert);
        // The order is expert, then challenge. Each score must open its own mode and leave the
        // other lock in place.
        Assert.Equal([false, true], LocksOnTheModeMenu());

        ReachTheBestScoreThatOpens(GameModeType.Challenge);
        Assert.Equal([false, false], LocksOnTheModeMenu());
    }

    /// <summary>Leaves the world map, reaches the best score that opens a mode of the first location, and comes back.</summary>
    private void ReachTheBestScoreThatOpens(GameModeType mode)
    {
        game.Click(View.backButton);
        ProgressionBase requirement = game.App.progressionDatabase.FindProgressionRequirement("CentralUSA", mode)!;
        // The score goes to the board of the mode that the requirement names, not of the mode
        // being opened: for Challenge that is the Expert board.
        game.App.platformManager.platformSystem.ReportLeaderboardScore(
            ServiceKeys.Board("usa_central", requirement.mode), requirement.scoreRequirement);
        game.OpenWorldMap();
    }

    /// <summary>Chooses a locked mode, reads the lines of what opens it as they are painted, and closes the pop-up.</summary>
    private string[] LockedModeText(GameModeType mode)
    {
        game.Click(Chooser.button);
        // Meant for Expert and Challenge only; any other value would press the challenge button.
        game.Click(mode == GameModeType.Expert ? Chooser.expertButton : Chooser.challengeButton);
        game.Wait(MenuOpens);
        GameModeLockedView popup = game.App.gameModeLockedPopup.view;
        Rect label = popup.modeRequirementLabel.WindowRect;
        // Each painted text whose baseline lies in the label becomes one entry, so the result
        // shows the line breaks that the player sees and not the unwrapped string.
        string[] lines = [.. from text in GlyphRecorder.Record(game.Stage.Ui).Texts
            where label.Contains(text.Baseline) select text.Text];
        game.Click(popup.backButton);
        return lines;
    }

    /// <summary>Every line but the last, which names the place, holds more than one word.</summary>
    private static void AssertNoWordIsLeftAlone(string[] lines)
    {
        // A single line would leave nothing to check below, since the last line is exempt.
        Assert.True(lines.Length > 1);
        Assert.All(lines[..^1], line => Assert.Contains(' ', line.Trim().Replace('\u00a0', ' ')));
    }

    /// <summary>
    /// Ends with Expert chosen if it is open, and with the pop-up about its lock if it is not.
    /// </summary>
    private void ChooseExpert()
    {
        game.Click(Chooser.button);
        game.Click(Chooser.expertButton);
    }

    /// <summary>
    /// Opens the mode menu, sees whether the expert and challenge choices are painted with the lock, and closes it.
    /// </summary>
    private bool[] LocksOnTheModeMenu()
    {
        game.Click(Chooser.button);
        game.Wait(MenuOpens);
        GlyphRecorder painted = GlyphRecorder.Record(game.Stage.Ui);
        // The result is in the order expert, challenge. A lock belongs to a choice if its centre
        // lies within that button.
        bool[] locks = [.. new[] { Chooser.expertButton, Chooser.challengeButton }.Select(choice => painted.Glyphs.Any(glyph =>
            glyph.Glyph == Glyphs.Locked && glyph.Alpha >= PlainlySeen && choice.WindowRect.Contains(glyph.Place.Centre)))];
        // The same button closes the menu, so the next call finds it folded and opens it again.
        game.Click(Chooser.button);
        return locks;
    }

    /// <summary>Whether the lock is painted, plainly to be seen, where the marker stands on the screen.</summary>
    private bool WearsTheLock(LevelLocation place)
    {
        // Markers fade in one after another, so an earlier look could take a lock that is still
        // faint for a missing one.
        game.Wait(MarkersShown);
        Vector2 point = game.App.gameCamera.WorldToScreenPoint(place.WorldPosition).AsVector2();
        // The camera counts Y from the bottom and painted places count it from the top. In a
        // window 720 high, 500 becomes 220.
        Vector2 inWindow = point with { Y = game.Stage.Viewport.Y - point.Y };
        return GlyphRecorder.Record(game.Stage.Ui).Glyphs.Any(painted =>
            painted.Glyph == Glyphs.Locked && painted.Alpha >= PlainlySeen && painted.Place.Contains(inWindow));
    }

    /// <summary>Whether a ring grows out of the marker within one round of the pulse.</summary>
    private bool Pulses(LevelLocation place)
    {
        bool seen = false;
        // Stops at the first ring seen, while a false answer takes a full round.
        for (float waited = 0; waited < PulseRound && !seen; waited += game.FrameTime)
        {
            game.Step();
            // A ring counts only if it is both visible and larger than nothing, so one at rest
            // with either value at 0 is ignored.
            seen = new[] { place.pulse1, place.pulse2 }.Any(ring => ring.Alpha > 0 && ring.Scale.X > 0);
        }

        return seen;
    }
}
