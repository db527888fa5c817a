/*
 * Shows one percentage as a figure beside a slider. OnInit brings the stored value into both, and
 * OnValueChange answers the slider's changes by renewing the figure and handing the number to
 * GameApplication.ChangeSetting.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>Sets a percentage, storing and applying it at once.</summary>
public sealed class SettingsSlider : Row
{
    // Every change is written to disk, so a drag must not make one in each frame.
    private const float Notch = 10;

    private readonly Label figure = new(Phrase.Empty, Theme.NameFont, Theme.Ink) { Width = 10 * Theme.Gap, Align = Anchor.Right };

    public SettingsSlider(SettingsType type, int minimum, int maximum)
    {
        (this.type, Spacing) = (type, 2 * Theme.Gap);
        settingSlider = new Slider(minimum, maximum, Notch) { Width = 28 * Theme.Gap };
        Children.Add([figure, settingSlider]);
    }

    public SettingsType type { get; }

    public Slider settingSlider { get; }

    public string GetKey() => SaveManager.KeyFor(type);

    public void OnInit()
    {
        settingSlider.Value = GameApplication.Instance.saveManager.GetValueForKey(GetKey());
        // Called directly, so the figure is right whether or not setting the slider's value raises
        // Changed.
        ShowFigure();
    }

    public void OnValueChange()
    {
        ShowFigure();
        // The cast drops any fraction, just as ShowFigure does, so the number passed on is the one
        // on display.
        GameApplication.Instance.ChangeSetting(type, (int)settingSlider.Value);
    }

    protected override void OnCreate() => settingSlider.Changed.Subscribe(OnValueChange, this);

    private void ShowFigure() => figure.Text = Phrase.Of("SettingsPercent", (int)settingSlider.Value);
}
