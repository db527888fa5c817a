/*
 * Draws the interface's shapes, texts and glyphs on a Skia canvas that the caller lends it for a
 * frame. Begin must come first: it sets the canvas and density, resets transform and opacity, and
 * ages the two caches. After that each drawing method sets the full matrix on the canvas, tints
 * one of the shared paints and draws at once. Exclusions cut holes in all later shapes until
 * EndExclusions or the next Begin.
 */
using System.Runtime.CompilerServices;
using Ambervale.Engine.Ui;
using SkiaSharp;

namespace Ambervale.Desktop.Painting;

/// <summary>Paints the interface on a Skia canvas, without garbage while its texts stay the same.</summary>
internal sealed class SkiaPainter(Typefaces typefaces) : IPainter, IDisposable
{
    private const float ShadowBlur = 9;
    private const float ShadowDrop = 5;
    private const float FullCircle = 360;

    private static readonly Color ShadowColor = Color.Hex(0x141A28).WithAlpha(0.24f);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint shadow = new() { MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur) };
    /// <summary>
    /// Skia gives no blob for a text without glyphs. That null is cached like any other value, and
    /// Text then draws nothing.
    /// </summary>
    private readonly FrameCache<(string Text, Font Font), SKTextBlob?> texts =
        new(key => SKTextBlob.Create(key.Text, typefaces.At(key.Font)));
    private readonly FrameCache<Glyph, SKPath> paths = new(GlyphPaths.Parse);
    private SKCanvas canvas = null!;
    private readonly SKRoundRect excluded = new();
    private float density;
    private Matrix3x2 toPixels;

    /// <summary>The canvas's save count from before the first exclusion; none while nothing is excluded.</summary>
    private int? unexcluded;

    /// <summary>
    /// The density is multiplied in here, after the widget's own transform: at density 2, a point
    /// at (10, 5) in a widget moved by (100, 0) lands on pixel (220, 10). A density set later would
    /// not reach a transform already stored.
    /// </summary>
    public Matrix3x2 Transform { set => toPixels = value * Matrix3x2.CreateScale(density); }

    public float Opacity { private get; set; }

    /// <summary>The canvas under the current transform. Most widgets draw nothing, so it is only set for those that do.</summary>
    private SKCanvas Canvas => CanvasUnder(toPixels);

    /// <param name="pixelsPerPoint">The display's density.</param>
    public void Begin(SKCanvas target, float pixelsPerPoint)
    {
        // A widget that left its exclusions in place must not take the next frame's shapes with it.
        EndExclusions();
        (canvas, density) = (target, pixelsPerPoint);
        (Transform, Opacity) = (Matrix3x2.Identity, 1);
        texts.NextFrame();
        paths.NextFrame();
    }

    public void Exclude(Rect rect, float radius)
    {
        // Only the first exclusion saves the canvas. Later ones add to the same clip, so one
        // restore lifts them all.
        unexcluded ??= canvas.Save();
        excluded.SetRect(Edges(rect), radius, radius);
        Canvas.ClipRoundRect(excluded, SKClipOperation.Difference, antialias: true);
    }

    public void EndExclusions()
    {
        // The count belongs to the canvas it was taken from, which is why Begin calls this before
        // it takes the new one.
        if (unexcluded is { } count)
            canvas.RestoreToCount(count);
        unexcluded = null;
    }

    public void RoundRect(Rect rect, float radius, Color color) =>
        Canvas.DrawRoundRect(Edges(rect), radius, radius, Tinted(fill, color));

    public void RoundRectOutline(Rect rect, float radius, float width, Color color) =>
        Canvas.DrawRoundRect(Edges(rect), radius, radius, Stroke(width, color));

    public void Shadow(Rect rect, float radius) =>
        Canvas.DrawRoundRect(Edges(rect with { Position = rect.Position + new Vector2(0, ShadowDrop) }), radius, radius,
            Tinted(shadow, ShadowColor));

    public void Arc(Vector2 centre, float radius, float width, float start, float sweep, Color color)
    {
        // Angles are in degrees, clockwise from the top. Skia counts from the right, hence the
        // quarter turn taken off: start 0 with sweep 90 runs from -90 to 0, top to right.
        if (MathF.Abs(sweep) >= FullCircle)
            Canvas.DrawCircle(centre.X, centre.Y, radius, Stroke(width, color));
        else
            Canvas.DrawArc(Edges(Rect.Around(centre, new Vector2(2 * radius))), start - FullCircle / 4, sweep, false,
                Stroke(width, color));
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color) =>
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(width, color));

    public void Text(string text, Vector2 baseline, Font font, Color color)
    {
        if (texts[(text, font)] is { } blob)
            Canvas.DrawText(blob, baseline.X, baseline.Y, Tinted(fill, color));
    }

    public void Glyph(Glyph glyph, Rect rect, Color color)
    {
        // The square view is fitted to the shorter side and centred: in a 40 by 20 rectangle a
        // view of 24 is scaled by 20/24 and starts 10 left of and 10 above the centre.
        float side = MathF.Min(rect.Size.X, rect.Size.Y);
        Matrix3x2 place =
            Matrix3x2.CreateScale(side / glyph.ViewSize) * Matrix3x2.CreateTranslation(rect.Centre - new Vector2(side / 2));
        CanvasUnder(place * toPixels).DrawPath(paths[glyph], Tinted(fill, color));
    }

    public void Dispose()
    {
        foreach (IDisposable part in (ReadOnlySpan<IDisposable>)[fill, stroke, shadow, excluded, texts, paths])
            part.Dispose();
    }

    private static SKRect Edges(Rect rect) => new(rect.Position.X, rect.Position.Y, rect.End.X, rect.End.Y);

    private SKCanvas CanvasUnder(in Matrix3x2 matrix)
    {
        // Reinterprets the sixteen floats without converting them, so both types must keep the
        // same layout. The matrix replaces the last one instead of adding to it, so no shape has
        // to restore it.
        canvas.SetMatrix(Unsafe.BitCast<Matrix4x4, SKMatrix44>(new Matrix4x4(matrix)));
        return canvas;
    }

    private SKPaint Stroke(float width, Color color)
    {
        stroke.StrokeWidth = width;
        return Tinted(stroke, color);
    }

    private SKPaint Tinted(SKPaint paint, Color color)
    {
        // The paint is shared, so its colour holds only until the next call and must be drawn with
        // straight away. Opacity scales alpha alone: 0.24 at opacity 0.5 gives 0.12.
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * Opacity);
        return paint;
    }
}
