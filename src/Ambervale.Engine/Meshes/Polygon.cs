namespace Ambervale.Engine.Meshes;

/// <summary>Plane geometry on simple polygons whose corners run anticlockwise.</summary>
public static class Polygon
{
    /// <summary>Cuts the polygon into anticlockwise triangles, one ear at a time.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> corners)
    {
        List<Vector2> left = [.. corners];
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            Vector2 a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];

            // An outline that touches itself can run out of ears; cutting anyway costs a sliver and always ends.
            bool IsInside(Vector2 p) => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) > 0;
            if (misses < left.Count && (Turn(a, b, c) <= 0 || left.Exists(IsInside)))
            {
                misses++;
                i++;
                continue;
            }

            misses = 0;
            left.RemoveAt(i);
            yield return (a, b, c);
        }
    }

    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        Vector2 a = corners[^1];
        foreach (Vector2 b in corners)
        {
            if (a.Y > point.Y != b.Y > point.Y && Turn(a, b, point) > 0 == b.Y > a.Y)
                inside = !inside;
            a = b;
        }

        return inside;
    }

    /// <summary>How far a point lies from the outline, inside or out.</summary>
    public static float DistanceToEdge(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        float nearest = float.PositiveInfinity;
        Vector2 a = corners[^1];
        foreach (Vector2 b in corners)
        {
            float along = Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
            nearest = float.MinNumber(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(a, b, along)));
            a = b;
        }

        return MathF.Sqrt(nearest);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
