namespace Ambervale.Game.Ui.Settings;

/// <summary>Every language of the string table.</summary>
public sealed class LanguagePage : SettingsGroup
{
    // The views are made before the string table is read.
    protected override void OnEnable()
    {
        if (Children.Count == 0)
            Children.Add(Stage.Current.Strings.AvailableLocales.Select(locale => new SettingsLocalization(locale)));
    }
}
