using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>
/// The marker of one start location; two rings pulse around it while it is selected. A location that is not open
/// yet shows the lock instead of a dot, and nothing pulses to invite a game there.
/// </summary>
public sealed class LevelLocation : WorldCanvas
{
    private const float DotSide = 64;
    private const float DotRim = 12;

    /// <summary>Larger than the dot, so that the lock on it can be told from the whole map.</summary>
    private const float LockSide = 96;

    private const float RingSide = 400;
    private const float RingThickness = 28;
    private const float FirstRingStart = 0.4f;
    private const float SecondRingStart = 0.6f;
    private const float RingTime = 1;
    private const float RingFadeTime = 0.1f;
    private const float ScaleTime = 0.2f;

    private static readonly Color selectedColor = Theme.Danger;
    private static readonly Color unselectedColor = Theme.Ink;

    private readonly Box node = new()
    {
        Side = DotSide,
        Radius = Box.Round,
        Color = unselectedColor,
        BorderWidth = DotRim,
        BorderColor = Theme.Paper,
        Alpha = 0,
    };

    private readonly Emblem seal = Emblem.Lock(LockSide);

    private Tween? pulseSequence;
    private Tween? scaleTween;

    public LevelLocation()
    {
        (seal.BorderWidth, seal.BorderColor, seal.HasShadow, seal.Active) = (DotRim, Theme.Paper, true, false);
        node.Add(seal);
        Children.Add([pulse1, pulse2, node]);
    }

    public Ring pulse1 { get; } = NewRing();

    public Ring pulse2 { get; } = NewRing();

    /// <summary>The mode last chosen here in this run.</summary>
    public GameModeType LastSelectedMode { get; set; }

    /// <summary>Whether the location waits for a best score elsewhere before it can be played.</summary>
    public bool IsLocked
    {
        get => seal.Active;
        set => seal.Active = value;
    }

    public void SetLastSelectedMode(GameModeType mode) => LastSelectedMode = mode;

    public Widget GetNodeSprite() => node;

    public void StartPulse()
    {
        Reset(selectedColor);
        if (IsLocked)
            return;

        pulse1.Alpha = pulse2.Alpha = 1;
        pulseSequence = pulse1.Delay(FirstRingStart).ScaleTo(1, RingTime).FadeTo(0, RingTime)
            .At(SecondRingStart).On(pulse2).ScaleTo(1, RingTime).FadeTo(0, RingTime)
            .Loop();
    }

    public void StopPulse()
    {
        Reset(unselectedColor);
        pulseSequence = pulse1.FadeTo(0, RingFadeTime).On(pulse2).FadeTo(0, RingFadeTime);
        SetNodeScale(Vector3.One, animate: false);
    }

    public void SetNodeScale(Vector3 scale, bool animate)
    {
        if (animate)
        {
            scaleTween?.Complete();
            scaleTween = node.ScaleTo(scale, ScaleTime);
        }
        else
        {
            scaleTween?.Kill();
            node.Scale = scale;
        }
    }

    private static Ring NewRing() => new() { Side = RingSide, Thickness = RingThickness, Scale = Vector3.Zero };

    private void Reset(Color color)
    {
        pulseSequence?.Kill();
        pulse1.Scale = pulse2.Scale = Vector3.Zero;
        pulse1.Color = pulse2.Color = node.Color = color;
    }
}
