using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>What draws the game, as its OpenGL driver names it, and the graphics quality that suits it on a first run.</summary>
/// <param name="Renderer">The driver's renderer string: the graphics card, or the software that stands in for one.</param>
/// <param name="Vendor">The driver's vendor string.</param>
/// <param name="Version">The driver's OpenGL version string.</param>
public sealed record GraphicsDevice(string Renderer, string Vendor, string Version)
{
    /// <summary>The highest level whose mid-game frame keeps within 33 ms on a software rasteriser.</summary>
    public const int SoftwareQuality = 0;

    /// <summary>Parts of the names by which drivers that draw on the processor are known, in any case.</summary>
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe", "softpipe", "swrast", "software rasterizer", "mesa offscreen",
        "gdi generic", "microsoft basic render driver", "apple software renderer", "swiftshader",
    ];

    /// <summary>Whether the processor draws the game, with no graphics card behind the driver.</summary>
    public bool IsSoftware => SoftwareNames.Any(name =>
        Renderer.Contains(name, StringComparison.OrdinalIgnoreCase) || Vendor.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The quality that a first run starts with; the player's own choice, once stored, is kept.</summary>
    public int FirstRunQuality => IsSoftware ? SoftwareQuality : GraphicsSettings.QualityLevelCount - 1;

    public override string ToString() => $"{Renderer} ({Vendor}), OpenGL {Version}";
}
