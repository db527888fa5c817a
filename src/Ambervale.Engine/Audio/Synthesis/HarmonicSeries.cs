namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Partials at whole multiples of the note's frequency.</summary>
/// <param name="Rolloff">Harmonic n has the gain 1 / n to this power: 1 is bright, 2 mellow.</param>
/// <param name="Pluck">Where along its length the string is excited; harmonics with a node there are missing.</param>
/// <param name="Damping">How much faster high partials die, in decibels a second for each kilohertz.</param>
/// <param name="Stiffness">Stretches the series, as thick or metal strings do.</param>
public sealed record HarmonicSeries(int Count, float Rolloff = 1, float Pluck = 0, float Damping = 0, float Stiffness = 0)
{
    internal Overtone Harmonic(int number, float fundamental)
    {
        float ratio = number * MathF.Sqrt((1 + Stiffness * number * number) / (1 + Stiffness));
        float comb = Pluck > 0 ? MathF.Abs(float.SinPi(number * Pluck) / float.SinPi(Pluck)) : 1;
        float decibelsPerSecond = Damping * ratio * fundamental / 1000;
        return new Overtone(ratio, comb / MathF.Pow(number, Rolloff), Fade.Decibels / decibelsPerSecond);
    }
}
