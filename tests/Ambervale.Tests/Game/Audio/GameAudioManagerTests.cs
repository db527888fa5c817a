/*
 * Checks the audio manager inside a running test game: the pool of effect players, the volume
 * steps, and the fades between menu and game music. Tests call the manager through its static
 * Instance, let frames pass and read the state of its players. Time matters throughout, as fades
 * and clips advance only when the game is stepped. The settings are changed through the app, which
 * passes them on to the manager.
 */
using Ambervale.Engine.Audio;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Tests.Support;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Audio;

public sealed class GameAudioManagerTests : IDisposable
{
    /// <summary>
    /// Not read-only, because one test replaces it with a restarted game; Dispose then closes the
    /// one in use.
    /// </summary>
    private TestGame game = new();

    private static AudioPlayer MenuMusic => Instance.menuMusicAudioSource;

    private static AudioPlayer GameMusic => Instance.gameMusicAudioSource;

    /// <summary>
    /// Builds a new array at each call, so a test sees the players as they are at that moment.
    /// </summary>
    private static AudioPlayer[] Sounding => [.. Instance.audioClips.Where(player => player.IsPlaying)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kind_keeps_to_its_share_and_all_kinds_to_the_pool()
    {
        Play(AudioClipType.Button, times: 6);
        Assert.Equal(5, game.TimesPlayed(AudioClipType.Button));

        Play(AudioClipType.PlacementGrid, times: 5);
        Play(AudioClipType.PlacementPipe, times: 5);
        Play(AudioClipType.Spawn);
        // Three kinds with five players each fill the pool of 15, so Spawn is dropped although
        // none of its own kind is playing.
        Assert.Equal(15, Sounding.Length);
        Assert.Equal(0, game.TimesPlayed(AudioClipType.Spawn));
        // Three kinds are playing, so more than three different clips means that at least one kind
        // varies its sound.
        Assert.True(Sounding.DistinctBy(player => player.Clip).Count() > 3, "The variations are not used.");

        game.Wait(1);
        Assert.DoesNotContain(Instance.audioClips, player => player.Active);
        Play(AudioClipType.Spawn);
        // Finished players are free again, and the search for one starts at the front of the pool.
        Assert.Equal([Instance.audioClips[0]], Sounding);
    }

    [Fact]
    public void A_looping_effect_plays_until_it_is_stopped_and_its_player_then_plays_once()
    {
        Instance.PlaySFX(AudioClipType.Rain, loop: true);
        // Frames of a second take the rain through a whole minute in few steps.
        game.FrameTime = 1;
        game.Wait(60);
        Play(AudioClipType.Clock);
        Assert.Equal(2, Sounding.Length);

        Instance.StopSFX(AudioClipType.Rain);
        Assert.Equal("clock", Assert.Single(Sounding).Clip!.Name);

        // If a player kept its loop flag from the rain, this sound would still be playing after
        // the 5 s.
        Play(AudioClipType.Button);
        game.Wait(5);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void The_effects_step_reaches_what_is_already_playing()
    {
        Play(AudioClipType.Button, times: 5);
        // Read before the change, since the step alters the volume of players already sounding.
        // Step 3 is 1.5 times as loud as the step in force at the start.
        float volume = Sounding[0].Volume;

        game.App.ChangeSetting(SettingsType.effect, 3);
        Assert.All(Sounding, player => Assert.Equal(1.5f * volume, player.Volume));

        game.App.ChangeSetting(SettingsType.effect, 0);
        // Step 0 has to silence the five buttons and also keep a new effect from starting.
        Play(AudioClipType.Spawn);
        Assert.Empty(Sounding);
    }

    [Fact]
    public void A_game_fades_its_track_in_as_the_menu_fades_out_and_glides_in_pitch()
    {
        // Lets the menu music finish its own fade-in, so the fade-out starts from 0.4.
        game.Wait(2);
        Assert.Equal(0.4f, MenuMusic.Volume);

        Instance.SwitchToGameMusic(GameMapType.Japan);
        Instance.SetGameMusicPitch(1.1f);
        game.Wait(0.25f);
        Assert.InRange(MenuMusic.Volume, 0.05f, 0.15f);
        Assert.InRange(GameMusic.Pitch, 1.05f, 1.09f);

        game.Wait(0.3f);
        Assert.False(MenuMusic.IsPlaying);
        // At 0.55 s the menu track has stopped and the game track is only just audible, so its
        // rise begins about where the other ends. By 1.05 s it is at full volume.
        Assert.InRange(GameMusic.Volume, 0.01f, 0.03f);

        game.Wait(0.5f);
        Assert.Equal(
            ("music/japan", true, 0.4f, 1.1f), (GameMusic.Clip!.Name, GameMusic.Loop, GameMusic.Volume, GameMusic.Pitch));
    }

    [Fact]
    public void Music_started_again_during_its_fade_out_plays_on()
    {
        Instance.SwitchToGameMusic(GameMapType.UK);
        game.Wait(0.2f);
        // The menu track is still fading out here. The stop at the end of that fade must not
        // happen any more, or the menu would be silent after 3 s.
        Instance.SwitchToMenuMusic();
        game.Wait(3);

        Assert.Equal((true, 0.4f, false), (MenuMusic.IsPlaying, MenuMusic.Volume, GameMusic.IsPlaying));
    }

    /// <summary>
    /// Step 7 does not exist and gives 0.4, the volume of step 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(3, 0.6f)]
    [InlineData(7, 0.4f)]
    public void A_step_chosen_during_a_fade_in_holds(int step, float volume)
    {
        Instance.SwitchToMenuMusic();
        game.Wait(0.5f);
        // Comes in the middle of the fade, which must not carry on to its old target of 0.4.
        game.App.ChangeSetting(SettingsType.audio, step);
        game.Wait(3);

        Assert.Equal(volume, MenuMusic.Volume);
    }

    [Fact]
    public void Music_turned_on_in_a_game_is_that_regions_track_at_once()
    {
        game.App.ChangeSetting(SettingsType.audio, 0);
        Assert.False(MenuMusic.IsPlaying);
        Instance.SwitchToGameMusic(GameMapType.Egypt);
        // Puts the app into a game state, by which the manager chooses the region's track over the
        // menu's when music is turned on.
        game.App.Register(ApplicationState.Resume, new EmptyScreen());
        game.App.ChangeApplicationState(ApplicationState.Resume);
        Assert.False(GameMusic.IsPlaying);

        game.App.ChangeSetting(SettingsType.audio, 1);
        // No frame has passed since the change, so the track must start at its full 0.2 without a
        // fade.
        Assert.Equal(("music/egypt", true, 0.2f), (GameMusic.Clip!.Name, GameMusic.IsPlaying, GameMusic.Volume));
        Assert.False(MenuMusic.IsPlaying);

        game.App.ChangeSetting(SettingsType.audio, 0);
        Assert.False(GameMusic.IsPlaying);
    }

    [Fact]
    public void Sound_turned_off_stays_off_in_the_next_run()
    {
        game.App.ChangeSetting(SettingsType.audio, 0);
        game.App.ChangeSetting(SettingsType.effect, 0);
        game.Dispose();
        // Clears the first run's sounds from the shared host, so that the list shows the second
        // run alone.
        game.Host.Audio.Played.Clear();

        game = new TestGame(game.Host);
        Play(AudioClipType.Button);
        Assert.Empty(game.Host.Audio.Played);

        game.App.ChangeSetting(SettingsType.audio, 2);
        Assert.Equal((true, 0.4f), (MenuMusic.IsPlaying, MenuMusic.Volume));
    }

    [Fact]
    public void What_is_missing_from_the_tables_falls_back_or_is_dropped()
    {
        // Covers both gaps: a kind without an entry, and an entry without clips. Neither may throw
        // or take up a player.
        Instance.sfxAudioSources.RemoveAll(effect => effect.type == AudioClipType.Grass);
        Instance.sfxAudioSources.Single(effect => effect.type == AudioClipType.Clock).audioClips.Clear();
        Play(AudioClipType.Grass);
        Play(AudioClipType.Clock);
        Assert.Empty(Sounding);

        Instance.musicAudioSources.RemoveAll(track => track.type == GameMapType.Sweden);
        Instance.SwitchToGameMusic(GameMapType.Sweden);
        // A region without a track of its own gets the one for the USA.
        Assert.Equal("music/usa", GameMusic.Clip!.Name);
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        GameAudioManager first = Instance;

        // The newcomer is already destroyed when Add returns, and the first manager stays the
        // shared instance.
        Assert.True(game.Stage.Root.Add(new GameAudioManager()).IsDestroyed);
        Assert.Same(first, Instance);
    }

    private static void Play(AudioClipType type, int times = 1)
    {
        // No frame passes between the calls, so the sounds overlap and compete for players.
        for (int i = 0; i < times; i++)
            Instance.PlaySFX(type);
    }

    private sealed class EmptyScreen : BaseState;
}
