/*
 * Checks how GraphicsDevice tells a software rasteriser from a graphics card by the driver's
 * strings, and which quality a first run gets from that and the number of threads.
 */
using Ambervale.Desktop.Rendering;

namespace Ambervale.Tests.Desktop;

/// <summary>A machine that draws on its processor starts lighter than one with a graphics card.</summary>
public class GraphicsDeviceTests
{
    /// <summary>
    /// The rows include near misses. "LLVM" also stands in the name of a real Radeon card, and
    /// "D3D12" with Microsoft as vendor covers both the Basic Render Driver and an Intel card, so
    /// neither of these settles the matter alone.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa", true)]
    [InlineData("Gallium 0.4 on softpipe", "VMware, Inc.", true)]
    [InlineData("Software Rasterizer", "Mesa Project", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", "Mesa", true)]
    [InlineData("GDI Generic", "Microsoft Corporation", true)]
    [InlineData("D3D12 (Microsoft Basic Render Driver)", "Microsoft Corporation", true)]
    [InlineData("Apple Software Renderer", "Apple Computer, Inc.", true)]
    [InlineData("ANGLE (Google, Vulkan 1.3.0 (SwiftShader Device (Subzero)), SwiftShader driver)", "Google Inc.", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", "NVIDIA Corporation", false)]
    [InlineData("AMD Radeon RX 6700 XT (radeonsi, navi22, LLVM 15.0.6, DRM 3.49, 6.1.0-18-amd64)", "AMD", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", "Intel", false)]
    [InlineData("D3D12 (Intel(R) Iris(R) Xe Graphics)", "Microsoft Corporation", false)]
    [InlineData("virgl (AMD Radeon Graphics)", "Mesa", false)]
    [InlineData("Apple M2", "Apple", false)]
    public void The_drivers_name_tells_a_software_rasteriser_from_a_graphics_card(string renderer, string vendor, bool isSoftware)
    {
        Assert.Equal(isSoftware, new GraphicsDevice(renderer, vendor, "4.5").IsSoftware);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: exactly SoftwareQualityThreads earns
    /// SoftwareQuality, one fewer drops to FewThreadsQuality, and zero counts as few. A graphics
    /// card keeps HighestQuality even with 2 threads, as threads matter only when the processor
    /// draws.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 15, GraphicsDevice.SoftwareQuality)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsDevice.SoftwareQualityThreads, GraphicsDevice.SoftwareQuality)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsDevice.SoftwareQualityThreads - 1, GraphicsDevice.FewThreadsQuality)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 0, GraphicsDevice.FewThreadsQuality)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 2, GraphicsDevice.HighestQuality)]
    public void A_first_run_starts_below_the_highest_quality_only_on_a_software_rasteriser(
        string renderer, int threads, int quality)
    {
        Assert.Equal(quality, new GraphicsDevice(renderer, "", "4.5").FirstRunQuality(threads));
    }
}
