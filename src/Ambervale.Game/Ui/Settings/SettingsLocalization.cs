using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>One language on offer, ticked while it is in use.</summary>
public sealed class SettingsLocalization : Widget, ILateUpdatable
{
    private readonly Icon tick = new(Glyphs.Confirm, Theme.ButtonIcon, Theme.Ink) { Anchor = Anchor.Right, Active = false };

    public SettingsLocalization(Locale language)
    {
        (locale, Fill) = (language.Name, Axes.Both);
        var name = new Label(Phrase.Literal(language.NativeName), Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left };
        localizationToggle = Add(new Button
        {
            Fill = Axes.Both,
            Padding = Insets.Symmetric(Theme.Margin, 0),
            Children = { name, tick },
        });
        localizationToggle.Bind(() => OnValueChanged(true));
    }

    /// <summary>The language's locale name, or a part of it.</summary>
    public string locale { get; }

    public Button localizationToggle { get; }

    public static Locale? GetLocale(string name) => Stage.Current.Strings.FindLocale(name);

    public void OnValueChanged(bool on)
    {
        Feedback.Soft();
        if (!on || GetLocale(locale) is not { } language)
            return;

        Log.Information(language.Name);
        SaveManager saves = GameApplication.Instance.saveManager;
        saves.SetValueForKey(saves.Localization = language.Name, SaveManager.localizationKey);
        Stage.Current.Strings.SelectedLocale = language;
    }

    // The string table is asked, since on the first run no name had been stored when the preferences were read.
    public void LateUpdate()
    {
        bool inUse = Stage.Current.Strings.SelectedLocale?.Name == locale;
        if (inUse != tick.Active)
            localizationToggle.IsCurrent = tick.Active = inUse;
    }
}
