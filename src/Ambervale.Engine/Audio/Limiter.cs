namespace Ambervale.Engine.Audio;

/// <summary>
/// Turns a mix down for the moment in which too many sounds fall together, and otherwise leaves it alone. It holds back
/// two short blocks of samples, so that the gain is already down when the peak comes out.
/// </summary>
public sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>The samples by which the output lags the input.</summary>
    public const int Latency = 2 * Block;

    /// <summary>A whole number of frames for every usual count of loudspeakers.</summary>
    private const int Block = 144;

    private const float RecoveryPerBlock = 0.01f;

    private readonly float[] held = new float[Latency];
    private int position;
    private float peak;
    private float previousPeak;
    private float gain = 1;
    private float goal = 1;

    /// <summary>Amplifies interleaved samples in place, as far as the ceiling allows.</summary>
    public void Process(Span<float> samples, float amplification)
    {
        foreach (ref float sample in samples)
        {
            float incoming = sample * amplification;
            sample = held[position] * float.Lerp(gain, goal, position % Block / (float)Block);
            held[position] = incoming;
            peak = MathF.Max(peak, MathF.Abs(incoming));

            position = (position + 1) % Latency;
            if (position % Block == 0)
                PlanNextBlock();
        }
    }

    private void PlanNextBlock()
    {
        gain = goal;
        float allowed = Ceiling / MathF.Max(Ceiling, MathF.Max(peak, previousPeak));
        goal = MathF.Min(allowed, float.Lerp(gain, 1, RecoveryPerBlock));
        (previousPeak, peak) = (peak, 0);
    }
}
