/*
 * Gathers what the engine asks of the machine, such as clock, sound, fonts, gamepads and
 * languages, behind one host object. Initialisers open the devices, so constructing the host
 * already opens the sound output. Quit only raises a flag, which the game loop polls between
 * frames. The log and the services belong to the caller, and disposing the host leaves them open.
 */
using Ambervale.Desktop.Audio;
using Ambervale.Desktop.Painting;
using Ambervale.Desktop.Services;
using Ambervale.Desktop.Windowing;
using Ambervale.Engine.Audio;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Services;
using Ambervale.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost(ILog log, HostServices services) : IHost, IDisposable
{
    /// <summary>
    /// Volatile, because signal handlers call Quit from other threads while the loop reads the
    /// flag.
    /// </summary>
    private volatile bool hasQuit;

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public ILog Log => log;

    public ContentFolder Content => ContentFolder.Shipped;

    public HostServices Services => services;

    public IAudioOutput Audio { get; } = SdlAudioOutput.Open(log);

    public Typefaces Typefaces { get; } = new();

    public Gamepads Gamepads { get; } = new();

    public IMemory Memory { get; } = new ProcessMemory(log);

    public IReadOnlyList<string> PreferredLanguages { get; } = ReadLanguages();

    public bool HasQuit => hasQuit;

    ITextMeasurer IHost.TextMeasurer => Typefaces;

    IHaptics IHost.Haptics => Gamepads;

    public void Quit() => hasQuit = true;

    public void Dispose()
    {
        Audio.Dispose();
        Gamepads.Dispose();
        Typefaces.Dispose();
    }

    /// <summary>The player's languages by their two-letter codes, the first choice first.</summary>
    internal static unsafe string[] ReadLanguages()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string[] languages = new string[count];
        for (int i = 0; i < count; i++)
            languages[i] = PtrToStringUTF8(locales[i]->language) ?? "";
        // The list and its strings are one allocation, so the strings are copied out before this
        // single call frees them.
        SDL_free(locales);
        return languages;
    }
}
