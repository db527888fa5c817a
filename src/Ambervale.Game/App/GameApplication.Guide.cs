/*
 * Creates the settings, colour-blind, handbook and tutorial screens and registers each under its
 * ApplicationState key, keeping it in a typed property for direct access.
 */
using Ambervale.Game.Screens.Guide;

namespace Ambervale.Game.App;

// The screens that set the game up and teach it.
public sealed partial class GameApplication
{
    /// <summary>
    /// Like the other properties here, null until CreateGuide has run, although its type says
    /// otherwise.
    /// </summary>
    public GameSettingsState gameSettings { get; private set; } = null!;

    public GameColorBlindPopupState gameColorBlindPopup { get; private set; } = null!;

    public GameHandbookState gameHandbook { get; private set; } = null!;

    public GameTutorialState gameTutorial { get; private set; } = null!;

    public GameTutorialPopupState gameTutorialPopup { get; private set; } = null!;

    /// <summary>
    /// A new guide screen needs a key, a property and a line here.
    /// </summary>
    private void CreateGuide()
    {
        gameSettings = Register(ApplicationState.Settings, new GameSettingsState());
        gameColorBlindPopup = Register(ApplicationState.ColorBlindPopup, new GameColorBlindPopupState());
        gameHandbook = Register(ApplicationState.Handbook, new GameHandbookState());
        gameTutorial = Register(ApplicationState.Tutorial, new GameTutorialState());
        gameTutorialPopup = Register(ApplicationState.TutorialPopup, new GameTutorialPopupState());
    }
}
