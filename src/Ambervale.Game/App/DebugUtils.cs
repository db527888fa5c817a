/*
 * Draws circles as closed loops of thin rods, built into a mesh node that is added to the stage's
 * root and destroyed after the duration. The unit points are computed once and shared; each draw
 * scales them by its radius.
 */
using Ambervale.Engine.Meshes;

namespace Ambervale.Game.App;

/// <summary>Wire shapes that show a radius in the scene for a while, for use while developing.</summary>
public static class DebugUtils
{
    private const int Segments = 16;
    private const float LineRadius = 0.02f;

    private static readonly Vector4[] s_UnitSphere = MakeUnitSphere(Segments);

    /// <summary>Three circles of <paramref name="n"/> points each: around z, around x, and last the horizontal one.</summary>
    public static Vector4[] MakeUnitSphere(int n)
    {
        // The circles lie one after another, n points each, and Draw relies on this when it cuts
        // the array into chunks.
        var points = new Vector4[3 * n];
        for (int i = 0; i < n; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / n);
            points[i] = new Vector4(cos, sin, 0, 1);
            points[n + i] = new Vector4(0, cos, sin, 1);
            points[2 * n + i] = new Vector4(sin, 0, cos, 1);
        }

        return points;
    }

    public static void DrawSphere(Vector3 position, float radius, Color color, float duration) =>
        Draw(s_UnitSphere, position, radius, color, duration);

    /// <summary>
    /// Takes the last 16 of the 48 points, the circle whose y is 0.
    /// </summary>
    public static void DrawCircle(Vector3 position, float radius, Color color, float duration) =>
        Draw(s_UnitSphere[^Segments..], position, radius, color, duration);

    private static void Draw(Vector4[] circles, Vector3 position, float radius, Color color, float duration)
    {
        var lines = new MeshBuilder();
        foreach (Vector4[] circle in circles.Chunk(Segments))
        {
            // The remainder closes the loop: point 15 is joined to point 0.
            for (int i = 0; i < Segments; i++)
                lines.Rod(
                    color, circle[i].AsVector3() * radius, circle[(i + 1) % Segments].AsVector3() * radius, LineRadius, sides: 3);
        }

        // The rods are built around the origin, so the node's position puts them in place.
        MeshNode shape = Stage.Current.Root.Add(new MeshNode(lines.Build()) { Position = position, CastsShadow = false });
        shape.Delay(duration).OnComplete(shape.Destroy);
    }
}
