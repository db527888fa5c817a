using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>
/// A choice about one piece, between a cancel and a confirm button. It sits just over the toolbar, clear of the piece,
/// which the camera centres. Its buttons answer only once it has faded in.
/// </summary>
public abstract class BoardPanel : Pill
{
    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.2f;

    private Tween? fading;
    private bool closing;
    private bool answers;

    protected BoardPanel()
    {
        (Anchor, Active) = (Anchor.Bottom, false);
        Margin = new Insets(Bottom: StockBar.Clearance + 3 * Theme.Gap);
        (Padding, Spacing) = (1.5f * Theme.Gap, Theme.Gap);
        buttonCancel = Wire(new IconButton(Glyphs.Close), OnCancel);
        buttonConfirm = Wire(new IconButton(Glyphs.Confirm) { unselectedColor = Theme.Amber }, OnConfirm);
        Children.Add([buttonCancel, new Divider(Axes.Y), Choices, new Divider(Axes.Y), buttonConfirm]);
    }

    public IconButton buttonCancel { get; }

    public IconButton buttonConfirm { get; }

    protected Row Choices { get; } = new() { Spacing = 1.5f * Theme.Gap };

    public abstract void OnConfirm();

    public abstract void OnCancel();

    public virtual void AnimateOut()
    {
        if (!Active || closing)
            return;

        (closing, answers) = (true, false);
        fading?.Kill();
        fading = this.FadeTo(0, FadeOutTime).OnComplete(() => Active = false);
    }

    /// <summary>Shows the panel, also when it is still fading out after the last piece.</summary>
    protected void Open()
    {
        if (Active && !closing && (answers || fading is { IsActive: true }))
            return;

        (Active, Alpha, closing, answers) = (true, 0, false, false);
        fading?.Kill();
        fading = this.FadeTo(1, FadeInTime).OnComplete(() => answers = true);
    }

    protected T Wire<T>(T button, Action action) where T : Button
    {
        (button.Side, button.selectedColor, button.HoverFeedback) = (Theme.ButtonHeight, Theme.LightAmber, Feedback.Soft);
        button.Bind(() =>
        {
            if (answers)
                action();
        });
        return button;
    }
}
