/*
 * Takes a stage through gathering, shadows, meshes, multisample resolve and bloom, and leaves the
 * picture in the destination. Gathering comes first because the shadow map needs the ground and
 * frustum it finds, and the mesh pass draws the lists it fills. All passes share one MeshCache,
 * whose frame ends after the last of them.
 */
using Ambervale.Engine.Scene;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>Draws the scene at the quality asked for, through no more passes than that needs.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Every OpenGL 3.3 driver offers at least four.
    private const int Samples = 4;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly MeshPass meshPass;
    private readonly ShadowMap shadowMap;
    private readonly BloomPass bloomPass;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget scene;

    public SceneRenderer(Gpu gpu)
    {
        gl = gpu.Gl;
        meshes = new MeshCache(gpu);
        meshPass = new MeshPass(gpu, meshes);
        shadowMap = new ShadowMap(gpu, meshes);
        bloomPass = new BloomPass(gpu);
        multisampled = new RenderTarget(gpu, hasDepth: true, Samples);
        scene = new RenderTarget(gpu, hasDepth: true);
    }

    public void Draw(Stage stage, Destination destination)
    {
        GraphicsSettings graphics = stage.Graphics;
        PixelSize size = destination.Size.Scale(graphics.RenderScale);
        bool blooms = graphics.Bloom && stage.Lighting.Bloom.Intensity > 0;
        // Without bloom, multisampling or scaling the meshes go straight to the destination, which
        // then needs its own depth. A RenderScale of 0.5 turns 1920x1080 into 960x540 and so takes
        // the scene target.
        bool direct = !blooms && !graphics.Multisampling && size == destination.Size;

        ResetState();
        meshPass.Gather(stage);
        if (graphics.Shadows)
            shadowMap.Render(stage, meshPass.Ground, meshPass.Seen);
        else
            shadowMap.Dispose();

        // Prepare may leave another framebuffer bound, hence the explicit Bind once both targets
        // exist.
        Destination resolved = direct ? destination : scene.Prepare(size);
        (graphics.Multisampling ? multisampled.Prepare(size) : resolved).Bind(gl);
        meshPass.Draw(stage, graphics.Shadows ? shadowMap : null);
        // Multisampling rules out the direct path, so the resolve goes to a scene target of the
        // same size, as OpenGL requires. While it is off, its target gives its memory back.
        if (graphics.Multisampling)
            multisampled.Destination.CopyTo(gl, resolved);
        else
            multisampled.Dispose();

        if (blooms)
            bloomPass.Apply(scene, stage.Lighting.Bloom.Intensity, destination);
        else if (!direct)
            resolved.CopyTo(gl, destination);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (ReadOnlySpan<IDisposable>)[meshes, meshPass, shadowMap, bloomPass, multisampled, scene])
            part.Dispose();
    }

    /// <summary>Undoes whatever the painter left in the context.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        // Clearing depth obeys this mask, which the mesh pass leaves off after its translucent
        // draws.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        // With a buffer bound here, texture uploads would read their pointers as offsets into it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // A bound sampler object would override the filtering and wrapping of the textures on
        // these units.
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
    }
}
