namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>The short stretch of sound that is computed at a time; envelopes and pitch are straight lines across it.</summary>
internal sealed class StereoBlock
{
    public const int Frames = 64;
    public const float Seconds = (float)Frames / Synthesiser.SampleRate;

    public float[] Left { get; } = new float[Frames];

    public float[] Right { get; } = new float[Frames];

    /// <summary>The left and right gains, of constant power, for a place from -1 to 1.</summary>
    public static Vector2 Balance(float pan)
    {
        (float right, float left) = float.SinCosPi((Math.Clamp(pan, -1, 1) + 1) / 4);
        return new Vector2(left, right);
    }

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }
}
