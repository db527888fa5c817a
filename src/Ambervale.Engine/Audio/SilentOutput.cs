namespace Ambervale.Engine.Audio;

/// <summary>The output of a machine without sound: every clip is over as soon as it starts.</summary>
public sealed class SilentOutput : IAudioOutput
{
    public IAudioChannel OpenChannel() => new Channel();

    public void Dispose()
    {
    }

    private sealed class Channel : IAudioChannel
    {
        public float Volume { get; set; } = 1;

        public float Pitch { get; set; } = 1;

        public bool IsPlaying => false;

        public void Play(AudioClip clip, bool loop)
        {
        }

        public void Stop()
        {
        }
    }
}
