/*
 * Checks what the SDL output really mixes by reading back the samples it wrote. Each recording
 * test hands Record a delegate that opens channels and starts clips; Record opens the output on
 * the disk driver, waits for those channels to fall silent, closes it and turns the file into a
 * Recording to measure. The driver and file are chosen through SDL hints, which are shared by the
 * whole process, so Dispose resets them after each test.
 */
using System.Runtime.InteropServices;
using Ambervale.Desktop.Audio;
using Ambervale.Engine.Audio;
using Ambervale.Engine.Hosting;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Tests.Desktop;

/// <summary>Runs the real output on SDL's disk driver, which writes the mix to a file in place of a loudspeaker.</summary>
public sealed class SdlAudioOutputTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string mixFile = Path.GetTempFileName();
    private readonly MemoryLog log = new();
    private readonly ClipLibrary library = new(ContentFolder.Shipped, "audio");

    public void Dispose()
    {
        SDL_ResetHints();
        File.Delete(mixFile);
    }

    [Fact]
    public void A_clip_comes_out_at_its_volume_and_pitch_and_ends()
    {
        AudioClip clip = library.Excerpt("effects", "point-1");

        Recording mix = Record(output =>
        {
            IAudioChannel channel = output.OpenChannel();
            // At volume 0 the menu piece cannot add to the measured peak. The same channel is then
            // reused, which shows that Stop leaves it fit to play again.
            channel.Volume = 0;
            channel.Play(library.Piece("music/menu"), loop: true);
            channel.Stop();
            Assert.False(channel.IsPlaying);

            (channel.Volume, channel.Pitch) = (1.5f, 1.1f);
            channel.Play(clip, loop: false);
            Assert.True(channel.IsPlaying);
            return [channel];
        });

        var written = Recording.Of(clip.Score);
        // Counts the quiet stretches of 0.01 seconds before the clip: 12 of them put the start at
        // 0.12.
        float start = mix.Levels(0.01f).TakeWhile(level => level < -30).Count() * 0.01f;
        Assert.Equal(1.5f * written.Peak, mix.Peak, tolerance: 0.02f);
        // The expected pitch is 968 Hz, so a clip left at 880 Hz falls outside the tolerance of
        // 35.
        Assert.Equal(1.1f * 880, mix.Between(start + 0.02f, start + 0.06f).Frequency, tolerance: 35);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void A_whole_pool_at_once_does_not_clip()
    {
        Recording mix = Record(output =>
        {
            IAudioChannel[] pool = [.. Enumerable.Range(0, 15).Select(_ => output.OpenChannel())];
            AudioClip clip = library.Excerpt("effects", "line-1");
            foreach (IAudioChannel channel in pool)
            {
                channel.Volume = 1.5f;
                channel.Play(clip, loop: false);
            }

            return pool;
        });

        // The lower bound rules out a pool that passes by being silent.
        Assert.InRange(mix.Peak, 0.5f, Limiter.Ceiling + 0.001f);
    }

    [Fact]
    public void A_score_that_cannot_be_read_is_logged_and_silent()
    {
        Recording mix = Record(output =>
        {
            IAudioChannel channel = output.OpenChannel();
            // Although looped, an unreadable piece must not count as playing, or the wait in
            // Record would run out.
            channel.Play(library.Piece("music/missing"), loop: true);
            return [channel];
        });

        Assert.Equal(0, mix.Peak);
        Assert.Contains("music/missing", Assert.Single(log.Warnings));
    }

    /// <summary>
    /// The second case fails by its path: the folder it names lies beneath mixFile, which is a
    /// file.
    /// </summary>
    [Theory]
    [InlineData("no such driver")]
    [InlineData("disk")]
    public void Without_a_device_the_output_is_silent(string driver)
    {
        using IAudioOutput output = Open(driver, Path.Combine(mixFile, "not a folder"));

        Assert.IsType<SilentOutput>(output);
        Assert.Contains("silent", Assert.Single(log.Warnings));
    }

    private IAudioOutput Open(string driver, string file)
    {
        SDL_SetHint(SDL_HINT_LOGGING, "audio=quiet");
        // The override priority wins over an environment variable that names another driver.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SdlAudioOutput.Open(log);
    }

    private Recording Record(Func<IAudioOutput, IAudioChannel[]> play)
    {
        using (IAudioOutput output = Open("disk", mixFile))
        {
            IAudioChannel[] channels = play(output);
            Assert.True(SpinWait.SpinUntil(() => !channels.Any(channel => channel.IsPlaying), Patience));
        }

        // Read after the output is disposed, so that the file is complete. Its bytes are 32-bit
        // float samples.
        return new Recording(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(mixFile)).ToArray());
    }
}
