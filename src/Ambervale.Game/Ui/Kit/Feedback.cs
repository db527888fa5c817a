using Ambervale.Game.App;
using Ambervale.Game.Audio;

namespace Ambervale.Game.Ui.Kit;

/// <summary>The click and the vibration with which a control answers.</summary>
public static class Feedback
{
    /// <summary>For the buttons of screens.</summary>
    public static void Selection()
    {
        Click();
        GameApplication.Instance.VibrationSelection();
    }

    /// <summary>For sliders, cards and the hovers of the in-game display.</summary>
    public static void Soft()
    {
        Click();
        GameApplication.Instance.VibrateSoft();
    }

    /// <summary>For the controls of a running game.</summary>
    public static void Medium()
    {
        Click();
        GameApplication.Instance.VibrateMedium();
    }

    /// <summary>The sound alone.</summary>
    public static void Click() => GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Button);
}
