/*
 * Runs a cheapest-first search from whatever already carries the colour towards the doors of its
 * unmet houses, and writes the result straight into the layout it was given. Connect repeats one
 * round: trace the supply, drop the needs that are met, let Search find the cheapest trail to a
 * door, then Lay that trail and turn the house. Prices are refreshed before each search, because
 * the trail laid before it has changed the stock left. When Connect returns false, the trails laid
 * so far stay in the layout.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Tests.Support.Player;

/// <summary>Extends one colour of a layout to its houses, the cheapest to reach first.</summary>
/// <param name="specialsBias">Above 1 it spares junctions, tunnels and turns; below 1 it spares tiles.</param>
internal sealed class Router(Layout layout, int color, Market market, float specialsBias)
{
    private const float BendCost = 0.05f;
    private const float SpareStationCost = 2;

    /// <summary>The share of its cost at which a piece that already stands is kept, so that ties leave the board alone.</summary>
    private const float KeptShare = 0.9f;

    private readonly Survey survey = layout.Survey;
    private readonly TileMap<float> nuisance = Nuisance.Of(layout, color);
    private readonly PriorityQueue<Trail, float> frontier = new();
    private float tilePrice, junctionPrice, tunnelPrice, turnPrice;

    /// <summary>False when one of the needs cannot be reached at all.</summary>
    public bool Connect(IEnumerable<Need> needs)
    {
        List<Need> open = [.. needs.Where(need => need.Color == color)];
        // A round lays one trail, so two open needs get at most two; the last pass, with attempts
        // at 0, only checks whether they are met.
        for (int attempts = open.Count; ; attempts--)
        {
            Dictionary<Vector2Int, Vector2Int> supply = layout.Trace(color);
            open.RemoveAll(need => layout.Meets(need, supply));
            if (open.Count == 0)
                return true;
            if (attempts == 0 || Search(open, supply.Keys) is not var (trail, door))
                return false;

            Lay(trail, supply.Keys);
            layout.Turns[door.House] = door.Facing;
        }
    }

    private (Trail, Door)? Search(List<Need> open, ICollection<Vector2Int> supplied)
    {
        UpdatePrices();
        ILookup<Vector2Int, Door> doors = open.SelectMany(DoorsOf).ToLookup(door => door.Tile);
        Seed(supplied, doors.Select(group => group.Key));

        // Sized to the survey's reach, so that the neighbour of an edge tile is still a valid
        // index; its cost of 0 then keeps trails out.
        var settled = new TileMap<bool>(survey.Reach);
        (Trail, Door)? best = null;
        float bestCost = float.MaxValue;
        // A trail that already costs as much as the best finished route cannot beat it, so the
        // search ends there.
        while (frontier.TryDequeue(out Trail? trail, out float cost) && cost < bestCost)
        {
            if (settled[trail.Tile])
                continue;

            settled[trail.Tile] = true;
            foreach (Door door in doors[trail.Tile])
            {
                if (cost + door.Cost < bestCost && LeadsOn(trail, door.Step))
                    (best, bestCost) = ((trail, door), cost + door.Cost);
            }

            foreach (Vector2Int step in Directions.Steps)
            {
                Vector2Int next = trail.Tile + step;
                // A seed has a zero step, so the first move away from it pays for a bend as well.
                if (!settled[next] && LeadsOn(trail, step) && CostOf(next, step) is { } more)
                    frontier.Enqueue(new Trail(next, step, trail), cost + more + (step == trail.Step ? 0 : BendCost));
            }
        }

        return best;
    }

    private void UpdatePrices()
    {
        Stock stock = layout.StockLeft(survey);
        tilePrice = market.Price(stock, survey.PieceOf(color));
        junctionPrice = specialsBias * market.Price(stock, DrawType.junction);
        tunnelPrice = specialsBias * market.Price(stock, DrawType.tunnel);
        turnPrice = specialsBias * market.Price(stock, DrawType.rotate);
    }

    /// <summary>A route starts on the network, at a colourless station, or out of a tunnel right at a door.</summary>
    private void Seed(ICollection<Vector2Int> supplied, IEnumerable<Vector2Int> doorsteps)
    {
        // An earlier search may have stopped with trails still queued, priced for the layout as it
        // was then.
        frontier.Clear();
        foreach (Vector2Int tile in supplied)
            frontier.Enqueue(new Trail(tile), 0);

        foreach ((Vector2Int tile, StationPlacement station) in survey.Board.stationPlacements)
        {
            if (layout.StationColors[tile] == Survey.Colorless && station.buildingType.CarriedBy() == survey.PieceOf(color))
                frontier.Enqueue(new Trail(tile), SpareStationCost);
        }

        // Two mouths are enough to tell whether a doorstep has a partner: if one of them is the
        // doorstep itself, the other serves, while a single mouth on that very tile rules the
        // tunnel out. Lay picks the real mouth later.
        List<Vector2Int> mouths = [.. TunnelMouths(supplied).Distinct().Take(2)];
        foreach (Vector2Int tile in doorsteps.Where(tile => IsFree(tile) && mouths.Exists(mouth => mouth != tile)))
            frontier.Enqueue(new Trail(tile, ByTunnel: true), tunnelPrice + nuisance[tile]);
    }

    private IEnumerable<Door> DoorsOf(Need need)
    {
        // A large house is not turned away from its other colour, nor with that colour's door against a wall.
        Need? other = need.House.citySize == PlacementSize.x2
            ? survey.Needs.Find(each => each.House == need.House && each != need)
            : null;
        bool isTied = other is not null && layout.Meets(other, layout.Trace(other.Color));
        foreach (RotationDirection facing in Enum.GetValues<RotationDirection>())
        {
            (Vector2Int tile, Vector2Int step) = need.EntryWhenFacing(facing);
            bool turns = facing != layout.FacingOf(need.House);
            // The present facing is offered whatever the state of the other door, and costs
            // nothing; a small house may also take the other facings, each at the price of a turn.
            if (!turns || other is null || (!isTied && survey.Cost[other.EntryWhenFacing(facing).Tile] > 0))
                yield return new Door(need.House, facing, tile, step, turns ? turnPrice : 0);
        }
    }

    /// <summary>A crossing is left the way it was entered.</summary>
    private bool LeadsOn(Trail trail, Vector2Int step) => layout.Cells[trail.Tile] switch
    {
        { Crosser: { } crosser } cell => cell.JunctionRunsAlong(step) == (crosser == color),
        { Owner: { } owner } when owner != color => step == trail.Step,
        _ => true,
    };

    private float? CostOf(Vector2Int tile, Vector2Int step)
    {
        if (survey.Cost[tile] == 0)
            return null;

        (Cell cell, Cell built) = (layout.Cells[tile], survey.Built[tile]);
        // With a tile price of 1, a terrain cost of 2 and no nuisance this gives 2, or 1.8 where a
        // piece of this colour stands on the board but the layout has the tile empty.
        if (cell.IsEmpty)
            return nuisance[tile] + tilePrice * survey.Cost[tile] * (built.Owner == color ? KeptShare : 1);
        if (cell.Carries(color, step))
            return 0;
        return layout.CanCross(tile, step) ? junctionPrice * (built.Crosser == color ? KeptShare : 1) : null;
    }

    private void Lay(Trail last, ICollection<Vector2Int> supplied)
    {
        Trail trail = last;
        for (; trail.Previous is not null; trail = trail.Previous)
        {
            ref Cell cell = ref layout.Cells[trail.Tile];
            // An empty tile becomes the colour's own, while an occupied one keeps its owner and
            // gains this colour as crosser; a step of (1, 0) crosses sideways, (0, 1) does not.
            if (!cell.Carries(color, trail.Step))
                cell = cell.IsEmpty ? new Cell(color) : cell with { Crosser = color, CrossesSideways = trail.Step.X != 0 };
        }

        // The loop stops at the seed without building on it. If that is a colourless station it
        // takes the colour here, so Seed no longer offers it as a spare.
        Vector2Int start = trail.Tile;
        if (layout.StationColors.ContainsKey(start))
            layout.StationColors[start] = color;
        if (!trail.ByTunnel)
            return;

        // A tunnel that already comes out here stays as it is.
        Vector2Int mouth = TunnelMouths(supplied).Where(tile => tile != start).DefaultIfEmpty(start).MinBy(
            tile => tile == survey.Built[start].FarEnd ? -1 : nuisance[tile] + BendCost * Vector2Int.Distance(tile, start));
        // The mouths are looked up after the trail is laid, so tiles it covers are out. With none
        // left, mouth falls back to start and no tunnel is built; otherwise each end records the
        // other as its far end.
        if (mouth != start)
            (layout.Cells[start], layout.Cells[mouth]) = (new Cell(color, mouth), new Cell(color, start));
    }

    private IEnumerable<Vector2Int> TunnelMouths(IEnumerable<Vector2Int> supplied) =>
        from tile in supplied
        from step in Directions.Steps.ToArray()
        where IsFree(tile + step) && LeadsOn(new Trail(tile), step)
        select tile + step;

    private bool IsFree(Vector2Int tile) => survey.Cost[tile] > 0 && layout.Cells[tile].IsEmpty;

    /// <summary>
    /// Trails link backwards and can share their beginnings. Step is the move that entered Tile,
    /// and is zero for a seed.
    /// </summary>
    private sealed record Trail(Vector2Int Tile, Vector2Int Step = default, Trail? Previous = null, bool ByTunnel = false);

    private sealed record Door(CityPlacement House, RotationDirection Facing, Vector2Int Tile, Vector2Int Step, float Cost);
}
