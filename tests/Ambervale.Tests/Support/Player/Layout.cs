/*
 * Holds an editable copy of a surveyed board, with the cells, station colours and house facings
 * that are wanted. Trace floods a colour outward from its stations, and Meets and Prune use the
 * result to tell which houses are supplied and which pieces serve none. StockLeft compares the
 * wanted cells with a survey, either the first one or a later one, so it can price a plan and also
 * tell what is still to pay during building.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;

namespace Ambervale.Tests.Support.Player;

/// <summary>The board as the player means it to be.</summary>
internal sealed class Layout(Survey survey, TileMap<Cell> cells)
{
    public Survey Survey => survey;

    /// <summary>
    /// Cloned, so that several layouts can be tried from the same starting cells without disturbing
    /// each other.
    /// </summary>
    public TileMap<Cell> Cells { get; } = cells.Clone();

    public Dictionary<Vector2Int, int> StationColors { get; } = new(survey.StationColors);

    /// <summary>The houses that are to be turned.</summary>
    public Dictionary<CityPlacement, RotationDirection> Turns { get; } = [];

    public int ChangedTiles => survey.Tiles.Count(tile => Cells[tile] != survey.Built[tile]);

    public RotationDirection FacingOf(CityPlacement house) => Turns.GetValueOrDefault(house, house.rotationDirection);

    public (Vector2Int Tile, Vector2Int Step) EntryOf(Need need) => need.EntryWhenFacing(FacingOf(need.House));

    /// <summary>The tiles that a colour's stations supply, each with the tile before it; a station with itself.</summary>
    public Dictionary<Vector2Int, Vector2Int> Trace(int color)
    {
        // A station is its own predecessor, which marks the end of a walk back along the supply.
        Dictionary<Vector2Int, Vector2Int> supply = StationColors.Where(station => station.Value == color).ToDictionary(
            station => station.Key, station => station.Key);
        var queue = new Queue<Vector2Int>(supply.Keys);
        while (queue.TryDequeue(out Vector2Int tile))
        {
            if (Cells[tile].FarEnd is { } farEnd && supply.TryAdd(farEnd, tile))
                queue.Enqueue(farEnd);
            foreach (Vector2Int step in Directions.Steps)
            {
                // Both tiles must carry the step, so a sideways junction is passed by (1, 0) but
                // not by (0, 1). TryAdd keeps the first way found, which has the fewest hops, and
                // stops the search from going round in loops.
                if (Carries(tile, color, step) && Cells[tile + step].Carries(color, step) && supply.TryAdd(tile + step, tile))
                    queue.Enqueue(tile + step);
            }
        }

        return supply;
    }

    /// <summary>
    /// The supply must be a Trace of the need's own colour. Reaching the entry tile is not enough,
    /// as a junction there may run past the house.
    /// </summary>
    public bool Meets(Need need, Dictionary<Vector2Int, Vector2Int> supply) =>
        EntryOf(need) is var (tile, step) && supply.ContainsKey(tile) && Carries(tile, need.Color, step);

    /// <summary>Whether a junction could cross a tile by a step: the line there joins nothing ahead or behind.</summary>
    public bool CanCross(Vector2Int tile, Vector2Int step) =>
        Cells[tile] is { Owner: >= 0 and int owner, FarEnd: null, Crosser: null }
            && !Joins(tile, owner, step) && !Joins(tile, owner, -step);

    /// <summary>Takes up all of a colour that supplies no house.</summary>
    public void Prune(int color)
    {
        Dictionary<Vector2Int, Vector2Int> supply = Trace(color);
        HashSet<Vector2Int> used = [];
        foreach (Need need in survey.Needs.Where(need => need.Color == color && Meets(need, supply)))
        {
            // Walks back from the house to the station. With C fed by B and B by station A, it
            // adds C, B and A, then meets A again and stops; it also stops where it joins a path
            // already marked.
            for (Vector2Int tile = EntryOf(need).Tile; used.Add(tile);)
                tile = supply[tile];
        }

        foreach (Vector2Int tile in survey.Tiles)
        {
            // A tunnel end stays if its other end is used, as half a tunnel cannot stand alone.
            if (!Cells[tile].IsEmpty && !used.Contains(tile) && !(Cells[tile].FarEnd is { } farEnd && used.Contains(farEnd)))
                Cells[tile] = Cells[tile].Without(color);
        }
    }

    public void Clear(int color)
    {
        foreach (Vector2Int tile in survey.Tiles.Where(tile => !Cells[tile].IsEmpty))
            Cells[tile] = Cells[tile].Without(color);
    }

    /// <summary>The stock once the board that was seen has been rebuilt to this.</summary>
    public Stock StockLeft(Survey seen)
    {
        // Only turns that are still to be made cost a piece.
        Stock stock = seen.Stock.Plus(DrawType.rotate, -Turns.Count(turn => turn.Value != turn.Key.rotationDirection));
        foreach (Vector2Int tile in seen.Tiles)
        {
            (Cell built, Cell meant) = (seen.Built[tile], Cells[tile]);
            if (built == meant)
                continue;

            // A junction that stays while the line under it changes is given back and paid again,
            // which comes to nothing with refunds and costs one without.
            if (seen.Refunds && built.Crosser is not null)
                stock = stock.Plus(DrawType.junction, 1);
            if (meant.Crosser is not null)
                stock = stock.Plus(DrawType.junction, -1);
            // With refunds, replacing a line by one of the same piece on the same tile cancels
            // out. The result may fall below zero, which is a debt for the market to settle.
            if (built.Ground != meant.Ground)
                stock = Count(Count(stock, tile, built, seen.Refunds ? 1 : 0), tile, meant, -1);
        }

        return stock;

        // A tunnel is counted at one of its ends.
        Stock Count(Stock stock, Vector2Int tile, Cell cell, int sign) => cell switch
        {
            { FarEnd: { } far } => stock.Plus(DrawType.tunnel, (tile.X, tile.Y).CompareTo((far.X, far.Y)) < 0 ? sign : 0),
            { Owner: >= 0 and int owner } => stock.Plus(seen.PieceOf(owner), sign * seen.Cost[tile]),
            _ => stock,
        };
    }

    /// <summary>
    /// A station gives its colour in every direction, whatever the cell on it holds.
    /// </summary>
    public bool Carries(Vector2Int tile, int color, Vector2Int step) =>
        Cells[tile].Carries(color, step) || (StationColors.TryGetValue(tile, out int station) && station == color);

    private bool Joins(Vector2Int tile, int color, Vector2Int step) => Carries(tile + step, color, step)
        || (survey.Cost[tile + step] == 0 && survey.Needs.Exists(need => need.Color == color && EntryOf(need) == (tile, step)));
}
