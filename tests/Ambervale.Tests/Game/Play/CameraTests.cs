/*
 * Drives the camera with simulated mouse, touch, wheel and key input and checks where it ends up.
 * Results are measured either from the camera's position or from where a tile appears in the
 * window, which Aim and PointAt report. Input reported directly through game.Input waits for the
 * next frame, while helpers such as Touch, MoveMouse and Release also run one; tests rely on this
 * to put several inputs into the same frame.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Play;

public sealed class CameraTests : PlayTest
{
    private Camera Camera => game.Stage.Camera;

    [Theory]
    [InlineData(1280, 720, false, false)]
    [InlineData(1280, 720, true, false)]
    [InlineData(2560, 1080, false, false)]
    [InlineData(720, 1280, false, false)]
    [InlineData(1024, 768, true, true)]
    [InlineData(1024, 768, false, true)]
    public void The_ground_stays_under_the_pointer(int width, int height, bool topDown, bool orthographic)
    {
        (game.Stage.Viewport, Camera.Orthographic) = (new Vector2(width, height), orthographic);
        running.SetCameraTopDown(topDown, animate: false, reset: true);
        game.Step();
        // The tile first lies at one point and must lie at the other after the drag, within a
        // tenth of a pixel. Going by way of the midpoint also shows that separate moves add up.
        Vector2 from = game.Aim(At(1, 1)), to = from + new Vector2(-90, 70);

        game.MoveMouse(from);
        game.Hold(InputButton.MouseMiddle);
        game.MoveMouse((from + to) / 2);
        game.MoveMouse(to);

        Assert.InRange(Vector2.Distance(game.Aim(At(1, 1)), to), 0, 0.1f);
    }

    [Fact]
    public void A_finger_pans_from_twenty_points_on_without_a_jump_and_an_inverted_axis_goes_the_other_way()
    {
        game.App.ChangeSetting(SettingsType.invertHorizontalAxis, 1);
        Vector2 start = game.Aim(At(0));

        game.Touch(TouchPhase.Began, start);
        game.Touch(TouchPhase.Moved, start + new Vector2(0, 19));
        // Passing twenty points only starts the pan; the 21 already covered are not made up for,
        // so the tile stays where it was.
        game.Touch(TouchPhase.Moved, start + new Vector2(0, 21));
        Assert.Equal(start, game.Aim(At(0)));

        // From (0, 21) to (40, 61) the finger moves by (40, 40), and with the horizontal axis
        // inverted the ground moves by (-40, 40).
        game.Touch(TouchPhase.Moved, start + new Vector2(40, 61));
        Assert.InRange(Vector2.Distance(start + new Vector2(-40, 40), game.Aim(At(0))), 0, 2);
    }

    [Fact]
    public void A_second_finger_that_joins_a_pan_moves_the_view_no_further_than_the_fingers()
    {
        Vector2 first = game.WindowCentre, second = first + new Vector2(300, 40);
        game.Touch(TouchPhase.Began, first);
        game.Touch(TouchPhase.Moved, first += new Vector2(0, 30));
        game.Touch(TouchPhase.Moved, first += new Vector2(0, 10));
        game.Touch(TouchPhase.Began, second, finger: 1);
        Vector2 before = game.PointAt(At(0));

        for (int i = 0; i < 3; i++)
        {
            // This finger is only reported, and the Touch below runs the frame, so both fingers
            // move together. Each covers 15 points in three rounds, which is why the view may move
            // by hardly more than 15.
            game.Input.ReportTouch(0, TouchPhase.Moved, first += new Vector2(0, 5));
            game.Touch(TouchPhase.Moved, second += new Vector2(0, 5), finger: 1);
        }

        Vector2 moved = game.PointAt(At(0)) - before;
        Assert.InRange(moved.Y, 5, 15.5f);
        Assert.InRange(MathF.Abs(moved.X), 0, 1);
    }

    /// <summary>
    /// The pointer moves by (40, 30) in each case. Doubling one speed doubles that axis, to 80 or
    /// 60, while doubling MoveSpeed halves both, to (20, 15), so it works as a divisor.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, false, 80, 30)]
    [InlineData(1, 2, 1, false, 40, 60)]
    [InlineData(1, 1, 2, false, 20, 15)]
    [InlineData(1, 1, 1, true, 40, -30)]
    public void The_tuning_values_scale_each_axis_of_a_pan(
        float across, float up, float divisor, bool invertVertical, float x, float y)
    {
        running.SetCameraTopDown(true, animate: false, reset: true);
        game.Step();
        game.App.ChangeSetting(SettingsType.invertVerticalAxis, invertVertical ? 1 : 0);
        game.App.settingsDatabase.cameraSpeedX *= across;
        game.App.settingsDatabase.cameraSpeedY *= up;
        game.App.settingsDatabase.MoveSpeed *= divisor;
        Vector2 start = game.Aim(At(0));

        game.MoveMouse(start);
        game.Hold(InputButton.MouseMiddle);
        game.MoveMouse(start + new Vector2(40, 30));

        Assert.InRange(Vector2.Distance(start + new Vector2(x, y), game.Aim(At(0))), 0, 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Keys_and_wheel_move_as_far_at_every_frame_rate(int rate)
    {
        // The start is read before the first trip, and the camera is put back there so that both
        // trips begin alike.
        Vector3 start = Camera.Position, atSixty = Travel(60);
        Camera.Position = start;

        Assert.InRange(Vector3.Distance(atSixty, Travel(rate)), 0, 0.01f);
        // Makes sure the camera really went down and sideways, as two trips that did not move
        // would also agree.
        Assert.True(atSixty.Y < start.Y - 1 && game.Aim(At(0)).X < game.WindowCentre.X - 100);

        Vector3 Travel(int framesPerSecond)
        {
            game.FrameTime = 1f / framesPerSecond;
            game.Input.ReportButton(InputButton.D, down: true);
            // A fifth of a second at any rate: 6 frames at 30, 12 at 60 and 24 at 120.
            game.Step(framesPerSecond / 5);
            game.Input.ReportWheel(1);
            game.Release(InputButton.D);
            return Camera.Position;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pan_and_zoom_stop_at_their_bounds(bool topDown)
    {
        running.SetCameraTopDown(topDown, animate: false, reset: true);

        game.Hold(InputButton.W);
        game.Wait(3);
        game.Release(InputButton.W);
        var view = new Ray(Camera.Position, Camera.Forward);
        // The pan limit holds for the point on the ground that the camera looks at, not for the
        // camera itself, which may stand further back when tilted.
        Assert.Equal(board.CurrentMapSize.X / 2, view.At(view.HitLevel(0)!.Value).Length(), 0.01f);

        // Fifty notches are far more than the range needs, so the height must settle close to 10
        // on the way in and 50 on the way out.
        foreach ((int notches, float low, float high) in new[] { (1, 10f, 11.2f), (-1, 48.8f, 50f) })
        {
            for (int i = 0; i < 50; i++)
            {
                game.Input.ReportWheel(notches);
                game.Step();
            }

            Assert.InRange(Camera.Position.Y, low, high);
        }
    }

    [Theory]
    [InlineData(10, 0, true, 0)]
    [InlineData(-10, 0, false, 1)]
    [InlineData(0, 10, false, 0)]
    public void Two_fingers_pan_together_and_zoom_apart_and_do_nothing_at_right_angles(int x, int y, bool pans, int zoom)
    {
        game.Pick(Grid);
        Vector3 before = Camera.Position;

        for (int i = 0; i < 4; i++)
        {
            TouchPhase phase = i == 0 ? TouchPhase.Began : TouchPhase.Moved;
            // This finger goes right by 10 each round. The other going the same way makes a pan,
            // going left spreads them and brings the camera down, and going at a right angle does
            // neither.
            game.Input.ReportTouch(1, phase, game.WindowCentre + new Vector2(100 + 10 * i, 0));
            game.Touch(phase, game.WindowCentre + new Vector2(x, y) * i);
        }

        Assert.Equal((pans, zoom), (Camera.Position.X != before.X, MathF.Sign(before.Y - Camera.Position.Y)));
        Assert.Empty(board.gridPlacements);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(5, 2.5f)]
    [InlineData(-4, -1)]
    public void A_piece_in_hand_looks_down_on_the_first_house_that_wants_it_and_putting_it_down_goes_back(int row, float z)
    {
        // The red house is there to be passed over: with a pipe in hand the camera has to go to
        // the blue one at x = 3.
        meadow.House(Red, At(-3, 2));
        meadow.House(Blue, At(3, row));
        Vector3 before = Camera.Position;

        game.Pick(Pipe);
        Assert.Equal(new Vector3(3, 35, z), Camera.Position);

        // Also for a player who changes their mind faster than the camera flies.
        for (int i = 0; i < 3; i++)
            game.Press(InputButton.Digit2);
        // Three presses put the piece down, pick it up and put it down again, so the hand ends
        // empty and the camera must return to where it was before the first pick.
        game.WaitForCamera();
        Assert.InRange(Vector3.Distance(before, Camera.Position), 0, 0.001f);
    }

    [Fact]
    public void A_middle_drag_released_on_another_screen_leaves_the_mouse_alive()
    {
        game.MoveMouse(game.WindowCentre);
        game.Hold(InputButton.MouseMiddle);
        game.Press(InputButton.Escape);
        // The button comes up while the other screen is open, so the drag must end there too;
        // otherwise the drawing below would not reach the board.
        game.Release(InputButton.MouseMiddle);
        game.Press(InputButton.Escape);

        game.Draw(Grid, At(0));

        Assert.Equal("...-...", meadow.Row());
    }

    [Fact]
    public void A_new_board_is_clear_of_the_toolbar_from_above_and_is_drawn_where_the_pointer_finds_it()
    {
        const int Edge = 6;
        game.Pick(Tunnel);

        foreach (Vector2Int tile in new[] { At(0, -Edge), At(0, Edge) })
        {
            Vector4 clip = Vector4.Transform(PlacementBase.ScenePosition(tile), Camera.View * Camera.Projection);
            // Dividing by W gives coordinates from -1 to 1; adding one and multiplying by half the
            // window turns them into pixels, so 0 lands on the centre.
            Vector2 drawn = (clip.AsVector2() / clip.W + Vector2.One) * game.WindowCentre;
            Assert.InRange(Vector2.Distance(drawn, game.PointAt(tile) + TestGame.PointerOffset), 0, 1);
            Assert.InRange(drawn.Y, 0, game.Stage.Viewport.Y);
            // No interface element may lie over the outermost tiles, or a click there would never
            // reach the board.
            Assert.Null(game.Stage.Ui.HitTest(game.PointAt(tile)));
        }
    }

    [Fact]
    public void A_lost_house_is_flown_to_whatever_the_player_does()
    {
        CityPlacement house = meadow.House(Red, At(3, 2));
        game.Pick(Pipe);
        // Raising the timer to its limit loses the house. The pipe in hand and the held key both
        // pull the camera elsewhere, yet it must end above the house, at its x and z.
        house.CurrentTime = house.loseTime;

        game.Hold(InputButton.A);
        game.Wait(2);

        Assert.Equal(new Vector3(3, 15, 2), Camera.Position);
    }
}
