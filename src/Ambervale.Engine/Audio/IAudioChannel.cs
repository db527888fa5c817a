namespace Ambervale.Engine.Audio;

/// <summary>One input of the host's mix. It plays one clip at a time, and no call on it waits for sound to be made.</summary>
public interface IAudioChannel
{
    /// <summary>A factor on the clip's samples; it may exceed 1.</summary>
    float Volume { get; set; }

    /// <summary>A factor on the clip's speed, and so on its pitch.</summary>
    float Pitch { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts the clip from its beginning, in place of whatever was playing.</summary>
    void Play(AudioClip clip, bool loop);

    void Stop();
}
