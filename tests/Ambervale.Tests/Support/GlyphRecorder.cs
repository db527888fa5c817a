using Ambervale.Engine.Ui;

namespace Ambervale.Tests.Support;

/// <summary>
/// A painter that draws nothing and keeps each glyph it is given: where it lands in the window, how opaque it is drawn and
/// the colour of the shape painted just before it, which for a button is its face. A test then sees what the interface
/// really paints, not the flags behind it.
/// </summary>
public sealed class GlyphRecorder : IPainter
{
    private Matrix3x2 transform = Matrix3x2.Identity;
    private float opacity = 1;
    private Color? lastShape;

    /// <summary>In the order painted.</summary>
    public List<PaintedGlyph> Glyphs { get; } = [];

    /// <summary>The straight strokes, in the order painted.</summary>
    public List<PaintedStroke> Strokes { get; } = [];

    /// <summary>The outlined rectangles, in window points, in the order painted.</summary>
    public List<(Rect Place, float Width, Color Color)> Outlines { get; } = [];

    /// <summary>The lines of text, each with the start of its baseline in window points, in the order painted.</summary>
    public List<(string Text, Vector2 Baseline)> Texts { get; } = [];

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
        Glyphs.Add(new(glyph, new Rect(Vector2.Min(a, b), Vector2.Abs(b - a)), color.A * opacity, lastShape));
    }

    public void Exclude(Rect rect, float radius)
    {
    }

    public void EndExclusions()
    {
    }

    public void RoundRect(Rect rect, float radius, Color color) => lastShape = color;

    public void RoundRectOutline(Rect rect, float radius, float width, Color color)
    {
        lastShape = color;
        Vector2 a = Vector2.Transform(rect.Position, transform), b = Vector2.Transform(rect.End, transform);
        Outlines.Add(new(new Rect(Vector2.Min(a, b), Vector2.Abs(b - a)), width, color));
    }

    public void Shadow(Rect rect, float radius)
    {
    }

    public void Arc(Vector2 centre, float radius, float width, float start, float sweep, Color color) => lastShape = color;

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        lastShape = color;
        Strokes.Add(new(Vector2.Transform(from, transform), Vector2.Transform(to, transform), width, color));
    }

    public void Text(string text, Vector2 baseline, Font font, Color color) =>
        Texts.Add((text, Vector2.Transform(baseline, transform)));
}

/// <summary>One glyph as it was painted.</summary>
/// <param name="Place">In window points from the top left.</param>
/// <param name="Alpha">From 0 to 1, the painter's opacity included.</param>
/// <param name="Under">The colour of the shape painted just before it, if any.</param>
public readonly record struct PaintedGlyph(Glyph Glyph, Rect Place, float Alpha, Color? Under)
{
    public Vector2 At => Place.Centre;
}
