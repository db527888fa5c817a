using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Tests.Support.RandomPlay;

// Gestures aimed at what stands on the board, since strokes at random points would seldom meet anything.
public sealed partial class CarelessPlayer
{
    private const int LongestStroke = 24;

    private IEnumerable<string> ChooseBoardGesture()
    {
        PlacementBase[] pieces = [.. game.Pieces];
        Vector2Int tile = Near(pieces.Length > 0 ? Any(pieces).RowColumn : Vector2Int.Zero, random.Next(2));
        DrawType line = Any([DrawType.grid, DrawType.pipe]);
        return random.Next(100) switch
        {
            < 14 => With(line, Stroke(AnyPointer(), TestGame.Path(tile, Near(tile, 4), Near(tile, 4)))),
            < 28 => FeedAHouse(),
            < 33 => Stroke(AnyPointer(), [tile, Near(tile, 2), Near(tile, 2), Near(tile, 9)]),
            < 39 => Stroke(new Mouse(game.Input, InputButton.MouseRight), TestGame.Path(tile, Near(tile, 2))),
            < 41 => Stroke(new Mouse(game.Input, InputButton.MouseRight), pieces.Select(piece => piece.RowColumn)),
            < 44 => ClickIfReachable(game.Running.view.deleteButton).Concat(Stroke(AnyPointer(), TestGame.Path(tile, Near(tile, 2)))),
            < 55 => With(DrawType.tunnel, Stroke(AnyPointer(), [tile])),
            < 61 => With(DrawType.rotate, WorkPanel<CityPlacement>(pieces, game.Running.view.rotationSettingsElement)),
            < 66 => With(line, WorkPanel<StationPlacement>(pieces, game.Running.view.colorsSettingsElement)),
            < 76 => HoldKey(Any(Keys)),
            < 81 => HoldKey(InputButton.Space),
            < 86 => MoveFingers(),
            < 89 => Drag(new Mouse(game.Input, InputButton.MouseMiddle), game.WindowCentre),
            < 92 => Scroll(),
            < 94 => ClickIfReachable(game.App.gameTutorial.viewTutorial.nextButton),
            < 95 when !StaysOnTheBoard => Hurry(),
            _ => Idle(seconds: 1),
        };
    }

    /// <summary>Takes a piece in hand first, and does not always wait for the camera.</summary>
    private IEnumerable<string> With(DrawType piece, IEnumerable<string> gesture)
    {
        if (game.Running.currentGameState != GameState.Build || game.Running.DrawType != piece)
        {
            game.Input.ReportMouse(game.WindowCentre);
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

        yield return Chance(0.03) ? pointer.Lose() : pointer.Up();
    }

    /// <summary>From a station to a house's door, whatever lies between.</summary>
    private IEnumerable<string> FeedAHouse()
    {
        if (game.Board.citiesPlacements.Values.OrderBy(house => (house.IsConnected, random.Next())).FirstOrDefault() is not { } house)
            return [];

        HouseNeed need = Any(house.Needs.ToArray());
        Vector2Int start = game.Board.stationPlacements.Values.FirstOrDefault(station => station.Color == need.Color)?.RowColumn ?? default;
        Vector2Int bend = Chance(0.5) ? start : Near(need.Entry, 2);
        return With(need.Type.CarriedBy(), Stroke(AnyPointer(), TestGame.Path(start, bend, need.Entry, need.Entry + need.Step)));
    }

    private IEnumerable<string> WorkPanel<T>(PlacementBase[] pieces, Widget panel) where T : PlacementBase
    {
        // The last station is the likeliest to be without a colour.
        T[] buildings = [.. pieces.OfType<T>()];
        foreach (string action in Stroke(AnyPointer(), buildings.Length == 0 ? [] : [(Chance(0.5) ? buildings[^1] : Any(buildings)).RowColumn]))
            yield return action;

        yield return Rest(seconds: 0.6f);
        for (int clicks = random.Next(4); clicks > 0 && panel.Active; clicks--)
        {
            foreach (string action in ClickIfReachable(Any([.. panel.SelfAndDescendants().OfType<Control>()])))
                yield return action;
        }
    }

    private IEnumerable<string> Hurry()
    {
        game.Input.ReportMouse(game.WindowCentre);
        yield return Key(InputButton.Space, down: true);
        yield return Rest(seconds: random.Next(4, 20));
        yield return Key(InputButton.Space, down: false);
    }

    private IEnumerable<string> ClickIfReachable(Control control) =>
        game.CanReach(control) ? Click(AnyPointer(), control.ScreenCentre, $" on {Describe(control)}") : [];

    private Vector2Int Near(Vector2Int tile, int reach) =>
        tile + new Vector2Int(random.Next(-reach, reach + 1), random.Next(-reach, reach + 1));
}
