/*
 * Plays a started game through its on-screen display and checks what the player would see. xUnit
 * builds the class anew for each test case, so the constructor starts a game of its own and waits
 * three seconds before the test body runs, and Dispose ends it. The tests click, hold and press
 * through the TestGame, let game time pass with Wait, then read widgets of the view or values of
 * the spawn manager. Many waits are chosen to land inside or just after an animation, so the order
 * and length of the steps matter.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Ui;

public sealed class GameDisplayTests : IDisposable
{
    private readonly TestGame game = new() { FrameTime = 0.05f };
    private readonly GameRunningState running;
    private readonly GameRunningView view;

    public GameDisplayTests()
    {
        game.StartGame();
        running = game.Running;
        view = running.view;
        game.Wait(3);
    }

    private float Speed => running.gameSpawnManager.dayTimeSpeed;

    /// <summary>
    /// Looked up again at each use; First throws if the board has no placement, so a game must have
    /// been started.
    /// </summary>
    private CityPlacement House => running.gameSpawnManager.citiesPlacements.Values.First();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Points_go_to_the_counter_of_their_kind_and_the_total_counts_up_to_them()
    {
        // The points of kind both reach neither single counter: these stay at 4 and 2 although 7
        // more were raised.
        CityPlacement.OnScoreUpdated.Raise(BuildingType.power, 4, 2);
        CityPlacement.OnScoreUpdated.Raise(BuildingType.water, 2, 2);
        CityPlacement.OnScoreUpdated.Raise(BuildingType.both, 7, 3);
        Assert.Equal((4, 2), (running.GetElectricityScore(), running.GetWaterScore()));

        // After 0.1 s the total must be on its way, below 32, and by 0.5 s it must have arrived.
        game.Wait(0.1f);
        Assert.InRange(view.totalScore.TotalScore, 23, 31);
        game.Wait(0.4f);
        Assert.Equal("32", view.totalScore.scoreText.Shown);
    }

    [Fact]
    public void The_clock_stops_on_a_tap_and_hurries_only_while_it_is_held()
    {
        game.Click(view.timeButton);
        game.Wait(0.3f);
        Assert.Equal((0, view.selectionColor), (Speed, view.clockIcon.Color));
        Assert.True(view.timerStateElement.pauseIcon.IsActiveInScene);

        game.Click(view.timeButton);
        Assert.False(view.timerStateElement.Active);
        // Hold names no place, so it relies on the pointer still resting on the time button from
        // the click before.
        game.Hold(InputButton.MouseLeft);
        game.Wait(0.4f);
        Assert.Equal(5, Speed);
        Assert.True(view.timerStateElement.arrowIcon.IsActiveInScene);

        // The button is let go while the game is paused, so the display gets no release during
        // play. The speed must still fall back from 5 to 1 after the second Escape resumes the
        // game.
        game.Press(InputButton.Escape);
        game.Release(InputButton.MouseLeft);
        game.Press(InputButton.Escape);
        game.Wait(1);
        Assert.Equal(1, Speed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_that_is_still_stopped_on_the_way_back_keeps_its_badge(bool fromExchange)
    {
        game.Click(view.timeButton);
        if (fromExchange)
        {
            game.Click(view.exchangeButton);
            game.Click(game.App.gameExchange.view.backButton);
        }
        else
        {
            game.Press(InputButton.Escape);
            game.Click(game.App.gameResume.view.resumeButton);
        }

        // Gives the returning display time to slide in, since the badge has to survive that and
        // not just the first frame.
        game.Wait(1);
        Assert.Equal((0, true), (Speed, view.timerStateElement.pauseIcon.IsActiveInScene));
        game.Click(view.timeButton);
        Assert.False(view.timerStateElement.Active);
    }

    [Fact]
    public void Pausing_during_the_slide_leaves_every_group_where_it_belongs()
    {
        Widget[] groups = [view.clockHolder, view.resourceHolder, view.scoreHolder, view.backButton];
        Vector2[] places = [.. groups.Select(group => group.ScreenCentre)];
        // An even number of presses, three pauses and three returns, ends in the running game. At
        // 0.2 s apart, each press interrupts the movement the last one began.
        for (int press = 0; press < 6; press++)
        {
            game.Press(InputButton.Escape);
            game.Wait(0.2f);
        }

        game.Wait(1.3f);
        // Compared without tolerance to the places noted before the first press, so even a small
        // drift left by an interrupted slide fails.
        Assert.Equal(places, groups.Select(group => group.ScreenCentre));
    }

    [Fact]
    public void The_turn_panel_answers_once_it_is_in_and_reports_whether_the_facing_changed()
    {
        RotationSettingsElement panel = view.rotationSettingsElement;
        // Fixes the starting facing, on which the expected list of turns below depends.
        House.RotateCity(RotationDirection.left, false);
        List<RotationDirection> facings = [];
        List<bool> changes = [];

        Open();
        // Only one frame after opening the panel must not react yet, so this click may not turn
        // the house.
        game.Click(panel.buttonRotateLeft.ScreenCentre);
        Assert.Empty(facings);
        game.Wait(0.5f);
        // Four left turns go left, down, right, up and back to left, so the confirmation has to
        // report no change.
        for (int turn = 0; turn < 4; turn++)
            game.Click(panel.buttonRotateLeft);
        game.Click(panel.buttonConfirm);

        // Opened again while it still fades out.
        Open();
        game.Wait(0.5f);
        game.Click(panel.buttonRotateRight);
        game.Click(panel.buttonConfirm);
        game.Wait(0.3f);

        // The last entry comes from the second opening: one right turn takes left to up, which
        // differs from the facing at that opening and is reported as true.
        Assert.Equal([RotationDirection.down, RotationDirection.right, RotationDirection.up, RotationDirection.left,
            RotationDirection.up], facings);
        Assert.Equal([false, true], changes);
        Assert.False(panel.Active);

        void Open()
        {
            // The callback reads the house's facing when it is called, so the list also proves
            // that the turn was already applied by then.
            panel.SetPlacementToRotate(House, () => facings.Add(House.rotationDirection), changes.Add, null);
            game.Step();
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_colour_panel_offers_its_colours_and_reports_the_pick(int swatch, bool changed)
    {
        ColorsSettingsElement panel = view.colorsSettingsElement;
        // The house's own colour comes first, so picking swatch 0 reports no difference and swatch
        // 1, black, reports one.
        Color[] colors = [House.Color, Color.Black];
        (bool, Color)? answer = null;

        panel.SetPlacementToColor(House, colors, (differs, color) => answer = (differs, color), null);
        game.Wait(0.6f);
        // Two colours are offered, so just the first two of the four buttons may be reachable.
        Assert.Equal([true, true, false, false], panel.ColorButtons.Select(game.CanReach));
        game.Click(panel.ColorButtons[swatch]);
        game.Click(panel.buttonConfirm);

        Assert.Equal((changed, colors[swatch]), answer);
        Assert.Null(panel.GetPlacement());
    }

    [Fact]
    public void Hints_come_and_go_unless_they_are_switched_off()
    {
        view.DisplayStationMessage();
        view.DisplayExchangeMessage();
        game.Click(view.resourceHolder[DrawType.rotate]);
        // At 6.5 s the station hint is gone and the exchange hint is still up; half a second later
        // that one is gone too. The rotation hint stays as long as its tool is picked.
        game.Wait(6.5f);
        Assert.Equal([true, false, true], Shown());
        game.Wait(0.5f);
        Assert.Equal([true, false, false], Shown());
        game.Click(view.resourceHolder[DrawType.rotate]);

        // With hints off the three calls must open nothing. The state is read without a wait, so a
        // hint that opened briefly would be noticed.
        game.App.ChangeSetting(SettingsType.gameHints, 0);
        view.DisplayRotationMessage();
        view.DisplayStationMessage();
        view.DisplayExchangeMessage();
        Assert.Equal([false, false, false], Shown());

        bool[] Shown() => [view.rotationMessage.Active, view.stationMessage.Active, view.exchangeMessage.Active];
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1080, 1920)]
    public void The_rotation_hint_leaves_every_row_of_a_new_board_in_sight_and_the_toolbar_free(int width, int height)
    {
        game.Stage.Viewport = new Vector2(width, height);
        game.Pick(DrawType.rotate);
        game.Wait(1.5f);

        Assert.True(view.rotationMessage.IsActiveInScene);
        Rect hint = view.rotationMessage.WindowRect;
        Assert.False(Overlap(hint, view.resourceHolder.WindowRect));
        // Tiles are counted from the middle of the board: a size of 7 gives a half of 3 and the
        // columns -3 to 3.
        Vector2Int size = running.gameSpawnManager.CurrentMapSize, half = new(size.X / 2, size.Y / 2);
        for (int y = -half.Y; y <= half.Y; y++)
        {
            for (int x = -half.X; x <= half.X; x++)
                Assert.False(Overlap(hint, TileOnScreen(new Vector2Int(x, y))), $"tile ({x}, {y}) lies under the hint");
        }
    }

    /// <summary>The window rectangle, from the top left, around a tile's four corners on the ground as drawn.</summary>
    private Rect TileOnScreen(Vector2Int tile)
    {
        // Half a unit each way from the tile's centre gives its corners. The camera measures
        // height from the bottom and widgets from the top, hence the flip: in a window 540 high,
        // 100 becomes 440.
        Vector2[] corners = [.. from corner in new[] { new Vector2(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }
            let ground = PlacementBase.ScenePosition(tile) + new Vector3(corner.X, 0, corner.Y) / 2
            let point = game.Stage.Camera.WorldToScreenPoint(ground)
            select new Vector2(point.X, game.Stage.Viewport.Y - point.Y)];
        Vector2 low = corners.Aggregate(Vector2.Min), high = corners.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    /// <summary>
    /// Two rectangles are apart as soon as one starts at or beyond the other's end on either axis,
    /// so rectangles that merely touch do not overlap.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        !Vector2.GreaterThanOrEqualAny(one.Position, other.Position + other.Size)
            && !Vector2.GreaterThanOrEqualAny(other.Position, one.Position + one.Size);
}
