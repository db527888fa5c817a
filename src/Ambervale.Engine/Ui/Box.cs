namespace Ambervale.Engine.Ui;

/// <summary>A filled rectangle with rounded corners.</summary>
public class Box : Widget
{
    /// <summary>The radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.PositiveInfinity;

    public float Radius { get; set; }

    public bool HasShadow { get; set; }

    /// <summary>The border lies inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    protected override void Paint(IPainter painter)
    {
        float radius = MathF.Min(Radius, MathF.Min(Size.X, Size.Y) / 2);
        if (HasShadow)
            painter.Shadow(Area, radius);

        // A fill that reached the edge would show as a fringe around a solid border.
        float inset = BorderColor.A >= 1 ? BorderWidth / 2 : 0;
        if (Color.A > 0)
            painter.RoundRect(Area.Shrink(inset), MathF.Max(0, radius - inset), Color);
        if (BorderWidth > 0 && BorderColor.A > 0)
            painter.RoundRectOutline(
                Area.Shrink(BorderWidth / 2), MathF.Max(0, radius - BorderWidth / 2), BorderWidth, BorderColor);
    }
}
