namespace Ambervale.Game.Ambience;

/// <summary>The light of one time of day, and how the pieces' materials answer it.</summary>
/// <param name="ColorTemparature">The sun's warmth in kelvin.</param>
/// <param name="LightRotation">The sun's three angles in degrees.</param>
public sealed record LightingPreset(
    float ColorTemparature,
    float Intensity,
    float Saturation,
    float Emission,
    float BloomIntensity,
    Color Color,
    Color AmbientLight,
    float[] LightRotation);
