/*
 * Identifies a setting in GameApplication.ChangeSetting, which stores and applies its integer
 * value.
 */
namespace Ambervale.Game.App;

/// <summary>The player's settings.</summary>
public enum SettingsType
{
    vibration,
    audio,
    effect,
    graphics,
    fps,
    colorBlindMode,
    nightMode,
    invertVerticalAxis,
    invertHorizontalAxis,
    zoomSensativity,
    gameHints,
}
