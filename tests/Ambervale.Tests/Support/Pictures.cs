using Ambervale.Engine.Ui;
using SkiaSharp;

namespace Ambervale.Tests.Support;

/// <summary>Judges pictures, and leaves them where a person can look at them.</summary>
public static class Pictures
{
    /// <summary>The step, out of 255, from which two shades count as different.</summary>
    private const int VisibleStep = 16;

    private const int FewestColors = 50;

    /// <summary>The ignored folder artifacts/pictures of the repository.</summary>
    public static string Folder { get; } = Repository.PathTo("artifacts/pictures");

    public static bool IsBlank(this SKBitmap picture) => !picture.Pixels.Distinct().Skip(FewestColors).Any();

    /// <summary>The share of pixels, of a part or of the whole, in which two pictures of one size visibly differ.</summary>
    public static float Difference(this SKBitmap picture, SKBitmap other, Rect? part = null)
    {
        SKColor[] these = picture.Pixels, those = other.Pixels;
        SKRectI area =
            part is { } r ? SKRectI.Round(new SKRect(r.Position.X, r.Position.Y, r.End.X, r.End.Y)) : picture.Info.Rect;
        area.Intersect(picture.Info.Rect);
        int differing = 0;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor a = these[y * picture.Width + x], b = those[y * picture.Width + x];
                int step = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                differing += step >= VisibleStep ? 1 : 0;
            }
        }

        return (float)differing / (area.Width * area.Height);
    }

    /// <summary>Writes a PNG file; a relative path begins in <see cref="Folder"/>.</summary>
    public static void Save(this SKBitmap picture, string path)
    {
        path = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
