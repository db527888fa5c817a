/*
 * Copies a running board into a SavedMapState, turning live pieces into plain records and colours
 * into palette numbers. OfBoard fills everything the board and map know, and its local functions
 * each convert one sort of piece. Stock, scores and revives stay at zero until CreateMapSaveState
 * sets them from the running state.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Persistence;

// Making the record from a game that is being played.
public sealed partial class SavedMapState
{
    /// <summary>All of a game but the player's stock, scores and revives.</summary>
    public static SavedMapState OfBoard(GameSpawnManager board, GameMap map)
    {
        // The active colours and their kinds come from the keys and values of one dictionary,
        // whose matching order keeps each kind at its colour's index; SavedGameCheck pairs them
        // that way. The lists are new, so later play does not add to or remove from them.
        return new SavedMapState
        {
            applicationVersion = GameApplication.Version,
            gameModeType = board.gameMode,
            startDate = board.startDate,
            mapIndex = map.index,
            startLocation = board.StartPosition,
            remainingColors = board.remainingColors.ConvertAll(board.ColorToNumber),
            activeBuildingColors = [.. board.currentColors.Keys.Select(board.ColorToNumber)],
            activeBuildingTypes = [.. board.currentColors.Values],
            randomState = board.randomizer.GetState(),
            currentTurn = board.CurrentTurn,
            currentDayTime = board.CurrentDayTime,
            mapSizeX = board.CurrentMapSize.X,
            mapSizeY = board.CurrentMapSize.Y,
            spawnTimes = [.. board.spawnTimes],
            cityPlacements = [.. board.citiesPlacements.Values.Select(House)],
            drawPlacements = [.. board.gridPlacements.Values.Select(Line), .. board.pipesPlacements.Values.Select(Line)],
            stationPlacements = [.. board.stationPlacements.Values.Select(Station)],
            tunnelPlacements = [.. board.tunnelPlacements.Values.Select(TunnelEnd)],
            junctionPlacements = [.. board.junctionPlacements.Values.Select(Junction)],
            removedTrees = map.SaveTrees(),
            mapModifiers = [.. board.modifiers.Values.Select(modifier => new SavedModifier(modifier.type, modifier.value))],
        };

        int ColorOf(PlacementBase piece) => board.ColorToNumber(piece.Color);

        // Grid lines and pipes end up in one list, so the type written here is what tells them
        // apart on loading. Anything that is not a GridPlacement is saved as a pipe.
        SavedDrawPlacement Line(DrawPlacement line) => new(line.RowColumn.X, line.RowColumn.Y, ColorOf(line), line.IsBridgeActive,
            line is GridPlacement ? DrawType.grid : DrawType.pipe, line.Direction);

        SavedStationPlacement Station(StationPlacement station) =>
            new(station.RowColumn.X, station.RowColumn.Y, ColorOf(station), station.buildingType);

        // The number must be saved unchanged, since it alone ties a tunnel's two ends together
        // when the save is checked.
        SavedTunnelPlacement TunnelEnd(TunnelPlacement end) =>
            new(end.RowColumn.X, end.RowColumn.Y, ColorOf(end), end.buildingType, end.Number);

        SavedJunctionPlacement Junction(JunctionPlacement junction) =>
            new(junction.RowColumn.X, junction.RowColumn.Y, ColorOf(junction), junction.buildingType, junction.Direction);

        // A one-colour house gets 0 as its secondary colour, which is also a real palette number,
        // so readers must look at the size before using it. The three times are neighbouring
        // floats passed by position; swapping them would still compile.
        SavedCityPlacement House(CityPlacement house) => new(house.RowColumn.X, house.RowColumn.Y, ColorOf(house),
            house.citySize == PlacementSize.x2 ? board.ColorToNumber(house.ColorSecondary) : 0,
            house.citySize, house.buildingType, house.secondaryBuildingType, house.rotationDirection,
            house.loseTime, house.CurrentTime, house.CurrentScoreTime, house.IsConnected);
    }
}
