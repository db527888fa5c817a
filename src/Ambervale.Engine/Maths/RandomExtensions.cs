/*
 * Extends Random with uniform draws of numbers, list items and points.
 */
namespace Ambervale.Engine.Maths;

/// <summary>Draws for effects and scenery.</summary>
public static class RandomExtensions
{
    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static Vector2 InsideUnitCircle(this Random random)
    {
        (float sin, float cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        // The root spreads points evenly over the area: a draw of 0.25 gives radius 0.5, whose
        // circle holds a quarter of it.
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }

    public static Vector3 InsideUnitSphere(this Random random)
    {
        Vector3 point;
        // Redraws points outside the ball, which fills about 52% of the cube.
        do
            point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
        while (point.LengthSquared() > 1);
        return point;
    }
}
