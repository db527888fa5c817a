using Ambervale.Engine.Ui;
using SkiaSharp;

namespace Ambervale.Desktop.Painting;

/// <summary>The interface's two faces. Unhinted, so that a text is as wide at any scale as it was measured.</summary>
public sealed class Typefaces : ITextMeasurer, IDisposable
{
    private readonly SKFont bold = Load("OpenSans-Bold.ttf");
    private readonly SKFont semiBold = Load("OpenSans-SemiBold.ttf");

    /// <summary>
    /// Skia goes through all the system's fonts before it opens one of ours, so that is begun early on another thread.
    /// </summary>
    public static void WarmUp() => Task.Run(static () => SKFontManager.Default);

    public float Width(ReadOnlySpan<char> text, Font font) => At(font).MeasureText(text);

    /// <summary>Whether every character of a text can be drawn.</summary>
    public bool Covers(string text) => bold.ContainsGlyphs(text) && semiBold.ContainsGlyphs(text);

    public void Dispose()
    {
        bold.Dispose();
        semiBold.Dispose();
    }

    /// <summary>The shared font, set to a size until the next call.</summary>
    internal SKFont At(Font font)
    {
        SKFont face = font.Bold ? bold : semiBold;
        face.Size = font.Size;
        return face;
    }

    private static SKFont Load(string name)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", name);
        using SKTypeface face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        return new SKFont(face)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };
    }
}
