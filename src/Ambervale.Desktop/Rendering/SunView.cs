using Ambervale.Engine.Scene;

namespace Ambervale.Desktop.Rendering;

/// <summary>The sun's view of the ground that the camera sees.</summary>
/// <param name="ViewProjection">To clip space, with depth from -1 to 1.</param>
/// <param name="Texel">The side of a shadow-map texel in scene units.</param>
internal readonly record struct SunView(Matrix4x4 ViewProjection, float Texel)
{
    /// <summary>How far above the ground shadows are still received at the edge of the view.</summary>
    private const float Headroom = 2;

    private const float SizeStep = 1.2f;

    /// <summary>The view grows in steps and moves by whole texels, so that shadows do not shimmer as the camera moves.</summary>
    public static SunView Fit(Stage stage, float ground, int resolution)
    {
        Matrix4x4 toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(stage.Lighting.Sun.WorldRotation));
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            Ray ray = stage.Camera.ScreenPointToRay(stage.Viewport * new Vector2(corner & 1, corner >> 1 & 1));
            Vector3 point = Vector3.Transform(Land(ray, ground + (corner >> 2) * Headroom, stage.Camera.Far), toSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        float needed = MathF.Max(max.X - min.X, max.Y - min.Y) + Headroom;
        float side = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(needed, SizeStep)));
        float texel = side / resolution;
        Vector3 centre = Vector3.Round((min + max) / 2 / texel) * texel;
        return new SunView(toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / side, 2 / side, 1 / side),
            texel);
    }

    /// <summary>Where a ray comes down to a height, or its end if it does not.</summary>
    public static Vector3 Land(Ray ray, float height, float length)
    {
        float distance = ray.Direction.Y < 0 ? (height - ray.Origin.Y) / ray.Direction.Y : length;
        return ray.Origin + ray.Direction * Math.Clamp(distance, 0, length);
    }
}
