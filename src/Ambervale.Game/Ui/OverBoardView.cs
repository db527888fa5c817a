using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>A view over the dimmed board, with a toggle in the corner that puts it aside for a look at the map.</summary>
public abstract class OverBoardView : UIScreen
{
    private const float DimTime = 0.5f;

    private Tween? dimming;

    protected OverBoardView()
    {
        Children.Add([backgroundElement, Content, toggleButton]);
        toggleButton.Bind(ToggleShow);
    }

    public Backdrop backgroundElement { get; } = new();

    public ButtonSingleToggle toggleButton { get; } = new(Glyphs.Map)
    {
        normalColor = Theme.Paper,
        HasShadow = true,
        Anchor = Anchor.BottomRight,
        Margin = Theme.Margin,
    };

    public bool ShowingMap => toggleButton.Selected;

    /// <summary>What the toggle puts aside.</summary>
    protected Widget Content { get; } = new() { Fill = Axes.Both };

    // The back action can leave a screen while the map shows; the next visit must not open empty.
    public override void OnViewShow(float delay)
    {
        base.OnViewShow(delay);
        ShowMap(false);
        dimming?.Complete();
    }

    public void ToggleShow()
    {
        Feedback.Soft();
        ShowMap(!ShowingMap);
    }

    private void ShowMap(bool show)
    {
        toggleButton.SetSelected(show);
        Content.Active = !show;
        dimming?.Kill();
        dimming = backgroundElement.FadeTo(show ? 0 : 1, DimTime);
    }
}
