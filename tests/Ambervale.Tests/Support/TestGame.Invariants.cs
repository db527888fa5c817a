/*
 * Checks a running game for agreement between the board's pieces, the stroke being drawn, the
 * networks and the counters on the screen. AssertInvariants collects the pieces into one set,
 * tests the stroke and the tiles against it, then has the networks and tunnels checked from the
 * board itself. Stocks, the count of unfed houses and the error log come last. The first broken
 * rule throws, so later ones go unreported, and faults tied to a place go through Require, which
 * names the tile.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Tests.Support;

public sealed partial class TestGame
{
    public IEnumerable<PlacementBase> Pieces =>
    [
        .. Board.gridPlacements.Values, .. Board.pipesPlacements.Values, .. Board.tunnelPlacements.Values,
        .. Board.stationPlacements.Values, .. Board.citiesPlacements.Values, .. Board.junctionPlacements.Values,
    ];

    /// <summary>
    /// The last two fields hold one piece or null; OfType drops the nulls, which would otherwise be
    /// looked up on the board and fail.
    /// </summary>
    private IEnumerable<PlacementBase> StrokeCaches =>
    [
        .. Running.currentDraw, .. Running.currentPlacements.Values, .. Running.currentCityPlacements,
        .. Running.currentStationsPlacements, .. Running.currentTunnelsPlacements, .. Running.currentJunctionPlacements,
        .. new[] { Running.lastPlacementEmpty, Running.currentTunnelPlacement }.OfType<PlacementBase>(),
    ];

    /// <summary>What holds between any two frames of a game, whatever the player has done.</summary>
    public void AssertInvariants()
    {
        // In a set, a piece listed twice counts once, so it cannot clash with itself when tiles
        // are claimed.
        HashSet<PlacementBase> pieces = [.. Pieces];
        Assert.False(pieces.Any(piece => piece.IsDestroyed), "A destroyed piece is on the board.");
        Assert.True(StrokeCaches.All(pieces.Contains), "A stroke holds on to a removed piece.");
        AssertTilesAreNotShared(pieces);
        AssertNetworksAreSound();
        AssertTunnelsArePaired();

        Assert.True(StockCounts.Min() >= 0, "A stock is below zero.");
        Assert.True(StockCounts.Max() <= StockLimit.Largest, "A stock holds more than the largest.");
        // SequenceEqual compares by position, so StockCounts must keep the order of the buttons as
        // well as their number.
        Assert.True(StockCounts.SequenceEqual(Running.view.ResourceElementsButton.Select(counter => counter.resourceCount)),
            "A counter does not show its stock.");

        int unfed = Board.citiesPlacements.Values.Count(house => !house.IsConnected);
        Assert.Equal($"{unfed}", Running.view.unconnectedCount.Text.ToString());
        // The comparison with zero binds first: with no unfed house the button must be hidden,
        // with one or more it must show. The tutorial is exempt.
        Assert.True(Board.tutorial || Running.view.warningButton.Active == unfed > 0, "The warning button is wrong.");
        Assert.Empty(Host.Log.Errors);
    }

    // Builds no message unless it fails: random play comes here millions of times.
    private static void Require(bool holds, Vector2Int tile, string fault)
    {
        if (!holds)
            Assert.Fail($"The tile {tile} {fault}.");
    }

    private void AssertTilesAreNotShared(IEnumerable<PlacementBase> pieces)
    {
        Dictionary<Vector2Int, PlacementBase> holders = [];
        foreach (PlacementBase piece in pieces.Where(piece => piece is not JunctionPlacement))
        {
            // A house claims every tile it covers, any other piece just its own. TryAdd refuses a
            // tile already claimed, which exposes the overlap.
            foreach (Vector2Int tile in piece is CityPlacement house ? house.Tiles : new TileBlock(piece.RowColumn, 1))
                Require(holders.TryAdd(tile, piece), tile, "holds two pieces");
        }

        // A junction outlasts a line that is pruned from under it, but never lies over anything else.
        foreach (Vector2Int tile in Board.junctionPlacements.Keys)
            Require(holders.GetValueOrDefault(tile) is null or DrawPlacement, tile, "has a junction over a building");
    }

    private void AssertNetworksAreSound()
    {
        foreach (PlacementBase piece in Pieces.OfType<DrawPlacement>())
        {
            // A piece whose colour is not in play passes.
            bool hasColor = Board.currentColors.TryGetValue(piece.Color, out BuildingType kind);
            Require(!hasColor || kind.CarriedBy() == piece.DrawnAs(), piece.RowColumn, "has a colour of the other kind");
        }

        foreach ((Color color, BuildingType kind) in Board.currentColors)
        {
            Network network = new Network(Board).Gather(kind.CarriedBy(), color);
            IReadOnlySet<CityPlacement> supplied = new NetworkSearch().FindSupplied(network);
            foreach (CityPlacement house in network.Cities)
            {
                // Fails both ways: a supplied house whose need is unmet, and a met need without
                // supply.
                Require(supplied.Contains(house) == house.IsNeedMet(house.NeedOf(kind, color)), house.RowColumn,
                    "has a house that is out of step with its network");
            }

            // A crossing reshapes only the stroke's network, so the piece under a junction may wait for the next change.
            ConnectionRule rule = network.Rule();
            foreach ((Vector2Int tile, PlacementBase piece) in network.Tiles)
            {
                Require(piece.Direction == rule.ShapeAt(tile) || Board.junctionPlacements.ContainsKey(tile), tile,
                    "has a piece whose shape does not fit its neighbours");
            }
        }
    }

    private void AssertTunnelsArePaired()
    {
        // The end held in currentTunnelPlacement is still waiting for its partner, so it is left
        // out.
        foreach (TunnelPlacement end in Board.tunnelPlacements.Values.Where(end => end != Running.currentTunnelPlacement))
        {
            // The link must run both ways: if A points to B but B points to C, A fails, as does an
            // end with no partner.
            Require(end.tunnelConnection is { } other
                && (other.tunnelConnection, other.Number, other.Color) == (end, end.Number, end.Color),
                end.RowColumn, "has a tunnel end without its match");
        }

        Assert.True(Running.currentTunnelPlacement is null || Running.DrawType == DrawType.tunnel || Board.tutorial,
            "Half a tunnel is left over.");
    }
}
