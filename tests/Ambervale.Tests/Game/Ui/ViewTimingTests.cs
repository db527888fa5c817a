/*
 * Checks the timing of views, the black cover and the windows that drop in, by letting game time
 * pass in frames of 0.05 s. Expected moments are tested a frame or two early and again just after,
 * which leaves room for the rounding of time to whole frames.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Ui;

public sealed class ViewTimingTests : IDisposable
{
    private const float Frame = 0.05f;

    private readonly TestGame game = new() { FrameTime = Frame };

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(0.5f)]
    public void A_view_waits_out_its_delay_unseen_and_is_showing_a_second_later(float delay)
    {
        UIScreen view = game.App.AddView(new UIScreen());
        // A negative delay counts as none, so -1 behaves like 0.
        float wait = Math.Max(delay, 0);
        view.OnViewShow(delay);

        game.Wait(wait);
        Assert.True(view is { Active: true, Alpha: < 0.01f, ViewShowing: false });
        // Now 0.95 s past the delay, just too early; the next wait takes it to 1.05 s.
        game.Wait(1 - Frame);
        Assert.False(view.ViewShowing);
        game.Wait(2 * Frame);
        Assert.True(view is { ViewShowing: true, Alpha: 1 });
    }

    [Fact]
    public void The_cover_is_black_at_once_and_gone_after_its_hold_and_fade()
    {
        BlackFade cover = game.App.fade;
        cover.AnimateInOut(instant: true);
        Assert.True(cover is { Active: true, Alpha: 1 });

        // Stops two frames before the half-second hold and the fade are over; three more frames
        // pass the end.
        game.Wait(0.5f + BlackFade.fadeOutTime - 2 * Frame);
        Assert.True(cover.Active);
        game.Wait(3 * Frame);
        Assert.False(cover.Active);
    }

    [Theory]
    [InlineData(ApplicationState.Revive)]
    [InlineData(ApplicationState.TutorialPopup)]
    [InlineData(ApplicationState.ColorBlindPopup)]
    [InlineData(ApplicationState.ModeLockedPopup)]
    public void A_window_dropped_in_comes_to_rest_where_it_was_laid_out_however_it_is_interrupted(ApplicationState screen)
    {
        GameApplication app = game.App;
        DropInView view = screen switch
        {
            ApplicationState.Revive => app.gameRevive.view,
            ApplicationState.TutorialPopup => app.gameTutorialPopup.view,
            ApplicationState.ColorBlindPopup => app.gameColorBlindPopup.view,
            _ => app.gameModeLockedPopup.view,
        };
        view.OnViewShow(0);
        game.Wait(0.3f);
        // Hidden in mid-fall, shown again a frame later, then shown once more while already open:
        // none may shift the resting place, which is zero.
        view.OnViewHide();
        game.Wait(Frame);
        view.OnViewShow(0);
        game.Wait(0.7f);
        view.OnViewShow(0);
        game.Wait(1.1f);

        Assert.Equal(Vector3.Zero, view.popupWindow.Position);
    }
}
