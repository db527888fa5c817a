using Ambervale.Game.App;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Play.Cameras;

/// <summary>The player's hold on the game camera: panning and zooming, within bounds that keep the board in view.</summary>
public sealed partial class BoardCamera
{
    private const float SmallestPan = 0.5f;

    /// <summary>The pan factors, each over its divisor, at which the ground keeps pace with the pointer.</summary>
    private static readonly Vector2 TruePace = new Vector2(4.5f, 3.5f) / 4;

    /// <summary>Zoom steps are tuned for a frame of this length, and are the same at every frame rate.</summary>
    private const float TuningFrame = 1 / 60f;

    /// <summary>The board's width and height in tiles.</summary>
    public Vector2Int BoardSize { get; set; }

    public bool isTopDown { get; set; }

    /// <summary>Neither pans nor zooms while set.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Where the pointer was at the last step of a drag.</summary>
    public Vector2 currentScreenPos { get; private set; }

    public Vector2Int HalfSize => new(BoardSize.X / 2, BoardSize.Y / 2);

    /// <summary>The player is about to move the view sideways.</summary>
    public Signal Panning { get; } = new();

    private static Camera Camera => GameApplication.Instance.gameCamera;

    private static SettingsDatabase Settings => GameApplication.Instance.settingsDatabase;

    /// <summary>One step of a drag.</summary>
    public void MoveCamera(Vector2 point)
    {
        if (IsLocked || Vector2.Distance(point, currentScreenPos) <= SmallestPan)
            return;

        Pan(point, point - currentScreenPos);
        currentScreenPos = point;
    }

    /// <summary>A positive amount zooms in from the top-down pose, and out from the oblique one.</summary>
    public void ZoomCamera(float amount)
    {
        if (IsLocked)
            return;

        float step = Settings.scrollSpeed * amount * TuningFrame;
        if (Camera.Orthographic)
        {
            Camera.OrthographicSize = Math.Clamp(Camera.OrthographicSize - step,
                SettingsDatabase.cameraOrthographicZoomMin, SettingsDatabase.cameraOrthographicZoomMax);
        }
        else if (isTopDown)
        {
            float height = Math.Clamp(Camera.Position.Y - step, SettingsDatabase.cameraZoomMin, SettingsDatabase.cameraZoomMax);
            Camera.Position = Camera.Position with { Y = height };
        }
        else
        {
            Vector3 wanted = Camera.Position - Camera.Forward * step;
            if (CameraGeometry.IsAllowedHeight(wanted.Y))
                CheckMapBounds(wanted);
        }
    }

    /// <summary>Places the camera as near to a position as the board's bounds allow.</summary>
    public void CheckMapBounds(Vector3 position)
    {
        if (isTopDown)
            Camera.Position = CameraGeometry.KeepOverBoard(position, HalfSize);
        else if (Camera.Orthographic)
            Camera.Position = CameraGeometry.KeepViewOverBoard(position, Camera.EulerAngles.Y, HalfSize);
        else
            Camera.Position = CameraGeometry.KeepViewWithin(position, HalfSize.X);
    }

    // The step is measured on the ground itself, so that it holds in either pose, at any height and in any window.
    private void Pan(Vector2 to, Vector2 pointerStep)
    {
        if (IsLocked)
            return;

        Panning.Raise();
        if (GroundUnder(to - pointerStep * PanGain()) is { } grabbed && GroundUnder(to) is { } reached)
            CheckMapBounds(Camera.Position + (grabbed - reached) with { Y = 0 });
    }

    private static Vector2 PanGain()
    {
        var speed = new Vector2(Settings.cameraSpeedX, Settings.cameraSpeedY);
        var sense = new Vector2(Settings.invertedCameraX ? -1 : 1, Settings.invertedCameraY ? -1 : 1);
        return sense * speed / (Camera.Orthographic ? Settings.OrthographicMoveSpeed : Settings.MoveSpeed) / TruePace;
    }

    private static Vector3? GroundUnder(Vector2 point)
    {
        Ray ray = Camera.ScreenPointToRay(point);
        return ray.HitLevel(Levels.Land) is { } distance ? ray.At(distance) : null;
    }
}
