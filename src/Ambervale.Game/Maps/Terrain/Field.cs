using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>A value that varies over the landscape, kept on a square lattice centred on (0, 0).</summary>
public sealed class Field
{
    private readonly float[] values;
    private readonly int radius, side;

    /// <summary>Starts with the value of the nearest tile at every point.</summary>
    public Field(TileGrid tiles, float spacing, Func<TileKind, float> valueOf)
        : this(tiles.Radius, spacing, (x, y) => valueOf(tiles[(int)MathF.Round(x), (int)MathF.Round(y)]))
    {
    }

    /// <param name="extent">How many tiles the field reaches from its centre.</param>
    public Field(int extent, float spacing, Func<float, float, float> valueAt)
    {
        Spacing = spacing;
        radius = (int)(extent / spacing);
        side = 2 * radius + 1;
        values = new float[side * side];
        for (int j = 0; j < side; j++)
        {
            for (int i = 0; i < side; i++)
                values[j * side + i] = valueAt((i - radius) * spacing, (j - radius) * spacing);
        }
    }

    public float Spacing { get; }

    /// <summary>The value at a point of the lattice, counted from the centre.</summary>
    public float this[int i, int j] => values[(j + radius) * side + i + radius];

    /// <summary>The distance to the coast, positive inland and negative at sea, as far as <paramref name="reach"/>.</summary>
    public static Field DistanceToCoast(TileGrid tiles, IEnumerable<Vector2[]> coast, float spacing, float reach)
    {
        var field = new Field(tiles, spacing, kind => kind.IsWater() ? -reach : reach);
        foreach (Vector2[] loop in coast)
        {
            for (int i = 0; i < loop.Length; i++)
                field.Approach(loop[i], loop[(i + 1) % loop.Length], reach);
        }

        return field;
    }

    public float Sample(float x, float y)
    {
        float u = Math.Clamp(x / Spacing, -radius, radius - 1), v = Math.Clamp(y / Spacing, -radius, radius - 1);
        int i = (int)MathF.Floor(u), j = (int)MathF.Floor(v);
        return float.Lerp(
            float.Lerp(this[i, j], this[i + 1, j], u - i), float.Lerp(this[i, j + 1], this[i + 1, j + 1], u - i), v - j);
    }

    public Field Blur(int passes)
    {
        for (int pass = 0; pass < passes; pass++)
        {
            BlurAlong(1);
            BlurAlong(side);
        }

        return this;
    }

    /// <summary>
    /// Fills every hollow under <paramref name="level"/> that is shallower than asked, and would show as a speck.
    /// </summary>
    public void FillDents(float level, float leastDepth)
    {
        bool[] kept = new bool[values.Length];
        Stack<int> open = [];
        for (int seed = 0; seed < values.Length; seed++)
        {
            if (values[seed] < level - leastDepth)
                open.Push(seed);
            while (open.TryPop(out int i))
            {
                if (i < 0 || i >= values.Length || kept[i] || values[i] >= level)
                    continue;

                kept[i] = true;
                open.Push(i - 1);
                open.Push(i + 1);
                open.Push(i - side);
                open.Push(i + side);
            }
        }

        for (int i = 0; i < values.Length; i++)
        {
            if (!kept[i] && values[i] < level)
                values[i] = level;
        }
    }

    private void BlurAlong(int stride)
    {
        float[] sharp = [.. values];
        for (int i = stride; i < values.Length - stride; i++)
            values[i] = (sharp[i - stride] + 2 * sharp[i] + sharp[i + stride]) / 4;
    }

    // Lowers the distances around one stretch of coast.
    private void Approach(Vector2 from, Vector2 to, float reach)
    {
        Vector2 low = (Vector2.Min(from, to) - new Vector2(reach)) / Spacing;
        Vector2 high = (Vector2.Max(from, to) + new Vector2(reach)) / Spacing;
        int left = Math.Max((int)MathF.Ceiling(low.X), -radius), right = Math.Min((int)MathF.Floor(high.X), radius);
        int bottom = Math.Max((int)MathF.Ceiling(low.Y), -radius), top = Math.Min((int)MathF.Floor(high.Y), radius);
        float alongX = to.X - from.X, alongY = to.Y - from.Y;
        float lengthSquared = alongX * alongX + alongY * alongY, spacing = Spacing;
        for (int j = bottom; j <= top; j++)
        {
            for (int i = left; i <= right; i++)
            {
                float x = i * spacing - from.X, y = j * spacing - from.Y;
                float share = Math.Clamp((x * alongX + y * alongY) / lengthSquared, 0, 1);
                float awayX = x - alongX * share, awayY = y - alongY * share, squared = awayX * awayX + awayY * awayY;
                ref float value = ref values[(j + radius) * side + i + radius];
                if (squared < value * value)
                    value = MathF.CopySign(MathF.Sqrt(squared), alongX * y - alongY * x);
            }
        }
    }
}
