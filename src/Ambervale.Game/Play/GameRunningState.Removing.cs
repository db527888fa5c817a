using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    private static readonly Vector2Int NoTile = new(-100, -100);

    /// <summary>Keeps a pointer that rests on a junction from taking the line under it as well.</summary>
    private Vector2Int lastDeletePlacement = NoTile;

    /// <summary>Raised for each line, pipe or tunnel end removed, but not for the far end of a tunnel.</summary>
    public static Signal<PlacementBase> OnDeleteResource { get; } = new();

    private bool Refunds => !gameSpawnManager.modifiers.ContainsKey(ModifierType.NoRefund);

    public bool Delete(Vector2 point) => PointAt(point) && DeleteAt(gameGrid.SelectedTile, checkAll: false);

    /// <summary>Removes what the player has built on a tile, unless that tile was the stroke's last removal.</summary>
    /// <param name="checkAll">Whether the line or pipe under a junction goes with it.</param>
    public bool DeleteAt(Vector2Int tile, bool checkAll)
    {
        if (tile == lastDeletePlacement || !ClearTile(tile, checkAll))
            return false;

        lastDeletePlacement = tile;
        return true;
    }

    private void OnSpawnCity(List<CityPlacement> houses)
    {
        foreach (CityPlacement house in houses)
        {
            foreach (Vector2Int tile in house.Tiles)
                ClearTile(tile, checkAll: true);
        }

        OnBoardChanged();
    }

    private void OnSpawnStation(StationPlacement station)
    {
        if (!ClearTile(station.RowColumn, checkAll: true))
            OnBoardChanged();
    }

    private bool ClearTile(Vector2Int tile, bool checkAll)
    {
        JunctionPlacement? junction = gameSpawnManager.junctionPlacements.GetValueOrDefault(tile);
        PlacementBase? piece = junction is not null && !checkAll
            ? null
            : gameSpawnManager.LineOrPipeAt(tile) ?? gameSpawnManager.tunnelPlacements.GetValueOrDefault(tile);
        if (junction is null && piece is null)
            return false;

        if (junction is not null)
            RemoveJunction(junction);
        if (piece is TunnelPlacement end)
        {
            RemoveTunnel(end);
        }
        else if (piece is not null)
        {
            RemoveLineOrPipe(piece);
            Prune(piece.DrawnAs(), piece.Color);
        }

        Play(AudioClipType.Destruction);
        Application.VibrationFeedbackRigid();
        OnBoardChanged();
        return true;
    }

    private void RemoveJunction(JunctionPlacement junction)
    {
        Discard(junction);
        if (Refunds)
            JunctionCount++;
    }

    private void RemoveTunnel(TunnelPlacement end)
    {
        if (gameSpawnManager.GetTunnelPlacement(end) is { } partner)
        {
            Discard(partner);
            if (Refunds)
                TunnelCount++;
        }

        Discard(end);
        OnDeleteResource.Raise(end);
        if (end.buildingType != BuildingType.none)
            Prune(end.buildingType.CarriedBy(), end.Color);
    }

    private void RemoveLineOrPipe(PlacementBase piece)
    {
        Discard(piece);
        OnDeleteResource.Raise(piece);
        if (!Refunds)
            return;

        // A felled tree does not grow back, and what it cost is not returned.
        Vector2Int tile = piece.RowColumn;
        bool water = gameSpawnManager.CheckWater(tile.X, tile.Y, false);
        AddTiles(piece.DrawnAs(), gameSpawnManager.GetCost(water, gameSpawnManager.CheckStones(tile), false));
    }

    /// <summary>Removes the pieces of a network that join nothing at all, the newest first.</summary>
    private void Prune(DrawType type, Color color)
    {
        Network network = new Network(gameSpawnManager).Gather(type, color);
        ConnectionRule rule = network.Rule();
        for (int i = network.Tiles.Count - 1; i >= 0; i--)
        {
            (Vector2Int tile, PlacementBase piece) = network.Tiles.GetAt(i);
            if (rule.ShapeAt(tile) != PlacementDirection.None)
                continue;

            network.Tiles.RemoveAt(i);
            RemoveLineOrPipe(piece);
        }
    }

    /// <summary>Takes a piece off the board, and out of all that still refers to it.</summary>
    private void Discard(PlacementBase piece)
    {
        _ = piece switch
        {
            GridPlacement => gameSpawnManager.gridPlacements.Remove(piece.RowColumn),
            PipePlacement => gameSpawnManager.pipesPlacements.Remove(piece.RowColumn),
            TunnelPlacement => gameSpawnManager.tunnelPlacements.Remove(piece.RowColumn),
            _ => gameSpawnManager.junctionPlacements.Remove(piece.RowColumn),
        };

        currentNetwork.Forget(piece);
        currentDraw.Remove(piece);
        if (lastPlacementEmpty == piece)
            lastPlacementEmpty = null;
        if (currentTunnelPlacement == piece)
            currentTunnelPlacement = null;
        resourcesDatabase.DestroyPlacement(piece);
    }
}
