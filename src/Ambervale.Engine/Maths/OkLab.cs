namespace Ambervale.Engine.Maths;

/// <summary>
/// A colour as lightness <see cref="L"/> from 0 to 1 and two opponent axes, green to red <see cref="A"/> and blue to
/// yellow <see cref="B"/>, in which equal distances look about equally different.
/// </summary>
public readonly record struct OkLab(float L, float A, float B)
{
    private static readonly Matrix4x4 LinearToCone = Rows(
        0.4122214708f, 0.5363325363f, 0.0514459929f,
        0.2119034982f, 0.6806995451f, 0.1073969566f,
        0.0883024619f, 0.2817188376f, 0.6299787005f);

    private static readonly Matrix4x4 ConeToLab = Rows(
        0.2104542553f, 0.7936177850f, -0.0040720468f,
        1.9779984951f, -2.4285922050f, 0.4505937099f,
        0.0259040371f, 0.7827717662f, -0.8086757660f);

    private static readonly Matrix4x4 LabToCone = Rows(
        1, 0.3963377774f, 0.2158037573f,
        1, -0.1055613458f, -0.0638541728f,
        1, -0.0894841775f, -1.2914855480f);

    private static readonly Matrix4x4 ConeToLinear = Rows(
        4.0767416621f, -3.3077115913f, 0.2309699292f,
        -1.2684380046f, 2.6097574011f, -0.3413193965f,
        -0.0041960863f, -0.7034186147f, 1.7076147010f);

    public static OkLab Of(Color color) => OfLinear(new Vector3(ToLinear(color.R), ToLinear(color.G), ToLinear(color.B)));

    /// <param name="linear">Red, green and blue as light, before the sRGB curve.</param>
    public static OkLab OfLinear(Vector3 linear)
    {
        Vector3 cone = Vector3.Transform(linear, LinearToCone);
        Vector3 lab = Vector3.Transform(new Vector3(MathF.Cbrt(cone.X), MathF.Cbrt(cone.Y), MathF.Cbrt(cone.Z)), ConeToLab);
        return new OkLab(lab.X, lab.Y, lab.Z);
    }

    public static float ToLinear(float srgb) => srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((srgb + 0.055f) / 1.055f, 2.4f);

    public static float FromLinear(float linear) =>
        linear <= 0.0031308f ? 12.92f * linear : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

    /// <summary>The nearest sRGB colour: what lies outside the screen's range is clipped to it.</summary>
    public Color ToColor(float alpha = 1)
    {
        Vector3 root = Vector3.Transform(new Vector3(L, A, B), LabToCone);
        Vector3 linear = Vector3.Clamp(Vector3.Transform(root * root * root, ConeToLinear), Vector3.Zero, Vector3.One);
        return new Color(FromLinear(linear.X), FromLinear(linear.Y), FromLinear(linear.Z), alpha);
    }

    /// <summary>How different two colours look: about 0.02 is the least step that one notices.</summary>
    public float DistanceTo(OkLab other) => new Vector3(L - other.L, A - other.A, B - other.B).Length();

    /// <summary>A 3 × 3 matrix written row by row, for <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    private static Matrix4x4 Rows(float a, float b, float c, float d, float e, float f, float g, float h, float i) =>
        new(a, d, g, 0, b, e, h, 0, c, f, i, 0, 0, 0, 0, 1);
}
