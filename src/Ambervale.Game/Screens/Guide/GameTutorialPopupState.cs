/*
 * Asks whether to play the tutorial: yes starts it through `GameTutorialState.Open`, while the
 * back button, on screen or on the device, returns to the menu. Both answers first store the popup
 * as completed.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Tutorial;

namespace Ambervale.Game.Screens.Guide;

/// <summary>Offers the tutorial before the first game. Whatever the answer, it never asks again.</summary>
public sealed class GameTutorialPopupState : BaseState
{
    public GameTutorialPopupView view { get; } = Application.AddView(new GameTutorialPopupView());

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        view.backButton.Bind(OnBackButton);
        view.yesButton.Bind(OnStartTutorial);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBackButton();

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        // Stored before the change of state, so the answer is already recorded when the menu
        // opens.
        Application.saveManager.SetCompletedTutorialPopup(true);
        Application.ChangeApplicationState(ApplicationState.Menu);
        Feedback.Selection();
    }

    private void OnStartTutorial()
    {
        view.yesButton.OnHoverButtonExit();
        Application.saveManager.SetCompletedTutorialPopup(true);
        GameTutorialState.Open();
    }
}
