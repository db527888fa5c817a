namespace Ambervale.Desktop.Rendering;

/// <summary>The space between the four sides of a view.</summary>
internal readonly struct Frustum
{
    // Row by row the x, y, z and offset of the four planes, so that one product tests a point against all of them.
    private readonly Matrix4x4 planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 clip = Matrix4x4.Transpose(viewProjection);
        planes = Matrix4x4.Transpose(Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y));
    }

    public bool Touches(in Bounds bounds)
    {
        Vector3 half = bounds.Size / 2;
        Vector4 reach = Vector4.Abs(planes.X) * half.X + Vector4.Abs(planes.Y) * half.Y + Vector4.Abs(planes.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Vector4.Transform(bounds.Centre, planes) + reach, Vector4.Zero);
    }
}
