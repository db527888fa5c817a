using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>What draws the game, as its OpenGL driver names it, and the graphics quality that suits it on a first run.</summary>
/// <param name="Renderer">The driver's renderer string: the graphics card, or the software that stands in for one.</param>
/// <param name="Vendor">The driver's vendor string.</param>
/// <param name="Version">The driver's OpenGL version string.</param>
public sealed record GraphicsDevice(string Renderer, string Vendor, string Version)
{
    public const int HighestQuality = GraphicsSettings.QualityLevelCount - 1;

    /// <summary>Shadows and bloom, without the multisampling that only a graphics card draws in time.</summary>
    public const int SoftwareQuality = 2;

    /// <summary>Plain, for fewer threads, on which shadows alone already pass the limit.</summary>
    public const int FewThreadsQuality = 0;

    /// <summary>The fewest threads on which a software rasteriser draws a mid-game frame at its quality within 33 ms.</summary>
    /// <remarks>
    /// Measured with the bench's mid-game frame, the slower of the two views, on a quiet 15-core machine: levels 0, 1, 2 and
    /// 3 took 15.0, 22.5, 21.8 and 32.0 ms on 15 threads; 20.2, 29.0, 24.6 and 42.4 ms on 8; 22.4, 37.0, 35.2 and 63.3 ms on
    /// 4. Multisampling is the step that grows as threads are taken away, and on 15 threads it leaves nothing to spare for a
    /// busier board or machine; level 2 keeps a margin down to 8 threads, and below that only level 0 keeps within the limit.
    /// </remarks>
    public const int SoftwareQualityThreads = 8;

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

    /// <summary>How many threads a software rasteriser draws with: Mesa's takes one for each processor unless told.</summary>
    public static int RasteriserThreads => int.TryParse(Environment.GetEnvironmentVariable(ThreadsVariable), out int threads)
        ? threads
        : Environment.ProcessorCount;

    /// <summary>The quality that a first run starts with; the player's own choice, once stored, is kept.</summary>
    /// <param name="threads">How many threads a software rasteriser draws with.</param>
    public int FirstRunQuality(int threads) =>
        !IsSoftware ? HighestQuality : threads >= SoftwareQualityThreads ? SoftwareQuality : FewThreadsQuality;

    public override string ToString() => $"{Renderer} ({Vendor}), OpenGL {Version}";
}
