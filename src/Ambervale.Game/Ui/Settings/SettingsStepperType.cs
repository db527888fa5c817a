namespace Ambervale.Game.Ui.Settings;

/// <summary>The names of a stepper's steps.</summary>
public enum SettingsStepperType
{
    Off,
    Low,
    Med,
    High,
}
