/*
 * Ties a toggle to one stored number: OnInit reads it into the toggle, and OnToggle passes 1 or 0
 * to GameApplication.ChangeSetting when the toggle reports a change.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>Switches one setting on and off, storing and applying it at once.</summary>
public sealed class SettingsToggle : Widget
{
    public SettingsToggle(SettingsType type) => (this.type, settingToggle) = (type, Add(new Toggle()));

    public SettingsType type { get; }

    public Toggle settingToggle { get; }

    public string GetKey() => SaveManager.KeyFor(type);

    /// <summary>
    /// Any number but 0 counts as on, so a colour-blind palette stored as 2 shows as on too.
    /// </summary>
    public void OnInit() => settingToggle.IsOn = GameApplication.Instance.saveManager.GetValueForKey(GetKey()) != 0;

    public void OnToggle()
    {
        Feedback.Click();
        GameApplication.Instance.ChangeSetting(type, settingToggle.IsOn ? 1 : 0);
    }

    protected override void OnCreate() => settingToggle.Changed.Subscribe(OnToggle, this);
}
