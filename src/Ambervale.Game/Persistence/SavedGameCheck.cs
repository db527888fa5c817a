/*
 * Vets a parsed SavedMapState against the game's maps and rules, and throws InvalidDataException
 * at the first fault, which TryRead logs and turns into a refusal. Run makes one instance per save
 * and calls the steps in a fixed order: Setting proves the board's sides and Colors proves the
 * colour lists, and Buildings and Lines then rely on both. The pieces share one set of taken
 * tiles, which houses, stations and tunnel ends fill before junctions and lines are held against
 * it. The save itself is only read.
 */
using System.Diagnostics.CodeAnalysis;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Persistence;

/// <summary>Makes sure that a saved game can be built and played, before anything is built from it.</summary>
internal sealed class SavedGameCheck
{
    /// <summary>
    /// Saved colour numbers run from 0 to one below this, so 4 passes and 5 is refused.
    /// </summary>
    private const int PaletteColors = 5;
    private const int MostWaves = 16;

    // Far beyond any real game, and low enough that nothing computed from revives overflows.
    private const int LargestCount = 100_000_000;
    private const float LongestTime = 1_000_000;

    private readonly SavedMapState save;
    /// <summary>
    /// Tiles held by houses, stations, tunnel ends, lines and pipes. Junctions are looked up here
    /// but not added, since a line may share their tile.
    /// </summary>
    private readonly HashSet<Vector2Int> taken = [];

    private SavedGameCheck(SavedMapState save) => this.save = save;

    /// <exception cref="InvalidDataException">The game is unsound; the message says how.</exception>
    public static void Run(SavedMapState save, GameMaps maps)
    {
        var check = new SavedGameCheck(save);
        check.Setting(maps);
        check.Numbers();
        check.Colors();
        check.Buildings();
        check.Lines();
    }

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, which is why
    /// Setting can use the map without a null test. The message is an ordinary argument, so it is
    /// built even when the condition holds and must not depend on the failure.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    /// <summary>
    /// NaN fails both comparisons and infinity fails the upper one, so only finite times pass.
    /// </summary>
    private static bool IsTime(float seconds) => seconds is >= 0 and <= LongestTime;

    private static bool IsCount(long count) => count is >= 0 and <= LargestCount;

    private static bool IsPoints(long points) => points is >= 0 and <= Scoring.MostPoints;

    private static bool IsStock(int count) => count is >= 0 and <= StockLimit.Largest;

    /// <summary>
    /// Sides must be odd whole numbers so that the board has a middle tile at 0; a fraction such as
    /// 9.5 is not an odd integer and fails too.
    /// </summary>
    private static bool IsBoardSide(float side) =>
        side is >= GameSpawnManager.TutorialBoardSide and <= GameSpawnManager.LargestBoardSide && float.IsOddInteger(side);

    private static bool IsPaletteColor(int number) => number is >= 0 and < PaletteColors;

    private static bool IsNetworkKind(BuildingType kind) => kind is BuildingType.power or BuildingType.water;

    private void Setting(GameMaps maps)
    {
        // The map must be found first, because the ranges of the start location and the day are
        // read from it.
        GameMap? map = maps.GetMapByIndex(save.mapIndex);
        Require(map is not null, $"There is no map {save.mapIndex}.");
        Require(save.startLocation >= 0 && save.startLocation < map.locationNames.Count,
            $"The map has no start location {save.startLocation}.");
        Require(save.currentTurn >= 1 && save.currentTurn <= map.maxTurns, $"The map has no day {save.currentTurn}.");
        // The serialiser reads enums as plain numbers and accepts any, so an undefined one has to
        // be caught here. The pieces' enums are tested for the same reason.
        Require(Enum.IsDefined(save.gameModeType), $"There is no mode {save.gameModeType}.");
        Require(GameRandom.IsSoundState(save.randomState), "The generator's state is damaged.");
        Require(IsBoardSide(save.mapSizeX) && IsBoardSide(save.mapSizeY),
            $"No board is {save.mapSizeX} by {save.mapSizeY} tiles.");
    }

    private void Numbers()
    {
        Require(IsTime(save.currentDayTime), "The time of day is out of range.");
        // An empty list passes; the game may have no waves waiting.
        Require(save.spawnTimes.Count <= MostWaves && save.spawnTimes.All(IsTime), "The times of the waves are out of range.");
        Require(IsPoints(save.electricityScore) && IsPoints(save.waterScore), "A score is out of range.");
        Require(IsCount(save.revives), "The number of revives is out of range.");
        int[] stock = [save.grid, save.pipes, save.tunnels, save.rotators, save.junctions];
        Require(stock.All(IsStock), "A stock is out of range.");
    }

    private void Colors()
    {
        // Both lists are judged as one, so a colour can't be in play and still remaining: [0, 2]
        // with [2, 3] gives four numbers but three distinct ones, and is refused.
        int[] numbers = [.. save.activeBuildingColors, .. save.remainingColors];
        Require(save.activeBuildingColors.Count > 0, "No colour is in play.");
        Require(numbers.All(IsPaletteColor), "A colour is not in the palette.");
        Require(numbers.Distinct().Count() == numbers.Length, "A colour is listed twice.");
        // Kinds are matched to colours by position. IsInPlay zips the two lists, and Zip silently
        // stops at the shorter one, so their lengths must agree before any piece is checked.
        Require(save.activeBuildingTypes.Count == save.activeBuildingColors.Count && save.activeBuildingTypes.All(IsNetworkKind),
            "The colours in play do not each have a kind.");
    }

    private void Buildings()
    {
        save.cityPlacements.ForEach(House);
        foreach (SavedStationPlacement station in save.stationPlacements)
        {
            // Piece comes before Carries and Take, so a tile off the board or an unknown kind is
            // reported first and never enters the taken set.
            Vector2Int tile = Piece("station", station.x, station.y, station.color, IsNetworkKind(station.buildingType));
            Carries("station", tile, station.color, station.buildingType);
            Take(tile);
        }

        foreach (SavedTunnelPlacement end in save.tunnelPlacements)
        {
            // Unlike a station, a tunnel end may be of any defined kind; Carries then tests the
            // colour only for power and water.
            Vector2Int tile = Piece("tunnel end", end.x, end.y, end.color, Enum.IsDefined(end.buildingType) && end.number > 0);
            Carries("tunnel end", tile, end.color, end.buildingType);
            Take(tile);
        }

        Tunnels();
    }

    /// <summary>A tunnel is placed and removed whole, so its ends come in pairs that share their number.</summary>
    private void Tunnels()
    {
        foreach (IGrouping<int, SavedTunnelPlacement> ends in save.tunnelPlacements.GroupBy(end => end.number))
        {
            SavedTunnelPlacement[] sharing = [.. ends];
            // A plain test rather than Require, because the lone end is assigned only when the
            // pattern matches, while Require's message would be built every time.
            if (sharing is [var lone])
                throw new InvalidDataException($"The tunnel end on {new Vector2Int(lone.x, lone.y)} has no other end.");
            // A group is never empty and a single end has thrown above, so this refuses three or
            // more ends with one number.
            Require(sharing is [_, _], $"{sharing.Length} tunnel ends share the number {ends.Key}.");
        }
    }

    private void House(SavedCityPlacement house)
    {
        // A house must ask for a colour in play, so the empty colour fails here though Piece would
        // accept it. The secondary pair is read only for x2, where it must differ: colours 1 and 1
        // are refused, 1 and 3 pass if both are in play for their kinds. Any other size is
        // refused.
        bool hasSoundNeeds = IsInPlay(house.color, house.buildingType) && house.citySize switch
        {
            PlacementSize.x1 => true,
            PlacementSize.x2 => house.colorSecondary != house.color
                && IsInPlay(house.colorSecondary, house.buildingTypeSecondary),
            _ => false,
        };
        Vector2Int anchor =
            Piece("house", house.x, house.y, house.color, hasSoundNeeds && Enum.IsDefined(house.rotationDirection));
        float[] timers = [house.currentLoseTime, house.currentTime, house.currentScoreTime];
        // The time to lose must be above zero, while the two running timers may be exactly zero.
        Require(house.currentLoseTime > 0 && timers.All(IsTime), $"A timer of the house on {anchor} is out of range.");

        // Piece has checked the anchor alone. On a board 9 wide an anchor at x = 4 is on the
        // board, but a second tile at x = 5 would not be.
        foreach (Vector2Int tile in CityPlacement.TilesOf(anchor, house.citySize))
        {
            Require(IsOnBoard(tile), $"The house on {anchor} reaches off the board.");
            Take(tile);
        }
    }

    /// <summary>
    /// A junction shares its tile with the line or pipe that it crosses, so it is held against the buildings alone. It may
    /// also stand over nothing: the line that it crossed is pruned from under it when that line joins nothing else, and the
    /// junction stays, for it still carries its own network across the tile.
    /// </summary>
    private void Lines()
    {
        // Junctions are kept apart from the taken tiles: put there, they would make the line
        // beneath them count as a second piece on the tile.
        HashSet<Vector2Int> crossings = [];
        foreach (SavedJunctionPlacement junction in save.junctionPlacements)
        {
            // A junction carries its network straight across, so only the two straight directions
            // are accepted.
            bool isStraight = junction.placementDirection is PlacementDirection.TwoLeftRight or PlacementDirection.TwoTopBottom;
            bool isKnown = isStraight && Enum.IsDefined(junction.buildingType);
            Vector2Int tile = Piece("junction", junction.x, junction.y, junction.color, isKnown);
            Carries("junction", tile, junction.color, junction.buildingType);
            Require(!taken.Contains(tile) && crossings.Add(tile), $"Two pieces stand on {tile}.");
        }

        foreach (SavedDrawPlacement line in save.drawPlacements)
        {
            bool isKnown = Enum.IsDefined(line.type) && Enum.IsDefined(line.placementDirection);
            string name = line.type == DrawType.pipe ? "pipe" : "line";
            Vector2Int tile = Piece(name, line.x, line.y, line.color, isKnown);
            // Other draw types have had their tile, colour and direction checked by now, but they
            // carry no network and take no tile.
            if (!line.type.IsLineOrPipe())
                continue;

            Carries(name, tile, line.color, line.type.Carries());
            Take(tile);
        }
    }

    /// <summary>
    /// Checks what all pieces have in common and returns the tile. The first fault in the chain is
    /// the one reported, so a piece off the board is named as such even if its colour is wrong too.
    /// </summary>
    private Vector2Int Piece(string name, int x, int y, int color, bool isKnownSort)
    {
        var tile = new Vector2Int(x, y);
        string? fault =
            !IsOnBoard(tile) ? "is off the board"
            : color != GameSpawnManager.EmptyColorNumber && !IsPaletteColor(color) ? "has no colour of the palette"
            : !isKnownSort ? "is of a sort that this game does not have"
            : null;
        return fault is null ? tile : throw new InvalidDataException($"The {name} on {tile} {fault}.");
    }

    /// <summary>
    /// A piece of a network has the colour of a network of its own kind, or none yet: a power line in a water colour would
    /// restore a board whose networks disagree with their colours. What carries nothing in particular may have any colour.
    /// </summary>
    private void Carries(string name, Vector2Int tile, int color, BuildingType kind)
    {
        if (IsNetworkKind(kind) && color != GameSpawnManager.EmptyColorNumber && !IsInPlay(color, kind))
            throw new InvalidDataException($"The {name} on {tile} has a colour that is not in play for {kind}.");
    }

    private void Take(Vector2Int tile)
    {
        if (!taken.Add(tile))
            throw new InvalidDataException($"Two pieces stand on {tile}.");
    }

    /// <summary>
    /// The sides are floats, so half of 9 is 4.5 and the tiles from -4 to 4 pass, nine in all.
    /// Whole-number halving would give 4 and shut out the outermost tiles.
    /// </summary>
    private bool IsOnBoard(Vector2Int tile) => MathF.Abs(tile.X) < save.mapSizeX / 2 && MathF.Abs(tile.Y) < save.mapSizeY / 2;

    /// <summary>
    /// The pair has to match, not just the colour: with colours [3, 0] and kinds [power, water],
    /// colour 0 is in play for water but not for power.
    /// </summary>
    private bool IsInPlay(int color, BuildingType kind) =>
        save.activeBuildingColors.Zip(save.activeBuildingTypes).Contains((color, kind));
}
