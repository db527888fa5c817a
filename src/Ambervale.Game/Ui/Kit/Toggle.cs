/*
 * Keeps the knob, its check mark and the button colours in step with IsOn. Setting IsOn moves the
 * knob at once and raises nothing; a click slides it and raises Changed.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Toggle : Button
{
    /// <summary>
    /// The room left for the knob: 112 wide, less 2 × 8 of padding and the knob's 48, is 48.
    /// </summary>
    private const float Travel = 6 * Theme.Gap;
    private const float SlideTime = 0.12f;

    private readonly Emblem knob = new(null, Theme.SmallButton - 2 * Theme.Gap) { Anchor = Anchor.Left, Color = Theme.Paper };
    private Tween? sliding;

    public Toggle()
    {
        (Width, Height, Padding) = (Theme.SmallButton + Travel, Theme.SmallButton, Theme.Gap);
        Add(knob);
        // Run for its setter, which gives the colours their first values.
        IsOn = false;
    }

    /// <summary>Raised when the player flips it.</summary>
    public Signal Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            sliding?.Kill();
            (knob.Position, knob.Icon.Glyph) = value ? (Vector3.UnitX * Travel, Glyphs.Confirm) : (Vector3.Zero, null);
            (unselectedColor, selectedColor) =
                value ? (Theme.Amber, Theme.LightAmber) : (Theme.Hairline, Theme.Hairline.Shade(0.92f));
        }
    }

    protected override void OnClick()
    {
        // The setter jumps the knob to its new end, which serves as the slide's goal. The knob is
        // then put back where it was, even if that was halfway.
        Vector3 from = knob.Position;
        IsOn = !IsOn;
        sliding = knob.MoveTo(knob.Position, SlideTime);
        knob.Position = from;
        Changed.Raise();
    }
}
