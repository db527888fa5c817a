extern alias icons;

using Ambervale.Engine.Ui;
using icons::Material.Icons;
using SkiaSharp;

namespace Ambervale.Desktop.Painting;

/// <summary>Turns glyphs into outlines.</summary>
public static class GlyphPaths
{
    /// <summary>The icon set's first lookup takes a tenth of a second, so it is made early and on another thread.</summary>
    public static void WarmUp() => Task.Run(static () => DataOf(nameof(MaterialIconKind.Star)));

    /// <exception cref="ArgumentException">There is no icon of that name, or the path data is malformed.</exception>
    public static SKPath Parse(Glyph glyph)
    {
        string data = glyph.PathData ?? DataOf(glyph.IconName!);
        return SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Malformed path data: {data}", nameof(glyph));
    }

    private static string DataOf(string iconName) => MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(iconName));
}
