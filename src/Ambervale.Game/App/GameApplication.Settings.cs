/*
 * Turns the stored integers of the settings into live state: properties here, the stage's graphics
 * and the settings database. ChangeSetting stores a value and passes it to UpdateSetting, which
 * applies it and raises OnSettingUpdated. At startup ReadStoredSettings applies stored values
 * without raising the signal. A direct call of UpdateSetting needs the value stored beforehand,
 * because Apply reads some settings back from the save.
 */
using Ambervale.Game.Persistence;

namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    private const int LowestFrameRate = 30;
    private const int HighestFrameRate = 120;

    /// <summary>Raised after a setting has been applied.</summary>
    public static Signal<SettingsType, int> OnSettingUpdated { get; } = new();

    /// <summary>Whether the next game is played at night; the menu always shows the day.</summary>
    public bool NightMode { get; set; }

    public bool Vibrations { get; set; }

    /// <summary>The palette: 0 normal, 1 deuteranopia, 2 protanopia, 3 tritanopia.</summary>
    public int ColorBlind { get; set; }

    public bool GameHints { get; set; }

    /// <summary>Stores a setting, then applies it.</summary>
    public void ChangeSetting(SettingsType type, int value)
    {
        saveManager.SetValueForKey(value, SaveManager.KeyFor(type));
        UpdateSetting(type, value);
    }

    /// <summary>Applies a setting that has just been stored, and tells the listeners.</summary>
    public void UpdateSetting(SettingsType type, int value)
    {
        Apply(type, value);
        OnSettingUpdated.Raise(type, value);
    }

    public void SetQualityLevel(int level)
    {
        GraphicsSettings graphics = Stage.Current.Graphics;
        // A level out of range leaves QualityLevel as it was but still sets RenderScale, to 1;
        // level 1 gives 0.8.
        if (level is >= 0 and < GraphicsSettings.QualityLevelCount)
            graphics.QualityLevel = level;
        graphics.RenderScale = level switch { 0 => 0.7f, 1 => 0.8f, 2 => 0.9f, _ => 1 };
    }

    public void SetFramRate(int value)
    {
        Stage.Current.Graphics.VerticalSync = false;
        // A value of 0 becomes 30, and 240 becomes 120.
        Stage.Current.Graphics.TargetFrameRate = Math.Clamp(value, LowestFrameRate, HighestFrameRate);
    }

    private void ReadStoredSettings()
    {
        saveManager.SetValueForKey(saveManager.GameHints ? 1 : 0, SaveManager.gameHintsKey);
        // The other settings take effect elsewhere at startup: graphics in CreateManagers, fps in
        // StartUp after the pause, audio and effect in GameAudioManager.OnStart.
        ReadOnlySpan<SettingsType> types =
        [
            SettingsType.nightMode, SettingsType.vibration, SettingsType.colorBlindMode, SettingsType.gameHints,
            SettingsType.zoomSensativity, SettingsType.invertHorizontalAxis, SettingsType.invertVerticalAxis,
        ];
        foreach (SettingsType type in types)
            Apply(type, Stored(type));
    }

    private void Apply(SettingsType type, int value)
    {
        // audio and effect have no case, because GameAudioManager acts on them when
        // OnSettingUpdated is raised. For the on/off settings, any number but 1 means off.
        switch (type)
        {
            case SettingsType.vibration: Vibrations = value == 1; break;
            case SettingsType.graphics: SetQualityLevel(value); break;
            case SettingsType.fps: SetFramRate(value); break;
            case SettingsType.colorBlindMode: ColorBlind = value; break;
            case SettingsType.nightMode: NightMode = value == 1; break;
            // Both inversions ignore the argument and use the number in the save.
            case SettingsType.invertVerticalAxis: settingsDatabase.invertedCameraY = Stored(type) == 1; break;
            case SettingsType.invertHorizontalAxis: settingsDatabase.invertedCameraX = Stored(type) == 1; break;
            case SettingsType.zoomSensativity: settingsDatabase.scrollSpeed = value; break;
            case SettingsType.gameHints: GameHints = value == 1; break;
        }
    }

    private int Stored(SettingsType type) => saveManager.GetValueForKey(SaveManager.KeyFor(type));
}
