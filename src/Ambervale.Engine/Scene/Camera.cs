namespace Ambervale.Engine.Scene;

/// <summary>A view of the scene along the node's +z. Screen points are in window points from the bottom left.</summary>
public sealed class Camera : Node
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in scene units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 25;

    /// <summary>Below this aspect ratio a perspective view keeps its width and grows in height instead.</summary>
    public float NarrowestView { get; set; }

    /// <summary>How far above the window's middle the camera's axis is drawn, as a share of the window's height.</summary>
    public float LensShift { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 300;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-WorldPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(WorldRotation));

    /// <summary>Maps depth to 0 at <see cref="Near"/> and 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection => Lens * Matrix4x4.CreateTranslation(0, 2 * LensShift, 0);

    /// <summary>The screen point of whatever lies straight ahead.</summary>
    public Vector2 AxisPoint => Viewport * new Vector2(0.5f, 0.5f + LensShift);

    private static Vector2 Viewport => Stage.Current.Viewport;

    private static float Aspect => Viewport.X / Viewport.Y;

    private Matrix4x4 Lens => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(Slope), Aspect, Near, Far);

    /// <summary>Half the height of a perspective view, one unit ahead.</summary>
    private float Slope => MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * MathF.Max(1, NarrowestView / Aspect);

    /// <summary>How many window points one scene unit covers at a distance ahead of the camera.</summary>
    public float PointsPerUnit(float depth) => Viewport.Y / 2 / (Orthographic ? OrthographicSize : depth * Slope);

    public Ray ScreenPointToRay(Vector2 point)
    {
        var offset = new Vector3((point - AxisPoint) / PointsPerUnit(1), 0);
        return Orthographic
            ? new Ray(WorldPosition + Vector3.Transform(offset, WorldRotation), Forward)
            : new Ray(WorldPosition, Vector3.Normalize(Vector3.Transform(offset + Vector3.UnitZ, WorldRotation)));
    }

    /// <summary>The screen point of a scene point, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - WorldPosition, Quaternion.Inverse(WorldRotation));
        return new Vector3(AxisPoint + new Vector2(seen.X, seen.Y) * PointsPerUnit(seen.Z), seen.Z);
    }
}
