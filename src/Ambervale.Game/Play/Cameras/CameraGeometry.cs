using Ambervale.Game.Persistence;

namespace Ambervale.Game.Play.Cameras;

/// <summary>The camera's two poses over the board, and where it may stand in each.</summary>
public static class CameraGeometry
{
    /// <summary>How far an orthographic camera in the oblique pose stands behind what it looks at.</summary>
    public const float OrthographicDistance = 10;

    public static readonly Vector3 Oblique = new(45, 45, 0);
    public static readonly Vector3 TopDown = new(90, 0, 0);

    private const int EdgeMargin = 4;

    private static readonly Vector3 ObliqueView = Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(Oblique));

    /// <summary>The step from what an orthographic camera looks at back to the camera, on level ground.</summary>
    public static Vector3 Behind(float yaw) => Euler.Yaw(new Vector3(0, 0, -OrthographicDistance), yaw);

    public static Vector3 KeepOverBoard(Vector3 position, Vector2Int halfSize) => new(
        Math.Clamp(position.X, -halfSize.X, halfSize.X), position.Y, Math.Clamp(position.Z, -halfSize.Y, halfSize.Y));

    /// <summary>Shifts an oblique perspective camera until it looks at ground within a radius of the centre.</summary>
    public static Vector3 KeepViewWithin(Vector3 position, float radius)
    {
        var view = new Ray(position, ObliqueView);
        if (view.HitLevel(0) is not { } distance)
            return position;

        Vector3 seen = view.At(distance) with { Y = 0 };
        return seen.Length() > radius ? position + Vector3.Normalize(seen) * radius - seen : position;
    }

    /// <summary>Shifts an oblique orthographic camera until what it looks at lies on the board, as turned by its yaw.</summary>
    public static Vector3 KeepViewOverBoard(Vector3 position, float yaw, Vector2Int halfSize) =>
        Euler.Yaw(KeepOverBoard(Euler.Yaw(position - Behind(yaw), -yaw), halfSize), yaw) + Behind(yaw);

    public static bool IsAllowedHeight(float height) =>
        height is >= SettingsDatabase.cameraZoomMin and <= SettingsDatabase.cameraZoomMax;

    /// <summary>How far below a house on row <paramref name="y"/> the top-down view is centred: away from a near edge.</summary>
    public static float CalculateOffset(float y, int upper, int lower)
    {
        if (y > upper - EdgeMargin && y < upper)
            return (upper - y) / 2 + 2;
        if (y > lower && y < lower + EdgeMargin)
            return -((y - lower) / 2 + 2);
        return 1;
    }
}
