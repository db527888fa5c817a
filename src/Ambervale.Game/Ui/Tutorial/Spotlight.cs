using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>Sends ripples out from the controls that a panel speaks of.</summary>
public sealed class Spotlight : Widget
{
    private const float RippleTime = 1.2f;
    private const float Reach = 2.5f * Theme.Gap;
    private const float Thickness = 2 * Theme.Stroke;

    public TutorialPanel? Panel { get; set; }

    protected override void Paint(IPainter painter)
    {
        if (Panel is not { Active: true })
            return;

        float age = Time.SinceStart / RippleTime % 1, unit = Stage.Current.Ui.PointsPerUnit;
        painter.Transform = Matrix3x2.Identity;
        foreach (Widget subject in Panel.Subjects)
        {
            // A tool that is in hand already needs no pointing at.
            if (!subject.IsActiveInScene || subject is ResourceElement { Selected: true })
                continue;

            Rect ring = subject.WindowRect.Shrink(-Reach * age * unit);
            Color fading = Theme.Amber.WithAlpha(Panel.Alpha * (1 - age * age));
            painter.RoundRectOutline(ring, ring.Size.Y / 2, Thickness * unit, fading);
        }
    }
}
