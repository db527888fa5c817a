using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps;

public sealed partial class GameMap
{
    private MapEffect? showing;

    public IReadOnlyList<MapEffect> effects { get; }

    /// <summary>Hides whatever effect shows, then shows the location's if asked to.</summary>
    public void ActivateEnvironmentEffects(bool activate, int location)
    {
        StopSound();
        showing = activate ? effects.FirstOrDefault(effect => effect.location == location) : null;
        foreach (MapEffect effect in effects)
            effect.effect.Active = effect == showing;
        StartSound();
    }

    protected override void OnEnable() => GameApplication.OnSettingUpdated.Subscribe(OnSettingUpdated, this);

    // The weather goes with its game: the tutorial, which switches none, must not inherit it.
    protected override void OnDisable()
    {
        GameApplication.OnSettingUpdated.Unsubscribe(OnSettingUpdated);
        if (Stage.Current.Root.IsActiveInScene)
            ActivateEnvironmentEffects(false, currentLocation);
    }

    // The sound may never have started, if effects were off until now.
    private void OnSettingUpdated(SettingsType setting, int value)
    {
        StopSound();
        StartSound();
    }

    private void StartSound()
    {
        if (showing is { hasAudioEffect: true })
            GameAudioManager.Instance.PlaySFX(showing.audioEffect, loop: true);
    }

    private void StopSound()
    {
        if (showing is { hasAudioEffect: true })
            GameAudioManager.Instance.StopSFX(showing.audioEffect);
    }

    private MapEffect AddWeather(WeatherKind kind, int location) =>
        new(Add(new Weather(kind) { Active = false }), location, kind == WeatherKind.Rain, GameAudioManager.AudioClipType.Rain);
}
