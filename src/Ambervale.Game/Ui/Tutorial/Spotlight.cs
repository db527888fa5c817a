using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>Sends ripples out from the controls that a panel speaks of, around the numbers on them.</summary>
/// <param name="numbers">What the ripples must leave readable: the counts that the panels talk about.</param>
public sealed class Spotlight(IReadOnlyList<Widget> numbers) : Widget
{
    private const float RippleTime = 1.2f;
    private const float Reach = 2.5f * Theme.Gap;
    private const float Thickness = 2 * Theme.Stroke;

    /// <summary>The clear edge around a number, so that a ripple visibly stops short of it.</summary>
    private const float Clearance = Theme.Gap / 2;

    public TutorialPanel? Panel { get; set; }

    protected override void Paint(IPainter painter)
    {
        if (Panel is not { Active: true })
            return;

        float age = Time.SinceStart / RippleTime % 1, unit = Stage.Current.Ui.PointsPerUnit;
        painter.Transform = Matrix3x2.Identity;
        foreach (Widget number in numbers)
        {
            if (!number.IsActiveInScene)
                continue;

            Rect clear = number.WindowRect.Shrink(-Clearance * unit);
            painter.Exclude(clear, clear.Size.Y / 2);
        }

        foreach (Widget subject in Panel.Subjects)
        {
            // A tool that is in hand already needs no pointing at.
            if (!subject.IsActiveInScene || subject is ResourceElement { Selected: true })
                continue;

            Rect ring = subject.WindowRect.Shrink(-Reach * age * unit);
            Color fading = Theme.Amber.WithAlpha(Panel.Alpha * (1 - age * age));
            painter.RoundRectOutline(ring, ring.Size.Y / 2, Thickness * unit, fading);
        }

        painter.EndExclusions();
    }
}
