using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Screens.Menu;
using Ambervale.Game.Ui.WorldMap;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>The pop-up that explains a game's modifiers. It returns to the screen that opened it.</summary>
public sealed class GameModifierPopupState : BaseState
{
    public GameModifierPopupState() => isPopup = true;

    public GameModifierView view { get; } = Application.AddView(new GameModifierView());

    /// <summary>Switches to the pop-up and fills it.</summary>
    public static void Open(GameModeType mode, IEnumerable<ModifierBase> modifiers)
    {
        GameModifierPopupState popup = Application.ChangeApplicationState<GameModifierPopupState>(ApplicationState.ModifierPopup);
        popup.SetGameModeTitle(mode);
        popup.CreateModifiers(modifiers);
    }

    public void SetGameModeTitle(GameModeType mode) => view.SetGameModeTitle(mode);

    public void CreateModifiers(IEnumerable<ModifierBase> modifiers) => view.CreateModifiers(modifiers);

    public override void OnStateEnter()
    {
        view.backButton.Bind(OnBackButton);
        view.OnViewShow(0);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBackButton();

    /// <summary>
    /// Over a running game the pop-up takes the pause that the game would have had, so it keeps the game's progress: closing
    /// the window here would otherwise lose all that was played since the last reward.
    /// </summary>
    public override void OnApplicationPause(bool pause)
    {
        if (pause && Application.previousState is GameRunningState game)
            game.CreateSave();
    }

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(Application.previousState switch
        {
            GameRunningState => ApplicationState.Game,
            GameDailyAndWeeklyState => ApplicationState.DailyWeekly,
            _ => ApplicationState.MapSelect,
        });
    }
}
