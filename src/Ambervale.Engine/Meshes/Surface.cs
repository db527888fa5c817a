namespace Ambervale.Engine.Meshes;

/// <summary>How a face is coloured. Its own colour is blended towards the instance's material by the two shares.</summary>
/// <param name="Color">The face's own colour.</param>
/// <param name="Primary">The share, 0 to 1, by which the own colour is multiplied with the primary material's.</param>
/// <param name="Secondary">The same for the secondary material.</param>
/// <param name="Glow">How much of the material's emission the face gives off, 0 to 1.</param>
/// <param name="IsWindow">The face shines warmly while the material's windows are lit.</param>
public readonly record struct Surface(Color Color, float Primary = 0, float Secondary = 0, float Glow = 0, bool IsWindow = false)
{
    /// <summary>A face in the primary material's colour.</summary>
    public static Surface Painted(float shade = 1, float glow = 0) => new(Color.White.Shade(shade), Primary: 1, Glow: glow);

    /// <summary>A face in the secondary material's colour.</summary>
    public static Surface PaintedSecondary(float shade = 1, float glow = 0) =>
        new(Color.White.Shade(shade), Secondary: 1, Glow: glow);

    public static implicit operator Surface(Color color) => new(color);
}
