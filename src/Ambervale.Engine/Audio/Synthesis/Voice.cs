/*
 * Turns a note into oscillators and noise filters and plays them block by block. Start must come
 * first: it empties both lists, sets the block count to zero and adds the partials and bands of
 * the note's instrument. Each AddTo then moves one block on, works out loudness and pitch for that
 * block's end and hands both ramps to the parts. A ramp starts where the last one ended, so
 * neither value jumps between blocks.
 */
using System.Runtime.InteropServices;
using Ambervale.Engine.Audio.Scores;

namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Sounds one note from its attack until it has died away, and can then be used again.</summary>
internal sealed class Voice(WhiteNoise noise)
{
    private const float HighestPartial = 12_000;
    private const float CentsPerOctave = 1200;
    private const float CentsPerSemitone = 100;
    private const float ChorusSpread = 0.45f;

    /// <summary>The second of a doubled pair is the weaker, so that their beating never cancels the note.</summary>
    private const float ChorusEcho = 0.45f;

    /// <summary>How much of a note's force is felt again in each octave of its partials.</summary>
    private const float BrightnessOfForce = 0.4f;

    /// <summary>A player lets a note stand before the vibrato sets in.</summary>
    private const float WaverOnsetSeconds = 0.7f;

    private readonly List<Oscillator> oscillators = [];
    private readonly List<NoiseFilter> filters = [];
    private Note note;
    private int blocks;
    private Ramp envelope;
    private Ramp pitch;

    public bool IsSounding => blocks * StereoBlock.Seconds < note.RingTime;

    public void Start(in Note next)
    {
        note = next;
        blocks = 0;
        envelope = default;
        pitch = new Ramp(0, PitchAt(0, waver: 0));
        oscillators.Clear();
        filters.Clear();

        Instrument instrument = note.Instrument;
        // Without harmonics the comparison with null is false, and the loop is skipped.
        for (int number = 1; number <= instrument.Harmonics?.Count; number++)
            AddPartial(instrument.Harmonics.Harmonic(number, note.Frequency));
        foreach (Overtone overtone in instrument.Overtones ?? [])
            AddPartial(overtone);
        foreach (NoiseBand band in instrument.Noise ?? [])
            filters.Add(new NoiseFilter(band, note.Frequency, StereoBlock.Balance(note.Pan)));
    }

    public void AddTo(StereoBlock block)
    {
        float time = ++blocks * StereoBlock.Seconds;
        float waver = MathF.Sin(MathF.Tau * note.Instrument.WaverRate * time) * MathF.Min(1, time / WaverOnsetSeconds);
        // The count has just gone up, so the last block finds IsSounding false and glides to 0
        // instead of being cut off.
        envelope = new Ramp(envelope.To, IsSounding ? LoudnessAt(time, waver) : 0);
        pitch = new Ramp(pitch.To, PitchAt(time, waver));

        // By reference, because oscillators are structs that update their own phase and level;
        // changes to a copy would be lost.
        foreach (ref Oscillator oscillator in CollectionsMarshal.AsSpan(oscillators))
            oscillator.AddTo(block, envelope, pitch);
        foreach (ref NoiseFilter filter in CollectionsMarshal.AsSpan(filters))
            filter.AddTo(block, envelope, pitch, noise);
    }

    private void AddPartial(Overtone partial)
    {
        float frequency = note.Frequency * partial.Ratio;
        if (frequency > HighestPartial)
            return;

        // A soft note loses its high partials first: at force 0.5 the fundamental keeps a factor
        // of 1, ratio 2 gets 0.5^0.4 = 0.76 and ratio 4 gets 0.57.
        float brightness = MathF.Pow(note.Force, BrightnessOfForce * MathF.Log2(partial.Ratio));
        float level = partial.Gain * brightness * note.Instrument.Response(frequency);
        if (note.Instrument.Chorus == 0)
        {
            AddOscillator(frequency, level, partial.Decay, note.Pan);
            return;
        }

        float side = MathF.Sign(noise.Next());
        float detuned = frequency * float.Exp2(side * note.Instrument.Chorus / CentsPerOctave);
        // The stronger partial moves 0.2025 to one side and the echo, 0.45 times as loud, moves
        // 0.45 to the other, so weighted by level the pair stays centred on the note's pan.
        AddOscillator(frequency, level, partial.Decay, note.Pan - side * ChorusSpread * ChorusEcho);
        AddOscillator(detuned, level * ChorusEcho, partial.Decay, note.Pan + side * ChorusSpread);
    }

    // Partials that all began in phase would add up to a spike.
    private void AddOscillator(float frequency, float level, float decay, float pan) =>
        oscillators.Add(new Oscillator(frequency, level, decay, phase: noise.Next(), StereoBlock.Balance(pan)));

    private float LoudnessAt(float time, float waver)
    {
        Instrument instrument = note.Instrument;
        float swell = MathF.Min(1, time / instrument.Attack);
        // The fades multiply, so decay goes on during release, and an infinite Decay gives a
        // factor of 1. With a Release of 1, half a second past the note's length leaves 10^-1.5,
        // about 0.03.
        float fade = Fade.After(time, instrument.Decay) * Fade.After(MathF.Max(0, time - note.Length), instrument.Release);
        return note.Volume * note.Force * swell * (2 - swell) * fade * (1 + instrument.Tremolo * waver);
    }

    private float PitchAt(float time, float waver)
    {
        Instrument instrument = note.Instrument;
        // A Bend of -2 starts the note at 2^(-200 / 1200) = 0.89 of its frequency and then nears
        // 1.
        float bend = instrument.Bend * CentsPerSemitone * MathF.Exp(-time / instrument.BendTime);
        return float.Exp2((bend + instrument.Vibrato * waver) / CentsPerOctave);
    }
}
