namespace Ambervale.Game.App;

/// <summary>The camera's way from one screen's pose to the next.</summary>
public static class CameraFlights
{
    public static Tween FlyTo(this Camera camera, Vector3 position, Vector3 angles, float duration) =>
        camera.MoveTo(position, duration).RotateTo(angles, duration);
}
