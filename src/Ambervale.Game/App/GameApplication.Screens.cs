/*
 * Moves the game between screens. CreateScreens fills the table and the typed properties, and
 * ChangeApplicationState then looks up the target, lets HandOver pass it the running game, and
 * calls leave on the old screen and enter on the new one. Whether either of them is a popup
 * decides which of those two calls happen. CreateScreens has to run first, since HandOver relies
 * on the screens it creates.
 */
using Ambervale.Game.Play;
using Ambervale.Game.Screens.InGame;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    private readonly Dictionary<ApplicationState, BaseState> screens = [];

    public GameRunningState gameRunning { get; private set; } = null!;

    public GameRewardState gameReward { get; private set; } = null!;

    public GameEndGameState gameEnd { get; private set; } = null!;

    public GameResumeState gameResume { get; private set; } = null!;

    public GameReviveState gameRevive { get; private set; } = null!;

    public GameExchangeState gameExchange { get; private set; } = null!;

    /// <summary>The id last switched to.</summary>
    public ApplicationState applicationState { get; private set; }

    public BaseState? currentState { get; private set; }

    public BaseState? previousState { get; private set; }

    /// <summary>Switches screens and returns the one that is current afterwards, already entered.</summary>
    public BaseState? ChangeApplicationState(ApplicationState state)
    {
        BaseState? old = previousState = currentState;
        applicationState = state;
        // With no screen registered under the id, the current one stays, although applicationState
        // already holds the new id.
        currentState = screens.GetValueOrDefault(state) ?? old;
        // Comes before OnStateEnter, so that a screen being entered already has the game it opens
        // on.
        HandOver(state, old);

        // A popup does not make the screen beneath it leave, and returning from a popup does not
        // enter that screen again. From Game to a popup and back, the popup gets enter and leave,
        // gameRunning neither.
        if (currentState is { isPopup: false })
            old?.OnStateLeave();
        if (previousState is not { isPopup: true })
            currentState?.OnStateEnter();
        return currentState;
    }

    /// <summary>The same, for a caller that goes on to configure the screen.</summary>
    public T ChangeApplicationState<T>(ApplicationState state) where T : BaseState => (T)ChangeApplicationState(state)!;

    public T Register<T>(ApplicationState id, T screen) where T : BaseState
    {
        screens[id] = screen;
        return screen;
    }

    /// <summary>Gives a screen that opens on a game what it needs to know of that game.</summary>
    private void HandOver(ApplicationState to, BaseState? from)
    {
        // Coming from any other screen, gameReward keeps what it took over before.
        if (to == ApplicationState.Reward && (from == gameRunning || from == gameTutorial))
            gameReward.TakeOver(gameRunning);
        else if (to == ApplicationState.End)
            gameEnd.TakeOver(gameRunning);
        else if (to == ApplicationState.Exchange)
            gameExchange.TakeOver(gameRunning);
    }

    private void CreateScreens()
    {
        CreateMenus();
        gameRunning = Register(ApplicationState.Game, new GameRunningState(AddView(new GameRunningView())));
        gameReward = Register(ApplicationState.Reward, new GameRewardState());
        gameEnd = Register(ApplicationState.End, new GameEndGameState());
        gameResume = Register(ApplicationState.Resume, new GameResumeState());
        gameRevive = Register(ApplicationState.Revive, new GameReviveState());
        gameExchange = Register(ApplicationState.Exchange, new GameExchangeState());
        CreateGuide();
    }
}
