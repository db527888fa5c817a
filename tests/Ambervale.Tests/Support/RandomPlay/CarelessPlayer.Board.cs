/*
 * Builds random gestures that start from the pieces, stations and houses on the board, so that
 * they have something to act on. ChooseBoardGesture picks one by weight, and the helpers compose
 * it from smaller sequences such as Stroke, With and Click. The iterator methods do nothing until
 * the sequence is advanced, so the devices are worked one action at a time and gestures can
 * interleave. The plain methods around them, such as FeedAHouse, choose their targets as soon as
 * they are called.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Screens.Guide;

namespace Ambervale.Tests.Support.RandomPlay;

// Gestures aimed at what stands on the board, since strokes at random points would seldom meet anything.
public sealed partial class CarelessPlayer
{
    /// <summary>
    /// Stroke keeps the last tiles of a longer path, so a line drawn to a house still reaches its
    /// door.
    /// </summary>
    private const int LongestStroke = 24;

    private IEnumerable<string> ChooseBoardGesture()
    {
        if (game.App.applicationState == ApplicationState.Tutorial && Chance(0.4))
            return FollowLesson();

        PlacementBase[] pieces = [.. game.Pieces];
        Vector2Int tile = Near(pieces.Length > 0 ? Any(pieces).RowColumn : Vector2Int.Zero, random.Next(2));
        DrawType line = Any([DrawType.grid, DrawType.pipe]);
        // The arms are tried in order, so a weight is the gap to the arm before: below 26 after
        // below 14 gives 12 in 100. When the player stays on the board, 93 falls through to Idle,
        // which then has 7 in 100 instead of 6.
        return random.Next(100) switch
        {
            < 14 => With(line, Stroke(AnyPointer(), TestGame.Path(tile, Near(tile, 4), Near(tile, 4)))),
            < 26 => FeedAHouse(byTunnel: false),
            < 28 => FeedAHouse(byTunnel: true),
            < 33 => Stroke(AnyPointer(), [tile, Near(tile, 2), Near(tile, 2), Near(tile, 9)]),
            < 39 => Stroke(RightButton(), TestGame.Path(tile, Near(tile, 2))),
            < 42 => RemoveLines(),
            < 45 => ClickIfReachable(game.Running.view.deleteButton)
                .Concat(Stroke(AnyPointer(), TestGame.Path(tile, Near(tile, 2)))),
            < 55 => With(DrawType.tunnel, Stroke(AnyPointer(), [tile])),
            < 61 => With(DrawType.rotate, WorkPanel<CityPlacement>(pieces, game.Running.view.rotationSettingsElement)),
            < 66 => With(line, WorkPanel<StationPlacement>(pieces, game.Running.view.colorsSettingsElement)),
            < 76 => HoldKey(Any(Keys)),
            < 79 => HoldKey(InputButton.Space),
            < 81 => ClickIfReachable(game.Running.view.timeButton),
            < 86 => MoveFingers(),
            < 89 => Drag(new Mouse(game.Input, InputButton.MouseMiddle), game.WindowCentre),
            < 93 => Scroll(),
            < 94 when !StaysOnTheBoard => Hurry(Chance(0.5) ? AnyPointer() : null),
            _ => Idle(seconds: 1),
        };
    }

    /// <summary>Roughly what the tutorial asks for, so that its later steps are reached too.</summary>
    private IEnumerable<string> FollowLesson() => game.App.gameTutorial.tutorialStep switch
    {
        TutorialStep.Welcome or TutorialStep.TunnelIntro or TutorialStep.Finish =>
            ClickIfReachable(game.App.gameTutorial.viewTutorial.nextButton),
        TutorialStep.Delete => RemoveLines(),
        TutorialStep.ZoomOut => ClickIfReachable(game.Running.view.deleteButton),
        TutorialStep.Clock or TutorialStep.FastForward => Hurry(AnyPointer()),
        TutorialStep step => Chance(0.2) ? RemoveLines() : FeedAHouse(byTunnel: step > TutorialStep.TunnelIntro),
    };

    private IEnumerable<string> RemoveLines() =>
        Stroke(RightButton(), [.. game.Pieces.OfType<DrawPlacement>().Select(line => line.RowColumn)]);

    /// <summary>Takes a piece in hand first, and does not always wait for the camera.</summary>
    private IEnumerable<string> With(DrawType piece, IEnumerable<string> gesture)
    {
        // This is checked when the gesture begins, not when it is chosen, since another gesture
        // may have changed the hand in between.
        if (!game.Holds(piece))
        {
            game.Input.ReportMouse(game.WindowCentre);
            // The key is found by adding the piece's number to Digit0, so the order of DrawType
            // must match the digit keys.
            yield return Key(InputButton.Digit0 + (int)piece, down: true);
            yield return Key(InputButton.Digit0 + (int)piece, down: false);
            if (Chance(0.8))
                yield return Rest(seconds: 0.6f);
        }

        foreach (string action in gesture)
            yield return action;
    }

    private IEnumerable<string> Stroke(Pointer pointer, IEnumerable<Vector2Int> tiles)
    {
        foreach ((int index, Vector2Int tile) in tiles.TakeLast(LongestStroke).Index())
        {
            Vector2 point = game.PointAt(tile);
            if (!(StaysOnTheBoard && game.Stage.Ui.HitTest(point) is not null))
                yield return $"{(index == 0 ? pointer.Down(point) : pointer.Move(point))}, tile {tile}";
        }

        // Now and then the press is cancelled instead of released, so that strokes which end
        // abnormally occur too.
        yield return Chance(0.03) ? pointer.Lose() : pointer.Up();
    }

    /// <summary>From a station to a house's door, whatever lies between.</summary>
    private IEnumerable<string> FeedAHouse(bool byTunnel)
    {
        // False sorts before true, so unconnected houses come first, with the random number to
        // break ties. Without houses MinBy gives null and the gesture is empty.
        if (game.Board.citiesPlacements.Values.MinBy(house => (house.IsConnected, random.Next())) is not { } house)
            return [];

        HouseNeed need = Any(house.Needs.ToArray());
        // If no station has the colour yet, the line starts from the centre tile, (0, 0).
        Vector2Int start =
            game.Board.stationPlacements.Values.FirstOrDefault(station => station.Color == need.Color)?.RowColumn ?? default;
        Vector2Int door = need.Entry + need.Step;
        if (!byTunnel)
            return Draw(start, Chance(0.5) ? start : Near(need.Entry, 2), need.Entry, door);

        (Vector2Int first, Vector2Int second) = (Near(start, 1), need.Entry - need.Step);
        // For an entry at (3, 0) with a step of (1, 0), the door is at (4, 0) and the second
        // tunnel end at (2, 0). Both ends are set by single taps before the lines are drawn to
        // them.
        return With(DrawType.tunnel, Stroke(AnyPointer(), [first]).Concat(Stroke(AnyPointer(), [second])))
            .Concat(Draw(start, first)).Concat(Draw(second, door));

        IEnumerable<string> Draw(params Vector2Int[] corners) =>
            With(need.Type.CarriedBy(), Stroke(AnyPointer(), TestGame.Path(corners)));
    }

    private IEnumerable<string> WorkPanel<T>(PlacementBase[] pieces, Widget panel) where T : PlacementBase
    {
        // The last station is the likeliest to be without a colour.
        T[] buildings = [.. pieces.OfType<T>()];
        if (buildings.Length == 0)
            yield break;

        foreach (string action in Stroke(AnyPointer(), [(Chance(0.5) ? buildings[^1] : Any(buildings)).RowColumn]))
            yield return action;

        yield return Rest(seconds: 0.6f);
        // Makes up to three clicks, and looks again before each one because a click may have
        // closed the panel.
        for (int clicks = random.Next(4); clicks > 0 && panel.Active; clicks--)
        {
            foreach (string action in ClickIfReachable(Any([.. panel.SelfAndDescendants().OfType<Control>()])))
                yield return action;
        }
    }

    /// <summary>Holds the time button, or without a pointer the space key.</summary>
    private IEnumerable<string> Hurry(Pointer? pointer)
    {
        // Without a pointer the null-conditional call yields null, so the key is pressed instead;
        // the release below takes the same branch.
        yield return pointer?.Down(game.Running.view.timeButton.ScreenCentre) ?? Key(InputButton.Space, down: true);
        yield return Rest(seconds: random.Next(4, 20));
        yield return pointer?.Up() ?? Key(InputButton.Space, down: false);
    }

    /// <summary>
    /// Whether the control can be reached, and where it is, is settled when this is called; the
    /// press itself may come some actions later.
    /// </summary>
    private IEnumerable<string> ClickIfReachable(Control control) =>
        game.CanReach(control) ? Click(AnyPointer(), control.ScreenCentre, $" on {Describe(control)}") : [];

    private Mouse RightButton() => new(game.Input, InputButton.MouseRight);

    /// <summary>
    /// The upper bound of Next is exclusive, hence the added 1: a reach of 2 gives offsets from -2
    /// to 2 on each axis.
    /// </summary>
    private Vector2Int Near(Vector2Int tile, int reach) =>
        tile + new Vector2Int(random.Next(-reach, reach + 1), random.Next(-reach, reach + 1));
}
