using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    /// <summary>Raised for a house that has just become fed.</summary>
    public static Signal<PlacementBase> OnConnectedHouse { get; } = new();

    public static Signal<int> OnUnconnectedCountUpdated { get; } = new();

    public void CalculateUnconnectedCount() => OnUnconnectedCountUpdated.Raise(gameSpawnManager.GetUnconnectedCount());

    /// <summary>Recomputes the network of every colour in play, and if asked the colourless ones.</summary>
    public void CheckAllConnections(bool checkEmpty)
    {
        foreach (Network network in GatherNetworks(checkEmpty))
            Recompute(network);
    }

    public void SetupConnectionsForTypeAndColor(DrawType type, Color color) =>
        Recompute(new Network(gameSpawnManager, type, color));

    /// <summary>Recomputes one network and makes it the stroke's; no type stands for the piece in hand.</summary>
    public void CheckConnection(DrawType type, Color color) =>
        Recompute(currentNetwork = new Network(gameSpawnManager, type == DrawType.none ? DrawType : type, color));

    private void OnBoardChanged()
    {
        CheckAllConnections(checkEmpty: true);
        CalculateUnconnectedCount();
    }

    /// <summary>Each is gathered only when its turn comes, since a listener may change the board in between.</summary>
    private IEnumerable<Network> GatherNetworks(bool includeEmpty)
    {
        foreach ((Color color, BuildingType kind) in gameSpawnManager.currentColors)
            yield return new Network(gameSpawnManager, kind.CarriedBy(), color);

        if (!includeEmpty)
            yield break;

        yield return new Network(gameSpawnManager, DrawType.grid, EmptyColor);
        yield return new Network(gameSpawnManager, DrawType.pipe, EmptyColor);
    }

    private static void Recompute(Network network)
    {
        network.ShapePieces();
        network.ShowTunnelStubs();
        CheckConnections(network);
    }

    private static void CheckConnections(Network network)
    {
        HashSet<CityPlacement> supplied = NetworkSearch.FindSupplied(network);
        List<CityPlacement> newlyFed = [];
        foreach (CityPlacement house in network.Cities)
        {
            if (house.SetNeedMet(house.NeedOf(network.Kind, network.Color), supplied.Contains(house)))
                newlyFed.Add(house);
        }

        // Only now, because a listener may spawn a house on this very network.
        foreach (CityPlacement house in newlyFed)
            OnConnectedHouse.Raise(house);
    }

    /// <summary>Works out what a saved game leaves out: tunnel stubs and the half-met needs of large houses.</summary>
    private void RestoreNetworks()
    {
        foreach (Network network in GatherNetworks(includeEmpty: true))
        {
            network.ShowTunnelStubs();
            CheckConnections(network);
        }
    }
}
