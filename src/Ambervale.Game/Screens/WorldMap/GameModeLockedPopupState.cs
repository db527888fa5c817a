/*
 * Shows which mode is locked and what it requires, over the world map. SetModeInfo passes both to
 * the view, and the back button, on screen or on Android, returns to the map selection.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.WorldMap;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>The pop-up over the world map that tells what opens a locked mode.</summary>
public sealed class GameModeLockedPopupState : BaseState
{
    /// <summary>
    /// Set in the constructor, so the state already counts as a pop-up before it is first entered.
    /// </summary>
    public GameModeLockedPopupState() => isPopup = true;

    public GameModeLockedView view { get; } = Application.AddView(new GameModeLockedView());

    public void SetModeInfo(GameModeType mode, ProgressionBase? requirement) => view.SetGameModeTitle(mode, requirement);

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        view.backButton.Bind(OnBackButton);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBackButton();

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.MapSelect);
        Feedback.Selection();
    }
}
