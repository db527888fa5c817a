namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>A timbre: sine partials and bands of noise under one envelope. Times are seconds; a fade is one of 60 dB.</summary>
/// <param name="Attack">The time in which a note swells.</param>
/// <param name="Decay">The time in which it fades while held; without one it is sustained.</param>
/// <param name="Release">The time in which it fades once let go.</param>
/// <param name="Harmonics">The regular partials of a string or a column of air.</param>
/// <param name="Overtones">Partials given one by one, as bars, bells and skins have them.</param>
/// <param name="Body">Resonances that colour the partials, whatever the note.</param>
/// <param name="Cutoff">Partials above this many hertz are softened.</param>
/// <param name="Chorus">Doubles every partial, so many cents apart and spread from left to right.</param>
/// <param name="Bend">The semitones off pitch at which a note begins.</param>
/// <param name="BendTime">The time in which about two thirds of the bend are gone.</param>
/// <param name="Vibrato">The depth of the waver in pitch, in cents.</param>
/// <param name="Tremolo">The depth of the waver in loudness, from 0 to 1.</param>
/// <param name="WaverRate">The speed of both, in hertz.</param>
/// <param name="Strum">The time between the notes of a chord.</param>
public sealed record Instrument(
    float Attack = 0.002f,
    float Decay = float.PositiveInfinity,
    float Release = 1,
    HarmonicSeries? Harmonics = null,
    Overtone[]? Overtones = null,
    NoiseBand[]? Noise = null,
    Resonance[]? Body = null,
    float Cutoff = 6000,
    float Chorus = 0,
    float Bend = 0,
    float BendTime = 0.05f,
    float Vibrato = 0,
    float Tremolo = 0,
    float WaverRate = 5,
    float Strum = 0)
{
    /// <summary>The factor that body and cutoff put on a partial of this frequency.</summary>
    internal float Response(float frequency)
    {
        float response = 1;
        foreach (Resonance resonance in Body ?? [])
            response += resonance.Boost(frequency);
        return response / MathF.Sqrt(1 + MathF.Pow(frequency / Cutoff, 4));
    }
}
