using Ambervale.Engine.Audio;
using Ambervale.Engine.Audio.Synthesis;
using Ambervale.Engine.Hosting;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Audio;

/// <summary>
/// One SDL stream and the synthesiser that fills it. The main thread only leaves requests; <see cref="Feed"/> does the work.
/// SDL applies volume and pitch as it drains the stream, so they act at once however much is queued.
/// </summary>
internal sealed unsafe class SdlAudioChannel : IAudioChannel, IDisposable
{
    public static readonly SDL_AudioSpec Format =
        new() { format = SDL_AUDIO_F32, channels = Synthesiser.Channels, freq = Synthesiser.SampleRate };

    /// <summary>Half a second of sound outlasts a garbage collection or a busy machine.</summary>
    private const int QueuedBytes = Synthesiser.SampleRate * Synthesiser.Channels * sizeof(float) / 2;

    /// <summary>More than a device takes at once, so that a clip does not run dry just after it starts.</summary>
    private const int ChunkSamples = 48 * Synthesiser.BlockSamples;

    private readonly EventWaitHandle wakeFeeder;
    private readonly ILog log;
    private readonly Synthesiser synthesiser = new();
    private readonly Lock gate = new();
    private SDL_AudioStream* stream;
    private Request? request;
    private int requests;
    private int startedRequest;

    public SdlAudioChannel(SDL_AudioDeviceID device, EventWaitHandle wakeFeeder, ILog log)
    {
        this.wakeFeeder = wakeFeeder;
        this.log = log;
        SDL_AudioSpec format = Format;
        stream = SDL_CreateAudioStream(&format, &format);
        if (!SDL_BindAudioStream(device, stream))
            log.Warning($"A sound channel could not be opened: {SDL_GetError()}");
    }

    public float Volume
    {
        get;
        set => SDL_SetAudioStreamGain(stream, field = value);
    } = 1;

    public float Pitch
    {
        get;
        set => SDL_SetAudioStreamFrequencyRatio(stream, field = value);
    } = 1;

    public bool IsPlaying
    {
        get
        {
            lock (gate)
                return request is not null || SDL_GetAudioStreamAvailable(stream) > 0;
        }
    }

    public void Play(AudioClip clip, bool loop)
    {
        Replace(new Request(++requests, clip, loop));
        wakeFeeder.Set();
    }

    public void Stop() => Replace(null);

    /// <summary>Synthesises one chunk if the stream has room for it, and says whether it did.</summary>
    public bool Feed()
    {
        Request? wanted;
        lock (gate)
            wanted = request;
        if (wanted is not { } feeding || SDL_GetAudioStreamQueued(stream) >= QueuedBytes)
            return false;

        float* chunk = stackalloc float[ChunkSamples];
        int samples = Begin(feeding) ? synthesiser.Read(new Span<float>(chunk, ChunkSamples)) : 0;
        lock (gate)
        {
            // Stopped or restarted in the meantime: the chunk belongs to the old clip.
            if (request?.Number != feeding.Number)
                return true;

            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
            if (samples < ChunkSamples)
            {
                SDL_FlushAudioStream(stream);
                request = null;
            }
        }

        return true;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private void Replace(Request? next)
    {
        lock (gate)
        {
            request = next;
            SDL_ClearAudioStream(stream);
        }
    }

    private bool Begin(Request feeding)
    {
        if (startedRequest == feeding.Number)
            return true;

        try
        {
            synthesiser.Start(feeding.Clip.Score, feeding.Loop);
            startedRequest = feeding.Number;
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"The sound \"{feeding.Clip}\" cannot be played: {error.Message}");
            return false;
        }
    }

    private readonly record struct Request(int Number, AudioClip Clip, bool Loop);
}
