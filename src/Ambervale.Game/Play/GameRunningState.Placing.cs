using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using Ambervale.Game.Play.Networks;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Game.Play;

// What a stroke pays for and places: lines, pipes and junctions.
public sealed partial class GameRunningState
{
    /// <summary>Raised for each line or pipe that a stroke places.</summary>
    public static Signal<PlacementBase> OnDrawResource { get; } = new();

    private Material DrawMaterial => gameSpawnManager.materials[DrawColor];

    /// <summary>Places a piece on a free tile, fills a tile that the pointer skipped, and passes colours on.</summary>
    private void DrawResource(Vector2 point, Vector2Int tile, DrawType type)
    {
        if (DrawAt(type, tile) is not { } piece)
        {
            view.DisplayUnavailableResource(point, type);
            return;
        }

        PlayPlacementSound(type);
        Application.VibrateSoft();
        PlacementBase? filled = null;
        if (gameSpawnManager.LineOrPipeAt(lastPlacement)?.DrawnAs() == type && SkippedTile(lastPlacement, tile) is { } gap
            && !gameSpawnManager.CheckMountains(gap) && gameSpawnManager.CanPlaceAt(gap, out _))
        {
            filled = DrawAt(type, gap);
        }

        lastPlacement = tile;
        PassColorsOn(piece);

        // A skipped tile that is filled in touches what the pointer would have passed, so it passes colours on too.
        if (filled is not null)
            PassColorsOn(filled);
        OnBoardChanged();
    }

    /// <summary>A coloured piece colours the colourless tunnel ends beside it; a colourless one takes its building's.</summary>
    private void PassColorsOn(PlacementBase piece)
    {
        if (DrawColor != EmptyColor)
        {
            PaintTunnelsBeside(piece.RowColumn);
        }
        else if (CheckAdjecentConnection(piece) is { } color)
        {
            DrawColor = color;
            PaintCurrentDraw();
            TakeColor(color);
        }
    }

    /// <summary>Pays for and creates one line or pipe; null when the stock cannot pay.</summary>
    private PlacementBase? DrawAt(DrawType type, Vector2Int tile)
    {
        bool water = gameSpawnManager.CheckWater(tile.X, tile.Y, false);
        bool rock = gameSpawnManager.CheckStones(tile);
        bool forest = gameSpawnManager.CheckForest(tile, out _);
        if (!gameSpawnManager.CanAfford(TilesInStock(type), water, rock, forest))
            return null;

        FellTree(tile);
        PlacementBase piece = type == DrawType.pipe ? CreatePipe(tile, water) : CreateLine(tile, water);
        Erect(piece);
        currentPlacements[tile] = piece;
        currentDraw.Add(piece);
        AddTiles(type, -gameSpawnManager.GetCost(water, rock, forest));
        OnDrawResource.Raise(piece);
        return piece;
    }

    private GridPlacement CreateLine(Vector2Int tile, bool onWater)
    {
        GridPlacement line = resourcesDatabase.InitializeGridItem(tile, Map, DrawMaterial, DrawColor, gameSpawnManager.ByNight);
        line.SetBridgeActive(onWater);
        gameSpawnManager.gridPlacements.Add(tile, line);
        return line;
    }

    private PipePlacement CreatePipe(Vector2Int tile, bool onWater)
    {
        PipePlacement pipe = resourcesDatabase.InitializePipeItem(tile, Map, DrawMaterial, DrawColor, gameSpawnManager.ByNight);
        pipe.SetBridgeActive(onWater);
        gameSpawnManager.pipesPlacements.Add(tile, pipe);
        return pipe;
    }

    private bool PlaceJunction(Vector2Int tile, BuildingType type)
    {
        if (JunctionCount <= 0)
            return false;

        Application.VibrationSelection();
        if (!gameSpawnManager.CanPlaceJunctionAt(tile, out PlacementBase? crossed))
            return false;

        JunctionPlacement junction =
            resourcesDatabase.InitializeJunctionItem(tile, Map, DrawMaterial, DrawColor, gameSpawnManager.ByNight);
        junction.SetBuildingType(type);
        junction.SetPlacementDirection(
            crossed.Direction.RunsAlong(Vector2Int.Right) ? PlacementDirection.TwoTopBottom : PlacementDirection.TwoLeftRight);
        Erect(junction);
        gameSpawnManager.junctionPlacements.Add(tile, junction);
        JunctionCount--;
        currentDraw.Add(junction);
        return true;
    }

    /// <summary>
    /// The colour of the house or station of the stroke's kind that a piece connects to. A two-colour house gives the colour
    /// of the need whose entry the piece stands on, for both of its needs may be of one kind.
    /// </summary>
    private Color? CheckAdjecentConnection(PlacementBase piece)
    {
        BuildingType kind = DrawType.Carries();
        foreach (CityPlacement house in gameSpawnManager.citiesPlacements.Values)
        {
            foreach (HouseNeed need in house.Needs)
            {
                if (need.Type == kind && NetworkSearch.Reaches(piece, house, need))
                    return need.Color;
            }
        }

        return gameSpawnManager.stationPlacements.Values
            .FirstOrDefault(station => station.buildingType == kind && AreNeighbors(station.RowColumn, piece.RowColumn))?.Color;
    }

    private void PaintTunnelsBeside(Vector2Int tile)
    {
        foreach (TunnelPlacement end in gameSpawnManager.tunnelPlacements.Values)
        {
            if (end.Color == EmptyColor && AreNeighbors(end.RowColumn, tile))
                PaintTunnel(end);
        }
    }

    private void FellTree(Vector2Int tile)
    {
        if (gameSpawnManager.ClearTree(tile))
            Application.platformManager.platformSystem.AchievementsTrees(Map.CalculateDeactivatedTrees());
    }

    private static void Erect(PlacementBase piece)
    {
        piece.PlaceOnTile();
        piece.AnimateIn();
    }

    /// <summary>The one tile that joins two others a diagonal step or a straight double step apart.</summary>
    private static Vector2Int? SkippedTile(Vector2Int from, Vector2Int to) => (to - from) switch
    {
        (0, 2 or -2) or (2 or -2, 0) => new Vector2Int((from.X + to.X) / 2, (from.Y + to.Y) / 2),
        (1, 1) or (-1, -1) => new Vector2Int(to.X, from.Y),
        (1, -1) or (-1, 1) => new Vector2Int(from.X, to.Y),
        _ => null,
    };

    private static bool AreNeighbors(Vector2Int a, Vector2Int b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;

    private static void PlayPlacementSound(DrawType type) =>
        Play(type == DrawType.grid ? AudioClipType.PlacementGrid : AudioClipType.PlacementPipe);
}
