namespace Ambervale.Game.Ui;

/// <summary>The layers of the interface, the lowest first.</summary>
public enum ViewLayer
{
    Screen,

    /// <summary>Over a screen that stays in use, as the tutorial's panels are.</summary>
    Guide,
    Popup,
    Cover,
}
