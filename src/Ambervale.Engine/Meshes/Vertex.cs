using System.Runtime.InteropServices;

namespace Ambervale.Engine.Meshes;

/// <summary>A mesh corner as the renderer uploads it.</summary>
/// <param name="Color">Red, green, blue and alpha, a byte each in memory order.</param>
/// <param name="Paint">A <see cref="Surface"/>'s primary share, secondary share, glow and window flag, likewise.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Paint)
{
    public Vertex(Vector3 position, Vector3 normal, Surface surface)
        : this(position, normal, Pack(surface.Color.ToVector()),
            Pack(new Vector4(surface.Primary, surface.Secondary, surface.Glow, surface.IsWindow ? 1 : 0)))
    {
    }

    /// <summary>Four parts from 0 to 1 as a byte each, in memory order.</summary>
    public static uint Pack(Vector4 parts)
    {
        Vector4 bytes = Vector4.Round(Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
