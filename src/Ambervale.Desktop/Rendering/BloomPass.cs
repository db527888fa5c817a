/*
 * Turns the drawn scene into the final picture in four full-screen passes: glow fills a small halo
 * target from the scene, blur runs over it sideways and then upright, and bloom combines scene and
 * halo at the destination. Apply sets each shader's inputs, and Filter binds source and target and
 * draws.
 */
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>Lays a halo around whatever the scene's alpha marks as shining.</summary>
internal sealed class BloomPass(Gpu gpu) : IDisposable
{
    /// <summary>The halo is worked out at this height whatever the window's, so it looks the same at any density.</summary>
    private const float HaloHeight = 216;

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram glow = new(gpu, "screen", "glow");
    private readonly ShaderProgram blur = new(gpu, "screen", "blur");
    private readonly ShaderProgram bloom = new(gpu, "screen", "bloom");
    private readonly RenderTarget halo = new(gpu);
    private readonly RenderTarget between = new(gpu);
    /// <summary>
    /// Zero until the first Apply. It holds no attributes, but a core OpenGL context needs a vertex
    /// array bound to draw.
    /// </summary>
    private uint emptyArray;

    public void Apply(RenderTarget scene, float intensity, Destination destination)
    {
        // The width follows the window's shape: 1920 by 1080 is scaled by 0.2 to 384 by 216.
        PixelSize size = destination.Size.Scale(HaloHeight / destination.Size.Height);
        Vector2 texel = Vector2.One / new Vector2(size.Width, size.Height);
        if (emptyArray == 0)
        {
            emptyArray = gl.GenVertexArray();
            gpu.CountObjects(1);
        }

        // Both stay off afterwards, so whoever draws the scene next must enable what it needs.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyArray);

        glow.Use().Set("stride", texel / 4);
        Filter(scene, halo.Prepare(size));
        blur.Use().Set("stride", texel * Vector2.UnitX);
        // A second target is needed because a pass cannot read the texture it is writing.
        Filter(halo, between.Prepare(size));
        blur.Set("stride", texel * Vector2.UnitY);
        Filter(between, halo.Destination);

        bloom.Use().Set("intensity", intensity);
        bloom.Set("halo", 1);
        halo.BindTexture(TextureUnit.Texture1);
        Filter(scene, destination);
    }

    public void Dispose()
    {
        foreach (IDisposable part in (ReadOnlySpan<IDisposable>)[glow, blur, bloom, halo, between])
            part.Dispose();
        // Apply may never have run, and then there is no array to delete or count off.
        if (emptyArray == 0)
            return;

        gl.DeleteVertexArray(emptyArray);
        gpu.CountObjects(-1);
        emptyArray = 0;
    }

    private void Filter(RenderTarget source, Destination destination)
    {
        source.BindTexture();
        destination.Bind(gl);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(1);
    }
}
