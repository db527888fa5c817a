namespace Ambervale.Engine.Ui;

/// <summary>Shows a glyph in the widget's colour.</summary>
public class Icon : Widget
{
    public Icon(Glyph? glyph, float side, Color color) => (Glyph, Side, Color) = (glyph, side, color);

    public Glyph? Glyph { get; set; }

    protected override void Paint(IPainter painter)
    {
        if (Glyph is not null)
            painter.Glyph(Glyph, Area, Color);
    }
}
