using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>Marching squares: cuts a field into bands along its contours, and merges the squares that none crosses.</summary>
/// <param name="bands">From the highest values to the lowest. What lies below the last is left out.</param>
/// <param name="largestSquare">The side, in tiles, beyond which squares are not merged.</param>
public sealed class ContourMesher(Field field, ContourMesher.Band[] bands, float largestSquare)
{
    // Merged squares overlap their neighbours by a hair, or pixels would sparkle where large ones meet small ones.
    private const float Overlap = 0.004f;
    private const int MostCorners = 12;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Squares that lie wholly above this value are left out.</summary>
    public float Ceiling { get; init; } = float.MaxValue;

    /// <summary>The mesh of a square whose side is a power of two, or none when no band shows in it.</summary>
    public Mesh? Build(int left, int bottom, int side)
    {
        vertices.Clear();
        indices.Clear();
        Cover((int)(left / field.Spacing), (int)(bottom / field.Spacing), (int)(side / field.Spacing));
        return indices.Count > 0 ? new Mesh([.. vertices], [.. indices]) : null;
    }

    private void Cover(int i, int j, int cells)
    {
        (float lowest, float highest) = RangeIn(i, j, cells);
        (int first, int last) = (BandOf(highest), BandOf(lowest));
        if (first == bands.Length || lowest > Ceiling)
            return;

        if (cells == 1 || first == last && cells * field.Spacing <= largestSquare)
        {
            float overlap = cells > 1 ? Overlap : 0;
            Cut(first, last,
                Corner(i, j, -overlap, -overlap), Corner(i, j + cells, -overlap, overlap),
                Corner(i + cells, j + cells, overlap, overlap), Corner(i + cells, j, overlap, -overlap));
            return;
        }

        int half = cells / 2;
        Cover(i, j, half);
        Cover(i + half, j, half);
        Cover(i, j + half, half);
        Cover(i + half, j + half, half);
    }

    // A corner holds the field's value in place of its height.
    private Vector3 Corner(int i, int j, float shiftX, float shiftZ) =>
        new(i * field.Spacing + shiftX, field[i, j], j * field.Spacing + shiftZ);

    private (float Lowest, float Highest) RangeIn(int left, int bottom, int cells)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int j = bottom; j <= bottom + cells; j++)
        {
            for (int i = left; i <= left + cells; i++)
            {
                float value = field[i, j];
                (lowest, highest) = (MathF.Min(lowest, value), MathF.Max(highest, value));
            }
        }

        return (lowest, highest);
    }

    private int BandOf(float value)
    {
        int band = 0;
        while (band < bands.Length && value < bands[band].Floor)
            band++;
        return band;
    }

    // Peels one band after another off a convex polygon.
    private void Cut(int band, int lastBand, params ReadOnlySpan<Vector3> polygon)
    {
        if (band == bands.Length)
            return;

        if (band == lastBand)
        {
            Emit(band, polygon);
            return;
        }

        Span<Vector3> above = stackalloc Vector3[MostCorners], below = stackalloc Vector3[MostCorners];
        int aboveCount = 0, belowCount = 0, crossings = 0;
        float floor = bands[band].Floor;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            if (from.Y >= floor)
                above[aboveCount++] = from;
            else
                below[belowCount++] = from;

            if (from.Y >= floor != to.Y >= floor)
            {
                above[aboveCount++] = below[belowCount++] =
                    Vector3.Lerp(from, to, (floor - from.Y) / (to.Y - from.Y)) with { Y = floor };
                crossings++;
            }
        }

        if (crossings > 2)
        {
            // A saddle: both sides would claim its middle. A triangle cannot be one.
            for (int i = 2; i < polygon.Length; i++)
                Cut(band, lastBand, polygon[0], polygon[i - 1], polygon[i]);
            return;
        }

        Emit(band, above[..aboveCount]);
        Cut(band + 1, lastBand, below[..belowCount]);
    }

    private void Emit(int index, ReadOnlySpan<Vector3> polygon)
    {
        Band band = bands[index];
        for (int i = 2; i < polygon.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);

        float slope = band.Rise == 0 ? 0 : band.Rise / (bands[index - 1].Floor - band.Floor);
        foreach (Vector3 corner in polygon)
        {
            Vector3 position = corner with { Y = slope == 0 ? band.Height : band.Height + (corner.Y - band.Floor) * slope };
            vertices.Add(new Vertex(position, slope == 0 ? Vector3.UnitY : Normal(corner, slope),
                band.ColorAt(corner.X, corner.Z)));
        }
    }

    private Vector3 Normal(Vector3 at, float slope)
    {
        float step = field.Spacing / 2;
        return Vector3.Normalize(new Vector3(
            (field.Sample(at.X - step, at.Z) - field.Sample(at.X + step, at.Z)) * slope,
            field.Spacing,
            (field.Sample(at.X, at.Z - step) - field.Sample(at.X, at.Z + step)) * slope));
    }

    /// <summary>The part of a field from <paramref name="Floor"/> up to the band before.</summary>
    /// <param name="Height">Its height at its floor.</param>
    /// <param name="ColorAt">Its colour by x and z.</param>
    /// <param name="Rise">How much higher it is where it meets the band before.</param>
    public sealed record Band(float Floor, float Height, Func<float, float, Color> ColorAt, float Rise = 0);
}
