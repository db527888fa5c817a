namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>
/// Reverberation: the sound is smeared, then circles through eight delays that feed each other and lose treble.
/// </summary>
internal sealed class Room
{
    private const float Smear = 0.6f;
    private const float InputTreble = 0.35f;
    private const float WallTreble = 0.6f;

    /// <summary>Keeps the low notes out of the echo, where they would turn to mud.</summary>
    private const float InputBass = 0.02f;

    /// <summary>Keeps a silent room's numbers out of the denormal range, in which processors crawl.</summary>
    private const float Floor = 1e-18f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly DelayLine[] diffusers = [new(241), new(379), new(557), new(173)];
    private readonly DelayLine[] walls = [new(1237), new(1553), new(1867), new(2213), new(2551), new(2903), new(3329), new(3767)];
    private Vector4 nearGains, farGains;
    private Vector4 near, far;
    private float level, treble, bass;

    public void Reset(float roomLevel, float roomTime)
    {
        level = roomLevel;
        near = far = default;
        treble = bass = 0;
        nearGains = new Vector4(Gain(0), Gain(1), Gain(2), Gain(3));
        farGains = new Vector4(Gain(4), Gain(5), Gain(6), Gain(7));
        Array.ForEach(diffusers, diffuser => diffuser.Clear());
        Array.ForEach(walls, wall => wall.Clear());

        float Gain(int wall) => Fade.After(walls[wall].Seconds, roomTime);
    }

    public void AddTo(StereoBlock block)
    {
        float[] left = block.Left, right = block.Right;
        for (int i = 0; i < StereoBlock.Frames; i++)
        {
            var input = new Vector4(Diffuse((left[i] + right[i]) / 2));
            near += WallTreble * (new Vector4(walls[0].Oldest, walls[1].Oldest, walls[2].Oldest, walls[3].Oldest) - near);
            far += WallTreble * (new Vector4(walls[4].Oldest, walls[5].Oldest, walls[6].Oldest, walls[7].Oldest) - far);
            left[i] += level * (near.X - near.Z + far.Y - far.W) / 2;
            right[i] += level * (near.Y - near.W + far.X - far.Z) / 2;

            // A reflection and a rotation: every delay feeds every other, and no energy is gained.
            Vector4 a = Reflect(near * nearGains), b = Reflect(far * farGains);
            Feed(0, (a + b) * MathF.Sqrt(0.5f) + input);
            Feed(4, (a - b) * MathF.Sqrt(0.5f) + input);
        }
    }

    private static Vector4 Reflect(Vector4 echoes) => echoes - new Vector4(Vector4.Sum(echoes) / 2);

    private void Feed(int firstWall, Vector4 echoes)
    {
        walls[firstWall].Push(echoes.X);
        walls[firstWall + 1].Push(echoes.Y);
        walls[firstWall + 2].Push(echoes.Z);
        walls[firstWall + 3].Push(echoes.W);
    }

    private float Diffuse(float sample)
    {
        treble += InputTreble * (sample + Floor - treble);
        bass += InputBass * (treble - bass);
        sample = treble - bass + Floor;
        foreach (DelayLine diffuser in diffusers)
        {
            float delayed = diffuser.Oldest;
            float stored = sample + Smear * delayed;
            diffuser.Push(stored);
            sample = delayed - Smear * stored;
        }

        return sample;
    }
}
