namespace Ambervale.Game.Ui.Kit;

/// <summary>A pill that lights up under the pointer, sinks when pressed and runs the one action bound to it.</summary>
public class Button : Control
{
    private const float PressedScale = 0.95f;
    private const float PressTime = 0.08f;

    private Action? action;

    public Button()
    {
        Radius = Round;
        unselectedColor = Theme.Well;
    }

    /// <summary>The colour under the pointer.</summary>
    public Color selectedColor { get; set; } = Theme.Amber;

    /// <summary>The colour at rest; setting it shows it at once.</summary>
    public Color unselectedColor { get; set => Color = field = value; }

    /// <summary>Stays lit without the pointer, like the tab of the open page.</summary>
    public bool IsCurrent
    {
        get;
        set => (field, Color) = (value, value ? selectedColor : unselectedColor);
    }

    /// <summary>What the pointer's arrival sounds and feels like; null for nothing.</summary>
    public Action? HoverFeedback { get; set; } = Feedback.Selection;

    public ButtonStyle Style
    {
        init
        {
            HasShadow = value is ButtonStyle.Raised or ButtonStyle.Primary;
            (unselectedColor, selectedColor) = value switch
            {
                ButtonStyle.OnCard => (Theme.Well, Theme.Amber),
                ButtonStyle.Raised => (Theme.Paper, Theme.Amber),
                _ => (Theme.Amber, Theme.LightAmber),
            };
        }
    }

    /// <summary>Replaces whatever a click did before.</summary>
    public void Bind(Action onClick) => action = onClick;

    public void Unbind() => action = null;

    /// <summary>Greys the button out and makes it deaf, or brings it back.</summary>
    public void SetAvailable(bool available) => (Interactable, Alpha) = (available, available ? 1 : Theme.DisabledAlpha);

    public virtual void OnHoverButtonEnter()
    {
        Color = selectedColor;
        HoverFeedback?.Invoke();
    }

    public virtual void OnHoverButtonExit() => Color = IsCurrent ? selectedColor : unselectedColor;

    protected override void OnPointerEnter() => OnHoverButtonEnter();

    protected override void OnPointerExit() => OnHoverButtonExit();

    protected override void OnPointerDown(Vector2 screenPoint) => this.ScaleTo(PressedScale, PressTime);

    protected override void OnPointerUp() => this.ScaleTo(1, PressTime);

    protected override void OnClick() => action?.Invoke();
}
