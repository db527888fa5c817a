/*
 * Plays the tutorial through simulated input, reading the game's state to decide what to do next.
 * `FollowUntil` is the main loop: it waits for the panel, carries out the current step and demands
 * that the tutorial has moved on. Building and removing select a tool and then go through
 * `Stroke`, which turns tiles into screen points and drags along them. The choice between mouse
 * and finger is made in `Press`, `Remove`, `Stroke`, `Down` and `Up`, so a new gesture should be
 * built on these. `Read` gathers the panels met along the way, including those that change during
 * a stroke.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.Play;
using Ambervale.Game.Screens.Guide;
using Ambervale.Game.Ui.Tutorial;

namespace Ambervale.Tests.Support.Tours;

/// <summary>
/// Does what the tutorial's panels say, with the mouse alone or with a finger alone. It never moves the camera, and fails if a
/// tile or control that it needs is out of sight or covered.
/// </summary>
public sealed class Pupil(TestGame game, bool byTouch = false)
{
    /// <summary>
    /// These tiles fit together in the last lesson: one line runs from (2, 2) to the near tunnel
    /// end at (2, 0), another from the far end at (-2, -1) to (-2, -3), the tile next to the last
    /// house.
    /// </summary>
    public static readonly Vector2Int Station = new(2, 2);
    public static readonly Vector2Int LastHouse = new(-2, -4);
    public static readonly Vector2Int LastEntry = new(-2, -3);
    public static readonly Vector2Int NearEnd = new(2, 0);
    public static readonly Vector2Int FarEnd = new(-2, -1);

    /// <summary>
    /// Laid in one step and removed in the next along the same corners, so nothing of it stays in
    /// the way of the routes.
    /// </summary>
    private static readonly Vector2Int[] Scribble = [new(-3, 0), new(4, 1)];

    /// <summary>The way to each of the four houses of the first day.</summary>
    private static readonly Vector2Int[][] Routes =
    [
        [Station, new(4, 3), new(4, 4)],
        [Station, new(2, 4), new(-1, 4)],
        [Station, new(2, 1), new(-2, 2)],
        [new(-1, 1), new(-1, 0), new(0, 0)],
    ];

    /// <summary>The piece that it picks for the first lesson, and puts down again when asked to.</summary>
    public DrawType Tool { get; init; } = DrawType.pipe;

    public GameTutorialState Tutorial => game.App.gameTutorial;

    public GameTutorialView View => Tutorial.viewTutorial;

    /// <summary>The index of the one panel that is up.</summary>
    public int Panel => View.tutorialInformation.Index().Single(panel => panel.Item.Active).Index;

    /// <summary>The panels that it has come across.</summary>
    public SortedSet<int> Read { get; } = [];

    /// <summary>
    /// Needs the main menu with the tutorial's offer still unanswered, since the second press
    /// expects the pop-up.
    /// </summary>
    public void AcceptOffer()
    {
        Press(game.App.gameMenu.view.playButton);
        Press(game.App.gameTutorialPopup.view.yesButton);
    }

    /// <summary>
    /// Does nothing if the step is already reached. Each pass must raise the step, so a lesson that
    /// does not react fails at once instead of looping for ever.
    /// </summary>
    public void FollowUntil(TutorialStep step)
    {
        while (Tutorial.tutorialStep < step)
        {
            TutorialStep before = Tutorial.tutorialStep;
            ReadPanel();
            DoStep(before);
            Assert.True(Tutorial.tutorialStep > before, $"Stuck at {before}.");
        }
    }

    /// <summary>
    /// Waits for the panel to be fully opaque. `Panel` throws unless exactly one panel is active,
    /// so two at once fail here as well.
    /// </summary>
    public void ReadPanel()
    {
        game.WaitUntil(() => View.tutorialInformation[Panel].Alpha == 1);
        game.Step();
        Read.Add(Panel);
    }

    public void Press(Widget control)
    {
        if (byTouch)
            game.Tap(control);
        else
            game.Click(control);
    }

    /// <summary>
    /// A piece already in hand is not pressed again, since that would put it down. The camera must
    /// have settled before a stroke works out its screen points.
    /// </summary>
    public void Pick(DrawType type)
    {
        if (!game.Running.view.resourceHolder[type].Selected)
            Press(game.Running.view.resourceHolder[type]);
        game.WaitForCamera();
    }

    public void Lay(params Vector2Int[] corners) => Build(DrawType.pipe, corners);

    public void Build(DrawType piece, params Vector2Int[] corners)
    {
        Pick(piece);
        Stroke(InputButton.MouseLeft, corners);
    }

    /// <summary>
    /// A single corner makes a stroke that begins and ends on the same tile.
    /// </summary>
    public void Dig(Vector2Int tile)
    {
        Pick(DrawType.tunnel);
        Stroke(InputButton.MouseLeft, [tile]);
    }

    /// <summary>
    /// A finger has no right button, so by touch the delete button is switched on first and stays
    /// on. With the mouse the right button does it whatever piece is in hand.
    /// </summary>
    public void Remove(params Vector2Int[] corners)
    {
        if (byTouch && !game.Running.view.deleteButton.Selected)
            Press(game.Running.view.deleteButton);
        Stroke(InputButton.MouseRight, corners);
    }

    private void DoStep(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.Welcome or TutorialStep.TunnelIntro:
                Press(View.nextButton);
                break;
            case TutorialStep.TapResource:
                Pick(Tool);
                // Picking the piece brings up a second panel within the same step, which has to be
                // read before building.
                ReadPanel();
                Build(Tool, Scribble);
                break;
            case TutorialStep.Delete:
                Remove(Scribble);
                break;
            case TutorialStep.ZoomOut:
                // Puts down whatever the Delete step left selected: the delete button by touch,
                // the piece by mouse.
                Press(byTouch ? game.Running.view.deleteButton : game.Running.view.resourceHolder[Tool]);
                break;
            case TutorialStep.ConnectInfo:
                Lay(Station, Station + Vector2Int.Right);
                ReadPanel();
                Lay(Routes[0]);
                break;
            // Reached only by steps after ConnectInfo, as the earlier ones have cases above. The
            // step after ConnectInfo gives index 1, the second route. An earlier step without its
            // own case would give a negative index.
            case <= TutorialStep.Points:
                Lay(Routes[step - TutorialStep.ConnectInfo]);
                break;
            case TutorialStep.Clock:
                Press(game.Running.view.timeButton);
                break;
            case TutorialStep.FastForward:
                Down(InputButton.MouseLeft, game.Running.view.timeButton.ScreenCentre);
                // The button is held until the tutorial itself moves on, and let go only then.
                game.WaitUntil(() => Tutorial.tutorialStep != step, limit: 15);
                Up(InputButton.MouseLeft, game.Running.view.timeButton.ScreenCentre);
                break;
            case TutorialStep.TunnelPlacementOne:
                Dig(NearEnd);
                break;
            case TutorialStep.TunnelPlacementTwo:
                Dig(FarEnd);
                break;
            // Every step without a case ends up here, so a new step needs its own case above.
            default:
                Lay(Station, NearEnd);
                Lay(FarEnd, LastEntry);
                break;
        }
    }

    private void Stroke(InputButton button, Vector2Int[] corners)
    {
        // All points are worked out and checked before the button goes down, so the camera must
        // stand still throughout the stroke.
        Vector2[] points = [.. TestGame.Path(corners).Select(PointOf)];
        Down(button, points[0]);
        foreach (Vector2 point in points)
        {
            if (byTouch)
                game.Touch(TouchPhase.Moved, point);
            else
                game.MoveMouse(point);
            // A panel can change in the middle of a stroke, and is noted here without waiting for
            // it to fade in.
            Read.Add(Panel);
        }

        Up(button, points[^1]);
    }

    /// <summary>
    /// The checks use the point shifted by `PointerOffset`, while the caller gets the unshifted
    /// one.
    /// </summary>
    private Vector2 PointOf(Vector2Int tile)
    {
        Vector2 point = game.PointAt(tile) + TestGame.PointerOffset;
        Assert.True(new Rect(Vector2.Zero, game.Stage.Viewport).Contains(point),
            $"{tile} is out of sight at {Tutorial.tutorialStep}.");
        Assert.True(game.Stage.Ui.HitTest(point) is null, $"{tile} is covered at {Tutorial.tutorialStep}.");
        return game.PointAt(tile);
    }

    private void Down(InputButton button, Vector2 point)
    {
        if (byTouch)
        {
            game.Touch(TouchPhase.Began, point);
            return;
        }

        // The pointer must be in place before the button goes down, or the press would land where
        // it was last.
        game.MoveMouse(point);
        game.Hold(button);
    }

    /// <summary>
    /// The mouse is released where it already is, so `point` matters only to a finger.
    /// </summary>
    private void Up(InputButton button, Vector2 point)
    {
        if (byTouch)
            game.Touch(TouchPhase.Ended, point);
        else
            game.Release(button);
    }
}
