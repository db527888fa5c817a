extern alias icons;

using Ambervale.Engine.Ui;
using icons::Material.Icons;
using SkiaSharp;

namespace Ambervale.Desktop.Painting;

/// <summary>Turns glyphs into outlines.</summary>
public static class GlyphPaths
{
    /// <exception cref="ArgumentException">There is no icon of that name, or the path data is malformed.</exception>
    public static SKPath Parse(Glyph glyph)
    {
        string data = glyph.PathData ?? MaterialIconDataProvider.GetData(Enum.Parse<MaterialIconKind>(glyph.IconName!));
        return SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Malformed path data: {data}", nameof(glyph));
    }
}
