/*
 * Holds a colour as four floats fixed at construction, and converts it to and from hex text. The
 * constructor does not clamp, so parts outside 0 to 1 can survive until ToString limits them to
 * bytes. Equality comes in two kinds: the operators allow a small tolerance, while Equals and
 * GetHashCode use the exact parts.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Ambervale.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
[JsonConverter(typeof(ColorJsonConverter))]
public readonly struct Color(float r, float g, float b, float a = 1) : IEquatable<Color>
{
    /// <summary>
    /// Compared with a squared distance, so colours must lie closer than 1e-5, far below one byte
    /// step of 1/255, about 0.0039.
    /// </summary>
    private const float SameColorDistanceSquared = 1e-10f;

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public float R { get; } = r;
    public float G { get; } = g;
    public float B { get; } = b;
    public float A { get; } = a;

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static Color Parse(string hex)
    {
        if (hex.Length is not (6 or 8)
            || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value))
            throw new FormatException($"'{hex}' is not a colour: write RRGGBB or RRGGBBAA.");

        // Of eight digits the last two are alpha: FF800040 splits into FF8000 and 0x40, which
        // gives 64 / 255, about 0.25.
        return hex.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The same hue, darker below 1 and lighter above.</summary>
    public Color Shade(float factor) => new(MathF.Min(R * factor, 1), MathF.Min(G * factor, 1), MathF.Min(B * factor, 1), A);

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>
    /// Whether two colours are the same but for rounding. <see cref="Equals(Color)"/> is exact, for use as a key.
    /// </summary>
    public static bool operator ==(Color left, Color right) =>
        Vector4.DistanceSquared(left.ToVector(), right.ToVector()) < SameColorDistanceSquared;

    public static bool operator !=(Color left, Color right) => !(left == right);

    public bool Equals(Color other) => ToVector().Equals(other.ToVector());

    public override bool Equals(object? obj) => obj is Color other && Equals(other);

    /// <summary>
    /// Agrees with Equals, not with ==: two colours that differ only by rounding may hash
    /// differently.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);

    public override string ToString() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamping first keeps the result within two hex digits. A part of 0.5 gives 127.5, which
    /// rounds to the even 128 and is written 80.
    /// </summary>
    private static int Byte(float part) => (int)MathF.Round(Math.Clamp(part, 0, 1) * 255);
}
