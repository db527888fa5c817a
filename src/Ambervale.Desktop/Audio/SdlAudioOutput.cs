using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ambervale.Engine.Audio;
using Ambervale.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Audio;

/// <summary>The default sound device. SDL mixes one stream per channel; a thread of our own keeps the streams filled.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    /// <summary>SDL clips as it adds the streams, so it mixes this much too quietly and the limiter makes up for it.</summary>
    private const float Headroom = 8;

    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(50);

    private readonly SDL_AudioDeviceID device;
    private readonly ILog log;
    private readonly Thread feeder;
    private readonly AutoResetEvent wake = new(false);
    private GCHandle<Limiter> limiter = new(new Limiter());
    private volatile SdlAudioChannel[] channels = [];
    private volatile bool closed;

    private SdlAudioOutput(SDL_AudioDeviceID device, ILog log)
    {
        this.device = device;
        this.log = log;
        SDL_SetAudioPostmixCallback(device, &Limit, GCHandle<Limiter>.ToIntPtr(limiter));
        SDL_SetAudioDeviceGain(device, 1 / Headroom);
        feeder = new Thread(Feed) { Name = "Synthesiser", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
    }

    /// <summary>Opens the default device, or a silent output where there is none.</summary>
    public static IAudioOutput Open(ILog log)
    {
        SDL_AudioSpec format = SdlAudioChannel.Format;
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_AudioDeviceID device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format) : 0;
        if (device != 0)
            return new SdlAudioOutput(device, log);

        log.Warning($"No sound device could be opened, so the game is silent: {SDL_GetError()}");
        if (started)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return new SilentOutput();
    }

    public IAudioChannel OpenChannel()
    {
        var channel = new SdlAudioChannel(device, wake, log);
        channels = [.. channels, channel];
        return channel;
    }

    public void Dispose()
    {
        if (closed)
            return;

        closed = true;
        wake.Set();
        feeder.Join();
        foreach (SdlAudioChannel channel in channels)
            channel.Dispose();
        wake.Dispose();
        SDL_CloseAudioDevice(device);
        limiter.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Limit(nint limiter, SDL_AudioSpec* format, float* mix, int bytes) =>
        GCHandle<Limiter>.FromIntPtr(limiter).Target.Process(new Span<float>(mix, bytes / sizeof(float)), Headroom);

    private void Feed()
    {
        while (!closed)
        {
            // A little for each in turn, so that a click never waits for the music's whole refill.
            bool fed = false;
            foreach (SdlAudioChannel channel in channels)
                fed |= channel.Feed();
            if (!fed)
                wake.WaitOne(RefillInterval);
        }
    }
}
