using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Silk.NET.OpenGL;

namespace Ambervale.Desktop.Rendering;

/// <summary>Draws the meshes that the camera sees: the opaque ones, the grids over them, then all that is translucent.</summary>
internal sealed class MeshPass(Gpu gpu, MeshCache meshes) : IDisposable
{
    /// <summary>A grid has melted away at this many times the camera's distance from the middle of the view.</summary>
    private const float GridReach = 1.1f;

    // The camera's depth runs from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 DepthToClip = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram plainProgram = new(gpu, "surface", "surface");
    private readonly ShaderProgram shadowedProgram = new(gpu, "surface", "surface", "SHADOWS");
    private readonly ShaderProgram blendedProgram = new(gpu, "surface", "surface", "BLENDED");
    private readonly ShaderProgram gridProgram = new(gpu, "grid", "grid");
    private readonly DrawList opaque = new(gpu.Gl);
    private readonly DrawList grids = new(gpu.Gl);
    private readonly DrawList blended = new(gpu.Gl);
    private Matrix4x4 viewProjection;

    /// <summary>The whole height at or under the lowest thing in view.</summary>
    public float Ground { get; private set; }

    /// <summary>What the camera sees in this frame.</summary>
    public Frustum Seen { get; private set; }

    public void Gather(Stage stage)
    {
        viewProjection = stage.Camera.View * stage.Camera.Projection * DepthToClip;
        Frustum frustum = Seen = new Frustum(viewProjection);
        float lowest = stage.Camera.WorldPosition.Y;
        opaque.Clear();
        grids.Clear();
        blended.Clear();
        foreach (MeshNode node in stage.Meshes.Nodes)
        {
            Bounds bounds = node.WorldBounds;
            float alpha = frustum.Touches(bounds) ? node.WorldAlpha * node.Color.A : 0;
            if (alpha <= 0)
                continue;

            // The camera looks down. What is opaque goes from the top, to hide the ground early; what is blended from the bottom.
            GpuMesh mesh = meshes[node.Mesh];
            Instance instance = Instance.Of(node, alpha);
            lowest = MathF.Min(lowest, bounds.Max.Y);
            if (node.Shading == Shading.Grid)
                grids.Add(mesh, instance, bounds.Max.Y);
            else if (alpha < 1 || (node.Shading == Shading.Unlit && (mesh.IsTranslucent || node.Material?.Color.A < 1)))
                blended.Add(mesh, instance, bounds.Max.Y);
            else
                opaque.Add(mesh, instance, -bounds.Max.Y);
        }

        Ground = MathF.Floor(lowest);
    }

    public void Draw(Stage stage, ShadowMap? shadows)
    {
        Lighting lighting = stage.Lighting;
        gl.ClearColor(lighting.Background.R, lighting.Background.G, lighting.Background.B, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        UseLit(shadows is null ? plainProgram : shadowedProgram, lighting);
        shadows?.Apply(shadowedProgram);
        opaque.Draw();

        // A translucent face dims the glow that the alpha holds, and adds none.
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero,
            BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        if (!grids.IsEmpty)
        {
            UseGrid(stage);
            grids.Draw();
        }

        if (!blended.IsEmpty)
        {
            UseLit(blendedProgram, lighting);
            blended.Draw();
        }

        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        plainProgram.Dispose();
        shadowedProgram.Dispose();
        blendedProgram.Dispose();
        gridProgram.Dispose();
    }

    private void UseLit(ShaderProgram program, Lighting lighting)
    {
        program.Use().Set("viewProjection", viewProjection);
        program.Set("towardsSun", -lighting.Sun.Forward);
        program.Set("sunlight", lighting.Sun.Radiance);
        program.Set("ambient", lighting.Ambient.ToVector().AsVector3());
    }

    private void UseGrid(Stage stage)
    {
        Ray sight = stage.Camera.ScreenPointToRay(stage.Viewport / 2);
        Vector3 focus = SunView.Land(sight, Ground, stage.Camera.Far);
        gridProgram.Use().Set("viewProjection", viewProjection);
        gridProgram.Set("focus", new Vector2(focus.X, focus.Z));
        gridProgram.Set("reach", GridReach * Vector3.Distance(sight.Origin, focus));
    }
}
