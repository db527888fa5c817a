using SkiaSharp;

namespace Ambervale.Tests.Support;

/// <summary>
/// A kind of sight, by the palette made for it: how it sees a colour, and how far apart it finds two. A colour-blind kind
/// is simulated in full (the dichromat matrices of Machado, Oliveira and Fernandes at severity 1, on linear light).
/// </summary>
public sealed class Eyes
{
    public static readonly Eyes Normal = new(nameof(Normal), Matrix4x4.Identity);

    public static readonly Eyes Deuteranopia = new(nameof(Deuteranopia), Rows(
        0.367322f, 0.860646f, -0.227968f,
        0.280085f, 0.672501f, 0.047413f,
        -0.011820f, 0.042940f, 0.968881f));

    public static readonly Eyes Protanopia = new(nameof(Protanopia), Rows(
        0.152286f, 1.052583f, -0.204868f,
        0.114503f, 0.786281f, 0.099216f,
        -0.003882f, -0.048116f, 1.051998f));

    public static readonly Eyes Tritanopia = new(nameof(Tritanopia), Rows(
        1.255528f, -0.076749f, -0.178779f,
        -0.078411f, 0.930809f, 0.147602f,
        0.004733f, 0.691367f, 0.303900f));

    private readonly Matrix4x4 simulation;

    private Eyes(string name, Matrix4x4 simulation) => (Name, this.simulation) = (name, simulation);

    /// <summary>In the order of the colour-blind setting: 0 normal, then the palettes 1 to 3.</summary>
    public static IReadOnlyList<Eyes> ByPalette { get; } = [Normal, Deuteranopia, Protanopia, Tritanopia];

    public string Name { get; }

    /// <summary>Perceived distance in OKLab units × 100: about 2 is the least step one notices.</summary>
    public static float Distance(Vector3 lab, Vector3 other) => 100 * Vector3.Distance(lab, other);

    /// <summary>The OKLab lightness and axes of an sRGB colour as these eyes see it.</summary>
    public Vector3 See(Color color) => See(new Vector3(color.R, color.G, color.B));

    public Vector3 See(SKColor pixel) => See(new Vector3(pixel.Red, pixel.Green, pixel.Blue) / byte.MaxValue);

    public float Distance(Color color, Color other) => Distance(See(color), See(other));

    private Vector3 See(Vector3 srgb)
    {
        var linear = new Vector3(OkLab.ToLinear(srgb.X), OkLab.ToLinear(srgb.Y), OkLab.ToLinear(srgb.Z));
        OkLab seen = OkLab.OfLinear(Vector3.Clamp(Vector3.Transform(linear, simulation), Vector3.Zero, Vector3.One));
        return new Vector3(seen.L, seen.A, seen.B);
    }

    /// <summary>A 3 × 3 matrix written row by row, for <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    private static Matrix4x4 Rows(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
        new(a, d, g, 0, b, e, h, 0, c, f, i, 0, 0, 0, 0, 1);
}
