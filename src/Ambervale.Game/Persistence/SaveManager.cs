using Ambervale.Engine.Services;
using Ambervale.Engine.Storage;

namespace Ambervale.Game.Persistence;

/// <summary>The game's stored data: settings, the game in progress and best scores. Every write is saved at once.</summary>
/// <remarks>The properties hold what was stored at start-up; <see cref="GetValueForKey"/> gives what is stored now.</remarks>
/// <param name="qualityLevel">The graphics quality that a first run starts with.</param>
public sealed partial class SaveManager(HostServices services, int qualityLevel)
{
    public const string FileName = "preferences.dat";

    private PreferenceStore store = null!;

    public bool IsVibration { get; private set; }

    public bool InvertHorizontalAxis { get; private set; }

    public bool InvertVerticalAxis { get; private set; }

    public bool GameHints { get; private set; }

    public int ZoomSensativity { get; private set; }

    public int MusicVolume { get; private set; }

    public int EffectVolume { get; private set; }

    public bool IsColorBlindMode { get; private set; }

    public bool IsNightMode { get; private set; }

    public int Graphics { get; private set; }

    public int FPS { get; private set; }

    public string Localization { get; set; } = "";

    public bool IsTutorialCompleted { get; private set; }

    public bool IsSettingsInitialized { get; private set; }

    /// <summary>Whether the latest changes reached no copy on the disk, so that the next start would not find them.</summary>
    public bool IsBehind => store.HasUnsavedChanges;

    public void Initialize()
    {
        store = services.OpenStore(FileName);
        if (store.GetInt(settingsKey) != 1)
            WriteFirstRunValues();
        IsSettingsInitialized = true;
        LoadCache();
    }

    /// <summary>
    /// The name of the language chosen in the settings, for a program that may not write: no first-run values are
    /// written, and no lost copy is made anew.
    /// </summary>
    public static string ReadLocalization(IFileStore files, BuildSettings build) =>
        PreferenceStore.Peek(files, FileName, build.StorePassword, build.StoreSalt).GetValueOrDefault(localizationKey, "");

    /// <summary>The stored integer, or 0 when there is none.</summary>
    public int GetValueForKey(string key) => store.GetInt(key);

    public void SetValueForKey(int value, string key)
    {
        store.SetInt(key, value);
        store.Save();
    }

    public void SetValueForKey(string value, string key)
    {
        store.SetString(key, value);
        store.Save();
    }

    public bool GetLastPlayedSave(out string text)
    {
        text = store.GetString(lastPlayedSaveKey);
        return text.Length > 0;
    }

    public void SetLastPlayedSave(string? json)
    {
        if (!string.IsNullOrEmpty(json))
            SetValueForKey(json, lastPlayedSaveKey);
    }

    public void ClearLastPlayed() => SetValueForKey("", lastPlayedSaveKey);

    public int GetHighScoreForMap(string id) => store.GetInt(ScorePrefix + id);

    /// <summary>Stores the score if it beats the best so far.</summary>
    public void SetHighScoreForMap(string id, int score)
    {
        if (score > GetHighScoreForMap(id))
            SetValueForKey(score, ScorePrefix + id);
    }

    public void SetCompletedTutorialPopup(bool completed)
    {
        SetValueForKey(completed ? 1 : 0, tutorialCompletedKey);
        IsTutorialCompleted = completed;
    }

    private void WriteFirstRunValues()
    {
        store.SetString(localizationKey, "");
        store.SetInt(vibrationKey, 1);
        store.SetInt(invertHorizontalAxisKey, 0);
        store.SetInt(invertVerticalAxisKey, 0);
        store.SetInt(musicKey, 2);
        store.SetInt(effectKey, 2);
        store.SetInt(zoomSensativityKey, 100);
        store.SetString(lastPlayedSaveKey, "");
        store.SetInt(graphicsKey, qualityLevel);
        store.SetInt(fpsKey, 60);
        store.SetInt(colorblindKey, 0);
        store.SetInt(nighKey, 0);
        store.SetInt(settingsKey, 1);
        store.SetInt(tutorialCompletedKey, 0);
        store.SetInt(gameHintsKey, 1);
        store.Save();
    }

    private void LoadCache()
    {
        Localization = store.GetString(localizationKey);
        IsVibration = store.GetInt(vibrationKey, fallback: 1) == 1;
        InvertVerticalAxis = store.GetInt(invertVerticalAxisKey, fallback: 1) == 1;
        InvertHorizontalAxis = store.GetInt(invertHorizontalAxisKey, fallback: 1) == 1;
        MusicVolume = store.GetInt(musicKey, fallback: 3);
        EffectVolume = store.GetInt(effectKey, fallback: 3);
        ZoomSensativity = store.GetInt(zoomSensativityKey, fallback: 100);
        Graphics = store.GetInt(graphicsKey, fallback: 2);
        FPS = store.GetInt(fpsKey, fallback: 60);
        GameHints = store.GetInt(gameHintsKey, fallback: 1) == 1;
        IsColorBlindMode = store.GetInt(colorblindKey, fallback: 1) > 0;
        IsNightMode = store.GetInt(nighKey, fallback: 1) == 1;
        IsTutorialCompleted = store.GetInt(tutorialCompletedKey) == 1;
    }
}
