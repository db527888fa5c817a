namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>A peak in an instrument's response, so many octaves wide.</summary>
public sealed record Resonance(float Frequency, float Gain, float Width = 0.4f)
{
    internal float Boost(float frequency)
    {
        float distance = MathF.Log2(frequency / Frequency) / Width;
        return Gain * MathF.Exp(-distance * distance);
    }
}
