using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    private readonly NetworkSearch search = new();

    /// <summary>Holds each network in turn while it is recomputed.</summary>
    private readonly Network workingNetwork;

    /// <summary>Raised for a house that has just become fed.</summary>
    public static Signal<PlacementBase> OnConnectedHouse { get; } = new();

    public static Signal<int> OnUnconnectedCountUpdated { get; } = new();

    public void CalculateUnconnectedCount() => OnUnconnectedCountUpdated.Raise(gameSpawnManager.GetUnconnectedCount());

    /// <summary>Recomputes the network of every colour in play, and if asked the colourless ones.</summary>
    public void CheckAllConnections(bool checkEmpty)
    {
        foreach ((DrawType type, Color color) in NetworksInPlay(checkEmpty))
            SetupConnectionsForTypeAndColor(type, color);
    }

    public void SetupConnectionsForTypeAndColor(DrawType type, Color color) => Recompute(workingNetwork.Gather(type, color));

    /// <summary>Recomputes one network and makes it the stroke's; no type stands for the piece in hand.</summary>
    public void CheckConnection(DrawType type, Color color) =>
        Recompute(currentNetwork.Gather(type == DrawType.none ? DrawType : type, color));

    private void OnBoardChanged()
    {
        CheckAllConnections(checkEmpty: true);
        gameSpawnManager.FitEntryArrows();
        CalculateUnconnectedCount();
    }

    private IEnumerable<(DrawType Type, Color Color)> NetworksInPlay(bool includeEmpty)
    {
        foreach ((Color color, BuildingType kind) in gameSpawnManager.currentColors)
            yield return (kind.CarriedBy(), color);

        if (!includeEmpty)
            yield break;

        yield return (DrawType.grid, EmptyColor);
        yield return (DrawType.pipe, EmptyColor);
    }

    private void Recompute(Network network)
    {
        network.ShapePieces();
        network.ShowTunnelStubs();
        CheckConnections(network);
    }

    private void CheckConnections(Network network)
    {
        IReadOnlySet<CityPlacement> supplied = search.FindSupplied(network);
        List<CityPlacement> newlyFed = [];
        foreach (CityPlacement house in network.Cities)
        {
            if (house.SetNeedMet(network.NeedOf(house), supplied.Contains(house)))
                newlyFed.Add(house);
        }

        // Only now, because a listener may spawn a house, which gathers and searches every network again.
        foreach (CityPlacement house in newlyFed)
            OnConnectedHouse.Raise(house);
    }

    /// <summary>Works out what a saved game leaves out: tunnel stubs and the half-met needs of large houses.</summary>
    private void RestoreNetworks()
    {
        foreach ((DrawType type, Color color) in NetworksInPlay(includeEmpty: true))
        {
            workingNetwork.Gather(type, color).ShowTunnelStubs();
            CheckConnections(workingNetwork);
        }

        gameSpawnManager.FitEntryArrows();
    }
}
