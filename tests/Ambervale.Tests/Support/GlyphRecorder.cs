using Ambervale.Engine.Ui;

namespace Ambervale.Tests.Support;

/// <summary>
/// A painter that draws nothing and keeps each glyph it is given: where it lands in the window and how opaque it is
/// drawn, so that a test sees what the interface really paints and not the flags behind it.
/// </summary>
public sealed class GlyphRecorder : IPainter
{
    private Matrix3x2 transform = Matrix3x2.Identity;
    private float opacity = 1;

    /// <summary>In the order painted; a place is in window points from the top left, an alpha from 0 to 1.</summary>
    public List<(Glyph Glyph, Rect Place, float Alpha)> Glyphs { get; } = [];

    public Matrix3x2 Transform { set => transform = value; }

    public float Opacity { set => opacity = value; }

    /// <summary>Paints the whole interface of a stage, with the canvases that float in its scene.</summary>
    public static GlyphRecorder Record(UiRoot interfaceRoot)
    {
        var recorder = new GlyphRecorder();
        interfaceRoot.Draw(recorder);
        return recorder;
    }

    public void Glyph(Glyph glyph, Rect rect, Color color)
    {
        Vector2 a = Vector2.Transform(rect.Position, transform), b = Vector2.Transform(rect.End, transform);
        Glyphs.Add((glyph, new Rect(Vector2.Min(a, b), Vector2.Abs(b - a)), color.A * opacity));
    }

    public void Exclude(Rect rect, float radius)
    {
    }

    public void EndExclusions()
    {
    }

    public void RoundRect(Rect rect, float radius, Color color)
    {
    }

    public void RoundRectOutline(Rect rect, float radius, float width, Color color)
    {
    }

    public void Shadow(Rect rect, float radius)
    {
    }

    public void Arc(Vector2 centre, float radius, float width, float start, float sweep, Color color)
    {
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
    }

    public void Text(string text, Vector2 baseline, Font font, Color color)
    {
    }
}
