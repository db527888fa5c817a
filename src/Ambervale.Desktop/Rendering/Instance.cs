using System.Runtime.InteropServices;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>What the shaders know of a mesh node, laid out as instance.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(
    Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, uint Tint, uint Primary, uint Secondary, uint Shine)
{
    /// <summary>The emission that fills its byte; surface.vert.glsl scales it back.</summary>
    private const float FullEmission = 2;

    private static readonly Material Unpainted = new();
    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);

    public static Instance Of(MeshNode node, float alpha)
    {
        Material primary = node.Material ?? Unpainted, secondary = node.SecondaryMaterial ?? primary;
        var shine = new Vector4(primary.EmissionStrength / FullEmission, secondary.EmissionStrength / FullEmission,
            primary.WindowsLit, node.Shading == Shading.Lit ? 1 : 0);
        return Placed(node) with
        {
            Tint = Vertex.Pack(node.Color.WithAlpha(alpha).ToVector()),
            Primary = Paint(primary),
            Secondary = Paint(secondary),
            Shine = Vertex.Pack(shine),
        };
    }

    /// <summary>The node's place alone, which is all that its shadow needs.</summary>
    public static Instance Placed(MeshNode node)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(node.WorldMatrix);
        return new Instance(columns.X, columns.Y, columns.Z, 0, 0, 0, 0);
    }

    private static uint Paint(Material material)
    {
        Vector3 color = material.Color.ToVector().AsVector3();
        var grey = new Vector3(Vector3.Dot(color, Luminance));
        return Vertex.Pack(new Vector4(Vector3.Lerp(grey, color, material.Saturation), material.Color.A));
    }
}
