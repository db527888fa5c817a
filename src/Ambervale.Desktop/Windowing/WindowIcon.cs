/*
 * Paints the program's icon into a bitmap in memory with Skia, then lends that bitmap to SDL as a
 * surface and sets it on the given window.
 */
using Ambervale.Desktop.Painting;
using Ambervale.Engine.Ui;
using Ambervale.Game.Ui.Kit;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>The program's icon: a house with a lightning bolt, on amber.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    private static readonly Glyph House = Glyph.FromPath("M12 3.5 21 12h-2.5v8h-13v-8H3z");
    private static readonly Glyph Bolt = Glyph.FromPath("M13 8.5 9 14.3h2.5L11 18.7l4-5.9h-2.5z");

    public static unsafe void Apply(SDL_Window* window)
    {
        using var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { IsAntialias = true, ColorF = Convert(Theme.Amber) };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Side, Side, Side / 5f, Side / 5f, paint);
        // The background was drawn in pixels; from here on the canvas takes glyph units, so the
        // paths fill the same square.
        canvas.Scale(Side / Glyph.StandardSize);
        foreach ((Glyph glyph, Color color) in new[] { (House, Theme.Paper), (Bolt, Theme.Ink) })
        {
            using SKPath path = GlyphPaths.Parse(glyph);
            paint.ColorF = Convert(color);
            canvas.DrawPath(path, paint);
        }

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. Skia names the
        // bytes in memory order and SDL a packed number from its high end, so on little-endian
        // machines both formats mean R, G, B, A.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static SKColorF Convert(Color color) => new(color.R, color.G, color.B);
}
