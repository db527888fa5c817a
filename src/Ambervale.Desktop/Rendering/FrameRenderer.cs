using Ambervale.Desktop.Painting;
using Ambervale.Engine.Scene;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ambervale.Desktop.Rendering;

/// <summary>Draws a stage on the current OpenGL context: the scene, and the interface over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>Five seconds at the usual frame rate: often enough that little builds up, rare enough to cost nothing.</summary>
    private const int FramesBetweenPurges = 300;

    /// <summary>
    /// Skia keeps what it drew with (shadow masks, text and path atlases, scratch targets) until its budget is full. A size
    /// seen only in an animation, or a screen left behind, is not asked for again, so it goes once unused for this long.
    /// </summary>
    private static readonly TimeSpan UnusedResourceAge = TimeSpan.FromSeconds(10);

    private readonly SceneRenderer scene;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly SkiaPainter painter;
    private readonly HashSet<GLEnum> reported = [];
    private Destination surfaceDestination;
    private SKSurface? surface;
    private long frames;

    /// <param name="findFunction">Gives the address of an OpenGL function by its name.</param>
    public FrameRenderer(Func<string, nint> findFunction, Typefaces typefaces)
    {
        Gpu = new Gpu(GL.GetApi(findFunction));
        scene = new SceneRenderer(Gpu);
        painter = new SkiaPainter(typefaces);

        // GLX answers any name with a stub, and Skia would crash in the EGL one that it then believes to be there.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot draw on this OpenGL context.");
    }

    public Gpu Gpu { get; }

    /// <summary>The bytes that Skia keeps on the graphics card for the interface between frames.</summary>
    public long InterfaceCacheBytes
    {
        get
        {
            skia.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    /// <summary>The graphics card and its driver.</summary>
    public GraphicsDevice Device => new(
        Gpu.Gl.GetStringS(StringName.Renderer), Gpu.Gl.GetStringS(StringName.Vendor), Gpu.Gl.GetStringS(StringName.Version));

    /// <param name="destination">It needs depth and stencil.</param>
    public void Draw(Stage stage, Destination destination)
    {
        Gpu.BeginFrame();
        scene.Draw(stage, destination);

        skia.ResetContext();
        painter.Begin(SurfaceOf(destination).Canvas, destination.Size.Height / stage.Viewport.Y);
        stage.Ui.Draw(painter);
        skia.Flush();
        if (++frames % FramesBetweenPurges == 0)
            skia.PurgeUnusedResources((long)UnusedResourceAge.TotalMilliseconds);

        // Once for each kind: a fault that repeats every frame would push everything else out of the log.
        if (Gpu.Gl.GetError() is not GLEnum.NoError and var error && reported.Add(error))
            stage.Host.Log.Error($"OpenGL reported {error}.");
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => Gpu.Gl.Finish();

    /// <summary>A copy of the last frame.</summary>
    public SKBitmap Capture()
    {
        var info = new SKImageInfo(surfaceDestination.Size.Width, surfaceDestination.Size.Height, SKColorType.Rgba8888);
        var picture = new SKBitmap(info);
        surface?.ReadPixels(info, picture.GetPixels(), info.RowBytes, 0, 0);

        // The scene's alpha is its glow, not its opacity.
        Span<byte> bytes = picture.GetPixelSpan();
        for (int i = info.BytesPerPixel - 1; i < bytes.Length; i += info.BytesPerPixel)
            bytes[i] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
        functions.Dispose();
        scene.Dispose();
    }

    private SKSurface SurfaceOf(Destination destination)
    {
        if (surface is not null && surfaceDestination == destination)
            return surface;

        surface?.Dispose();
        surfaceDestination = destination;
        using var target = new GRBackendRenderTarget(destination.Size.Width, destination.Size.Height, 0, StencilBits,
            new GRGlFramebufferInfo(destination.Framebuffer, (uint)InternalFormat.Rgba8));
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
