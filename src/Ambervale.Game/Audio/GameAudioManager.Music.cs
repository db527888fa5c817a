/*
 * Runs the music on two looping players, one for the menu and one for the current region's track.
 * Switching fades one out while the other fades in, whereas a change of the volume step acts at
 * once. Both paths meet in StartMusic and StopMusic and depend on ShouldPlayMusic, which
 * SetMusicStep updates before it starts anything. CreateMusic has to run first, since the other
 * methods use its players.
 */
using Ambervale.Engine.Audio;
using Ambervale.Game.App;

namespace Ambervale.Game.Audio;

public sealed partial class GameAudioManager
{
    private const float MenuFadeIn = 2;
    private const float GameFadeIn = 1;
    private const float FadeOut = 0.5f;
    private const float PitchGlide = 0.5f;

    /// <summary>The region of the latest game, kept while the music is off so that the right track comes back on.</summary>
    private GameMapType region;

    public List<AudioMusic> musicAudioSources { get; } = [];

    public AudioPlayer menuMusicAudioSource { get; private set; } = null!;

    public AudioPlayer gameMusicAudioSource { get; private set; } = null!;

    public void SwitchToGameMusic(GameMapType mapType)
    {
        Log.Information($"SwitchToGameMusic: {mapType}");
        PlayGameMusic(ValueToVolume(MusicValue), instant: false, mapType);
    }

    public void SwitchToMenuMusic() => PlayMenuMusic(ValueToVolume(MusicValue), instant: false);

    public void SetGameMusicPitch(float pitch) => gameMusicAudioSource.PitchTo(pitch, PitchGlide);

    public void PlayMenuMusic(float volume, bool instant)
    {
        // The other player is stopped even while music is off; the check below only guards the
        // start.
        StopGameMusic(instant);
        if (ShouldPlayMusic)
            StartMusic(menuMusicAudioSource, volume, instant, MenuFadeIn);
    }

    public void PlayGameMusic(float volume, bool instant, GameMapType mapType)
    {
        region = mapType;
        StopMenuMusic(instant);
        // A region without a track of its own gets the USA track. If that is missing too, nothing
        // starts, though the menu music has already been told to stop.
        if (!ShouldPlayMusic || (FindTrack(mapType) ?? FindTrack(GameMapType.USA)) is not { } track)
            return;

        gameMusicAudioSource.Clip = track.audioClip;
        StartMusic(gameMusicAudioSource, volume, instant, GameFadeIn);
    }

    public void StopMenuMusic(bool instant) => StopMusic(menuMusicAudioSource, instant);

    public void StopGameMusic(bool instant) => StopMusic(gameMusicAudioSource, instant);

    private static void StartMusic(AudioPlayer player, float volume, bool instant, float fadeIn)
    {
        // Setting the volume also calls off a fade-out that would stop the player again.
        player.Volume = instant ? volume : 0;
        player.Play();
        if (!instant)
            player.VolumeTo(volume, fadeIn, Ease.InExpo);
    }

    private static void StopMusic(AudioPlayer player, bool instant)
    {
        // An idle player needs no fade, and skipping it avoids a delayed Stop on a player that was
        // not playing.
        if (!player.IsPlaying)
            return;

        if (instant)
            player.Stop();
        else
            player.VolumeTo(0, FadeOut).OnComplete(player.Stop);
    }

    private void CreateMusic(SoundTable table, ClipLibrary library)
    {
        menuMusicAudioSource = AddPlayer("menuMusic");
        menuMusicAudioSource.Clip = library.Piece(table.MenuMusic);
        // Has no clip yet; PlayGameMusic assigns one for the region before each start.
        gameMusicAudioSource = AddPlayer("gameMusic");
        menuMusicAudioSource.Loop = gameMusicAudioSource.Loop = true;
        musicAudioSources.AddRange(table.GameMusic.Select(track => new AudioMusic(library.Piece(track.Value), track.Key)));
    }

    private void SetMusicStep(int step)
    {
        MusicValue = step;
        ShouldPlayMusic = step > 0;
        // In any state but Game and Resume, the step acts on the menu player.
        bool inGame = GameApplication.Instance.applicationState is ApplicationState.Game or ApplicationState.Resume;
        AudioPlayer player = inGame ? gameMusicAudioSource : menuMusicAudioSource;
        // Step 0 yields 0.4 here, but the first branch below stops the player without using it.
        float volume = ValueToVolume(step);

        if (!ShouldPlayMusic)
            StopMusic(player, instant: true);
        else if (player.IsPlaying)
            player.Volume = volume;
        else if (inGame)
            PlayGameMusic(volume, instant: true, region);
        else
            PlayMenuMusic(volume, instant: true);
    }

    private AudioMusic? FindTrack(GameMapType type) => musicAudioSources.Find(track => track.type == type);

    /// <summary>A region's track. The tracks are levelled in their scores, so the volume here is not applied.</summary>
    public sealed record AudioMusic(AudioClip audioClip, GameMapType type, float volume = 1);
}
