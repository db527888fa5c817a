namespace Ambervale.Game.Ui;

/// <summary>The view of one screen. It fades in slowly and out quickly; of a show and a hide the later wins.</summary>
public class UIScreen : Widget
{
    private const float FadeInTime = 1;
    private const float FadeOutTime = 0.1f;

    private Tween? animationIn;
    private Tween? animationOut;

    public UIScreen() => (Fill, Active) = (Axes.Both, false);

    /// <summary>True from the end of a fade-in until the next show or hide.</summary>
    public bool ViewShowing { get; private set; }

    public ViewLayer Layer { get; protected init; }

    public virtual void OnViewShow(float delay)
    {
        ViewShowing = false;
        Reveal(alpha: 0);
        animationIn = this.Delay(delay).FadeTo(1, FadeInTime, Ease.InCubic).OnComplete(() => ViewShowing = true);
    }

    public virtual void OnViewHide()
    {
        StopFading();
        (ViewShowing, TakesInput, Alpha) = (false, false, 1);
        animationOut = this.FadeTo(0, FadeOutTime).OnComplete(() => Active = false);
    }

    /// <summary>Shows the view without a fade.</summary>
    protected void ShowAtOnce() => Reveal(alpha: 1);

    private void Reveal(float alpha)
    {
        StopFading();
        (Alpha, TakesInput, Active) = (alpha, true, true);
    }

    private void StopFading()
    {
        animationIn?.Kill();
        animationOut?.Kill();
    }
}
