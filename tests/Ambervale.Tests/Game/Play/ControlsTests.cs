/*
 * Drives the play controls with simulated mouse, key and touch input and checks the mode, the
 * piece in hand, the clock speed and the tiles that result. PlayTest creates the meadow at its
 * first use, so a test that wants modifiers calls StartWith before it touches View, board or
 * running. Expected rows such as "Sr..rrH" list the middle row from x = -3 to x = 3: S is a
 * station, H a house, r a red line, - a colorless line, O a tunnel end and a dot a free tile.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Game.Play;

public sealed class ControlsTests : PlayTest
{
    private GameRunningView View => running.view;

    /// <summary>
    /// Compared as one tuple, so a mode change that leaves the old piece in hand or the wrong pose
    /// fails too.
    /// </summary>
    private (GameState, DrawType, bool) Mode => (running.currentGameState, running.DrawType, running.isTopDown);

    [Fact]
    public void The_toolbar_switches_mode_and_pose()
    {
        var pipe = View.ResourceElementsButton[1];

        game.Click(View.ResourceElementsButton[0]);
        game.Click(pipe);
        Assert.Equal((GameState.Build, Pipe, true), Mode);
        Assert.Equal([pipe], View.ResourceElementsButton.Where(button => button.Selected));

        // A second click on the selected button puts the piece away and leaves the top-down pose.
        game.Click(pipe);
        Assert.Equal((GameState.Interact, DrawType.none, false), Mode);

        game.Click(View.deleteButton);
        Assert.Equal((GameState.Remove, DrawType.none, true), Mode);

        // The first click switches removal off again; the click on the fifth button must then
        // leave Interact with nothing in hand.
        game.Click(View.deleteButton);
        game.Click(View.ResourceElementsButton[4]);
        Assert.Equal((GameState.Interact, DrawType.none, false), Mode);
    }

    [Fact]
    public void Keys_do_nothing_while_the_mouse_is_on_a_control_or_their_counter_is_hidden()
    {
        game.Click(View.ResourceElementsButton[0]);
        game.Press(InputButton.Digit2);
        game.Press(InputButton.Space);
        // Tunnel is the only counter switched off, so picking it must leave Grid in hand.
        View.ActivateResources(grid: true, pipe: true, tunnel: false, rotator: true, junction: true);
        game.Pick(Tunnel);

        Assert.Equal((Grid, 1f), (running.DrawType, board.dayTimeSpeed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_right_button_removes_only_while_it_is_held(bool releasedOnAControl)
    {
        game.Pick(Pipe);
        game.Wait(2);

        game.Hold(InputButton.MouseRight);
        Assert.Equal((GameState.Remove, true), (running.currentGameState, View.deleteButton.Selected));

        // The release has to count over a button too, although a key pressed there does nothing;
        // otherwise removal would go on with the button up.
        game.MoveMouse(releasedOnAControl ? View.timeButton.ScreenCentre : game.WindowCentre);
        game.Release(InputButton.MouseRight);
        Assert.Equal((GameState.Build, Pipe, true), Mode);
        Assert.True(View.ResourceElementsButton[1].Selected);
    }

    [Fact]
    public void A_right_click_under_a_held_left_button_ends_its_removal_too()
    {
        running.OnDelete();
        game.MoveMouse(game.WindowCentre);
        game.Hold(InputButton.MouseLeft);

        game.Hold(InputButton.MouseRight);
        Assert.True(running.gameGrid.ShowingSelectElement);
        // The left button is still down, so releasing the right one must hide the selector by
        // itself, while the Remove mode set by OnDelete stays.
        game.Release(InputButton.MouseRight);

        Assert.Equal((GameState.Remove, false), (running.currentGameState, running.gameGrid.ShowingSelectElement));
    }

    [Fact]
    public void A_finger_builds_and_removes()
    {
        CityPlacement house = RedStreet();
        game.Tap(View.ResourceElementsButton[0]);
        game.WaitForCamera();

        game.Swipe(At(-3), At(3));
        Assert.True(house.IsConnected);

        game.Tap(View.deleteButton);
        game.Swipe(At(-2), At(0));
        Assert.Equal("Sr..rrH", meadow.Row());

        game.Tap(View.ResourceElementsButton[2]);
        // Each tap sets one tunnel end: the first replaces the line at x = -2, the second fills
        // the gap at x = 0, and the house is fed across the empty tile at x = -1.
        game.Tap(game.Aim(At(-2)));
        game.Tap(game.Aim(At(0)));
        Assert.Equal(("SO.OrrH", true), (meadow.Row(), house.IsConnected));
    }

    [Fact]
    public void A_finger_that_hardly_moves_places_its_piece_on_lifting_and_one_from_a_control_nothing()
    {
        game.Pick(Grid);
        game.Wait(2);
        Vector2 point = game.Aim(At(0));

        // A touch that begins on a button may neither draw where it ends nor change the piece in
        // hand: the next touch still lays a line.
        game.Touch(TouchPhase.Began, View.ResourceElementsButton[4].ScreenCentre);
        game.Touch(TouchPhase.Moved, point);
        game.Touch(TouchPhase.Ended, point);
        game.Touch(TouchPhase.Began, point);
        // A shift of 19 still counts as no movement, so the tile stays free until the finger
        // lifts.
        game.Touch(TouchPhase.Moved, point + new Vector2(19, 0));
        Assert.Equal(".......", meadow.Row());

        game.Touch(TouchPhase.Ended, point);
        Assert.Equal("...-...", meadow.Row());
    }

    [Fact]
    public void After_two_fingers_nothing_is_built_until_both_have_lifted()
    {
        game.Pick(Grid);
        game.Touch(TouchPhase.Began, game.Aim(At(-2)));
        game.Touch(TouchPhase.Began, game.Aim(At(2)), finger: 1);
        game.Touch(TouchPhase.Ended, game.Aim(At(2)), finger: 1);
        game.Step(3);

        // The first finger is still down after the second has lifted. Its move and its lift build
        // nothing; the fresh tap at x = 1 does.
        game.Touch(TouchPhase.Moved, game.Aim(At(-1)));
        game.Touch(TouchPhase.Ended, game.Aim(At(0)));
        Assert.Equal(".......", meadow.Row());

        game.Tap(game.Aim(At(1)));
        Assert.Equal("....-..", meadow.Row());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tap_pauses_and_a_hold_hurries_and_then_returns_to_the_pause(bool withButton, bool slowdown)
    {
        StartWith(slowdown ? [ModifierType.ClockSlowdown] : []);
        // Under ClockSlowdown a pause slows the clock to the modifier's value instead of stopping
        // it.
        float paused = slowdown ? board.modifiers[ModifierType.ClockSlowdown].value : 0;
        InputButton button = withButton ? InputButton.MouseLeft : InputButton.Space;
        game.Wait(2);
        game.MoveMouse(withButton ? View.timeButton.ScreenCentre : game.WindowCentre);

        game.Press(button);
        Assert.Equal(paused, board.dayTimeSpeed);

        // A hold starts to hurry between 0.2 and 0.3 seconds after the press; until then the clock
        // keeps the paused speed.
        game.Hold(button);
        game.Wait(0.2f);
        Assert.Equal(paused, board.dayTimeSpeed);
        game.Wait(0.1f);
        Assert.Equal(5, board.dayTimeSpeed);

        // Letting go restores the speed from before the hold, here the pause, and the next press
        // toggles back to 1.
        game.Release(button);
        Assert.Equal(paused, board.dayTimeSpeed);
        game.Press(button);
        Assert.Equal(1, board.dayTimeSpeed);

        // A tap stays a tap when the machine stalls between the press and the release.
        game.FrameTime = 1 / 3f;
        game.Press(button);
        Assert.Equal(paused, board.dayTimeSpeed);
    }

    [Theory]
    [InlineData("a control")]
    [InlineData("the pause menu")]
    [InlineData("the next day")]
    [InlineData("a skipped day")]
    public void Hurrying_ends_wherever_space_is_released(string where)
    {
        game.Wait(2);
        game.MoveMouse(game.WindowCentre);
        game.Hold(InputButton.Space);
        game.Wait(0.5f);

        if (where == "a control")
            game.MoveMouse(View.deleteButton.ScreenCentre);
        else if (where == "the pause menu")
            game.Press(InputButton.Escape);
        else if (where == "the next day")
            game.WaitUntil(() => game.App.applicationState == ApplicationState.Reward);
        else
            board.NextTurn();
        // Three of the ways out may leave the Game state, so play is resumed before the key comes
        // up.
        if (game.App.applicationState != ApplicationState.Game)
            game.App.ChangeApplicationState(ApplicationState.Game);
        game.Release(InputButton.Space);

        Assert.Equal((1f, false), (board.dayTimeSpeed, View.timerStateElement.Active));
    }

    [Fact]
    public void The_warning_visits_the_unfed_houses_in_turn()
    {
        meadow.House(Red, At(4, 4));
        meadow.House(Blue, At(0));
        meadow.Station(Blue, At(-1));
        meadow.House(Gold, At(-4, 3));

        // The blue house is fed by the station on its entry and is skipped; the third click wraps
        // round to the first unfed house.
        foreach (Vector2Int expected in (Vector2Int[])[At(4, 4), At(-4, 3), At(4, 4)])
        {
            game.Click(View.warningButton);
            game.WaitForCamera();
            game.Running.gameGrid.UpdateElementPosition(game.WindowCentre);
            Assert.Equal(expected, game.Running.gameGrid.SelectedTile);
        }
    }
}
