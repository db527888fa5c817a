/*
 * Drives the interface through a headless stage with made-up mouse and touch input, and checks who
 * gets a click and how widgets are laid out. The constructor shows a view with one button and
 * waits until it is up, so a test starts with a button that can be pressed. Input that is only
 * reported waits for the next step, which lets a test pack several events into one frame. The
 * button's handler raises `clicks`, which the input tests compare at the end.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Ui;
using Ambervale.Game.Ui;
using Ambervale.Game.Ui.Kit;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    private static readonly Vector2 Corner = new(5, 5);

    private readonly HeadlessStage world = new();
    private readonly Button button = new() { Side = 100, HoverFeedback = null };
    private readonly UIScreen view;
    private int clicks;

    public InterfaceTests()
    {
        view = world.Stage.Ui.Add(new UIScreen { Children = { button } });
        button.Bind(() => clicks++);
        view.OnViewShow(0);
        // Without this wait the first clicks could fall into the fade-in, when the view takes no
        // input.
        world.WaitUntil(() => view.ViewShowing);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Clicks_and_taps_that_arrive_within_one_frame_all_land_where_they_fell()
    {
        // The pointer is back in the corner before the frame runs, so a click judged by the last
        // position would be lost. Two mouse clicks and two taps make 4.
        for (int i = 0; i < 2; i++)
        {
            world.Input.ReportMouse(button.ScreenCentre);
            world.Input.ReportButton(InputButton.MouseLeft, down: true);
            world.Input.ReportButton(InputButton.MouseLeft, down: false);
            world.Input.ReportMouse(Corner);
        }

        world.Step(6);
        for (int i = 0; i < 2; i++)
        {
            world.Input.ReportTouch(7, TouchPhase.Began, button.ScreenCentre);
            world.Input.ReportTouch(7, TouchPhase.Ended, button.ScreenCentre);
        }

        world.Step(6);
        Assert.Equal(4, clicks);
    }

    [Fact]
    public void Of_two_fingers_lifted_in_one_frame_only_the_first_clicks()
    {
        Button other = view.Add(new Button { Side = 100, Anchor = Anchor.TopLeft, HoverFeedback = null });
        // Adds 10 where the first button adds 1, so the total tells which of them clicked: 1, 10
        // or 11 for both.
        other.Bind(() => clicks += 10);
        world.Step();

        world.Touch(TouchPhase.Began, button.ScreenCentre, finger: 0);
        world.Touch(TouchPhase.Began, other.ScreenCentre, finger: 1);
        // Reported without a step, so that both lifts reach the interface in the same frame.
        world.Input.ReportTouch(0, TouchPhase.Ended, button.ScreenCentre);
        world.Touch(TouchPhase.Ended, other.ScreenCentre, finger: 1);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_belongs_to_its_control_until_released_and_clicks_only_there()
    {
        world.MoveMouse(button.ScreenCentre);
        world.Hold(InputButton.MouseLeft);
        world.MoveMouse(Corner);
        world.Release(InputButton.MouseLeft);
        // The pointer lies in the corner, yet still counts as over the interface because the press
        // began on the button; the next press, begun outside, ends that.
        Assert.True(world.Stage.Ui.IsPointerOverInterface(InputState.MousePointer));
        world.Hold(InputButton.MouseLeft);
        Assert.False(world.Stage.Ui.IsPointerOverInterface(InputState.MousePointer));
        world.MoveMouse(button.ScreenCentre);
        world.Release(InputButton.MouseLeft);

        world.Hold(InputButton.MouseLeft);
        // Pausing drops a press that is under way, so the button is no longer held and no click
        // follows.
        world.Stage.SetPaused(true);
        world.Step();

        Assert.False(world.Input.IsHeld(InputButton.MouseLeft));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_view_takes_no_input_while_hiding_transparent_or_covered()
    {
        view.OnViewHide();
        world.Click(button.ScreenCentre);
        view.OnViewShow(0.5f);
        world.Click(button.ScreenCentre);
        world.Wait(1.6f);
        // Proves that the view would take input again, so that only the backdrop can stop the last
        // click.
        Assert.True(view.ViewShowing && view.Active);

        world.Stage.Ui.Add(new Backdrop());
        world.Click(button.ScreenCentre);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_hide_during_the_fade_in_wins()
    {
        view.OnViewShow(0);
        world.Step();
        view.OnViewHide();
        world.Wait(2);

        Assert.False(view.Active || view.ViewShowing);
    }

    /// <summary>
    /// Padding on both sides, the fixed widget and the spacing take 2 * 40 + 100 + 20 = 200 units.
    /// A window of 960 by 720 is drawn at the smaller of 960/1920 and 720/1080, which is 0.5, so
    /// 960 - 100 = 860 pixels are left.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1720)]
    [InlineData(960, 720, 860)]
    [InlineData(2520, 1080, 2320)]
    public void A_row_shares_what_is_left_at_any_window_shape(int width, int height, float expected)
    {
        var filler = new Widget { Fill = Axes.X };
        view.Add(new Row { Fill = Axes.X, Spacing = 20, Padding = 40, Children = { new Widget { Width = 100 }, filler } });
        world.Stage.Viewport = new Vector2(width, height);
        world.Step();

        Assert.Equal(expected, filler.WindowRect.Size.X, 0.01f);
    }

    [Fact]
    public void Long_text_wraps_and_then_shrinks_but_never_overflows()
    {
        Phrase text = Phrase.Literal("a rather long sentence that cannot stand on one line");
        Label wrapped = view.Add(new Paragraph(text) { MaxWidth = 300 });
        Label shrunk = view.Add(new Paragraph(text) { MaxWidth = 300, MaxLines = 2 });
        world.Step();

        Assert.Equal(1, wrapped.Shrinkage);
        Assert.InRange(shrunk.Shrinkage, 0.5f, 0.95f);
        // Two lines of smaller letters stand lower than the full-size text on as many lines as it
        // needs.
        Assert.True(wrapped.Size.X <= 300 && shrunk.Size.X <= 300 && wrapped.Size.Y > shrunk.Size.Y);
    }
}
