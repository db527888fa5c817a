namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Filtered noise: breath, the knock of a mallet, leaves, rain.</summary>
/// <param name="Frequency">The middle of the band in hertz; without one it follows the note.</param>
/// <param name="Ratio">The middle of a band that follows the note, as a multiple of its frequency.</param>
/// <param name="Focus">The filter's Q: under 1 is a wash, over 10 nearly a pitch.</param>
public sealed record NoiseBand(
    float Gain, float? Frequency = null, float Ratio = 1, float Focus = 1, float Decay = float.PositiveInfinity);
