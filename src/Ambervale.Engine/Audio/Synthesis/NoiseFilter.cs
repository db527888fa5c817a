/*
 * Adds one band of filtered noise to a block, passing each sample through both stages in turn. The
 * level, which fades block by block, and the stages' states carry over between calls, so blocks
 * must come in order and act on the same copy of the struct. Loudness slides across a block, while
 * the filter is tuned once, from the pitch at the block's start.
 */
namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>One fading band of noise of a sounding note: two state-variable band-pass filters in a row.</summary>
internal struct NoiseFilter(NoiseBand band, float noteFrequency, Vector2 balance)
{
    private const float HighestCentre = 0.4f;

    private readonly float fadePerBlock = Fade.After(StereoBlock.Seconds, band.Decay);
    private float level = band.Gain;
    private Stage first;
    private Stage second;

    public void AddTo(StereoBlock block, Ramp envelope, Ramp pitch, WhiteNoise noise)
    {
        if (level < Fade.Inaudible)
            return;

        float frequency = band.Frequency ?? noteFrequency * band.Ratio * pitch.From;
        // The tangent below grows without bound towards half the sample rate, so the centre stops
        // at 0.4 of that rate, 19,200 Hz.
        float centre = MathF.Min(frequency / Synthesiser.SampleRate, HighestCentre);
        float tuning = float.TanPi(centre);
        // Each stage peaks at 1 / width, which the squared width in the make-up cancels for the
        // two.
        float width = 1 / band.Focus;
        float feedback = 1 / (1 + tuning * (tuning + width));

        // A narrow band passes little of the noise; make up for it, so that a gain means one loudness everywhere.
        float makeUp = width * width / MathF.Sqrt(centre * width);
        float gain = makeUp * level * envelope.From;
        level *= fadePerBlock;
        float gainSlope = (makeUp * level * envelope.To - gain) / StereoBlock.Frames;

        float[] left = block.Left, right = block.Right;
        for (int i = 0; i < StereoBlock.Frames; i++, gain += gainSlope)
        {
            float sample = gain * second.Pass(first.Pass(noise.Next(), tuning, feedback), tuning, feedback);
            left[i] += sample * balance.X;
            right[i] += sample * balance.Y;
        }
    }

    private struct Stage
    {
        private float bandState;
        private float lowState;

        public float Pass(float input, float tuning, float feedback)
        {
            float output = feedback * (bandState + tuning * (input - lowState));
            bandState = 2 * output - bandState;
            lowState += 2 * tuning * output;
            return output;
        }
    }
}
