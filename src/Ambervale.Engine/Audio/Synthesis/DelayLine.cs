namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Gives back each sample a fixed number of frames after it was pushed.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly float[] samples = new float[frames];
    private int position;

    public float Seconds => (float)samples.Length / Synthesiser.SampleRate;

    public float Oldest => samples[position];

    public void Push(float sample)
    {
        samples[position] = sample;
        if (++position == samples.Length)
            position = 0;
    }

    public void Clear() => Array.Clear(samples);
}
