/*
 * Shows a need as a disc inside a timer ring, with a pulse behind a house that is running out of
 * time. Calls to UpdateTime drive it: each one sets the ring's fill, but colours and tweens change
 * only when the state moves between calm, warning and near loss. StartedPulse and StartedBigPulse
 * hold the state now shown, both false meaning calm. Disabling the icon clears them, so the first
 * update after it is enabled again starts whatever pulse is due.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Board.Icons;

/// <summary>Over an unfed house: what it needs, a ring that fills as its time runs out, and a pulse in danger.</summary>
public sealed class FloatingIcon : PieceCanvas
{
    /// <summary>
    /// Inclusive: a share of exactly 0.5 already warns, while exactly 0.8 is not yet near loss.
    /// </summary>
    public const float warningPercentage = 0.5f;
    public const float triggerPercentage = 0.8f;

    public static readonly Color StandardColor = Theme.Ink;
    public static readonly Color WarningLossColor = Theme.Amber;
    public static readonly Color NearLossColor = Theme.Danger;

    // The pulse: how far it swells, for how long, how often it swings and how far back.
    private const float scale = 2;
    private const float time = 2;
    private const int vibration = 3;
    private const float elastic = 0.5f;

    private const float RingFadeTime = 0.2f;

    private readonly Box outerRenderer = new() { Side = 100, Radius = Box.Round, Color = Theme.Paper, HasShadow = true };
    private readonly Box pulse = new() { Side = 48, Radius = Box.Round, Alpha = 0.6f, Active = false };
    private Tween? loopTween;
    private Tween? pulseSequence;
    private Tween? ringFade;

    public FloatingIcon()
    {
        (MinZoom, MaxZoom, OverheadScale) = (0.5f, 1.1f, 0.72f);
        Add(pulse);
        Add(outerRenderer).Children.Add([innerRenderer, radialSpriteRenderer]);
    }

    public DemandDisc innerRenderer { get; } = new() { Side = 66 };

    /// <summary>The timer ring.</summary>
    public Ring radialSpriteRenderer { get; } = new() { Side = 92, Thickness = 9, Filled = 0, Color = StandardColor };

    /// <summary>Whether the warning pulse runs.</summary>
    public bool StartedPulse { get; private set; }

    /// <summary>Whether the near-loss pulse runs.</summary>
    public bool StartedBigPulse { get; private set; }

    public void SetColorAndType(BuildingType type, Color color) =>
        (innerRenderer.First, innerRenderer.Second) = ((type, color), null);

    /// <summary>Shows two needs side by side.</summary>
    public void SetColorsAndTypes(BuildingType type, Color color, BuildingType secondType, Color secondColor) =>
        (innerRenderer.First, innerRenderer.Second) = ((type, color), (secondType, secondColor));

    /// <param name="delta">The filled share of the house's lose timer.</param>
    public void UpdateTime(float delta)
    {
        // Set before the early return, so the ring follows the timer even when the state stays the
        // same or the icon is hidden.
        radialSpriteRenderer.Filled = delta;
        // At most one of the two is true: 0.4 gives neither, 0.6 gives warning, 0.9 gives nearLoss
        // alone.
        bool nearLoss = delta > triggerPercentage, warning = !nearLoss && delta >= warningPercentage;
        // Restarting on every call would hold the pulse at its beginning. A hidden icon leaves the
        // flags alone, so the change is still noticed once it shows.
        if (!IsActiveInScene || (warning, nearLoss) == (StartedPulse, StartedBigPulse))
            return;

        // Must come before the flags are set, because StopPulse clears both.
        StopPulse();
        (StartedPulse, StartedBigPulse) = (warning, nearLoss);
        Color color = nearLoss ? NearLossColor : warning ? WarningLossColor : StandardColor;
        ringFade = radialSpriteRenderer.ColorTo(color, RingFadeTime);
        // A return to calm only fades the ring back. The pulse strength is 2 for a warning and 4
        // near loss.
        if (warning || nearLoss)
            StartPulse(color, nearLoss ? 2 * scale : scale);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        loopTween = this.ShakePosition(new Vector3(0, 0.15f, 0), 3, vibrations: 1, randomness: 0, fadeOut: false).Loop();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        loopTween?.Kill();
        StopPulse();
        // StopPulse may cut a fade short, and calm matches the cleared flags, so UpdateTime would
        // not repaint a ring left amber or red.
        radialSpriteRenderer.Color = StandardColor;
    }

    private void StartPulse(Color color, float strength)
    {
        (pulse.Color, pulse.Active) = (color, true);
        // Fades to the same colour at zero alpha, so the hue holds while the box disappears.
        pulseSequence = pulse.ColorTo(color.WithAlpha(0), time, Ease.OutBounce)
            .PunchScale(strength, time, vibration, elastic).Loop();
    }

    private void StopPulse()
    {
        pulseSequence?.Kill();
        ringFade?.Kill();
        StartedPulse = StartedBigPulse = pulse.Active = false;
    }
}
