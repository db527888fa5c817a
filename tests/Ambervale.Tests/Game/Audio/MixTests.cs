/*
 * Renders the scores behind the audio manager's clips into recordings and holds their level, peak,
 * loop and ending to fixed limits. Building the test game creates the manager whose tables the
 * tests read; no sound is played through it. The manager's own step functions turn the raw
 * recordings into what a player hears, so a change to those functions can fail these tests as
 * well.
 */
using Ambervale.Engine.Audio;
using Ambervale.Engine.Audio.Scores;
using Ambervale.Game.App;
using Ambervale.Tests.Support;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Audio;

/// <summary>Synthesises everything the game can play, and measures it as a mixing engineer would.</summary>
public sealed class MixTests : IDisposable
{
    /// <summary>The level to which the scores are mixed, in decibels below full scale.</summary>
    private const double MusicLevel = -22;

    /// <summary>
    /// Peaks are checked at this step, because the volume is highest there.
    /// </summary>
    private const int TopStep = 3;

    private readonly TestGame game = new(waitForMenu: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_track_is_long_and_level_and_loops_without_a_seam()
    {
        // Compares whole sequences, so a region that is missing, repeated or out of order fails.
        Assert.Equal(Enum.GetValues<GameMapType>(), Instance.musicAudioSources.Select(track => track.type));
        AudioClip[] tracks =
            [Instance.menuMusicAudioSource.Clip!, .. Instance.musicAudioSources.Select(track => track.audioClip)];
        Assert.Distinct(tracks.Select(track => track.Name));

        // Rendering is independent for each track. A failed check in here surfaces inside an
        // AggregateException.
        Parallel.ForEach(tracks, track =>
        {
            // The loop joins at the end of the score; a second more is recorded so that the join
            // lies within the sound.
            float seam = track.Score.Length;
            var sound = Recording.Of(track.Score, loopFor: seam + 1);
            Assert.True(seam >= 60, $"{track} lasts {seam} s.");
            Assert.True(Math.Abs(sound.Level - MusicLevel) < 1.5, $"{track} is at {sound.Level:0.0} dB.");
            // At the top step the music may use less than half of the limiter's ceiling.
            Assert.True(sound.Peak * ValueToVolume(TopStep) < Limiter.Ceiling / 2, $"{track} leaves the effects no room.");

            // The first notes have attacks of their own; a click or a gap would be something more.
            float attacks = sound.Between(0, 0.05f).SharpestCorner + sound.Between(seam - 0.1f, seam - 0.01f).SharpestCorner;
            // The sharpest corner around the join may reach twice the sum of those at the opening
            // and just before the end.
            Assert.True(sound.Between(seam - 0.01f, seam + 0.05f).SharpestCorner < 2 * attacks, $"{track} clicks at its loop.");
            // The quietest tenth of a second around the join must stay above -47 dB, which is 25
            // below the music level.
            Assert.True(
                sound.Between(seam - 1, seam + 1).Levels(0.1f).Min() > MusicLevel - 25, $"{track} has a gap at its loop.");
        });
    }

    [Fact]
    public void Every_effect_is_heard_over_the_music_without_clipping_and_dies_away()
    {
        Assert.Equal(Enum.GetValues<AudioClipType>(), Instance.sfxAudioSources.Select(effect => effect.type));

        // Rain is left out because it loops and does not die away; it has a test of its own.
        foreach (AudioSFX effect in Instance.sfxAudioSources.Where(effect => effect.type != AudioClipType.Rain))
        {
            Assert.NotEmpty(effect.audioClips);
            foreach (AudioClip clip in effect.audioClips)
            {
                var sound = Recording.Of(clip.Score);
                // Takes the loudest 50 ms, so a long tail does not make a short effect seem quiet.
                // At equal gains a window at -18 dB is 4 dB over music at -22.
                double overMusic = sound.Levels(0.05f).Max() + OverMusic(effect);
                Assert.True(overMusic > 3, $"{clip} is {overMusic:0.0} dB over the music.");
                Assert.True(sound.Peak * effect.volume * SFXMultiplier(TopStep) < Limiter.Ceiling, $"{clip} is too loud.");
                // The last 2 ms must be nearly silent, or the end of the clip would be heard as a
                // click.
                Assert.True(sound.Between(sound.Seconds - 0.002f, sound.Seconds).Peak < 0.002f, $"{clip} is cut off.");
            }
        }
    }

    [Fact]
    public void Rain_falls_evenly_across_its_loop_and_stays_under_the_music()
    {
        AudioSFX rain = Instance.sfxAudioSources.Single(effect => effect.type == AudioClipType.Rain);
        Score score = rain.audioClips[0].Score;

        // Two rounds are recorded so that the join is measured too. The first eight windows, 2 s
        // in all, are left out.
        double[] levels = [.. Recording.Of(score, loopFor: 2 * score.Length).Levels(0.25f).Skip(8)];

        Assert.InRange(levels.Max() - levels.Min(), 0, 4);
        // On average the rain must lie between 3 and 12 dB under the music.
        Assert.InRange(levels.Average() + OverMusic(rain), -12, -3);
    }

    /// <summary>What turns a clip's level into decibels over the music, at the steps of a first run.</summary>
    private static double OverMusic(AudioSFX effect) =>
        20 * Math.Log10(effect.volume * SFXMultiplier(2) / ValueToVolume(2)) - MusicLevel;
}
