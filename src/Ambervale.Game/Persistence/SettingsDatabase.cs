using Ambervale.Game.Content;

namespace Ambervale.Game.Persistence;

/// <summary>The camera's tuning. The inverted axes and the zoom speed follow the player's settings.</summary>
public sealed class SettingsDatabase
{
    public const float cameraOrthographicZoomMax = 10;
    public const float cameraOrthographicZoomMin = 2;
    public const float cameraZoomMax = 50;
    public const float cameraZoomMin = 10;

    public bool invertedCameraY;
    public bool invertedCameraX;

    /// <summary>Pan factor across the screen.</summary>
    public float cameraSpeedX = 15.8f;

    /// <summary>Pan factor up and down the screen.</summary>
    public float cameraSpeedY = 11.5f;

    /// <summary>Zoom factor.</summary>
    public float scrollSpeed = 100;

    /// <summary>Pan divisor of the orthographic camera.</summary>
    public float OrthographicMoveSpeed = 4;

    /// <summary>Pan divisor of the perspective camera.</summary>
    public float MoveSpeed = 4;

    public static SettingsDatabase Load(ContentFolder content) =>
        content.ReadJson("camera.json", ContentJson.Default.SettingsDatabase);
}
