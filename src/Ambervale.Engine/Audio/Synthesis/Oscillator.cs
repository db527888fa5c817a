/*
 * Adds one partial to a block, working out a whole vector of frames at once from closed formulas
 * instead of stepping from sample to sample. Phase, counted in turns, and level carry over between
 * blocks, so each call must act on the stored struct and not on a copy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>One fading sine of a sounding note, computed several samples at a time.</summary>
internal struct Oscillator(float frequency, float level, float decay, float phase, Vector2 balance)
{
    private readonly float turnsPerFrame = frequency / Synthesiser.SampleRate;
    private readonly float fadePerBlock = Fade.After(StereoBlock.Seconds, decay);

    /// <param name="pitch">A factor on the frequency.</param>
    public void AddTo(StereoBlock block, Ramp envelope, Ramp pitch)
    {
        if (level < Fade.Inaudible)
            return;

        float gain = level * envelope.From;
        level *= fadePerBlock;
        float gainSlope = (level * envelope.To - gain) / StereoBlock.Frames;
        float speed = turnsPerFrame * pitch.From;
        // Phase is the sum of a changing speed, hence the 2: from 0.01 to 0.02 turns a frame, 64
        // frames advance it by 64 * 0.015 = 0.96 turns.
        float sweep = (turnsPerFrame * pitch.To - speed) / (2 * StereoBlock.Frames);

        // The cast drops any remainder, so Frames must be a multiple of the vector's width.
        Span<Vector<float>> left = MemoryMarshal.Cast<float, Vector<float>>(block.Left.AsSpan());
        Span<Vector<float>> right = MemoryMarshal.Cast<float, Vector<float>>(block.Right.AsSpan());
        Vector<float> frame = Vector<float>.Indices;
        for (int i = 0; i < left.Length; i++, frame += new Vector<float>(Vector<float>.Count))
        {
            Vector<float> turns = new Vector<float>(phase) + frame * (new Vector<float>(speed) + frame * sweep);
            Vector<float> samples = Sine(turns) * (new Vector<float>(gain) + frame * gainSlope);
            left[i] += samples * balance.X;
            right[i] += samples * balance.Y;
        }

        phase += StereoBlock.Frames * (speed + StereoBlock.Frames * sweep);
        // A sine needs only the fraction of a turn, and a small phase keeps the float precise.
        phase -= MathF.Floor(phase);
    }

    /// <summary>
    /// The sine of so many whole turns, by a polynomial that is within 0.0001 and far quicker than the library's.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Sine(Vector<float> turns)
    {
        // Brings any angle to between -1 and 1 half turns, the range the polynomial is for: 1.25
        // turns become 0.5, whose sine is 1.
        Vector<float> x = (turns - Vector.Round(turns)) * 2;
        Vector<float> square = x * x;
        Vector<float> curve = new Vector<float>(0.5173316f) - square * 0.0636898f;
        curve = new Vector<float>(-2.0249731f) + square * curve;
        curve = new Vector<float>(3.1415269f) + square * curve;
        return x * (Vector<float>.One - square) * curve;
    }
}
