/*
 * Copies changed cloud values into the local store, taking only listed keys, then refreshes the
 * cached properties and saves once for the whole batch.
 */
using System.Globalization;

namespace Ambervale.Game.Persistence;

// For a platform with a cloud key-value store to subscribe; the desktop has none.
public sealed partial class SaveManager
{
    private static readonly string[] CloudTextKeys = [lastPlayedSaveKey, localizationKey];

    /// <summary>
    /// Scores, game hints and the first-run mark are in neither list, so changes to them are
    /// ignored.
    /// </summary>
    private static readonly string[] CloudIntegerKeys =
    [
        vibrationKey, invertHorizontalAxisKey, invertVerticalAxisKey, musicKey, zoomSensativityKey, effectKey,
        colorblindKey, nighKey, graphicsKey, fpsKey, tutorialCompletedKey,
    ];

    public void CloudOnInitialSync(IReadOnlyDictionary<string, string> changes) => CheckCloudStorage(changes);

    public void CloudOnChanged(IReadOnlyDictionary<string, string> changes) => CheckCloudStorage(changes);

    private void CheckCloudStorage(IReadOnlyDictionary<string, string> changes)
    {
        foreach ((string key, string text) in changes)
        {
            // An integer that does not parse is skipped, and the stored value stays.
            if (CloudTextKeys.Contains(key))
                store.SetString(key, text);
            else if (CloudIntegerKeys.Contains(key) && int.TryParse(text, CultureInfo.InvariantCulture, out int value))
                store.SetInt(key, value);
        }

        // Reads back from the store, so it must follow the writes.
        LoadCache();
        store.Save();
    }
}
