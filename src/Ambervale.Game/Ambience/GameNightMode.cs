/*
 * Reads both presets once in the constructor and copies one of them into the sun, the ambient
 * light and the bloom at each OnNightModeChanged. Nothing is applied before that call. Initialize
 * has to come first if the bloom is to follow, because it fetches the effect that ApplySettings
 * writes to.
 */
using Ambervale.Game.Content;

namespace Ambervale.Game.Ambience;

/// <summary>Holds the day and the night preset and lights the scene with one of them.</summary>
public sealed class GameNightMode
{
    private readonly DirectionalLight directionalLight;
    private readonly Lighting postProcessing;
    private readonly LightingPreset day;
    private readonly LightingPreset night;
    private Bloom? bloomEffect;

    public GameNightMode(ContentFolder content, Lighting lighting)
    {
        // Both keys must be in the file; the indexer throws for a missing one.
        Dictionary<string, LightingPreset> presets =
            content.ReadJson("lighting.json", ContentJson.Default.DictionaryStringLightingPreset);
        (day, night) = (presets["day"], presets["night"]);
        (directionalLight, postProcessing) = (lighting.Sun, lighting);
    }

    /// <summary>
    /// Saturation and emission are only exposed for reading; ApplySettings does not use them.
    /// </summary>
    public float daySaturation => day.Saturation;

    public float dayEmission => day.Emission;

    public float nightSaturation => night.Saturation;

    public float nightEmission => night.Emission;

    /// <summary>Whether the scene is lit by the night preset, the last one applied.</summary>
    public bool IsNight { get; private set; }

    public void Initialize() => InitializePostProcessing();

    public void OnNightModeChanged(bool night) => ApplySettings(night);

    private void InitializePostProcessing() => bloomEffect ??= postProcessing.Bloom;

    private void ApplySettings(bool isNight)
    {
        IsNight = isNight;
        LightingPreset preset = isNight ? night : day;
        // The vector takes the first three elements and throws if the array holds fewer.
        directionalLight.EulerAngles = new Vector3(preset.LightRotation);
        directionalLight.UseColorTemperature = true;
        directionalLight.ColorTemperature = preset.ColorTemparature;
        directionalLight.Color = preset.Color;
        directionalLight.Intensity = preset.Intensity;
        postProcessing.Ambient = preset.AmbientLight;
        // Skipped while no bloom has been fetched; the other settings still apply.
        bloomEffect?.Intensity = preset.BloomIntensity;
    }
}
