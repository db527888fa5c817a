/*
 * Shows help pages behind five tabs, one page at a time. Entering binds the buttons and opens the
 * pipes and grid page; each tab then goes through OpenPage, which hands its own button to the view
 * as the key of the page.
 */
using Ambervale.Game.App;
using Ambervale.Game.Screens.InGame;
using Ambervale.Game.Ui.Handbook;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Screens.Guide;

/// <summary>Five pages of help on the pieces, opened from the settings or the pause menu.</summary>
public sealed class GameHandbookState : BaseState
{
    private const float ShowDelay = 0.5f;

    public GameHandbookView view { get; } = Application.AddView(new GameHandbookView());

    public override void OnStateEnter()
    {
        view.backButton.Bind(OnBackButton);
        view.pipegridButton.Bind(OnPipesAndGridButton);
        view.junctionButton.Bind(OnJunctionButton);
        view.tunnelsButton.Bind(OnTunnelButton);
        view.rotatorButton.Bind(OnRotatorButton);
        view.stationsButton.Bind(OnStationButton);
        view.OnViewShow(ShowDelay);
        // Calls the view directly rather than through OpenPage, so that the first page appears
        // without the feedback of a press.
        view.SetInfoBy(view.pipegridButton);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBackButton();

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        // The state that was open before decides the way back: GameResumeState leads to the pause
        // menu again, anything else to the settings. It is read before the change of state.
        bool fromPause = Application.previousState is GameResumeState;
        Application.ChangeApplicationState(fromPause ? ApplicationState.Resume : ApplicationState.Settings);
    }

    private void OnPipesAndGridButton() => OpenPage(view.pipegridButton);

    private void OnJunctionButton() => OpenPage(view.junctionButton);

    private void OnTunnelButton() => OpenPage(view.tunnelsButton);

    private void OnRotatorButton() => OpenPage(view.rotatorButton);

    private void OnStationButton() => OpenPage(view.stationsButton);

    private void OpenPage(Button tab)
    {
        view.SetInfoBy(tab);
        Feedback.Selection();
    }
}
