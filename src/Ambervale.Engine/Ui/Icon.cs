/*
 * Paints one glyph over the whole area, or a smaller one with its mark laid over the lower right.
 */
namespace Ambervale.Engine.Ui;

/// <summary>Shows a glyph in the widget's colour.</summary>
public class Icon : Widget
{
    private const float MarkedScale = 0.78f;
    private const float MarkScale = 0.52f;
    private const float MarkOffset = 0.58f;

    public Icon(Glyph? glyph, float side, Color color) => (Glyph, Side, Color) = (glyph, side, color);

    public Glyph? Glyph { get; set; }

    protected override void Paint(IPainter painter)
    {
        if (Glyph is { Mark: { } mark })
        {
            painter.Glyph(Glyph, Area with { Size = Area.Size * MarkedScale }, Color);
            // In an area 100 wide the main glyph's square spans 0 to 78 and the mark's 58 to 110,
            // a tenth past the edge.
            painter.Glyph(mark, new Rect(Area.Position + Area.Size * MarkOffset, Area.Size * MarkScale), Color);
        }
        else if (Glyph is not null)
        {
            painter.Glyph(Glyph, Area, Color);
        }
    }
}
