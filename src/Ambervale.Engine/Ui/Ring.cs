namespace Ambervale.Engine.Ui;

/// <summary>A circle's outline, or a share of it clockwise from the top.</summary>
public class Ring : Widget
{
    public float Thickness { get; set; } = 1;

    /// <summary>The share that is drawn, 0 to 1.</summary>
    public float Filled { get; set; } = 1;

    protected override void Paint(IPainter painter)
    {
        if (Filled > 0)
            painter.Arc(
                Area.Centre, (MathF.Min(Size.X, Size.Y) - Thickness) / 2, Thickness, 0, 360 * MathF.Min(Filled, 1), Color);
    }
}
