using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>The black cover over everything, which hides the start-up and each change of game.</summary>
public sealed class BlackFade : Box, ILateUpdatable
{
    public const float fadeInTime = 0.3f;
    public const float fadeOutTime = 0.6f;

    private const float HoldTime = 0.5f;

    // Clicks are stopped only while the player cannot see what they would hit.
    private const float SeeThroughAlpha = 0.9f;

    private Tween? fading;

    public BlackFade()
    {
        (Fill, Color, Active) = (Axes.Both, Color.Black, false);
        Add(new SpinnerElement { Anchor = Anchor.BottomRight, Margin = 2 * Theme.Margin });
    }

    public void AnimateOut(Action? completed) => Restart().FadeTo(0, fadeOutTime).OnComplete(completed);

    public void AnimateIn(Action? completed) => Restart().FadeTo(1, fadeInTime).OnComplete(completed);

    /// <summary>Goes black, holds, and clears again.</summary>
    public void AnimateInOut(bool instant)
    {
        Active = true;
        Tween flash = Restart();
        if (instant)
            Alpha = 1;
        else
            flash.FadeTo(1, fadeInTime);
        flash.Then(HoldTime).FadeTo(0, fadeOutTime).OnComplete(() => Active = false);
    }

    public void LateUpdate() => BlocksPointer = Alpha > SeeThroughAlpha;

    private Tween Restart()
    {
        fading?.Kill();
        return fading = this.Delay();
    }
}
