/*
 * Turns a planned layout into mouse and key gestures on the running game. Build makes one kind of
 * correction in each round, tried in a fixed order, and then takes a fresh survey into a field
 * that all the steps share. Each step works out what to do from the difference between that survey
 * and the layout, so a stroke that was cut short is simply carried on in a later round. The layout
 * is only read here.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Screens.InGame;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Support.Player;

/// <summary>Makes the board match a layout, a gesture at a time, and looks at the board again after each.</summary>
internal sealed class Builder(TestGame game, Hands hands, Market market, Layout layout)
{
    private Survey seen = layout.Survey;

    private GameRunningView View => game.Running.view;

    /// <summary>Stops early when the day ends or a new house spoils the layout, and when a gesture changes nothing.</summary>
    public void Build()
    {
        // The chain stops at the first step that reports work, so no step acts on an outdated
        // survey. Tiles are cleared before anything is laid on them, and debts are traded away
        // before pieces are spent.
        while (hands.AreOnTheBoard && seen.Needs.Count == layout.Survey.Needs.Count
            && (Remove() || Trade() || Turn() || ColorStation() || Extend()))
        {
            Survey before = seen;
            seen = new Survey(game.Running);
            if (LooksTheSame(before))
                return;
        }
    }

    /// <summary>
    /// Facings are not compared, so a turned house counts as a change only through the stock.
    /// </summary>
    private bool LooksTheSame(Survey before) =>
        seen.Stock == before.Stock && seen.StationColors.SequenceEqual(before.StationColors)
        && Array.TrueForAll(before.Tiles, tile => seen.Built[tile] == before.Built[tile]);

    private bool Remove()
    {
        // A built line of colour 1 that is still to get a junction of colour 2 equals the meant
        // ground and stays. A line of 1 under an unwanted junction is listed, and loses the
        // junction as its top piece.
        List<Vector2Int> tiles = [.. seen.Tiles.Where(tile => IsInTheWay(seen.Built[tile], layout.Cells[tile]))];
        if (tiles.Count > 0)
            hands.Remove(tiles);
        return tiles.Count > 0;

        // A new tunnel is colourless until a stroke runs into it.
        static bool IsInTheWay(Cell built, Cell meant) => !built.IsEmpty && built != meant && built != meant.Ground
            && !(built is { Owner: Survey.Colorless, FarEnd: not null } && built.FarEnd == meant.FarEnd);
    }

    private bool Trade()
    {
        List<ExchangeOffer> trades = market.Settle(layout.StockLeft(seen)).Trades;
        if (trades.Count == 0)
            return false;

        hands.Press(View.exchangeButton);
        if (game.App.applicationState != ApplicationState.Exchange)
            return true;

        GameExchangeState exchange = game.App.gameExchange;
        foreach (ExchangeOffer trade in trades)
        {
            // The order of Settle is kept, because a later trade may pay with what an earlier one
            // brought in.
            game.Click(exchange.view.exchangeOptions.First(
                offer => offer.tradeCostType == trade.Pay && offer.tradeRecieveType == trade.Receive));
        }

        game.Click(exchange.view.backButton);
        game.WaitForCamera();
        return true;
    }

    private bool Turn()
    {
        if (layout.Turns.Keys.FirstOrDefault(house => house.rotationDirection != layout.FacingOf(house)) is not { } house)
            return false;

        RotationSettingsElement panel = View.rotationSettingsElement;
        hands.OpenPanel(DrawType.rotate, house.RowColumn);
        // The house is checked again before each press: if the panel closed or shows another
        // house, its facing would never come right and the loop would not end.
        while (hands.AreOnTheBoard && panel.GetPlacementToRotate() == house && house.rotationDirection != layout.FacingOf(house))
            hands.Press(panel.buttonRotateRight);
        hands.Press(panel.buttonConfirm);
        game.WaitForCamera();
        return true;
    }

    private bool ColorStation()
    {
        foreach ((Vector2Int tile, int color) in layout.StationColors.Except(seen.StationColors))
        {
            ColorsSettingsElement panel = View.colorsSettingsElement;
            hands.OpenPanel(seen.PieceOf(color), tile);
            // Without a placement there is nothing to colour, and Build stops unless the next
            // survey shows some other change.
            if (panel.GetPlacement() is not null)
            {
                hands.Press(panel.ColorButtons[panel.colorPicks.ToList().IndexOf(seen.Board.NumberToColor(color))]);
                hands.Press(panel.buttonConfirm);
                game.WaitUntil(() => !panel.Active || !hands.AreOnTheBoard);
            }

            return true;
        }

        return false;
    }

    /// <summary>One stroke from something that has its colour already, along what is still missing.</summary>
    private bool Extend()
    {
        foreach ((Vector2Int start, int color, Vector2Int step) in Openings())
        {
            Vector2Int next = start + step;
            if (layout.Cells[next].FarEnd is { } farEnd && seen.Built[next].IsEmpty)
            {
                hands.Click(DrawType.tunnel, next);
                hands.Click(DrawType.tunnel, farEnd);
            }

            hands.Draw(seen.PieceOf(color), StrokeFrom(start, color, step));
            return true;
        }

        return false;
    }

    private IEnumerable<(Vector2Int Start, int Color, Vector2Int Step)> Openings()
    {
        foreach (Vector2Int tile in seen.Tiles)
        {
            Cell built = seen.Built[tile];
            // The junction's colour goes first, so a line of 1 under a junction of 2 is an opening
            // for 2 only.
            int color = built.Crosser ?? built.Owner ?? seen.StationColors.GetValueOrDefault(tile, Survey.Colorless);
            if (color == Survey.Colorless)
                continue;

            foreach (Vector2Int step in StepsOn(tile, color))
                yield return (tile, color, step);
        }

        // Where two colours wait to cross each other, one of them is begun from its house.
        foreach (Need need in seen.Needs)
        {
            // The step leads from the entry into the house, so the stroke runs the opposite way:
            // with entry (4, 2) and step (1, 0) it starts at (5, 2) and moves by (-1, 0).
            if (layout.EntryOf(need) is var (entry, step) && IsMissing(entry, need.Color, step))
                yield return (entry + step, need.Color, -step);
        }
    }

    private List<Vector2Int> StrokeFrom(Vector2Int start, int color, Vector2Int step)
    {
        List<Vector2Int> stroke = [start];
        while (step != Vector2Int.Zero)
        {
            Vector2Int tile = stroke[^1] + step;
            stroke.Add(tile);
            // A zero step ends the stroke, at a tunnel end or when nothing missing lies ahead. A
            // tunnel end further on is left to a later Extend, which digs it first, and tiles
            // already in the stroke are refused so that it cannot circle.
            step = layout.Cells[tile].FarEnd is not null
                ? Vector2Int.Zero
                : StepsOn(tile, color).FirstOrDefault(
                    next => !stroke.Contains(tile + next) && layout.Cells[tile + next].FarEnd is null);
        }

        return stroke;
    }

    private IEnumerable<Vector2Int> StepsOn(Vector2Int tile, int color) =>
        Directions.Steps.ToArray().Where(step => layout.Carries(tile, color, step) && IsMissing(tile + step, color, step));

    /// <summary>Whether a stroke should go on to a tile now. A junction has to wait for the line it crosses.</summary>
    private bool IsMissing(Vector2Int tile, int color, Vector2Int step)
    {
        (Cell built, Cell meant) = (seen.Built[tile], layout.Cells[tile]);
        if (meant.Owner == color)
            return built.Owner != color;

        // The colour is meant as a junction here, which needs a line at right angles: for a step
        // of (1, 0), one that runs up and down.
        return meant.Carries(color, step) && built.Crosser is null
            && seen.Board.CanPlaceJunctionAt(tile, out PlacementBase? line)
            && line.Direction.RunsAlong(step.TurnedLeft);
    }
}
