using Ambervale.Engine.Audio;
using Ambervale.Engine.Services;
using Ambervale.Engine.Ui;

namespace Ambervale.Engine.Hosting;

/// <summary>Everything outside the process, as the engine and the game may know it.</summary>
public interface IHost
{
    /// <summary>The date, the time of day and the time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>Random numbers for whatever need not repeat.</summary>
    Random Random { get; }

    ILog Log { get; }

    ContentFolder Content { get; }

    ITextMeasurer TextMeasurer { get; }

    IAudioOutput Audio { get; }

    IHaptics Haptics { get; }

    IMemory Memory { get; }

    HostServices Services { get; }

    /// <summary>The two-letter codes of the user's languages, the favourite first.</summary>
    IReadOnlyList<string> PreferredLanguages { get; }

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
