/*
 * Sets up the players for music and effects and keeps the volume steps that both share. OnCreate
 * loads the sound table and builds the players, and OnStart takes the stored steps and begins the
 * menu music. Later changes arrive through GameApplication.OnSettingUpdated and go to
 * SetEffectsStep or SetMusicStep. GameApplication has to create its save manager before OnStart
 * runs here.
 */
using Ambervale.Engine.Audio;
using Ambervale.Game.App;
using Ambervale.Game.Content;

namespace Ambervale.Game.Audio;

/// <summary>Plays all music and sound effects, at the volume steps of the settings.</summary>
public sealed partial class GameAudioManager : Behaviour, ILateUpdatable
{
    private const string Folder = "audio";

    private static GameAudioManager? instance;

    public static GameAudioManager Instance => instance ?? throw new InvalidOperationException("The application is not running.");

    public bool ShouldPlaySFX { get; private set; } = true;

    public bool ShouldPlayMusic { get; private set; } = true;

    /// <summary>The music's volume step, from 0 (off) to 3.</summary>
    public int MusicValue { get; private set; }

    /// <summary>The effects' volume step, from 0 (off) to 3.</summary>
    public int SFXValue { get; private set; }

    /// <summary>
    /// Step 0 falls to the default, 0.4, so silence at that step comes from ShouldPlayMusic and not
    /// from this value.
    /// </summary>
    public static float ValueToVolume(int step) => step switch { 1 => 0.2f, 3 => 0.6f, _ => 0.4f };

    /// <summary>
    /// Scales an effect's own volume: 0.6 at step 3 becomes 0.9.
    /// </summary>
    public static float SFXMultiplier(int step) => step switch { 1 => 0.5f, 3 => 1.5f, _ => 1 };

    public void OnSettingUpdated(SettingsType type, int value)
    {
        if (type == SettingsType.effect)
            SetEffectsStep(value);
        else if (type == SettingsType.audio)
            SetMusicStep(value);
    }

    public void LateUpdate() => HideIdleEffectPlayers();

    protected override void OnCreate()
    {
        // A second manager gives way before it creates players or subscribes, so each setting
        // change is handled once.
        if (instance is not null)
        {
            Destroy();
            return;
        }

        instance = this;
        ContentFolder content = Stage.Current.Host.Content;
        SoundTable table = content.ReadJson($"{Folder}/sounds.json", ContentJson.Default.SoundTable);
        var library = new ClipLibrary(content, Folder);
        CreateEffects(table, library);
        CreateMusic(table, library);
        // Subscribes last, because the handlers use the players created above.
        GameApplication.OnSettingUpdated.Subscribe(OnSettingUpdated, this);
    }

    protected override void OnStart()
    {
        MusicValue = GameApplication.Instance.saveManager.MusicVolume;
        SFXValue = GameApplication.Instance.saveManager.EffectVolume;
        ShouldPlayMusic = MusicValue != 0;
        ShouldPlaySFX = SFXValue != 0;
        // Reads MusicValue and ShouldPlayMusic, so both must be set by now.
        SwitchToMenuMusic();
    }

    protected override void OnDestroy()
    {
        // A duplicate that destroys itself must not clear the reference to the manager in use.
        if (instance == this)
            instance = null;
    }

    private AudioPlayer AddPlayer(string name) => Add(new AudioPlayer { Name = name, Active = false });
}
