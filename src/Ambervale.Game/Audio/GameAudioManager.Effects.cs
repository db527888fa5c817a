using Ambervale.Engine.Audio;

namespace Ambervale.Game.Audio;

public sealed partial class GameAudioManager
{
    private const int EffectPlayers = 15;
    private const string EffectsScore = "effects";

    /// <summary>The kinds of sound effect.</summary>
    public enum AudioClipType
    {
        Button,
        Destruction,
        PlacementGrid,
        PlacementPipe,
        ConnectedGrid,
        ConnectedPipe,
        Spawn,
        SlowDown,
        SpeedUp,
        Clock,

        /// <summary>A score floating up from a house.</summary>
        Point,
        Grass,
        CardFlip,
        Rain,

        /// <summary>A counter of the end screen's tally.</summary>
        points,
    }

    /// <summary>The pool of players that all effects share.</summary>
    public List<AudioPlayer> audioClips { get; } = [];

    public List<AudioSFX> sfxAudioSources { get; } = [];

    /// <summary>Plays one of the kind's clips, unless the pool is busy or the kind already has its share of it.</summary>
    public void PlaySFX(AudioClipType type, bool loop = false)
    {
        if (!ShouldPlaySFX || FindEffect(type) is not { audioClips.Count: > 0 } effect)
            return;

        AudioPlayer? free = null;
        int playing = 0;
        foreach (AudioPlayer player in audioClips)
        {
            if (!player.IsPlaying)
                free ??= player;
            else if (effect.audioClips.Contains(player.Clip!))
                playing++;
        }

        if (free is null || playing >= effect.maxCount)
            return;

        free.Clip = Stage.Current.Host.Random.Pick(effect.audioClips);
        free.Loop = loop;
        free.Volume = VolumeOf(effect);
        free.Pitch = effect.pitch;
        free.Play();
    }

    /// <summary>Stops one player for each of the kind's clips.</summary>
    public void StopSFX(AudioClipType type)
    {
        foreach (AudioClip clip in FindEffect(type)?.audioClips ?? [])
            audioClips.Find(player => player.Clip == clip && player.IsPlaying)?.Stop();
    }

    private void CreateEffects(SoundTable table, ClipLibrary library)
    {
        for (int i = 0; i < EffectPlayers; i++)
            audioClips.Add(AddPlayer("audioSource"));

        foreach (SoundTable.Effect row in table.Effects)
        {
            List<AudioClip> clips = [.. row.Clips.Select(section => library.Excerpt(EffectsScore, section))];
            sfxAudioSources.Add(new AudioSFX(clips, row.Type, row.Volume, row.Pitch, row.MaxCount));
        }
    }

    private void SetEffectsStep(int step)
    {
        SFXValue = step;
        ShouldPlaySFX = step > 0;
        foreach (AudioPlayer player in audioClips.Where(player => player.IsPlaying))
        {
            if (!ShouldPlaySFX)
                player.Stop();
            else if (sfxAudioSources.Find(effect => effect.audioClips.Contains(player.Clip!)) is { } playing)
                player.Volume = VolumeOf(playing);
        }
    }

    private void HideIdleEffectPlayers()
    {
        foreach (AudioPlayer player in audioClips)
        {
            if (player is { Active: true, IsPlaying: false })
                player.Stop();
        }
    }

    private float VolumeOf(AudioSFX effect) => effect.volume * SFXMultiplier(SFXValue);

    private AudioSFX? FindEffect(AudioClipType type)
    {
        foreach (AudioSFX effect in sfxAudioSources)
        {
            if (effect.type == type)
                return effect;
        }

        return null;
    }

    /// <summary>One kind of effect: its variations, and how many players it may take at once.</summary>
    public sealed record AudioSFX(List<AudioClip> audioClips, AudioClipType type, float volume, float pitch, int maxCount);
}
