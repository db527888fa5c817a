/*
 * Checks what must be true of the game whichever screen is up, and finds a way back to the main
 * menu by input alone. The checks compare two sources: the views and controls that really take
 * input, found by walking the tree under `Stage.Ui`, and the views that `ViewsOf` derives from the
 * application's state. `AssertComesToRest` first waits until that state stops changing and only
 * then looks for leftovers, with extra checks for a running game, the map selection and the menu.
 * `ReturnToMenu` looks at the state again after each action, so it can start on any screen. Both
 * methods set `FrameTime` and leave it changed for the caller.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Screens.Guide;
using Ambervale.Game.Ui;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Tests.Support;

// What holds on every screen, and the way out of each.
public sealed partial class TestGame
{
    /// <summary>From the handbook of a paused game, with room for a day that ends on the way.</summary>
    private const int MostStepsToMenu = 10;

    /// <summary>Longer than the flight to a lost house, and than a game's intro.</summary>
    private const float RestTime = 4;

    /// <summary>
    /// Filled by the first rest in the menu, which therefore only compares the camera with itself.
    /// Later rests must find the camera at the same place.
    /// </summary>
    private Vector3? menuCameraPosition;

    /// <summary>
    /// Screens sit exactly two levels below `Stage.Ui`, inside a layer. A `UIScreen` nested any
    /// deeper is not listed.
    /// </summary>
    private IEnumerable<UIScreen> LiveViews => Stage.Ui.Children.SelectMany(layer => layer.Children)
        .OfType<UIScreen>().Where(view => view is { Active: true, TakesInput: true });

    /// <summary>
    /// A child that is inactive or takes no input hides its whole subtree from the search. A
    /// control that is not interactable is left out itself, but its children are still searched.
    /// </summary>
    public List<Control> ReachableControls()
    {
        List<Control> found = [];
        Search(Stage.Ui);
        return found;

        void Search(Node node)
        {
            if (node is Control { Interactable: true } control && CanReach(control))
                found.Add(control);
            foreach (Node child in node.Children)
            {
                if (child is Widget { Active: true, TakesInput: true })
                    Search(child);
            }
        }
    }

    /// <summary>The current screen's view is up. Any other lies under a pop-up, out of reach.</summary>
    public void AssertOneScreenTakesInput()
    {
        List<UIScreen> expected = [.. ViewsOf(App.currentState)];
        // A pop-up keeps the previous state's views live beneath it, so they are expected too,
        // while the pop-up's first view becomes the cover.
        UIScreen? cover = App.currentState is { isPopup: true } ? expected[0] : null;
        if (cover is not null)
            expected.AddRange(ViewsOf(App.previousState));
        // The records are no state of their own and can lie over any screen. They are expected in
        // addition to it and replace a pop-up as the topmost cover.
        if (App.Records is { Active: true, TakesInput: true })
            expected.Add(cover = App.Records);

        // Compared as sets, so the order of the layers does not matter.
        if (!LiveViews.ToHashSet().SetEquals(expected))
            Assert.Fail($"Input goes to [{string.Join(", ", LiveViews)}] and not to [{string.Join(", ", expected)}].");
        // A live view under a cover is allowed, but a control of it that can still be reached is
        // not.
        if (cover is not null && ReachableControls().Except(cover.SelfAndDescendants()).FirstOrDefault() is { } exposed)
            Assert.Fail($"A {exposed} can be reached through the {cover}.");
        // A NaN or an infinity in any component carries through both lengths and their sum, so one
        // test covers position and rotation.
        Assert.True(float.IsFinite(Stage.Camera.Position.Length() + Stage.Camera.Rotation.Length()), "The camera is lost.");
    }

    /// <summary>With no button and no finger down, waits for every animation and finds nothing left halfway.</summary>
    public void AssertComesToRest()
    {
        FrameTime = 0.25f;
        Input.ReportMouse(null);
        // The old value is read before the assignment, so each pass compares the state with the
        // one before the last wait. The first pass compares with null and always waits. If A turns
        // into B during the first wait, a second wait follows, and the loop ends when B is found
        // again.
        for ((BaseState?, bool)? before = null; before != (before = (App.currentState, Running.LostGame));)
            Wait(RestTime);

        Vector3 camera = Stage.Camera.Position;
        Assert.False(App.fade.Active, "The black cover stays.");
        Assert.NotEmpty(ReachableControls());
        foreach (Button button in ReachableControls().OfType<Button>())
        {
            // The current button rests in its selected colour, the others in the unselected one.
            // The comparison is exact, so an animation that stops just short fails.
            Color resting = button.IsCurrent ? button.selectedColor : button.unselectedColor;
            Assert.True(button.Color == resting && button.Scale == Vector3.One, $"A {button} stays lit or pressed.");
        }

        // A piece left under any map after its game has ended makes the two counts differ.
        Assert.Equal(Pieces.Count(), App.gameMaps.Maps.Values.Sum(map => map.Children.OfType<PlacementBase>().Count()));
        if (App.currentState == Running)
            AssertGameIsAtRest();
        if (App.currentState == App.gameMapSelect && App.Records is not { Active: true })
            Assert.Equal(App.levelMapSelect.GetLevelNodePosition(App.gameMapSelect.currentMapIndex).X, camera.X, 0.01f);
        if (App.currentState == App.gameMenu)
        {
            Assert.Equal(0, Vector3.Distance(menuCameraPosition ??= camera, camera), 0.01f);
            Assert.False(GameAudioManager.Instance.gameMusicAudioSource.IsPlaying, "A game's music plays in the menu.");
            Assert.False(GameAudioManager.Instance.audioClips.Exists(player => player is { IsPlaying: true, Loop: true }),
                "It rains in the menu.");
        }
    }

    /// <summary>From anywhere, by the back action and by clicks alone.</summary>
    public void ReturnToMenu()
    {
        FrameTime = 0.1f;
        // Open records count as not being in the menu, even if the state already says so, and are
        // closed by Escape in the last branch.
        for (int steps = 0; App.applicationState != ApplicationState.Menu || App.Records is { Active: true }; steps++)
        {
            Assert.True(steps < MostStepsToMenu, $"There is no way to the menu from the screen {App.applicationState}.");
            if (App.applicationState == ApplicationState.None)
                WaitUntil(() => App.currentState is not null);
            else if (App.applicationState == ApplicationState.Game && Running.LostGame)
                WaitUntil(() => App.currentState != Running);
            else if (App.applicationState == ApplicationState.Resume)
                Click(App.gameResume.view.mainMenuButton);
            else if (App.applicationState == ApplicationState.Reward)
                ChooseAnyCard();
            else
                Press(InputButton.Escape);
            // Gives the action two frames to change the state before the loop reads it again.
            Step(2);
        }

        // The state can say Menu before the play button can be used, so a caller that clicks at
        // once needs this wait.
        WaitUntil(() => CanReach(App.gameMenu.view.playButton) && App.gameMenu.view.playButton.Interactable);
        Assert.Empty(Pieces);
        Assert.DoesNotContain(App.gameMaps.Maps.Values, map => map.Active);
    }

    private void AssertGameIsAtRest()
    {
        GameRunningView view = Running.view;
        Assert.True(Board.dayTimeSpeed < GameRunningState.FastForwardSpeed, "The clock is stuck in fast-forward.");
        Assert.False(view.timerStateElement.Active && Board.dayTimeSpeed == 1, "The speed badge stays at the normal speed.");
        Assert.False(Running.boardCamera.isMovingCamera || Running.boardCamera.isMovingCameraTouch, "The camera is still held.");
        // A forward Y below -0.99 means looking down within about 8 degrees of the vertical. The
        // flag and the pose must agree both ways.
        Assert.True(Running.isTopDown == Stage.Camera.Forward.Y < -0.99f, "The camera is not in its pose.");
        // Any mode other than Interact is accepted only in the top-down view.
        Assert.True(Running.currentGameState == GameState.Interact || Running.isTopDown, "The right button's mode stays.");
        Assert.False(Running.gameGrid.ShowingSelectElement, "The tile selector stays.");
        // Each settings panel must be up exactly while it holds a placement, so both an empty
        // panel and a hidden one with a placement fail.
        Assert.Equal(view.rotationSettingsElement.GetPlacementToRotate() is not null, view.rotationSettingsElement.Active);
        Assert.Equal(view.colorsSettingsElement.GetPlacement() is not null, view.colorsSettingsElement.Active);
        Assert.InRange(Stage.Camera.Position.Y, SettingsDatabase.cameraZoomMin - 1, SettingsDatabase.cameraZoomMax + 1);
        Assert.All<Widget>([view.backButton, view.timeButton, view.deleteButton, .. view.ResourceElementsButton],
            control => Assert.True(CanReach(control)));
    }

    /// <summary>
    /// The cards cannot be picked while the map is shown, so the view is switched back first.
    /// </summary>
    private void ChooseAnyCard()
    {
        if (App.gameReward.view.ShowingMap)
            Click(App.gameReward.view.toggleButton);
        TakeReward();
    }

    /// <summary>
    /// A lost game has no view that takes input until the next screen comes. The Finish arm must
    /// stay ahead of the general tutorial arm, which adds the game's view. Any other state needs a
    /// public `view` property holding a `UIScreen`, or the lookup throws.
    /// </summary>
    private UIScreen[] ViewsOf(BaseState? screen) => screen switch
    {
        null => [],
        GameRunningState => Running.LostGame ? [] : [Running.view],
        GameTutorialState { tutorialStep: TutorialStep.Finish } tutorial => [tutorial.viewTutorial],
        GameTutorialState tutorial => [tutorial.viewTutorial, tutorial.viewGame],
        _ => [(UIScreen)screen.GetType().GetProperty("view")!.GetValue(screen)!],
    };
}
