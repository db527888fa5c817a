using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>What draws the game, as its OpenGL driver names it, and the graphics quality that suits it on a first run.</summary>
/// <param name="Renderer">The driver's renderer string: the graphics card, or the software that stands in for one.</param>
/// <param name="Vendor">The driver's vendor string.</param>
/// <param name="Version">The driver's OpenGL version string.</param>
public sealed record GraphicsDevice(string Renderer, string Vendor, string Version)
{
    public const int HighestQuality = GraphicsSettings.QualityLevelCount - 1;

    /// <summary>Bloom, without the multisampling that only a graphics card draws in time.</summary>
    public const int SoftwareQuality = 2;

    /// <summary>Plain, for fewer threads, on which even shadows alone come too close to the limit.</summary>
    public const int FewThreadsQuality = 0;

    /// <summary>The fewest threads on which a software rasteriser draws a mid-game frame at its quality within 33 ms.</summary>
    /// <remarks>
    /// Measured with the bench's mid-game frame on a 15-core machine that other builds kept busy, at load averages of 10 to
    /// 80, so that its medians told more of them than of the game. The fastest frames seen at levels 0, 1, 2 and 3 were
    /// 11, 25, 25 and 39 ms on 15 threads; 12, 26, 30 and 47 ms on 8; 15, 29, 34 and 57 ms on 4. Shadows add 14 ms on any
    /// number of threads, since their triangles are prepared on one thread; multisampling is the step that grows as threads
    /// are taken away. So level 3 is out of reach everywhere, level 2 holds down to 8 threads, and below that level 1 is too
    /// close to the limit to leave any room, so fewer threads get level 0.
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
