namespace Ambervale.Engine.Maths;

/// <summary>A half-line in the scene; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead the ray meets the level plane at the given height, if it does.</summary>
    public float? HitLevel(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }

    /// <summary>How far ahead the ray enters the box, if it does.</summary>
    public float? Hit(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 near = Vector3.MinNumber(toMin, toMax), far = Vector3.MaxNumber(toMin, toMax);
        float enter = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }
}
