/*
 * Places and cancels tunnels, which take two separate calls to PlaceTunnel. The first call goes to
 * BeginTunnel, which keeps its end in currentTunnelPlacement; the next finds that end there and
 * goes to CompleteTunnel, which links the two and takes one from the stock. Both build their end
 * through CreateTunnelEnd, so dressing, numbering and registration are alike. OnBoardChanged
 * follows a placed end or a cancelled one.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    /// <summary>Raised for each tunnel end placed.</summary>
    public static Signal<PlacementBase> OnPlaceTunnel { get; } = new();

    /// <summary>The first end of a tunnel that waits for its second. It costs nothing until then.</summary>
    public TunnelPlacement? currentTunnelPlacement { get; private set; }

    /// <summary>Places the first or the second end of a tunnel under a point, replacing a line or pipe there.</summary>
    public void PlaceTunnel(Vector2 point, DrawType drawType)
    {
        // Stock is checked for either end but not reduced by the first, so a count of 1 still
        // allows the second.
        if (!gameGrid.UpdateElementPosition(point, single: true) || drawType == DrawType.none || TunnelCount <= 0)
            return;

        Application.VibrationSelection();
        Vector2Int tile = gameGrid.SelectedTile;
        if (gameSpawnManager.CheckMountains(tile))
            return;

        FellTree(tile);
        BuildingType replaced = BuildingType.none;
        if (!gameSpawnManager.CanPlaceAt(tile, out PlacementBase? piece))
        {
            // Only lines and pipes carry anything, so any other piece gives none and refuses the
            // tunnel. If that piece is the waiting first end, the tap cancels it instead.
            replaced = piece.DrawnAs().Carries();
            if (replaced == BuildingType.none)
            {
                Application.VibrationFeedbackRigid();
                if (piece == currentTunnelPlacement)
                    CancelPlace();
                return;
            }

            // With no colour chosen, the tunnel takes that of the replaced piece, which must be
            // read before ClearTile.
            if (DrawColor == EmptyColor)
                DrawColor = piece.Color;
            ClearTile(tile, checkAll: false);
        }

        if (currentTunnelPlacement is { } first)
            CompleteTunnel(first, tile, replaced);
        else
            BeginTunnel(tile, replaced);
        OnBoardChanged();
    }

    /// <summary>Drops a half-placed tunnel.</summary>
    public void CancelPlace()
    {
        if (currentTunnelPlacement is not { } first)
            return;

        Discard(first);
        gameGrid.FadeOutingleElement();

        // Even a lone end joins lines, and may have been feeding a house.
        OnBoardChanged();
    }

    private void BeginTunnel(Vector2Int tile, BuildingType replaced)
    {
        currentTunnelPlacement = CreateTunnelEnd(tile, gameSpawnManager.GetTunnelNumber(), replaced, DrawColor);
        ResetDrawState();
        OnPlaceTunnel.Raise(currentTunnelPlacement);
    }

    private void CompleteTunnel(TunnelPlacement first, Vector2Int tile, BuildingType replaced)
    {
        // A coloured first end decides kind and colour for both, whatever the second replaces. An
        // uncoloured one is dressed afterwards from the line or pipe under the second: over a blue
        // pipe, with no colour chosen, both ends become blue and carry water.
        bool followsFirst = first.Color != EmptyColor;
        if (!followsFirst && replaced != BuildingType.none)
            Dress(first, replaced, DrawColor);

        TunnelPlacement second = followsFirst
            ? CreateTunnelEnd(tile, first.Number, first.buildingType, first.Color)
            : CreateTunnelEnd(tile, first.Number, replaced, DrawColor);
        first.SetTunnelConnection(second);
        second.SetTunnelConnection(first);
        currentTunnelPlacement = null;
        OnPlaceTunnel.Raise(second);

        SwitchGameState(GameState.Interact);
        // The whole tunnel is paid for here, once, so a cancelled first end needs no refund.
        TunnelCount--;
        // The registry holds an entry for each end, so 6 entries count as 3 tunnels.
        Application.platformManager.platformSystem.AchievementsTunnels(gameSpawnManager.tunnelPlacements.Count / 2);
    }

    private TunnelPlacement CreateTunnelEnd(Vector2Int tile, int number, BuildingType kind, Color color)
    {
        TunnelPlacement end = resourcesDatabase.InitializeTunnelItem(
            tile, Map, gameSpawnManager.materials[color], color, gameSpawnManager.ByNight);
        Dress(end, kind, color);
        end.SetNumberConnection(number);
        end.SetWaterPlatform(gameSpawnManager.CheckWater(tile.X, tile.Y, true));
        Erect(end);
        gameSpawnManager.tunnelPlacements.Add(tile, end);
        return end;
    }

    private void Dress(TunnelPlacement end, BuildingType kind, Color color)
    {
        end.SetBuildingType(kind);
        end.SetMaterialAndColor(gameSpawnManager.materials[color], color);
    }
}
