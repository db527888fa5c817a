using Ambervale.Desktop.Painting;
using Ambervale.Engine.Audio;
using Ambervale.Engine.Hosting;
using Ambervale.Engine.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>A machine without a window: its clock moves only when told. It outlives the applications that run on it.</summary>
public sealed partial class HeadlessHost : IHost, IHaptics, IMemory
{
    public static Typefaces Typefaces { get; } = new();

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2026, 3, 11, 12, 0, 0, TimeSpan.Zero));

    public Random Random { get; set; } = new(1);

    public MemoryLog Log { get; } = new();

    public HeadlessAudio Audio => field ??= new HeadlessAudio(Clock);

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    public IReadOnlyList<string> PreferredLanguages { get; init; } = ["en"];

    public bool HasVibrator { get; set; } = true;

    public int BriefVibrations { get; private set; }

    public int SharpVibrations { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How often the game has handed back free memory; the headless machine only counts.</summary>
    public int MemoryGivenBack { get; private set; }

    TimeProvider IHost.Clock => Clock;

    ILog IHost.Log => Log;

    ITextMeasurer IHost.TextMeasurer => Typefaces;

    IAudioOutput IHost.Audio => Audio;

    IHaptics IHost.Haptics => this;

    IMemory IHost.Memory => this;

    void IHost.Quit() => HasQuit = true;

    void IHaptics.Prepare()
    {
    }

    void IHaptics.PlayBrief() => BriefVibrations++;

    void IHaptics.PlaySharp() => SharpVibrations++;

    void IMemory.GiveBack() => MemoryGivenBack++;
}
