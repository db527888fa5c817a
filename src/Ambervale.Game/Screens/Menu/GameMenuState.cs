/*
 * Runs the main menu: it sets up the camera and backdrop, binds the buttons and leads on to the
 * other screens or back into a saved game. On each entry CanResume reads the last save to decide
 * whether the resume button shows, and it drops a challenge save that has gone stale.
 * OnResumePressed reads the save again, since nothing is kept between the two, and hands it to the
 * running game. Buttons are made unresponsive on the way out and responsive again by OnStateEnter.
 */
using Ambervale.Game.App;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Menu;

namespace Ambervale.Game.Screens.Menu;

/// <summary>The main menu: the first screen, and the one that every game returns to.</summary>
public sealed class GameMenuState : BaseState
{
    private const float FlightTime = 1.2f;
    private const float ShowDelay = 0.5f;
    private const float OrthographicSize = 5;
    private const float GridAlpha = 0.15f;

    private static readonly Vector3 cameraPosition = GameMenuScene.Place + new Vector3(-21.2f, 18.4f, -15.4f);
    private static readonly Vector3 cameraRotation = new(35, 45, 0);
    /// <summary>
    /// Differs from cameraRotation in pitch only. A flight that begins from the pose set in
    /// OnStateStart therefore stays in place and tilts from 20 to 35 degrees.
    /// </summary>
    private static readonly Vector3 StartRotation = new(20, 45, 0);
    private static readonly Vector2Int GridSize = new(200, 200);

    private Tween? cameraSequence;

    public GameMenuView view { get; } = Application.AddView(new GameMenuView());

    public override void OnStateStart()
    {
        Camera camera = Application.gameCamera;
        (camera.Position, camera.EulerAngles) = (cameraPosition, StartRotation);
        if (camera.Orthographic)
            camera.OrthographicSize = OrthographicSize;
    }

    public override void OnStateEnter()
    {
        view.playButton.Bind(OnPlayPressed);
        view.resumeButton.Bind(OnResumePressed);
        view.settingsButton.Bind(OnSettingsPressed);
        view.dailyWeeklyButton.Bind(OnDailyWeeklyButton);
        view.communityButton.Bind(OnCommunityPressed);
        SetButtonsActive(true);
        // Active decides here whether the button is offered, while SetButtonsActive changes only
        // whether buttons respond, so the two do not undo each other.
        view.resumeButton.Active = CanResume();
        view.communityButton.Active = Application.Services.Build.CommunityAddress.Length > 0;

        cameraSequence = Application.gameCamera.FlyTo(cameraPosition, cameraRotation, FlightTime);

        GameGridCanvas grid = Application.gameGrid;
        grid.Active = true;
        grid.SetGridSecondary(true);
        grid.OnGridSizeUpdated(GridSize);
        grid.SetGridMode(GameState.Interact);
        grid.FadeIn(GridAlpha);

        Application.gameMenuScene.Active = Application.levelMapSelect.Active = true;
        view.OnViewShow(ShowDelay);
    }

    public override void OnStateLeave()
    {
        view.OnViewHide();
        cameraSequence?.Kill();
    }

    public override void OnAndroidBackButton() => Application.Host.Quit();

    // A game that cannot be read is not offered, but its text is kept: a later version may make sense of it.
    private static bool CanResume()
    {
        if (!Application.saveManager.GetLastPlayedSave(out string text) || !SavedMapState.TryRead(text, out SavedMapState? save))
            return false;

        // Only a challenge save is tied to the version that wrote it. A Daily save from another
        // version is cleared and not offered; a save in any other mode is kept and offered
        // whatever its version.
        bool isStale = save.gameModeType is GameModeType.Daily or GameModeType.Weekly
            && save.applicationVersion != GameApplication.Version;
        if (isStale)
            Application.saveManager.ClearLastPlayed();
        else
            Application.gameMaps.GetMapByIndex(save.mapIndex)!.Prepare(save.startLocation);
        return !isStale;
    }

    private static void OnCommunityPressed() => Application.Services.Links.Open(Application.Services.Build.CommunityAddress);

    private void SetButtonsActive(bool active)
    {
        foreach (Button button in view.Buttons)
            button.Interactable = active;
    }

    private void OnPlayPressed()
    {
        if (Application.saveManager.IsTutorialCompleted)
        {
            LeaveBy(view.playButton, ApplicationState.MapSelect);
            return;
        }

        Application.ChangeApplicationState(ApplicationState.TutorialPopup);
        view.playButton.OnHoverButtonExit();
    }

    private void OnResumePressed()
    {
        // A non-empty debugSaveFile takes the place of the stored save, which is then not read at
        // all.
        string text = Application.debugSaveFile;
        if (text.Length == 0)
            Application.saveManager.GetLastPlayedSave(out text);
        // This check comes before the fade and before the buttons are switched off, so a save that
        // cannot be read leaves the menu as it was and still usable.
        if (!SavedMapState.TryRead(text, out SavedMapState? save))
            return;

        Application.fade.AnimateInOut(instant: true);
        view.resumeButton.OnHoverButtonExit();
        SetButtonsActive(false);
        GameMap map = Application.LeaveMenusFor(ApplicationState.Game, Application.gameMaps.GetMapByIndex(save.mapIndex)!);
        Application.gameRunning.StartGame(map, save);
    }

    private void OnSettingsPressed() => LeaveBy(view.settingsButton, ApplicationState.Settings);

    private void OnDailyWeeklyButton() => LeaveBy(view.dailyWeeklyButton, ApplicationState.DailyWeekly);

    /// <summary>
    /// The buttons go dead before the state changes, so a second press cannot ask for another
    /// screen; they respond again when OnStateEnter next runs.
    /// </summary>
    private void LeaveBy(Button pressed, ApplicationState next)
    {
        SetButtonsActive(false);
        pressed.OnHoverButtonExit();
        Application.ChangeApplicationState(next);
    }
}
