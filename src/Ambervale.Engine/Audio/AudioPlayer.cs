using Ambervale.Engine.Scene;
using Ambervale.Engine.Tweens;

namespace Ambervale.Engine.Audio;

/// <summary>Plays one clip at a time on a channel of its own. Switching the node off stops it.</summary>
public sealed class AudioPlayer : Behaviour
{
    private readonly IAudioChannel channel = Stage.Current.Host.Audio.OpenChannel();
    private Tween? fade;

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Setting it ends a fade that is under way.</summary>
    public float Volume
    {
        get => channel.Volume;
        set
        {
            fade?.Kill();
            channel.Volume = value;
        }
    }

    public float Pitch
    {
        get => channel.Pitch;
        set => channel.Pitch = value;
    }

    public bool IsPlaying => channel.IsPlaying;

    /// <summary>Switches the node on and starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        Active = true;
        channel.Play(Clip, Loop);
    }

    /// <summary>Stops the sound and any fade, and switches the node off.</summary>
    public void Stop() => Active = false;

    /// <summary>Starts a fade in place of the last one, whose completion then never comes.</summary>
    public Tween VolumeTo(float goal, float duration, Ease ease = default)
    {
        fade?.Kill();
        return fade = this.ValueTo(() => Volume, volume => channel.Volume = volume, goal, duration, ease);
    }

    public Tween PitchTo(float goal, float duration) =>
        this.ValueTo(() => Pitch, pitch => Pitch = pitch, goal, duration, channel: TweenChannel.Own);

    protected override void OnDisable()
    {
        fade?.Kill();
        channel.Stop();
    }
}
