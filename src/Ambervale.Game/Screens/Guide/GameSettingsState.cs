/*
 * Runs the settings screen as one state over a single view. On entry it binds the view's buttons
 * to their handlers, flies the camera to a fixed spot and opens the game tab; leaving hides the
 * view and stops the flight. Tab buttons go through `OpenTab`, while the others hand over to
 * another application state or start the tutorial.
 */
using Ambervale.Game.App;
using Ambervale.Game.Screens.Menu;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Settings;

namespace Ambervale.Game.Screens.Guide;

/// <summary>The settings screen. Every control stores its own change, so the screen only switches tabs and screens.</summary>
public sealed class GameSettingsState : BaseState
{
    private const float FlightTime = 1;
    private const float ShowDelay = 0.5f;

    // Keeps the island in sight beside the card, where it shows a change of palette or graphics.
    private static readonly Vector3 cameraPosition = GameMenuScene.Place + new Vector3(-33.6f, 37.5f, -15.4f);
    private static readonly Vector3 cameraRotation = new(47, 45, 0);

    /// <summary>
    /// Kept so that leaving can kill it: a visit shorter than `FlightTime` would otherwise leave
    /// the flight steering the camera on the next screen.
    /// </summary>
    private Tween? cameraSequence;

    public GameSettingsView view { get; } = Application.AddView(new GameSettingsView());

    public override void OnStateEnter()
    {
        view.backButton.Bind(OnBackButton);
        view.gameButton.Bind(OnGameSettings);
        view.audioVideoButton.Bind(OnAudioVideoSettings);
        view.languageButton.Bind(OnLanguageSettings);
        view.creditsButton.Bind(OnCredits);
        view.colorBlindCustomizeButton.Bind(OnCustomizeColorBlindness);
        view.tutorialButton.Bind(OnTutorialPressed);
        view.handbookButton.Bind(OnHandbookPressed);
        cameraSequence = Application.gameCamera.FlyTo(cameraPosition, cameraRotation, FlightTime);
        view.OnViewShow(ShowDelay);
        // Called directly instead of through `OpenTab`, so opening the screen gives no selection
        // feedback as a click on the tab does.
        view.SetGroupByButton(view.gameButton);
    }

    public override void OnStateLeave()
    {
        view.OnViewHide();
        cameraSequence?.Kill();
    }

    public override void OnAndroidBackButton() => OnBackButton();

    public void SetColorBlindColors() => view.SetColorBlindColors(Application.ColorBlind);

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Menu);
        Feedback.Selection();
    }

    private void OnGameSettings() => OpenTab(view.gameButton);

    private void OnAudioVideoSettings()
    {
        OpenTab(view.audioVideoButton);
        // Hands the palette over on each opening, so colours changed since the last visit to this
        // tab are picked up.
        SetColorBlindColors();
    }

    private void OnLanguageSettings() => OpenTab(view.languageButton);

    private void OnCredits() => OpenTab(view.creditsButton);

    private static void OnCustomizeColorBlindness()
    {
        Feedback.Selection();
        Application.ChangeApplicationState(ApplicationState.ColorBlindPopup);
    }

    private void OnTutorialPressed()
    {
        view.tutorialButton.OnHoverButtonExit();
        // `Open` also picks the map and starts the scripted game, which a bare change of state
        // would leave out.
        GameTutorialState.Open();
    }

    private void OnHandbookPressed()
    {
        view.handbookButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Handbook);
    }

    private void OpenTab(Button tab)
    {
        view.SetGroupByButton(tab);
        Feedback.Selection();
    }
}
