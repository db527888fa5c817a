namespace Ambervale.Game.Ui.Kit;

/// <summary>A paper card with its children in a column.</summary>
public class Panel : Column
{
    public Panel()
    {
        Color = Theme.Paper;
        Padding = Theme.CardPadding;
        Spacing = 3 * Theme.Gap;
        BlocksPointer = true;
    }

    protected override void Paint(IPainter painter)
    {
        painter.Shadow(Area, Theme.CardRadius);
        painter.RoundRect(Area, Theme.CardRadius, Color);
    }
}
