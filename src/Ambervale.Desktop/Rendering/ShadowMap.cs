using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>The scene's depth as the sun sees it.</summary>
internal sealed class ShadowMap(Gpu gpu, MeshCache meshes) : IDisposable
{
    private const int Resolution = 2048;
    private const int ObjectCount = 2;
    private const float FaintestCaster = 0.5f;

    // In texels: how far apart the filter's reads lie, and how far a face is lifted so as not to shade itself.
    private const float Softness = 1.4f;
    private const float Lift = 2.4f;

    // The sine of the lowest angle at which the sun is taken to stand.
    private const float LowestSun = 0.05f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu, "depth", "depth");
    private readonly DrawList casters = new(gpu.Gl);
    private Destination destination;
    private uint texture;
    private SunView view;

    public void Render(Stage stage, float ground, Frustum seen)
    {
        view = SunView.Fit(stage, ground, Resolution);
        Vector3 sunlight = stage.Lighting.Sun.Forward;
        casters.Clear();
        foreach (MeshNode node in stage.Meshes.Nodes)
        {
            if (node is { CastsShadow: true, Shading: Shading.Lit }
                && seen.Touches(WithShadow(node.WorldBounds, sunlight, ground)) && node.WorldAlpha > FaintestCaster)
            {
                casters.Add(meshes[node.Mesh], Instance.Placed(node));
            }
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

    // The sun's square view holds far more than the camera's; only what can darken something in sight need be drawn.
    private static Bounds WithShadow(in Bounds caster, Vector3 sunlight, float ground)
    {
        Vector3 fall = sunlight * ((caster.Max.Y - ground) / MathF.Max(-sunlight.Y, LowestSun));
        return new Bounds(Vector3.Min(caster.Min, caster.Min + fall) with { Y = ground },
            Vector3.Max(caster.Max, caster.Max + fall));
    }

    private void Allocate()
    {
        destination = new Destination(gl.GenFramebuffer(), new PixelSize(Resolution, Resolution));
        texture = gl.CreateFilteredTexture(destination.Size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent,
            PixelType.UnsignedShort);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        destination.Bind(gl);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gpu.CountObjects(ObjectCount);
    }
}
