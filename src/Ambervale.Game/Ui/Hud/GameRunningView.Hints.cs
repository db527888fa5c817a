/*
 * Shows and hides the three hints over a running game. Each display method first checks GameHints,
 * while hiding does not, so a hint that is already up can still be taken down once hints are off.
 * The rotation and station hints replace each other; the exchange hint leaves both alone.
 */
using Ambervale.Game.App;

namespace Ambervale.Game.Ui.Hud;

public sealed partial class GameRunningView
{
    private const float HintDelay = 0.5f;
    private const float HintTime = 6;

    private static bool HintsAreOn => GameApplication.Instance.GameHints;

    /// <summary>Stays until it is hidden.</summary>
    public void DisplayRotationMessage()
    {
        if (!HintsAreOn)
            return;

        (stationMessage.Active, rotationMessage.Active) = (false, true);
        // No callback is passed, so this hint never clears its own Active, unlike those shown by
        // ShowForAWhile.
        rotationMessage.OnAnimateIn(null, HintDelay, displayTime: 0);
    }

    public void DisplayStationMessage()
    {
        if (!HintsAreOn)
            return;

        HideRotationMessages();
        ShowForAWhile(stationMessage);
    }

    public void DisplayExchangeMessage()
    {
        if (HintsAreOn)
            ShowForAWhile(exchangeMessage);
    }

    public void HideRotationMessages() => rotationMessage.Active = false;

    public void HideAllMessages() => rotationMessage.Active = stationMessage.Active = exchangeMessage.Active = false;

    private static void ShowForAWhile(TutorialElement hint)
    {
        hint.Active = true;
        hint.OnAnimateIn(() => hint.Active = false, HintDelay, HintTime);
    }
}
