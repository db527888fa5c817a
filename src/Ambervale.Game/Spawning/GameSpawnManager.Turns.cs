/*
 * Decides what each new day and each wave adds to the board. NextTurn advances the day, enlarges
 * the grid and brings at most one kind of arrival, while SpawnCities places a wave of one-tile
 * houses. Both pick a colour and an anchor tile here and leave the search for a free tile to
 * SpawnStation and SpawnCity, which give null when none fits. Choices draw on the shared
 * randomizer, so adding, dropping or reordering a draw changes the board that a seed gives.
 */
using Ambervale.Game.Board;

namespace Ambervale.Game.Spawning;

// What appears when: the waves of a day, and what a new day brings.
public sealed partial class GameSpawnManager
{
    private const int MixingOutcomes = 10;
    private const float FullWeight = 100;

    /// <summary>Kinds alternate from one colour to the next.</summary>
    private BuildingType NextKind => currentColors.Count > 0 && ColorInPlay(^1).Kind == BuildingType.power
        ? BuildingType.water
        : BuildingType.power;

    /// <summary>
    /// The registry keeps insertion order, so its last entry is the newest station, an empty one
    /// included.
    /// </summary>
    private Vector2Int NewestStationTile =>
        stationPlacements.Count > 0 ? stationPlacements.GetAt(stationPlacements.Count - 1).Key : Vector2Int.Zero;

    public void NextTurn()
    {
        // A day that ends at a raised speed hands over to the speed set before it.
        if (dayTimeSpeed > NormalSpeed)
            SetDayTimeSpeed(prevDayTimeSpeed);

        int day = ++CurrentTurn;
        // Grows the grid before anything spawns, so the new tiles can already be used.
        if (DaySchedule.Growth(day, MaxTurns) is > 0 and int growth)
            IncreaseGrid(growth, growth);

        List<CityPlacement> houses = [];
        // The first match wins. If a new colour's station finds no tile, the day does not fall
        // through to the other arrivals.
        if (DaySchedule.BringsColor(day))
            houses = AddNewColor();
        else if (DaySchedule.BringsEmptyStation(day))
            SpawnEmptyStation();
        else if (DaySchedule.BringsLargeHouse(day) && mapReference.largeHouses)
            SpawnBigColorCity();

        OnTurnUpdated.Raise(day, MaxTurns);
        if (houses.Count > 0)
            OnSpawnCity.Raise(houses);
    }

    /// <summary>
    /// Caps each side separately at LargestBoardSide, and raises the size signal even if nothing
    /// grew.
    /// </summary>
    public void IncreaseGrid(int x, int y) => LayGrid(
        new Vector2Int(Math.Min(CurrentMapSize.X + x, LargestBoardSide), Math.Min(CurrentMapSize.Y + y, LargestBoardSide)));

    /// <summary>One wave of houses.</summary>
    public void SpawnCities()
    {
        List<CityPlacement> houses = [];
        for (int left = DaySchedule.WaveSize(CurrentTurn, currentColors.Count, randomizer); left > 0; left--)
        {
            (Color color, BuildingType kind) = GetWeightedColor();
            Color neighbours = color;
            // With a single colour no number is drawn, as there is no other to choose. A threshold
            // of 7 lets the draws 7, 8 and 9 put the house near another colour's houses; it keeps
            // its own colour.
            if (currentColors.Count > 1 && randomizer.NextInteger(MixingOutcomes) >= GetSSZChance())
                neighbours = randomizer.Choose<Color>([.. currentColors.Keys.Where(other => other != color)]);
            SpawnHouseInto(houses, GetHousePositionForColor(neighbours), kind, color);
        }

        OnSpawnCity.Raise(houses);
    }

    /// <summary>A colour in play, the likelier the fewer houses it has.</summary>
    public (Color Color, BuildingType Kind) GetWeightedColor()
    {
        // Also keeps WeightOf from dividing by zero houses. At least one colour must be in play.
        if (currentColors.Count == 1 || citiesPlacements.Count == 0)
            return ColorInPlay(0);

        int[] weights = [.. currentColors.Keys.Select(WeightOf)];
        // With three red houses and one blue, the weights are 25 and 75. A draw of 40 leaves 15
        // after red and falls below 0 at blue, so blue is chosen.
        int draw = randomizer.NextInteger(weights.Sum());
        for (int i = 0; i < weights.Length; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return ColorInPlay(i);
        }

        return ColorInPlay(0);
    }

    public int GetSSZChance() => DaySchedule.MixingThreshold(CurrentTurn);

    /// <summary>Brings the next colour into play with a station and two houses, if its station finds a tile.</summary>
    public List<CityPlacement> AddNewColor()
    {
        List<CityPlacement> houses = [];
        BuildingType kind = NextKind;
        // If no colour is left or the station finds no tile, the list stays empty and the colour
        // remains first in line for a later day.
        if (remainingColors is not [var color, ..] || SpawnStation(NewestStationTile, kind, color) is not { } station)
            return houses;

        remainingColors.RemoveAt(0);
        currentColors.TryAdd(color, kind);
        SpawnHouseInto(houses, station.RowColumn, kind, color);
        // The new colour is already in play, so this draw may pick it too; otherwise the second
        // house starts among an older colour's stations.
        SpawnHouseInto(houses, GetStationPositionForColor(DrawColorInPlay().Color), kind, color);
        return houses;
    }

    /// <summary>
    /// The empty colour never enters currentColors, so the next colour has the same kind as this
    /// station. The signal is raised even if no tile was found.
    /// </summary>
    public void SpawnEmptyStation()
    {
        SpawnStation(NewestStationTile, NextKind, resourcesDatabase.GetEmptyColor);
        OnEmptyStationSpawned.Raise();
    }

    /// <summary>A house that needs the two newest colours.</summary>
    public void SpawnBigColorCity()
    {
        if (currentColors.Count < 2)
            return;

        (Color primary, BuildingType primaryKind) = ColorInPlay(^1);
        (Color secondary, BuildingType secondaryKind) = ColorInPlay(^2);
        CityPlacement? house = SpawnCity(GetHousePositionForColor(primary), BuildingType.both, PlacementSize.x2, primary);
        Log.Information($"element.Value: {primaryKind} secondary.Value: {secondaryKind}");
        // Set before the house is announced, so listeners already see both colours.
        house?.SetBigCityMaterial(materials[primary], primary, materials[secondary], secondary, primaryKind, secondaryKind);
        Announce(house);
    }

    public void SpawnTutorialCityStart()
    {
        if (currentColors.Count == 0)
            return;

        (Color color, BuildingType kind) = ColorInPlay(0);
        if (SpawnStation(GetRandomPosition(), kind, color) is { } station)
            Announce(SpawnCity(station.RowColumn, kind, PlacementSize.x1, color));
    }

    /// <summary>A house of any colour in play, near a tile.</summary>
    public void SpawnTutorialCity(Vector2Int tile) => SpawnHouseOfAnyColor(_ => tile);

    /// <summary>A house of any colour in play, near that colour's station.</summary>
    public void SpawnCity() => SpawnHouseOfAnyColor(GetStationPositionForColor);

    /// <summary>
    /// Skips the signal for a house that found no tile.
    /// </summary>
    private static void Announce(CityPlacement? house)
    {
        if (house is not null)
            OnSpawnCity.Raise([house]);
    }

    private void SpawnHouseOfAnyColor(Func<Color, Vector2Int> anchorFor)
    {
        if (currentColors.Count == 0)
            return;

        (Color color, BuildingType kind) = DrawColorInPlay();
        Announce(SpawnCity(anchorFor(color), kind, PlacementSize.x1, color));
    }

    private void SpawnHouseInto(List<CityPlacement> houses, Vector2Int near, BuildingType kind, Color color)
    {
        if (SpawnCity(near, kind, PlacementSize.x1, color) is { } house)
            houses.Add(house);
    }

    /// <summary>
    /// Truncates to a whole number: one house of three gives 66, two give 33. A colour that owns
    /// all the houses weighs 0 and cannot be drawn.
    /// </summary>
    private int WeightOf(Color color) =>
        (int)((1 - (float)citiesPlacements.Values.Count(house => house.Color == color) / citiesPlacements.Count) * FullWeight);

    /// <summary>
    /// Gives all colours in play an equal chance, unlike GetWeightedColor.
    /// </summary>
    private (Color Color, BuildingType Kind) DrawColorInPlay() => ColorInPlay(randomizer.NextInteger(currentColors.Count));

    /// <summary>
    /// Counts in order of arrival: of three colours, ^1 is the newest at place 2 and ^2 is at place
    /// 1. An index outside the table throws, so callers check the count first where it may be too
    /// low.
    /// </summary>
    private (Color Color, BuildingType Kind) ColorInPlay(Index index)
    {
        (Color color, BuildingType kind) = currentColors.GetAt(index.GetOffset(currentColors.Count));
        return (color, kind);
    }
}
