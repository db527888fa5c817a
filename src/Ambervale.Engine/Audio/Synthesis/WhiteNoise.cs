namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>Random numbers that are cheap enough for every sample and can be rewound, so a clip always sounds the same.</summary>
internal sealed class WhiteNoise
{
    private const uint Seed = 0x9E3779B9;

    private uint state = Seed;

    public void Rewind() => state = Seed;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / int.MaxValue);
    }
}
