/*
 * Rebuilds a game in progress from its saved state. InitializeRestore first calls Prepare, which
 * empties the board and loads the materials and palette that turn saved colour numbers back into
 * colours. It then restores the generator, the pieces, the calendar and the grid. Play resumes in
 * the callback that runs once the camera has flown in. Pieces go into the same registries that a
 * new game fills, in the order in which they were saved.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;

namespace Ambervale.Game.Spawning;

// Rebuilding a saved game that has passed its check.
public sealed partial class GameSpawnManager
{
    /// <returns>The seed that the game began with.</returns>
    public int InitializeRestore(ResourcesDatabase resources, GameMap map, GameGridCanvas grid, SavedMapState saveState,
        IEnumerable<ModifierBase> gameModifiers)
    {
        tutorial = false;
        Prepare(resources, map, grid, gameModifiers);
        (gameMode, startDate) = (saveState.gameModeType, saveState.startDate);
        // Must come before ActivateWeather, which works out the weather from this generator's
        // seed.
        randomizer = new GameRandom(saveState.randomState);
        spawnTimes = [.. saveState.spawnTimes];
        StartPosition = saveState.startLocation;
        map.SetStartPoint(StartPosition);
        ActivateWeather();

        RecreateSaveFile(saveState);
        SetCalendar(saveState.currentTurn, map.maxTurns, saveState.currentDayTime);

        // A game saved in the last seconds of a day heard the closing sound before it was saved.
        clock = IsClosing;
        LayGrid(new Vector2Int((int)saveState.mapSizeX, (int)saveState.mapSizeY));
        MoveCameraToStartPosition(() =>
        {
            // ClearManager emptied the land set, and the search for house tiles accepts none
            // outside it, so it is refilled before the game counts as started.
            ScanLand();
            gameStarted = true;
        });
        return randomizer.Seed;
    }

    /// <summary>
    /// Expects empty registries and colours, since adding a tile or colour twice throws.
    /// NumberToColor also throws for a number that is neither the empty colour's nor a place in
    /// mapColors.
    /// </summary>
    public void RecreateSaveFile(SavedMapState saveState)
    {
        mapReference.MapSavedTrees(saveState.removedTrees);
        // Zip pairs the two lists by position and stops at the shorter one. The saved order is
        // kept because the last colour added counts as the newest.
        foreach ((int number, BuildingType kind) in saveState.activeBuildingColors.Zip(saveState.activeBuildingTypes))
            currentColors.Add(NumberToColor(number), kind);
        remainingColors = saveState.remainingColors.ConvertAll(NumberToColor);

        saveState.drawPlacements.ForEach(RestoreLine);
        saveState.stationPlacements.ForEach(RestoreStation);
        saveState.cityPlacements.ForEach(RestoreHouse);
        saveState.tunnelPlacements.ForEach(RestoreTunnelEnd);
        saveState.junctionPlacements.ForEach(RestoreJunction);
        // Waits until all ends are registered, as an end's partner may come later in the list.
        PairTunnelEnds();
    }

    /// <summary>
    /// Chooses the registry by the saved type; a type other than grid or pipe adds nothing.
    /// Direction and bridge are set before Register places the piece.
    /// </summary>
    private void RestoreLine(SavedDrawPlacement saved)
    {
        Color color = NumberToColor(saved.color);
        var tile = new Vector2Int(saved.x, saved.y);
        if (saved.type == DrawType.grid)
            Lay(gridPlacements, resourcesDatabase.InitializeGridItem(tile, mapReference, materials[color], color, ByNight));
        else if (saved.type == DrawType.pipe)
            Lay(pipesPlacements, resourcesDatabase.InitializePipeItem(tile, mapReference, materials[color], color, ByNight));

        void Lay<T>(OrderedDictionary<Vector2Int, T> registry, T piece) where T : DrawPlacement
        {
            piece.SetPlacementDirection(saved.placementDirection);
            piece.SetBridgeActive(saved.bridge);
            Register(registry, piece);
        }
    }

    private void RestoreStation(SavedStationPlacement saved) =>
        BuildStation(new Vector2Int(saved.x, saved.y), saved.buildingType, NumberToColor(saved.color));

    private void RestoreHouse(SavedCityPlacement saved)
    {
        Color color = NumberToColor(saved.color);
        CityPlacement? house = resourcesDatabase.InitializeCityItem(new(saved.x, saved.y), mapReference, saved.buildingType,
            saved.citySize, materials[color], color, ByNight, silent: true);
        // Without a house there is nothing to register, and the restore goes on with the next one.
        if (house is null)
            return;

        house.SetTheme(mapReference.theme);
        // The second colour's number is looked up just for a two-colour house, so in other sizes
        // it need not be a valid one.
        if (saved.citySize == PlacementSize.x2)
        {
            Color secondary = NumberToColor(saved.colorSecondary);
            house.SetBigCityMaterial(
                materials[color], color, materials[secondary], secondary, saved.buildingType, saved.buildingTypeSecondary);
        }

        house.RotateCity(saved.rotationDirection, animate: false);
        house.SetLoseTime(saved.currentLoseTime);
        (house.CurrentTime, house.CurrentScoreTime) = (saved.currentTime, saved.currentScoreTime);
        house.SetConnected(saved.isConnected);
        Register(citiesPlacements, house);
    }

    private void RestoreTunnelEnd(SavedTunnelPlacement saved)
    {
        Color color = NumberToColor(saved.color);
        TunnelPlacement end =
            resourcesDatabase.InitializeTunnelItem(new(saved.x, saved.y), mapReference, materials[color], color, ByNight);
        end.SetBuildingType(saved.buildingType);
        end.SetNumberConnection(saved.number);
        // The platform is worked out again from the map's water, not read from the save.
        end.SetWaterPlatform(CheckWater(saved.x, saved.y, checkCorners: true));
        Register(tunnelPlacements, end);
    }

    /// <summary>
    /// Junctions have a registry of their own, so the line or pipe already restored on the same
    /// tile causes no duplicate key.
    /// </summary>
    private void RestoreJunction(SavedJunctionPlacement saved)
    {
        Color color = NumberToColor(saved.color);
        JunctionPlacement junction =
            resourcesDatabase.InitializeJunctionItem(new(saved.x, saved.y), mapReference, materials[color], color, ByNight);
        junction.SetBuildingType(saved.buildingType);
        junction.SetPlacementDirection(saved.placementDirection);
        Register(junctionPlacements, junction);
    }

    private void PairTunnelEnds()
    {
        foreach (IEnumerable<TunnelPlacement> ends in tunnelPlacements.Values.GroupBy(end => end.Number))
        {
            // Links a group in both directions if it has exactly two ends. With the numbers 1, 1
            // and 2, the first two are joined and the third stays unconnected.
            if (ends.ToArray() is [var first, var second])
            {
                first.SetTunnelConnection(second);
                second.SetTunnelConnection(first);
            }
        }
    }
}
