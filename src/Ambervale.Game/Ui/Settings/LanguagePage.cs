namespace Ambervale.Game.Ui.Settings;

/// <summary>Every language of the string table. They share the height of the page, however many there are.</summary>
public sealed class LanguagePage : SettingsGroup
{
    public LanguagePage()
    {
        Fill = Axes.Both;
        Children.Add(Stage.Current.Strings.AvailableLocales.Select(locale => new SettingsLocalization(locale)));
    }
}
