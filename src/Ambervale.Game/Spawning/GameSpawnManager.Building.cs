using Ambervale.Game.Board;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Spawning;

// Putting a station or a house on the tile that was found for it.
public sealed partial class GameSpawnManager
{
    /// <summary>How long before the last day's end an unfed house of that day is lost.</summary>
    private const float LastDayMargin = 5;

    private const float ShortestLoseTime = 1;

    /// <summary>How many needs of the houses on the board are fed from each tile.</summary>
    private readonly Dictionary<Vector2Int, int> entryUses = [];

    public StationPlacement MakeStationSpawn(Vector2Int tile, BuildingType kind, Color color)
    {
        ClearTree(tile);
        StationPlacement station = BuildStation(tile, kind, color);
        station.AnimateIn();
        OnSpawnStation.Raise(station);
        return station;
    }

    /// <returns>Nothing when there is no house of that size.</returns>
    public CityPlacement? MakeCitySpawn(Vector2Int tile, BuildingType kind, PlacementSize size, Color color)
    {
        CityPlacement? house =
            resourcesDatabase.InitializeCityItem(tile, mapReference, kind, size, materials[color], color, ByNight);
        if (house is null)
            return null;

        foreach (Vector2Int covered in house.Tiles)
            ClearTree(covered);

        house.SetTheme(mapReference.theme);
        house.SetLoseTime(LoseTimeToday(house.loseTime));
        house.RotateCity(FacingsFor(tile, size), randomizer);
        Register(citiesPlacements, house);
        house.AnimateIn();
        return house;
    }

    /// <summary>
    /// Tells each house which of its entries another house shares, so that the two arrows there read as two, and on which a
    /// piece lies, so that the arrow leaves it in sight.
    /// </summary>
    public void FitEntryArrows()
    {
        entryUses.Clear();
        foreach (CityPlacement house in citiesPlacements.Values)
        {
            foreach (HouseNeed need in house.Needs)
                entryUses[need.Entry] = entryUses.GetValueOrDefault(need.Entry) + 1;
        }

        foreach (CityPlacement house in citiesPlacements.Values)
        {
            ReadOnlySpan<HouseNeed> needs = house.Needs;
            for (int i = 0; i < needs.Length; i++)
            {
                house.SetEntryShared(i, entryUses[needs[i].Entry] > 1);
                house.SetEntryTaken(i, !CanPlaceAt(needs[i].Entry, out _));
            }
        }
    }

    /// <summary>Fells the tree on a tile in a burst of leaves; false when none stands there.</summary>
    public bool ClearTree(Vector2Int tile)
    {
        if (!CheckForest(tile, out ForestPlacement? tree) || mapReference.DeactivateTree(tree) is null)
            return false;

        resourcesDatabase.InitializeRemoveForestParticle(tree.WorldPosition, mapReference, tree.type);
        return true;
    }

    private StationPlacement BuildStation(Vector2Int tile, BuildingType kind, Color color)
    {
        StationPlacement station =
            resourcesDatabase.InitializeStation(tile, mapReference, kind, materials[color], color, ByNight);
        station.SetWaterPlatform(CheckWater(tile.X, tile.Y, checkCorners: true));
        Register(stationPlacements, station);
        return station;
    }

    private float LoseTimeToday(float usual)
    {
        float time = usual * (ModifierValue(ModifierType.HalfHouseTime) ?? ModifierValue(ModifierType.DoubleHouseTime) ?? 1);
        float restOfDay = dayLength - CurrentDayTime;
        bool outlastsTheGame = !tutorial && CurrentTurn == MaxTurns && time >= restOfDay;
        return outlastsTheGame ? MathF.Max(restOfDay - LastDayMargin, ShortestLoseTime) : time;
    }
}
