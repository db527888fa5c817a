using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Models;

/// <summary>The irregular solids that nature is made of.</summary>
internal static class Shapes
{
    public static readonly Color Snow = Color.Hex(0xF7FBFF);

    /// <summary>
    /// Rough rings stacked about the vertical. Each ring colours the faces below it; the last is a lid or a point.
    /// </summary>
    /// <param name="size">The radius, height and radius that a ring's 1 stands for.</param>
    /// <param name="roughness">The share by which a corner may stray.</param>
    public static MeshBuilder Crag(
        this MeshBuilder mesh, Random random, Vector3 basePoint, Vector3 size, int sides, float roughness,
            params ReadOnlySpan<Ring> rings)
    {
        Span<Vector3> low = stackalloc Vector3[sides], high = stackalloc Vector3[sides];
        Span<float> bulges = stackalloc float[sides];
        foreach (ref float bulge in bulges)
            bulge = 1 + random.Range(-roughness, roughness);

        float turn = random.Range(0, MathF.Tau);
        for (int level = 0; level < rings.Length; level++)
        {
            Ring ring = rings[level];
            high.CopyTo(low);
            for (int i = 0; i < sides; i++)
            {
                (float sin, float cos) = MathF.SinCos(turn + (i + level * 0.5f) * MathF.Tau / sides);
                bool isLevel = level == 0 || level == rings.Length - 1;
                float height = ring.Height + (isLevel ? 0 : random.Range(-roughness, roughness) * ring.Jag);
                high[i] = basePoint + new Vector3(cos * ring.Radius * bulges[i], height, sin * ring.Radius * bulges[i]) * size;
            }

            // Each ring is turned half a side on, which makes every facet a triangle.
            for (int i = 0; i < sides && level > 0; i++)
            {
                int next = (i + 1) % sides;
                mesh.Face(ring.Surface, low[i], high[i], low[next]).Face(ring.Surface, low[next], high[i], high[next]);
            }
        }

        return mesh.Lid(rings[^1].Surface, high);
    }

    /// <summary>A faceted ball without its underside: a crown of leaves or a puff of smoke.</summary>
    public static MeshBuilder Puff(this MeshBuilder mesh, Random random, Surface surface, Vector3 centre, float radius,
        float stretch = 1) =>
        mesh.Crag(random, centre, new Vector3(radius, radius * stretch, radius), 5, 0.08f,
            new(0.88f, -0.55f, surface), new(0.95f, 0.38f, surface), new(0, 0.98f, surface));

    /// <param name="Jag">How much of the roughness goes into the ring's height.</param>
    public readonly record struct Ring(float Radius, float Height, Surface Surface, float Jag = 0.4f);
}
