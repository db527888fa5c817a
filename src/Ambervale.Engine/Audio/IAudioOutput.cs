namespace Ambervale.Engine.Audio;

/// <summary>The host's loudspeakers, which mix any number of channels until disposed.</summary>
public interface IAudioOutput : IDisposable
{
    IAudioChannel OpenChannel();
}
