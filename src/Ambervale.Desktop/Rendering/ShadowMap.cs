using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>The scene's depth as the sun sees it.</summary>
internal sealed class ShadowMap(Gpu gpu, MeshCache meshes) : IDisposable
{
    private const int Resolution = 2048;
    private const int ObjectCount = 2;

    // In texels: how far apart the filter's reads lie, and how far a face is lifted so as not to shade itself.
    private const float Softness = 1.1f;
    private const float Lift = 2;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu, "depth", "depth");
    private readonly DrawList casters = new(gpu.Gl);
    private Destination destination;
    private uint texture;
    private SunView view;

    public void Render(Stage stage, float ground)
    {
        view = SunView.Fit(stage, ground, Resolution);
        var frustum = new Frustum(view.ViewProjection);
        casters.Clear();
        foreach (MeshNode node in stage.Meshes.Nodes)
        {
            if (node is { CastsShadow: true, Shading: Shading.Lit } && frustum.Touches(node.WorldBounds) && node.WorldAlpha > 0.5f)
                casters.Add(meshes[node.Mesh], Instance.Placed(node));
        }

        if (texture == 0)
            Allocate();
        destination.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use().Set("viewProjection", view.ViewProjection);
        casters.Draw();
    }

    /// <summary>Hands the map to the program in use.</summary>
    public void Apply(ShaderProgram receiver)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        receiver.Set("worldToShadow", view.ViewProjection * ClipToTexture);
        receiver.Set("shadowOffset", Lift * view.Texel);
        receiver.Set("shadowSpread", Softness / Resolution);
    }

    public void Dispose()
    {
        program.Dispose();
        if (texture == 0)
            return;

        gl.DeleteFramebuffer(destination.Framebuffer);
        gl.DeleteTexture(texture);
        gpu.CountObjects(-ObjectCount);
        texture = 0;
    }

    private void Allocate()
    {
        destination = new Destination(gl.GenFramebuffer(), new PixelSize(Resolution, Resolution));
        texture = gl.CreateFilteredTexture(destination.Size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        destination.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gpu.CountObjects(ObjectCount);
    }
}
