using Ambervale.Engine.Audio;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>A sound output that makes no sound: it notes what is played, and ends clips by the hand-stepped clock.</summary>
public sealed class HeadlessAudio(TimeProvider clock) : IAudioOutput
{
    /// <summary>Every clip that was started, in order.</summary>
    public List<AudioClip> Played { get; } = [];

    public IAudioChannel OpenChannel() => new Channel(clock, Played);

    public void Dispose()
    {
    }

    private sealed class Channel(TimeProvider clock, List<AudioClip> played) : IAudioChannel
    {
        private DateTimeOffset end;

        public float Volume { get; set; } = 1;

        public float Pitch { get; set; } = 1;

        public bool IsPlaying => clock.GetUtcNow() < end;

        public void Play(AudioClip clip, bool loop)
        {
            played.Add(clip);
            end = loop ? DateTimeOffset.MaxValue : clock.GetUtcNow().AddSeconds(clip.Score.Duration / Pitch);
        }

        public void Stop() => end = default;
    }
}
