/*
 * Lays out a page as a column that starts inactive and transparent, and fades it on demand. FadeIn
 * and FadeOut share one tween, and each stops the other's before it starts. Initialized searches
 * the whole tree below the page, so controls nested in rows are found too.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>One page of the settings.</summary>
public class SettingsGroup : Column
{
    private const float FadeInTime = 0.5f;
    private const float FadeOutTime = 0.1f;

    private Tween? fading;

    public SettingsGroup() => (Fill, Anchor, Spacing, Active, Alpha) = (Axes.X, Anchor.Top, 2 * Theme.Gap, false, 0);

    public IEnumerable<SettingsStepper> steppers => SelfAndDescendants().OfType<SettingsStepper>();

    public IEnumerable<SettingsToggle> toggles => SelfAndDescendants().OfType<SettingsToggle>();

    public IEnumerable<SettingsSlider> sliders => SelfAndDescendants().OfType<SettingsSlider>();

    /// <summary>Makes every control show its stored value.</summary>
    public void Initialized()
    {
        foreach (SettingsStepper stepper in steppers)
            stepper.OnInit();
        foreach (SettingsToggle toggle in toggles)
            toggle.OnInit();
        foreach (SettingsSlider slider in sliders)
            slider.OnInit();
    }

    public void FadeIn()
    {
        // A fade-out left running would deactivate the page again when it completes.
        fading?.Kill();
        Active = TakesInput = true;
        fading = this.FadeTo(1, FadeInTime, Ease.InCubic);
    }

    public void FadeOut()
    {
        fading?.Kill();
        // Input ends at once, while the page stays active until the fade is over so that it can be
        // seen.
        TakesInput = false;
        fading = this.FadeTo(0, FadeOutTime, Ease.OutCubic).OnComplete(() => Active = false);
    }
}
