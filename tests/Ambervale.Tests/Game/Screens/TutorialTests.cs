/*
 * Plays the whole tutorial on a test game and checks its steps, panels, pictures and effect on
 * saves. A pupil works the controls: the helper at the end lets it accept the offer, follow the
 * lessons up to a given step and read the panel there, after which a test acts on the board and
 * compares step, panel and stock. The game and the pupil are shared by the test and its helpers,
 * and a test that needs touch or another tool replaces the pupil before that helper runs. Picture
 * tests advance frame by frame and inspect what was painted.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Services;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Screens.Guide;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Pictures;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Tours;
using SkiaSharp;

namespace Ambervale.Tests.Game.Screens;

public sealed class TutorialTests : IDisposable
{
    /// <summary>How long the tutorial's rings take to ripple out once.</summary>
    private const float RippleTime = 1.2f;

    /// <summary>How long a panel's picture takes to play once.</summary>
    private const float StoryTime = 5;

    /// <summary>Long enough for the stock bar to have slid in.</summary>
    private const float SettlingTime = 1;

    /// <summary>Keeps a number's rectangle inside the rounded ends of its badge.</summary>
    private const float NumberEdge = 3;

    /// <summary>Wider than the rails of a line and narrower than a pipe, in the hundredths of a tile that pictures use.</summary>
    private const float ThinStroke = 16;

    /// <summary>
    /// The loops that sample animations add this frame time on each round, so 1.2 seconds of rings
    /// are seen in about 24 frames and 5 seconds of a picture in about 100.
    /// </summary>
    private readonly TestGame game = new() { FrameTime = 1 / 20f };
    /// <summary>
    /// Not readonly, because some tests put a pupil with another device or tool in its place. That
    /// has to happen before Reach, which uses whichever pupil is here.
    /// </summary>
    private Pupil pupil;

    public TutorialTests() => pupil = new Pupil(game);

    /// <summary>
    /// Read afresh from the current pupil on each use, so it follows both the tutorial and a
    /// replaced pupil.
    /// </summary>
    private TutorialStep Step => pupil.Tutorial.tutorialStep;

    /// <summary>
    /// Progress of the tutorial's achievement: 0 after leaving early, LocalGamesService.Complete
    /// after the last panel.
    /// </summary>
    private int Achieved => game.Progress(ServiceKeys.Tutorial);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1280, 720, "English")]
    [InlineData(true, 1280, 720, "English")]
    [InlineData(false, 1024, 768, "German")]
    [InlineData(true, 1680, 720, "French")]
    public void One_device_alone_finishes_it_with_no_panel_in_the_way(bool byTouch, int width, int height, string language)
    {
        // Language and window size are set before the offer is accepted, so the panels are laid
        // out, and their controls must be reachable, under them from the start.
        game.Stage.Strings.SelectedLocale = game.Stage.Strings.FindLocale(language);
        game.Stage.Viewport = new(width, height);
        pupil = new Pupil(game, byTouch);

        Reach(TutorialStep.Finish);
        pupil.Press(pupil.View.nextButton);
        game.Step();

        // Range(0, 18) yields 0 to 17, and the comparison is by sequence, so a panel that is
        // skipped, read twice or read out of order fails the test.
        Assert.Equal(Enumerable.Range(0, 18), pupil.Read);
        Assert.Equal((ApplicationState.Menu, LocalGamesService.Complete), (game.App.applicationState, Achieved));
        Assert.Empty(game.Host.Log.Errors);
    }

    [Theory]
    [InlineData(true, ApplicationState.Tutorial)]
    [InlineData(false, ApplicationState.Menu)]
    public void The_offer_is_made_once_whatever_the_answer(bool accept, ApplicationState next)
    {
        game.Click(game.App.gameMenu.view.playButton);
        game.Click(accept ? game.App.gameTutorialPopup.view.yesButton : game.App.gameTutorialPopup.view.backButton);
        Assert.Equal(next, game.App.applicationState);
        // Only an accepted offer leads away from the menu. Escape brings that case back, so both
        // go on from the same place.
        if (accept)
            game.Press(InputButton.Escape);

        // With the offer already answered, the play button must lead straight to the map choice.
        game.Click(game.App.gameMenu.view.playButton);

        Assert.Equal(ApplicationState.MapSelect, game.App.applicationState);
        // The saves are loaded anew to prove that the answer was stored. The flag is set even if
        // the tutorial was declined or left at once, so it does not mean that the lessons were
        // finished.
        Assert.True(game.Host.RestartSaves().IsTutorialCompleted);
    }

    [Fact]
    public void A_click_on_a_tool_before_its_panel_is_in_does_not_freeze_the_game()
    {
        Reach(TutorialStep.Welcome);
        pupil.Press(pupil.View.nextButton);
        // The handler is called directly, which gets the tool's request in while the tutorial
        // still ignores input.
        game.Running.OnResourceButton(game.Running.view.resourceHolder[DrawType.pipe]);
        // Proves that input really is locked at this moment. Without it, the check after the wait
        // would pass even if the lock had never been set.
        Assert.Equal((2, true), (pupil.Panel, pupil.Tutorial.ignoreInput));

        game.Wait(1.1f);

        Assert.False(pupil.Tutorial.ignoreInput);
    }

    [Fact]
    public void Eight_pieces_are_drawn_and_all_must_go_again()
    {
        Reach(TutorialStep.TapResource);
        // From -3 to 3 with both ends makes seven tiles, one short of eight, so the step must not
        // move.
        pupil.Lay(new(-3, 0), new(3, 0));
        Assert.Equal(TutorialStep.TapResource, Step);

        // Tile 3 is laid already, so this stroke adds only tile 4 and makes eight. The removal
        // below then covers the full run from -3 to 4.
        pupil.Lay(new(3, 0), new(4, 0));
        pupil.Remove(new(-3, 0), new(4, 0));
        Assert.Equal(TutorialStep.ZoomOut, Step);

        // One new piece takes the lesson back from ZoomOut to Delete: the step follows what lies
        // on the board now, not the fact that it was empty once.
        pupil.Lay(new Vector2Int(0, 0));
        Assert.Equal((TutorialStep.Delete, 3), (Step, pupil.Panel));
    }

    [Fact]
    public void The_rings_that_point_at_the_first_tools_leave_their_numbers_readable()
    {
        Reach(TutorialStep.TapResource);
        // The bar has to stand still before its labels are measured and the first picture is
        // taken, or its own sliding would count as a difference.
        game.Wait(SettlingTime);
        Rect[] numbers = [.. new[] { DrawType.grid, DrawType.pipe }.Select(kind =>
            game.Running.view.resourceHolder[kind].holder.Label.WindowRect.Shrink(Insets.Symmetric(0, NumberEdge)))];
        using SKBitmap first = game.Picture();

        // Frames a little apart, so that the rings pass every point of their way out.
        for (float waited = 0; waited < RippleTime; waited += game.FrameTime)
        {
            game.Step();
            using SKBitmap later = game.Picture();
            // Each frame is compared with the first one, not with the one before it, so a slow
            // change cannot slip through in small steps.
            Assert.All(numbers, number => Assert.Equal(0, later.Difference(first, number)));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_rings_that_point_at_the_first_tools_stay_inside_the_bar_and_clear_of_each_other(int width, int height)
    {
        game.Stage.Viewport = new(width, height);
        Reach(TutorialStep.TapResource);
        game.Wait(SettlingTime);
        // Measured after the bar has settled, since the rings of every later frame are held
        // against this one rectangle.
        Rect bar = game.Running.view.resourceHolder.WindowRect;

        for (float waited = 0; waited < RippleTime; waited += game.FrameTime)
        {
            game.Step();
            var painter = new GlyphRecorder();
            game.Stage.Ui.Draw(painter);
            // Rings are known by their colour. They fade, so alpha is set to 1 before the
            // comparison. Shrinking by a negative amount grows the rectangle by half the stroke,
            // which takes in the painted edge: a width of 4 adds 2 on each side.
            Rect[] rings = [.. from outline in painter.Outlines where outline.Color.WithAlpha(1) == Theme.Amber
                select outline.Place.Shrink(-outline.Width / 2)];
            // Needed in each frame, because Assert.All passes on an empty array.
            Assert.NotEmpty(rings);
            Assert.All(rings, ring =>
                Assert.True(bar.Contains(ring.Position) && bar.Contains(ring.End), $"{ring} leaves {bar}."));
            // Compares each ring only with those after it, so three rings give the pairs 0-1, 0-2
            // and 1-2 and none is held against itself.
            Assert.All(rings.Index(), a => Assert.All(rings.Skip(a.Index + 1), b => Assert.False(Overlap(a.Item, b))));
        }
    }

    [Theory]
    [InlineData(DrawType.grid, false)]
    [InlineData(DrawType.pipe, false)]
    [InlineData(DrawType.pipe, true)]
    public void The_picture_that_asks_to_put_the_tool_down_lights_the_button_that_the_bar_has_lit(DrawType tool, bool byTouch)
    {
        pupil = new Pupil(game, byTouch) { Tool = tool };
        Reach(TutorialStep.ZoomOut);
        GameRunningView bar = game.Running.view;
        ButtonSingleToggle lit = bar.LitTool!;
        // By touch the pieces were removed with the bin, which is still lit at this step. With the
        // mouse the building tool stays lit.
        Assert.Same(byTouch ? bar.deleteButton : bar.resourceHolder[tool], lit);

        // Compared as a whole collection, so no second button may light up at any time while the
        // picture plays.
        Assert.Equal([lit.Icon.Glyph!], WatchPicture().Lit);
    }

    /// <summary>On the way to the first lessons' panels: the piece picked, and whether the bin is in hand by then.</summary>
    [Theory]
    [InlineData(TutorialStep.TapResource, DrawType.grid, false)]
    [InlineData(TutorialStep.TapResource, DrawType.pipe, false)]
    [InlineData(TutorialStep.Delete, DrawType.grid, false)]
    [InlineData(TutorialStep.Delete, DrawType.pipe, false)]
    [InlineData(TutorialStep.Delete, DrawType.pipe, true)]
    public void The_pictures_of_building_and_removing_show_the_piece_in_hand(TutorialStep step, DrawType tool, bool bin)
    {
        // The case with the bin in hand is also the one played by touch.
        pupil = new Pupil(game, byTouch: bin) { Tool = tool };
        Reach(step);
        GameRunningView bar = game.Running.view;
        // The first step is reached before a tool has been picked, so the test picks it here. By
        // the Delete step the pupil has already built with it.
        if (step == TutorialStep.TapResource)
            pupil.Pick(tool);
        if (bin)
            pupil.Press(bar.deleteButton);
        // Reach read the panel before the pick or press above, so it is read again with the new
        // tool in hand.
        pupil.ReadPanel();

        (HashSet<Glyph> lit, List<PaintedStroke> strokes) = WatchPicture();

        Glyph piece = bar.resourceHolder[tool].Icon.Glyph!, binGlyph = bar.deleteButton.Icon.Glyph!;
        // Building lights the piece alone. Removing lights the bin alone if it is already in hand,
        // and otherwise both, as the piece is lit until the bin takes over.
        Glyph[] expected = step == TutorialStep.TapResource ? [piece] : bin ? [binGlyph] : [piece, binGlyph];
        Assert.True(lit.SetEquals(expected), $"The picture lights {string.Join(", ", lit)}.");
        float[] unlaid = [.. from stroke in strokes where stroke.Color == Supply.Blank.Color select stroke.Width];
        Assert.NotEmpty(unlaid);
        // Checks both directions: for pipes each blank stroke must be wider than 16, for grid
        // lines none may be.
        Assert.All(unlaid, width => Assert.Equal(tool == DrawType.pipe, width > ThinStroke));
    }

    [Fact]
    public void The_last_house_needs_the_tunnel_and_is_of_the_kind_that_the_panels_show()
    {
        Reach(TutorialStep.TunnelPlacementOne);

        CityPlacement house = Assert.Single(game.Board.citiesPlacements.Values);
        Assert.Equal((Pupil.LastHouse, Pupil.LastEntry), (house.RowColumn, house.Needs[0].Entry));
        // The house is reduced to a supply, its power flag and colour, so that it can be compared
        // with the one that the panels draw.
        Assert.Equal(Supply.Lesson, new Supply(house.buildingType == BuildingType.power, house.Color));
        Assert.Equal([Pupil.Station], game.Board.stationPlacements.Keys);
        Assert.Equal([4, 4, 1, 0, 0], game.StockCounts);
        // No route is shorter than the straight distance, so with fewer pipes than that the tunnel
        // cannot be avoided.
        Assert.True(Vector2Int.Distance(Pupil.Station, house.Needs[0].Entry) > game.Running.PipesCount);
        Assert.Equal((0, 1f), (game.Board.pipesPlacements.Count, game.Board.dayTimeSpeed));
    }

    [Fact]
    public void The_tunnel_lesson_follows_the_board_in_any_order()
    {
        Reach(TutorialStep.TunnelPlacementOne);

        pupil.Dig(Pupil.NearEnd);
        // Changing tools after the first end leaves a tunnel half dug, which must not count as
        // progress.
        pupil.Pick(DrawType.pipe);
        Assert.Equal((TutorialStep.TunnelPlacementOne, 14), (Step, pupil.Panel));

        // Pipes at the far side come before the tunnel here, so the lesson has to accept them
        // early.
        pupil.Lay(Pupil.FarEnd, Pupil.LastEntry);
        pupil.Dig(Pupil.NearEnd);
        pupil.Dig(Pupil.FarEnd);
        Assert.Equal((TutorialStep.TunnelPlacementThree, 16), (Step, pupil.Panel));

        // Taking the tunnel away returns it to the stock and the lesson to its first tunnel step,
        // without a second house being placed.
        pupil.Remove(Pupil.NearEnd);
        Assert.Equal((TutorialStep.TunnelPlacementOne, 1, 1),
            (Step, game.Running.TunnelCount, game.Board.citiesPlacements.Count));

        // With the pipes laid first, the second end feeds the house at once.
        pupil.Lay(Pupil.Station, Pupil.NearEnd);
        pupil.Lay(Pupil.LastHouse, Pupil.LastEntry);
        pupil.Dig(Pupil.NearEnd);
        pupil.Dig(Pupil.LastEntry + Vector2Int.Up);
        Assert.Equal((TutorialStep.Finish, 17), (Step, pupil.Panel));
    }

    [Fact]
    public void No_house_is_lost_and_the_players_own_game_and_scores_stay_as_they_were()
    {
        game.App.saveManager.SetLastPlayedSave("the player's game");
        Reach(TutorialStep.Clock);
        // Cuts a connection on purpose. First below throws if no house has lost its supply, so it
        // also proves that the cut worked.
        pupil.Remove(new Vector2Int(4, 3));
        CityPlacement neglected = game.Board.citiesPlacements.Values.First(house => !house.IsConnected);
        // Puts the house at its time limit, where it would otherwise be lost.
        neglected.CurrentTime = neglected.loseTime;
        // Sends a pause in the middle of the tutorial. The last played save, read at the end, must
        // still be the player's own text.
        game.App.currentState!.OnApplicationPause(true);

        // Longer frames, 0.3 instead of 0.05 seconds, get through the clock lesson in a sixth of
        // the steps.
        game.FrameTime = 0.3f;
        game.WaitUntil(() => Step == TutorialStep.TunnelIntro, limit: 100);
        game.AssertInvariants();
        game.Click(pupil.View.backButton);

        Assert.Equal((ApplicationState.Menu, 0), (game.App.applicationState, Achieved));
        Assert.True(game.App.saveManager.GetLastPlayedSave(out string text) && text == "the player's game");
        Assert.Equal(0, game.App.saveManager.GetHighScoreForMap("usa_central"));
    }

    [Theory]
    [InlineData(TutorialStep.ZoomOut)]
    [InlineData(TutorialStep.FastForward)]
    [InlineData(TutorialStep.TunnelPlacementTwo)]
    public void Leaving_midway_spoils_neither_a_second_attempt_nor_a_real_game(TutorialStep step)
    {
        Reach(step);
        game.Press(InputButton.Escape);
        game.Click(game.App.gameMenu.view.settingsButton);
        game.Click(game.App.gameSettings.view.tutorialButton);
        // The settings start the tutorial without an offer, so the pupil follows it directly
        // instead of through Reach.
        pupil.FollowUntil(TutorialStep.Finish);
        game.Press(InputButton.Escape);

        game.StartGame();
        game.Wait(3);

        // After 3 seconds the day must have passed 2, which fails if the tutorial's hold on the
        // clock lives on in a real game.
        Assert.True(game.Board.CurrentDayTime > 2);
        Assert.All([.. game.Running.view.ResourceElementsButton, game.Running.view.backButton],
            control => Assert.True(game.CanReach(control)));
        Assert.False(pupil.View.Active);
    }

    /// <summary>Plays the shown panel's picture once: the buttons of the bar that it lights, and the strokes it paints.</summary>
    private (HashSet<Glyph> Lit, List<PaintedStroke> Strokes) WatchPicture()
    {
        GameRunningView bar = game.Running.view;
        Glyph?[] buttons = [.. bar.ResourceElementsButton.Select(counter => counter.Icon.Glyph), bar.deleteButton.Icon.Glyph];
        // Single throws unless the panel holds exactly one picture.
        Illustration picture = pupil.View.tutorialInformation[pupil.Panel].SelfAndDescendants().OfType<Illustration>().Single();

        (HashSet<Glyph> lit, List<PaintedStroke> strokes) = ([], []);
        for (float waited = 0; waited < StoryTime; waited += game.FrameTime)
        {
            game.Step();
            var painter = new GlyphRecorder();
            game.Stage.Ui.Draw(painter);
            // The bar paints the same glyphs, so only those inside the picture count, and only
            // where amber lies under them. The set keeps each glyph once over all frames.
            lit.UnionWith(
                from glyph in painter.Glyphs
                where buttons.Contains(glyph.Glyph) && glyph.Under == Theme.Amber && picture.WindowRect.Contains(glyph.At)
                select glyph.Glyph);
            // A stroke belongs to the picture if it starts there. The list gathers strokes from
            // every frame, so the same one can occur many times.
            strokes.AddRange(painter.Strokes.Where(stroke => picture.WindowRect.Contains(stroke.From)));
        }

        return (lit, strokes);
    }

    /// <summary>
    /// Rectangles overlap only if each starts before the other ends on both axes. Ones that merely
    /// touch, such as one ending at 10 and the next starting at 10, do not.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        Vector2.LessThanAll(a.Position, b.End) && Vector2.LessThanAll(b.Position, a.End);

    /// <summary>
    /// Starts from the menu with the offer still open. FollowUntil stops once the step is reached,
    /// so its panel is read last; that is how panel 17 gets into the pupil's list.
    /// </summary>
    private void Reach(TutorialStep step)
    {
        pupil.AcceptOffer();
        pupil.FollowUntil(step);
        pupil.ReadPanel();
    }
}
