namespace Ambervale.Engine.Meshes;

// Solids stand on their base point and have no underside unless asked: the camera never looks up.
public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle facing up.</summary>
    public MeshBuilder Plate(Surface surface, Vector3 centre, Vector2 size)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Face(surface, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    public MeshBuilder Box(Surface surface, Vector3 basePoint, Vector3 size, bool underside = false) =>
        Taper(surface, basePoint, size, new Vector2(size.X, size.Z), underside);

    /// <summary>A box whose top has another width and depth: a gable with one of them 0, a pyramid with both.</summary>
    public MeshBuilder Taper(Surface surface, Vector3 basePoint, Vector3 size, Vector2 top, bool underside = false)
    {
        ReadOnlySpan<Vector2> corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];
        Span<Vector3> low = stackalloc Vector3[4], high = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
        {
            low[i] = basePoint + new Vector3(corners[i].X * size.X, 0, corners[i].Y * size.Z);
            high[i] = basePoint + new Vector3(corners[i].X * top.X, size.Y, corners[i].Y * top.Y);
        }

        return Band(surface, low, high).Lid(surface, high).Underside(surface, low, underside);
    }

    public MeshBuilder Cylinder(
        Surface surface, Vector3 basePoint, float radius, float height, int sides, bool underside = false) =>
        Lathe(surface, basePoint, sides, underside, new(radius, 0), new(radius, height));

    public MeshBuilder Cone(Surface surface, Vector3 basePoint, float radius, float height, int sides, float topRadius = 0) =>
        Lathe(surface, basePoint, sides, false, new(radius, 0), new(topRadius, height));

    /// <summary>A profile of (radius, height) points, lowest first, swept about the vertical and closed on top.</summary>
    public MeshBuilder Lathe(Surface surface, Vector3 basePoint, int sides, bool underside, params ReadOnlySpan<Vector2> profile)
    {
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides];
        Ring(high, basePoint, profile[0]);
        Underside(surface, high, underside);
        foreach (Vector2 point in profile[1..])
        {
            high.CopyTo(low);
            Ring(high, basePoint, point);
            Band(surface, low, high);
        }

        return Lid(surface, high);
    }

    /// <summary>A faceted ball.</summary>
    public MeshBuilder Ball(Surface surface, Vector3 centre, float radius, int sides = 6, int bands = 3)
    {
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
            profile[i] = new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands)) * radius;
        return Lathe(surface, centre, sides, false, profile);
    }

    /// <summary>A rod between two points; open at its ends unless capped.</summary>
    public MeshBuilder Rod(Surface surface, Vector3 from, Vector3 to, float radius, int sides, bool capped = false)
    {
        Quaternion along = Euler.LookAlong(to - from) * Euler.ToRotation(90, 0, 0);
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides];
        Ring(low, Vector3.Zero, new Vector2(radius, 0));
        for (int i = 0; i < sides; i++)
        {
            Vector3 offset = Vector3.Transform(low[i], along);
            (low[i], high[i]) = (from + offset, to + offset);
        }

        Band(surface, low, high);
        return capped ? Lid(surface, high).Underside(surface, low, true) : this;
    }

    /// <summary>The wall between two loops of equal length, each running anticlockwise as seen from above.</summary>
    public MeshBuilder Band(Surface surface, ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high)
    {
        for (int i = 0; i < low.Length; i++)
        {
            int next = (i + 1) % low.Length;
            Face(surface, low[i], high[i], high[next], low[next]);
        }

        return this;
    }

    /// <summary>The top that closes such a loop.</summary>
    public MeshBuilder Lid(Surface surface, ReadOnlySpan<Vector3> loop)
    {
        Span<Vector3> reversed = stackalloc Vector3[loop.Length];
        loop.CopyTo(reversed);
        reversed.Reverse();
        return Face(surface, reversed);
    }

    private MeshBuilder Underside(Surface surface, ReadOnlySpan<Vector3> loop, bool wanted) =>
        wanted ? Face(surface, loop) : this;

    private static void Ring(Span<Vector3> loop, Vector3 basePoint, Vector2 radiusAndHeight)
    {
        for (int i = 0; i < loop.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / loop.Length);
            loop[i] = basePoint + new Vector3(cos * radiusAndHeight.X, radiusAndHeight.Y, sin * radiusAndHeight.X);
        }
    }
}
