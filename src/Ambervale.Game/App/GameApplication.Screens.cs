using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Game.App;

public sealed partial class GameApplication
{
    private readonly Dictionary<ApplicationState, BaseState> screens = [];

    public GameRunningState gameRunning { get; private set; } = null!;

    /// <summary>The id last switched to.</summary>
    public ApplicationState applicationState { get; private set; }

    public BaseState? currentState { get; private set; }

    public BaseState? previousState { get; private set; }

    /// <summary>Switches screens and returns the one that is current afterwards, already entered.</summary>
    public BaseState? ChangeApplicationState(ApplicationState state)
    {
        BaseState? old = previousState = currentState;
        applicationState = state;
        currentState = screens.GetValueOrDefault(state) ?? old;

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

    private void CreateScreens()
    {
        gameRunning = Register(ApplicationState.Game, new GameRunningState(AddView(new GameRunningView())));
    }
}
