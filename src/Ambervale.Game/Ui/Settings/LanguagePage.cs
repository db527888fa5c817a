namespace Ambervale.Game.Ui.Settings;

/// <summary>Every language of the string table.</summary>
public sealed class LanguagePage : SettingsGroup
{
    public LanguagePage() =>
        Children.Add(Stage.Current.Strings.AvailableLocales.Select(locale => new SettingsLocalization(locale)));
}
