using Ambervale.Engine.Audio.Scores;
using Ambervale.Engine.Audio.Synthesis;

namespace Ambervale.Tests.Support;

/// <summary>Stereo samples, and what can be measured of them.</summary>
public sealed class Recording(ReadOnlyMemory<float> samples)
{
    private const int SamplesPerSecond = Synthesiser.SampleRate * Synthesiser.Channels;

    public float Seconds => (float)samples.Length / SamplesPerSecond;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples.Span)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    /// <summary>The mean power in decibels below full scale.</summary>
    public double Level
    {
        get
        {
            double energy = 0;
            foreach (float sample in samples.Span)
                energy += sample * sample;
            return 10 * Math.Log10(energy / samples.Length);
        }
    }

    /// <summary>The sharpest corner in either channel's waveform: tones have only gentle ones, a click stands out.</summary>
    public float SharpestCorner
    {
        get
        {
            ReadOnlySpan<float> wave = samples.Span;
            float sharpest = 0;
            for (int i = 4; i < wave.Length; i++)
                sharpest = MathF.Max(sharpest, MathF.Abs(wave[i] - 2 * wave[i - 2] + wave[i - 4]));
            return sharpest;
        }
    }

    /// <summary>The frequency of a pure tone, by its rising zero crossings.</summary>
    public float Frequency
    {
        get
        {
            ReadOnlySpan<float> wave = samples.Span;
            int crossings = 0;
            for (int i = 2; i < wave.Length; i += 2)
                crossings += wave[i - 2] < 0 && wave[i] >= 0 ? 1 : 0;
            return crossings / Seconds;
        }
    }

    /// <summary>Plays a score once, or in a loop for so many seconds.</summary>
    public static Recording Of(Score score, float? loopFor = null, Synthesiser? synthesiser = null)
    {
        synthesiser ??= new Synthesiser();
        synthesiser.Start(score, looping: loopFor is not null);
        float[] samples = new float[Index(loopFor ?? score.Duration + 1)];
        return new Recording(samples.AsMemory(0, synthesiser.Read(samples)));
    }

    public Recording Between(float from, float to) => new(samples[Index(from)..Math.Min(Index(to), samples.Length)]);

    /// <summary>The levels of successive stretches.</summary>
    public IEnumerable<double> Levels(float seconds) =>
        Enumerable.Range(0, (int)(Seconds / seconds)).Select(i => Between(i * seconds, (i + 1) * seconds).Level);

    private static int Index(float seconds) => (int)(seconds * Synthesiser.SampleRate) * Synthesiser.Channels;
}
