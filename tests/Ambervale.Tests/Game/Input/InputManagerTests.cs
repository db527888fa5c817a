/*
 * Feeds pointer, key and wheel reports to a headless stage and checks what the touch and keyboard
 * managers make of them. The stage carries the input state from frame to frame, so a report is
 * followed by a step before a manager is asked about it. Fingers and the pen come out as the same
 * kind of touch record.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Input;
using Ambervale.Tests.Support.Hosting;
using static Ambervale.Game.Input.TouchInputManager;

namespace Ambervale.Tests.Game.Input;

public sealed class InputManagerTests : IDisposable
{
    private readonly HeadlessStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_finger_points_above_itself_and_hides_the_pen()
    {
        // The finger's points are raised by 10, from 200 to 210, at the start and now alike, so
        // the movement stays (30, 0). The id is copied from the result, which leaves its value
        // open.
        var touches = new TouchInputManager(stage.Input);
        stage.Input.ReportPen(Vector2.One);
        stage.Hold(InputButton.PenTip);
        stage.Touch(TouchPhase.Began, new Vector2(100, 200));
        stage.Touch(TouchPhase.Moved, new Vector2(130, 200));

        ScreenTouch touch = Assert.Single(touches.Update());

        Assert.Equal(new ScreenTouch(ScreenTouchState.Moved, new(130, 210), new(100, 210), new(30, 0), 0, touch.touchID), touch);
    }

    [Fact]
    public void A_pen_stroke_is_one_touch()
    {
        var touches = new TouchInputManager(stage.Input);
        List<(ScreenTouchState, float, float)> seen = [];
        // The pen hovers at 1, lands at 2, drags to 3, lifts at 4 and hovers at 5. Hovering gives
        // no touch, and the start stays at 2 throughout.
        foreach ((float x, bool down) in new[] { (1f, false), (2, true), (3, true), (4, false), (5, false) })
        {
            stage.Input.ReportPen(new Vector2(x));
            stage.Input.ReportButton(InputButton.PenTip, down);
            stage.Step();
            seen.AddRange(touches.Update().Select(touch => (touch.phase, touch.startScreenPosition.Y, touch.screenPosition.Y)));
        }

        Assert.Equal([(ScreenTouchState.Began, 2, 2), (ScreenTouchState.Moved, 2, 3), (ScreenTouchState.Ended, 2, 4)], seen);
    }

    [Fact]
    public void A_shortcut_answers_on_release_but_not_on_losing_focus()
    {
        var keys = new KeyboardInputManager(stage.Input);
        stage.Hold(InputButton.Digit3);
        Assert.False(keys.NumberKeyDown(3));
        stage.Release(InputButton.Digit3);
        Assert.True(keys.NumberKeyDown(3));

        // The key is still held when the stage pauses, so its release here comes from the lost
        // focus and must not count as a press.
        stage.Hold(InputButton.Digit3);
        stage.Stage.SetPaused(true);
        stage.Step();
        Assert.False(keys.NumberKeyDown(3));
    }

    /// <summary>
    /// A report of 240 is read as two notches of 120, while small reports such as 0.5 and -3 are
    /// taken as notches already.
    /// </summary>
    [Theory]
    [InlineData(240, 2)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-3, -3)]
    public void The_wheel_counts_notches(float reported, float notches)
    {
        stage.Input.ReportWheel(reported);
        stage.Step();

        Assert.Equal(notches, new KeyboardInputManager(stage.Input).GetScrollWheel());
    }
}
