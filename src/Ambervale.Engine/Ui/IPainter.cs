namespace Ambervale.Engine.Ui;

/// <summary>Draws the interface over the scene, smoothly at any density. Here y runs down.</summary>
public interface IPainter
{
    /// <summary>From the units of the next shapes to window points from the top left.</summary>
    Matrix3x2 Transform { set; }

    /// <summary>Multiplies the alpha of the next shapes.</summary>
    float Opacity { set; }

    /// <summary>Leaves a rounded rectangle untouched by the next shapes, until <see cref="EndExclusions"/>.</summary>
    void Exclude(Rect rect, float radius);

    /// <summary>Lets the next shapes cover everything again.</summary>
    void EndExclusions();

    /// <summary>A radius of half the shorter side makes a pill or a disc.</summary>
    void RoundRect(Rect rect, float radius, Color color);

    /// <summary>A line centred on the rectangle's edge.</summary>
    void RoundRectOutline(Rect rect, float radius, float width, Color color);

    /// <summary>The soft shadow that such a rectangle casts on what lies under it.</summary>
    void Shadow(Rect rect, float radius);

    /// <summary>A stroke with round ends along a circle, in degrees clockwise from the top.</summary>
    void Arc(Vector2 centre, float radius, float width, float start, float sweep, Color color);

    /// <summary>A stroke with round ends.</summary>
    void Line(Vector2 from, Vector2 to, float width, Color color);

    /// <summary>One line of text from the left end of its baseline.</summary>
    void Text(string text, Vector2 baseline, Font font, Color color);

    /// <summary>A glyph as large as fits, centred in the rectangle.</summary>
    void Glyph(Glyph glyph, Rect rect, Color color);
}
