using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>What draws the game, as its OpenGL driver names it, and the graphics quality that suits it on a first run.</summary>
/// <param name="Renderer">The driver's renderer string: the graphics card, or the software that stands in for one.</param>
/// <param name="Vendor">The driver's vendor string.</param>
/// <param name="Version">The driver's OpenGL version string.</param>
public sealed record GraphicsDevice(string Renderer, string Vendor, string Version)
{
    public const int HighestQuality = GraphicsSettings.QualityLevelCount - 1;

    /// <summary>Plain: the one level whose mid-game frame keeps within 33 ms when the processor draws it.</summary>
    /// <remarks>
    /// Measured with the bench's mid-game frame, the slower of the two views, on a 15-core machine at a load average of 8 to
    /// 11: levels 0, 1, 2 and 3 took 24.6, 32.3, 35.5 and 47.6 ms on 15 threads; 24.4, 34.0, 34.1 and 53.6 ms on 8; 23.4,
    /// 34.2, 32.9 and 62.0 ms on 4. Shadows and bloom cost the same on any number of threads and bring the frame to the limit
    /// itself, with nothing to spare for a busier board or a busier machine; only multisampling grows as threads are taken
    /// away. So whatever the threads, a first run on the processor starts plain, and the player may raise it.
    /// </remarks>
    public const int SoftwareQuality = 0;

    /// <summary>The variable by which Mesa's software rasteriser is told how many threads to draw with.</summary>
    private const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Parts of the names by which drivers that draw on the processor are known, in any case.</summary>
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe", "softpipe", "swrast", "software rasterizer", "mesa offscreen",
        "gdi generic", "microsoft basic render driver", "apple software renderer", "swiftshader",
    ];

    /// <summary>Whether the processor draws the game, with no graphics card behind the driver.</summary>
    public bool IsSoftware => SoftwareNames.Any(name =>
        Renderer.Contains(name, StringComparison.OrdinalIgnoreCase) || Vendor.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>How many threads a software rasteriser draws with, for the log: Mesa's takes one for each processor unless told.</summary>
    public static int RasteriserThreads => int.TryParse(Environment.GetEnvironmentVariable(ThreadsVariable), out int threads)
        ? threads
        : Environment.ProcessorCount;

    /// <summary>The quality that a first run starts with; the player's own choice, once stored, is kept.</summary>
    public int FirstRunQuality => IsSoftware ? SoftwareQuality : HighestQuality;

    public override string ToString() => $"{Renderer} ({Vendor}), OpenGL {Version}";
}
