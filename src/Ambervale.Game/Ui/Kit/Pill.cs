namespace Ambervale.Game.Ui.Kit;

/// <summary>A paper bar with round ends and its children in a row.</summary>
public class Pill : Row
{
    public Pill()
    {
        Color = Theme.Paper;
        Padding = Theme.Gap;
        Spacing = Theme.Gap;
        BlocksPointer = true;
    }

    public bool HasShadow { get; init; } = true;

    protected override void Paint(IPainter painter)
    {
        if (HasShadow)
            painter.Shadow(Area, Size.Y / 2);
        painter.RoundRect(Area, Size.Y / 2, Color);
    }
}
