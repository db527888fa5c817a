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

    private IEnumerable<PlacementBase> StrokeCaches =>
    [
        .. Running.currentDraw, .. Running.currentPlacements.Values, .. Running.currentCityPlacements,
        .. Running.currentStationsPlacements, .. Running.currentTunnelsPlacements, .. Running.currentJunctionPlacements,
        .. new[] { Running.lastPlacementEmpty, Running.currentTunnelPlacement }.OfType<PlacementBase>(),
    ];

    /// <summary>What holds between any two frames of a game, whatever the player has done.</summary>
    public void AssertInvariants()
    {
        HashSet<PlacementBase> pieces = [.. Pieces];
        Assert.DoesNotContain(pieces, piece => piece.IsDestroyed);
        Assert.Subset(pieces, StrokeCaches.ToHashSet());
        AssertTilesAreNotShared(pieces);
        AssertNetworksAreSound();
        AssertTunnelsArePaired();

        int[] stock = [Running.GridCount, Running.PipesCount, Running.TunnelCount, Running.RotationCount, Running.JunctionCount];
        Assert.DoesNotContain(stock, count => count < 0);
        Assert.Equal(stock, Running.view.ResourceElementsButton.Select(counter => counter.resourceCount));

        int unfed = Board.citiesPlacements.Values.Count(house => !house.IsConnected);
        Assert.Equal($"{unfed}", Running.view.unconnectedCount.Text.ToString());
        Assert.True(Board.tutorial || Running.view.warningButton.Active == unfed > 0, "The warning button is wrong.");
        Assert.Empty(Host.Log.Errors);
    }

    private void AssertTilesAreNotShared(IEnumerable<PlacementBase> pieces)
    {
        Dictionary<Vector2Int, PlacementBase> holders = [];
        foreach (PlacementBase piece in pieces.Where(piece => piece is not JunctionPlacement))
        {
            foreach (Vector2Int tile in piece is CityPlacement house ? house.Tiles : new TileBlock(piece.RowColumn, 1))
                Assert.True(holders.TryAdd(tile, piece), $"{tile} holds two pieces.");
        }

        // A junction outlasts a line that is pruned from under it, but never lies over anything else.
        foreach (Vector2Int tile in Board.junctionPlacements.Keys)
            Assert.True(holders.GetValueOrDefault(tile) is null or DrawPlacement, $"The junction on {tile} covers a building.");
    }

    private void AssertNetworksAreSound()
    {
        foreach (PlacementBase piece in Pieces.OfType<DrawPlacement>())
        {
            bool hasColor = Board.currentColors.TryGetValue(piece.Color, out BuildingType kind);
            Assert.True(!hasColor || kind.CarriedBy() == piece.DrawnAs(),
                $"The piece on {piece.RowColumn} has a colour of the other kind.");
        }

        foreach ((Color color, BuildingType kind) in Board.currentColors)
        {
            Network network = new Network(Board).Gather(kind.CarriedBy(), color);
            IReadOnlySet<CityPlacement> supplied = new NetworkSearch().FindSupplied(network);
            foreach (CityPlacement house in network.Cities)
            {
                Assert.True(supplied.Contains(house) == house.IsNeedMet(house.NeedOf(kind, color)),
                    $"The house on {house.RowColumn} is out of step with its network.");
            }
        }
    }

    private void AssertTunnelsArePaired()
    {
        foreach (TunnelPlacement end in Board.tunnelPlacements.Values.Where(end => end != Running.currentTunnelPlacement))
        {
            Assert.Same(end, end.tunnelConnection?.tunnelConnection);
            Assert.Equal((end.Number, end.Color), (end.tunnelConnection!.Number, end.tunnelConnection.Color));
        }

        Assert.True(Running.currentTunnelPlacement is null || Running.DrawType == DrawType.tunnel || Board.tutorial,
            "Half a tunnel is left over.");
    }
}
