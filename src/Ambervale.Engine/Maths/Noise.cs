namespace Ambervale.Engine.Maths;

/// <summary>Repeatable variation from 0 to 1, the same on every machine.</summary>
public readonly record struct Noise(int Seed)
{
    /// <summary>Unrelated from one tile to the next.</summary>
    public float At(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)Seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth, with hills and hollows about <paramref name="size"/> tiles across.</summary>
    public float Smooth(float x, float y, float size)
    {
        // Turned, so that the lattice of the noise does not line up with the tiles.
        float u = (0.8f * x + 0.6f * y) / size, v = (0.8f * y - 0.6f * x) / size;
        int i = (int)MathF.Floor(u), j = (int)MathF.Floor(v);
        float across = Ease(u - i), along = Ease(v - j);
        return float.Lerp(float.Lerp(At(i, j), At(i + 1, j), across), float.Lerp(At(i, j + 1), At(i + 1, j + 1), across), along);
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
