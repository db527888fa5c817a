using Ambervale.Desktop.Rendering;
using Ambervale.Desktop.Windowing;
using Ambervale.Engine.Scene;
using SkiaSharp;
using static SDL.SDL3;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>The real renderer and painter without a screen.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly RenderTarget target;

    public OffscreenDisplay()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        window = new GlWindow();
        renderer = new FrameRenderer(GlWindow.FindFunction, HeadlessHost.Typefaces);
        target = new RenderTarget(renderer.Gpu, hasDepth: true);
    }

    public Gpu Gpu => renderer.Gpu;

    /// <inheritdoc cref="FrameRenderer.InterfaceCacheBytes"/>
    public long InterfaceCacheBytes => renderer.InterfaceCacheBytes;

    /// <summary>Pixels to a window point.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Draws the frame as the window would, and waits until it is done.</summary>
    public void Draw(Stage stage)
    {
        renderer.Draw(stage, target.Prepare(new PixelSize((int)stage.Viewport.X, (int)stage.Viewport.Y).Scale(Density)));
        renderer.Finish();
    }

    public SKBitmap Capture() => renderer.Capture();

    public void Dispose()
    {
        target.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
