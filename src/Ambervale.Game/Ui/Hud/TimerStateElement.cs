/*
 * Shows how time is running through one of two icons. Display picks the icon and fades the badge
 * in, but leaves Active, which starts false, to the caller.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The badge on the clock that says it is stopped, slowed or hurried.</summary>
public sealed class TimerStateElement : Box
{
    private const float FadeTime = 0.5f;

    public TimerStateElement()
    {
        (Side, Radius, Color, Active) = (Theme.LargeIcon, Round, Theme.Amber, false);
        (BorderWidth, BorderColor) = (Theme.Stroke, Theme.Paper);
        pauseIcon = Add(new Icon(Glyphs.Pause, Theme.SmallIcon, Theme.Ink));
        arrowIcon = Add(new Icon(Glyphs.Hurry, Theme.SmallIcon, Theme.Ink));
    }

    public Icon pauseIcon { get; }

    public Icon arrowIcon { get; }

    public void Display(float speed)
    {
        Alpha = 0;
        this.FadeTo(1, FadeTime);
        (pauseIcon.Active, arrowIcon.Active) = (speed == 0, speed != 0);
        // A speed of 0.5 turns the arrow round to point backwards; 1 or more leaves it as drawn.
        arrowIcon.EulerAngles = new Vector3(0, 0, speed < 1 ? 180 : 0);
    }
}
