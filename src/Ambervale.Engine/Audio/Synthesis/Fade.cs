namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Exponential fades, each given as the time it takes to fall by 60 dB.</summary>
internal static class Fade
{
    public const float Decibels = 60;

    /// <summary>A partial or a band of noise quieter than this is no longer computed.</summary>
    public const float Inaudible = 1e-4f;

    /// <summary>The factor that is left of a sound after so many seconds.</summary>
    public static float After(float seconds, float fadeTime) => float.Exp10(-Decibels / 20 * seconds / fadeTime);
}
