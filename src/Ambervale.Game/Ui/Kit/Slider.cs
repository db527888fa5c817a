/*
 * Turns a pointer position into a value on a notch, and draws the track and handle from that
 * value. A press is handled as a drag, so the handle jumps to the pointer at once. Only the
 * pointer raises Changed; setting Value in code is silent.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>A handle that the player drags along a track, from notch to notch.</summary>
public sealed class Slider : Control
{
    private const float HandleRadius = 2.5f * Theme.Gap;
    private const float TrackWidth = 1.5f * Theme.Gap;

    private readonly float notch;

    /// <summary>
    /// The tuple assigns from left to right, and Value's setter clamps to Minimum and Maximum, so
    /// both must come before it.
    /// </summary>
    public Slider(float minimum, float maximum, float notch) =>
        (Minimum, Maximum, this.notch, Value, Height) = (minimum, maximum, notch, minimum, Theme.SmallButton);

    public float Minimum { get; }

    public float Maximum { get; }

    public float Value { get; set => field = Math.Clamp(value, Minimum, Maximum); }

    /// <summary>Raised when the player moves it to another notch.</summary>
    public Signal Changed { get; } = new();

    private Color HandleColor { get; set; } = Theme.Paper;

    /// <summary>
    /// Leaves a handle's radius free at each end, so the handle stays inside the control.
    /// </summary>
    private float TrackLength => Size.X - 2 * HandleRadius;

    protected override void OnPointerEnter() => Light(Theme.LightAmber);

    protected override void OnPointerExit() => Light(Theme.Paper);

    protected override void OnPointerDown(Vector2 screenPoint) => OnPointerDrag(screenPoint);

    protected override void OnPointerDrag(Vector2 screenPoint)
    {
        float before = Value;
        float share = (ScreenToLocal(screenPoint).X - HandleRadius) / TrackLength;
        // With a range of 0 to 10 and a notch of 2, a share of 0.53 gives 5.3, then 2.65 notches,
        // rounded to 3, so 6. Lerp does not limit the share; past the ends, the setter's clamp
        // does.
        Value = MathF.Round(float.Lerp(Minimum, Maximum, share) / notch) * notch;
        if (Value != before)
            Changed.Raise();
    }

    protected override void Paint(IPainter painter)
    {
        Vector2 centre = PointAt((Value - Minimum) / (Maximum - Minimum));
        Rect handle = Rect.Around(centre, new Vector2(2 * HandleRadius));
        painter.Line(PointAt(0), PointAt(1), TrackWidth, Theme.Hairline);
        painter.Line(PointAt(0), centre, TrackWidth, Theme.Amber);
        painter.RoundRect(handle, HandleRadius, HandleColor);
        painter.RoundRectOutline(handle, HandleRadius, 2 * Theme.Stroke, Theme.Amber);
    }

    private Vector2 PointAt(float share) => new(HandleRadius + share * TrackLength, Size.Y / 2);

    private void Light(Color color)
    {
        HandleColor = color;
        Feedback.Soft();
    }
}
