using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>Sends ripples out from the controls that a panel speaks of, around the numbers on them.</summary>
/// <param name="numbers">What the ripples must leave readable: the counts that the panels talk about.</param>
/// <param name="bar">The bar that holds the tools. Tools in it ripple as one, and only as far as its edge.</param>
public sealed class Spotlight(IReadOnlyList<Widget> numbers, Widget bar) : Widget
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

        Rect? inBar = null;
        foreach (Widget subject in Panel.Subjects)
        {
            // A tool that is in hand already needs no pointing at.
            if (!subject.IsActiveInScene || subject is ResourceElement { Selected: true })
                continue;

            if (Within(subject.WindowRect, bar.WindowRect))
                inBar = inBar is { } others ? Union(others, subject.WindowRect) : subject.WindowRect;
            else
                Ripple(painter, subject.WindowRect, Reach * unit, age);
        }

        // Neighbours in the bar share one ring, which stops at the bar's edge instead of crossing its neighbour's.
        if (inBar is { } tools)
            Ripple(painter, tools, MathF.Min(Reach * unit, Room(tools, bar.WindowRect) - Thickness * unit / 2), age);

        painter.EndExclusions();
    }

    private void Ripple(IPainter painter, Rect around, float reach, float age)
    {
        float unit = Stage.Current.Ui.PointsPerUnit;
        Rect ring = around.Shrink(-MathF.Max(0, reach) * age);
        Color fading = Theme.Amber.WithAlpha(Panel!.Alpha * (1 - age * age));
        painter.RoundRectOutline(ring, ring.Size.Y / 2, Thickness * unit, fading);
    }

    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Position) && outer.Contains(inner.End);

    private static Rect Union(Rect a, Rect b)
    {
        Vector2 start = Vector2.Min(a.Position, b.Position);
        return new Rect(start, Vector2.Max(a.End, b.End) - start);
    }

    /// <summary>How far a rectangle can grow evenly before it meets an edge of the one that holds it.</summary>
    private static float Room(Rect inner, Rect outer)
    {
        Vector2 before = inner.Position - outer.Position, after = outer.End - inner.End;
        return MathF.Min(MathF.Min(before.X, before.Y), MathF.Min(after.X, after.Y));
    }
}
