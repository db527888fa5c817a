using Ambervale.Engine.Audio.Synthesis;

namespace Ambervale.Engine.Audio.Scores;

/// <summary>One note, ready to be sounded.</summary>
/// <param name="Start">Seconds from the beginning of the score.</param>
/// <param name="Length">Seconds for which it is held; the instrument's release follows.</param>
/// <param name="Force">How hard it is played, about 1: harder is louder and brighter.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public readonly record struct Note(
    Instrument Instrument, float Frequency, float Start, float Length, float Force, float Volume, float Pan)
{
    /// <summary>Seconds from its start until it has died away.</summary>
    public float RingTime => MathF.Min(Instrument.Decay, Length + Instrument.Release);
}
