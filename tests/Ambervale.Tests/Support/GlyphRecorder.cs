using Ambervale.Engine.Ui;

namespace Ambervale.Tests.Support;

/// <summary>
/// A painter that draws nothing and keeps every glyph, with where it lands in the window and the colour of the shape
/// painted just before it, which for a button is its face.
/// </summary>
public sealed class GlyphRecorder : IPainter
{
    private Matrix3x2 transform = Matrix3x2.Identity;
    private Color? lastShape;

    public List<(Glyph Glyph, Vector2 At, Color? Under)> Glyphs { get; } = [];

    public Matrix3x2 Transform
    {
        set => transform = value;
    }

    public float Opacity
    {
        set { }
    }

    public void Exclude(Rect rect, float radius)
    {
    }

    public void EndExclusions()
    {
    }

    public void RoundRect(Rect rect, float radius, Color color) => lastShape = color;

    public void RoundRectOutline(Rect rect, float radius, float width, Color color) => lastShape = color;

    public void Shadow(Rect rect, float radius)
    {
    }

    public void Arc(Vector2 centre, float radius, float width, float start, float sweep, Color color) => lastShape = color;

    public void Line(Vector2 from, Vector2 to, float width, Color color) => lastShape = color;

    public void Text(string text, Vector2 baseline, Font font, Color color)
    {
    }

    public void Glyph(Glyph glyph, Rect rect, Color color) => Glyphs.Add((glyph, Vector2.Transform(rect.Centre, transform), lastShape));
}
