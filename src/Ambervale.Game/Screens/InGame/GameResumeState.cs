using Ambervale.Game.App;
using Ambervale.Game.Ui.Outcome;
using Ambervale.Game.Ui.Settings;

namespace Ambervale.Game.Screens.InGame;

/// <summary>The pause menu. The game has been saved by the time it opens, or the player is told that it could not be.</summary>
public sealed class GameResumeState : BaseState
{
    /// <summary>The player has been told, this run, that saves do not reach the disk; once is enough.</summary>
    private bool toldOfFailedSaves;

    public GameResumeView view { get; } = Application.AddView(new GameResumeView());

    /// <summary>Whether the menu was left for a new game, which gets the display's full intro.</summary>
    public bool IsRestart { get; private set; }

    public override void OnStateEnter()
    {
        IsRestart = false;
        view.failedSaveNotice.Active = !toldOfFailedSaves && Application.saveManager.IsBehind;
        toldOfFailedSaves |= view.failedSaveNotice.Active;
        view.OnViewShow(0);
        view.resumeButton.Bind(OnResume);
        view.restartButton.Bind(OnRestart);
        view.handbookButton.Bind(OnHandbook);
        view.mainMenuButton.Bind(OnMainMenu);
        view.restartButton.Active =
            Application.gameRunning.gameSpawnManager.gameMode is not (GameModeType.Weekly or GameModeType.Daily);
        foreach (SettingsStepper stepper in view.steppers)
            stepper.OnInit();
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnResume();

    public void OnResume()
    {
        IsRestart = false;
        view.resumeButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Game);
    }

    public void OnRestart()
    {
        IsRestart = true;
        view.restartButton.OnHoverButtonExit();
        Application.RestartGame();
    }

    public void OnMainMenu()
    {
        view.mainMenuButton.OnHoverButtonExit();
        Application.QuitToMenu();
    }

    public void OnHandbook()
    {
        view.handbookButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Handbook);
    }
}
