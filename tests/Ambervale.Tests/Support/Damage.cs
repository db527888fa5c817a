namespace Ambervale.Tests.Support;

/// <summary>What disks and careless editors do to files.</summary>
public static class Damage
{
    /// <summary>A copy of the bytes that differs from them in some random way.</summary>
    public static byte[] Apply(byte[] whole, Random random)
    {
        var at = random.Next(whole.Length);
        var end = random.Next(at, whole.Length) + 1;
        var noise = new byte[random.Next(1, 16)];
        random.NextBytes(noise);

        byte[] damaged = random.Next(6) switch
        {
            0 => whole[..at],
            1 => [.. whole[..at], (byte)(whole[at] ^ (1 << random.Next(8))), .. whole[(at + 1)..]],
            2 => [.. whole[..at], .. new byte[end - at], .. whole[end..]],
            3 => [.. whole[..at], .. whole[end..]],
            4 => [.. whole[..end], .. whole[at..]],
            _ => [.. whole[..end], .. noise, .. whole[end..]],
        };
        return damaged.SequenceEqual(whole) ? Apply(whole, random) : damaged;
    }
}
