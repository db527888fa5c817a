/*
 * Names the entries of the preference store and maps each kind of setting to its entry, so that
 * reading, writing and cloud changes agree on the same texts.
 */
using Ambervale.Game.App;

namespace Ambervale.Game.Persistence;

// Players' files hold these texts: none may change.
public sealed partial class SaveManager
{
    /// <summary>
    /// Holds 1 once the first-run values are written. With any other value Initialize writes them
    /// again, over the settings and the game in progress.
    /// </summary>
    public const string settingsKey = "settings";
    public const string lastPlayedSaveKey = "lastPlayed";
    public const string vibrationKey = "vibration";
    public const string invertHorizontalAxisKey = "invertHorizontalAxis";
    public const string invertVerticalAxisKey = "invertVerticalAxis";
    public const string gameHintsKey = "gameHints";
    public const string zoomSensativityKey = "zoomSensativity";
    public const string musicKey = "music";
    public const string effectKey = "effects";
    public const string colorblindKey = "colorBlindMode";
    public const string nighKey = "nightMode";
    public const string graphicsKey = "GraphicKey";
    public const string fpsKey = "fpsKey";
    public const string localizationKey = "localizationKey";
    public const string tutorialCompletedKey = "tutorialCompleted";

    /// <summary>
    /// Goes before a board's id, which keeps scores apart from the settings in the same store.
    /// </summary>
    private const string ScorePrefix = "score_";

    /// <summary>
    /// The names do not match one to one: audio, for example, is stored under "music". A type
    /// without an arm gives an empty key instead of throwing.
    /// </summary>
    public static string KeyFor(SettingsType type) => type switch
    {
        SettingsType.vibration => vibrationKey,
        SettingsType.audio => musicKey,
        SettingsType.effect => effectKey,
        SettingsType.graphics => graphicsKey,
        SettingsType.fps => fpsKey,
        SettingsType.colorBlindMode => colorblindKey,
        SettingsType.nightMode => nighKey,
        SettingsType.invertVerticalAxis => invertVerticalAxisKey,
        SettingsType.invertHorizontalAxis => invertHorizontalAxisKey,
        SettingsType.zoomSensativity => zoomSensativityKey,
        SettingsType.gameHints => gameHintsKey,
        _ => "",
    };
}
