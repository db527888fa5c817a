/*
 * Checks where and for whom the spawn manager places stations and houses, and that a seed decides
 * the whole game. Whole games are played with the AssertWellPlaced methods subscribed to the spawn
 * events, so each piece is judged against the board as it is when the piece appears. Other tests
 * follow the draws with a second generator, or set up small boards by hand to test single rules.
 * Since the board depends on the order of the draws, an extra or moved draw in the spawning code
 * breaks the tests with fixed seeds.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Spawning;

public sealed class SpawnRuleTests : IDisposable
{
    private readonly SpawnedBoard board = new();

    private GameSpawnManager Manager => board.Manager;

    [Fact]
    public void Whole_games_on_every_map_keep_every_rule_and_repeat_exactly()
    {
        // Subscribed before the first game so that its opening pieces are checked as well.
        GameSpawnManager.OnSpawnStation.Subscribe(AssertWellPlaced);
        GameSpawnManager.OnSpawnCity.Subscribe(houses => houses.ForEach(AssertWellPlaced));
        List<string> boards = [];
        int largeHouses = 0;

        foreach (GameMap map in board.Game.Regions)
        {
            // The count of finished boards goes into the seed, so no two games share one: the
            // third uses 100000007 + 2 * 7919 = 100015845. The start location wraps round when a
            // map has fewer than six.
            for (int game = 0; game < 6; game++)
            {
                (int seed, int location) = (100_000_007 + 7919 * boards.Count, game % map.locationNames.Count);
                board.Start(seed, map.index, location);
                Assert.Equal((1, 2), (Manager.stationPlacements.Count, Manager.citiesPlacements.Count));
                board.PlayToTheEnd();
                boards.Add(board.SaveText);

                int large = Manager.citiesPlacements.Values.Count(house => house.citySize == PlacementSize.x2);
                Assert.True(map.largeHouses || large == 0);
                largeHouses += large;

                // The replay follows a full game on the same board object, so anything that game
                // left behind would show as a difference.
                board.Start(seed, map.index, location);
                board.PlayToTheEnd();
                Assert.Equal(boards[^1], board.SaveText);
            }
        }

        Assert.Distinct(boards);
        // Makes sure that the rules for large houses were really put to the test.
        Assert.True(largeHouses > 20);
    }

    /// <summary>
    /// A second generator with the same seed repeats each draw in the expected order, and every
    /// comparison depends on the draws before it.
    /// </summary>
    [Fact]
    public void The_first_day_draws_location_colours_kind_anchor_and_station_in_that_order()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            // Location -1 leaves the choice to the generator, which makes it the first draw.
            board.Start(seed, location: -1);

            var draws = new GameRandom(seed);
            Assert.Equal(draws.NextInteger(board.Map.locationNames.Count), Manager.StartPosition);
            List<Color> colors = [.. Manager.mapColors];
            draws.Shuffle(colors);
            Assert.Equal([new(colors[0], (BuildingType)draws.NextInteger(2))], Manager.currentColors);
            Assert.Equal(colors[1..], Manager.remainingColors);

            var anchor = new Vector2Int(draws.NextRange(-5, 6), draws.NextRange(-5, 6));
            // A shuffle moves positions, so the candidates must be listed in the order the manager
            // uses: by X, with ties left as Square gives them. Tiles more than 10 from the anchor
            // drop out; with the anchor at (5, 5), (-5, 5) stays and (-5, -5) doesn't.
            List<Vector2Int> ring =
                [.. TileGrid.Square(5).OrderBy(tile => tile.X)
                    .Where(tile => Vector2Int.Distance(tile, anchor) <= 10 && !board.Map.IsMountain(tile))];
            draws.Shuffle(ring);
            Assert.Equal([ring[0]], Manager.stationPlacements.Keys);
            // The effects follow from the seed itself and take no draw: here they are active for
            // 3, 6 and 9.
            Assert.Equal(seed % 3 == 0, board.Map.effects.Any(effect => effect.effect.Active));
        }
    }

    // Worked out apart from this code. If these change, so does the board of every seed and of every daily challenge.
    [Theory]
    [InlineData(123456789, 18, "3,-2 3,4 -3,0 -7,-4 -7,-10 -12,-9 -13,-4 -16,5 -15,12", 82, "-13,13", 1147531648)]
    [InlineData(987654321, 10, "3,5 -4,-1 4,-7 9,-3 9,7 1,11", 42, "-14,-10", 664176741)]
    public void A_seed_gives_its_known_board(int seed, int days, string stations, int houses, string lastHouse, int nextSample)
    {
        board.StartOnPlain(seed, days);
        board.PlayToTheEnd();

        Assert.Equal(stations, string.Join(' ', Manager.stationPlacements.Keys.Select(Text)));
        Assert.Equal((houses, lastHouse), (Manager.citiesPlacements.Count, Text(Manager.citiesPlacements.Keys.Last())));
        // Shows that the game used the expected number of samples, even where an extra draw would
        // have moved no piece.
        Assert.Equal(nextSample, Manager.randomizer.NextInteger());

        static string Text(Vector2Int tile) => FormattableString.Invariant($"{tile.X},{tile.Y}");
    }

    [Fact]
    public void A_house_may_adjoin_its_own_colour_but_not_block_it_or_be_walled_in()
    {
        board.StartEmpty();
        (Color own, Color other) = (Manager.mapColors[0], Manager.mapColors[1]);
        board.AddHouse(Vector2Int.Zero, 0, RotationDirection.left);

        Assert.True(Manager.AllowedSpawn1x1(new(-1, 0), own));
        // This tile is as near to the house as the one allowed above, so the refusal comes from
        // the way the house faces.
        Assert.False(Manager.AllowedSpawn1x1(new(1, 0), own));
        // Another colour must stay more than 2 away: (0, 2) is at exactly 2, while (1, 2) is at
        // about 2.24.
        Assert.False(Manager.AllowedSpawn1x1(new(0, 2), other));
        Assert.True(Manager.AllowedSpawn1x1(new(1, 2), other));

        board.AddHouse(new(-1, -1), 0, RotationDirection.down);
        Assert.True(Manager.AllowedSpawn1x1(new(0, -2), own));
        // One house beside the tile was acceptable; the second, on its other side, closes it in.
        board.AddHouse(new(1, -1), 0, RotationDirection.down);
        Assert.False(Manager.AllowedSpawn1x1(new(0, -2), own));
    }

    [Fact]
    public void A_full_board_takes_nothing_and_keeps_its_next_colour_waiting()
    {
        board.StartEmpty();
        foreach (Vector2Int tile in TileGrid.Square(4))
            board.AddHouse(tile, 0, RotationDirection.up);
        // Copied first, since a colour must not be used up when its station finds no place.
        Color[] waiting = [.. Manager.remainingColors];
        List<int> announced = [];
        GameSpawnManager.OnSpawnCity.Subscribe(houses => announced.Add(houses.Count));

        Assert.Empty(Manager.AddNewColor());
        Manager.SpawnEmptyStation();
        Manager.SpawnTutorialCityStart();
        Manager.SpawnCity();
        Manager.SpawnCities();

        Assert.Empty(Manager.stationPlacements);
        Assert.Equal(waiting, Manager.remainingColors);
        // Of all these calls just one announces houses, and its list is empty, so subscribers have
        // to cope with a count of zero.
        Assert.Equal([0], announced);
    }

    [Fact]
    public void An_empty_board_still_finds_a_colour_and_a_place_for_a_station()
    {
        board.StartEmpty();
        (Color first, BuildingType kind) = Manager.currentColors.Single();

        Manager.SpawnBigColorCity();
        Assert.Empty(Manager.citiesPlacements);

        Manager.currentColors.Add(Manager.remainingColors[^1], BuildingType.water);
        // With no house on the board there is nothing to weigh, and the first colour is given.
        Assert.Equal((first, kind), Manager.GetWeightedColor());

        Manager.SpawnEmptyStation();
        StationPlacement station = Assert.Single(Manager.stationPlacements.Values);
        Assert.Equal((board.Resources.GetEmptyColor, BuildingType.power), (station.Color, station.buildingType));
    }

    [Fact]
    public void New_houses_favour_the_scarce_colour_and_its_loneliest_houses()
    {
        board.StartEmpty();
        (Color common, Color scarce) = (Manager.mapColors[0], Manager.mapColors[1]);
        Manager.currentColors = new() { [common] = BuildingType.power, [scarce] = BuildingType.water };
        // Both groups belong to the common colour; the crowd stands close together and the lonely
        // houses 15 from the centre.
        Vector2Int[] crowd = [new(0, 0), new(1, 0), new(0, 1)], lonely = [new(15, 0), new(-15, 0), new(0, 15)];
        foreach (Vector2Int tile in crowd.Concat(lonely))
            board.AddHouse(tile, 0, RotationDirection.up);

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(scarce, Manager.GetWeightedColor().Color));
        // A colour without houses has none to build near, so the centre is given.
        Assert.Equal(Vector2Int.Zero, Manager.GetHousePositionForColor(scarce));
        Assert.Equal(lonely.ToHashSet(),
            Enumerable.Range(0, 50).Select(_ => Manager.GetHousePositionForColor(common)).ToHashSet());

        // The scarce colour now has two houses against six. The shares are swapped to favour it:
        // the common colour gets 2 of 8, which is the 25 in 100 tested below.
        board.AddHouse(new(9, 9), 1, RotationDirection.up);
        board.AddHouse(new(9, -9), 1, RotationDirection.up);
        // Works on a copy of the state, so it foresees the manager's draws without using them up.
        // The two stay in step only while each choice takes one sample.
        var draws = new GameRandom(Manager.randomizer.GetState());
        Assert.All(Enumerable.Range(0, 200),
            _ => Assert.Equal(draws.NextInteger(100) < 25 ? common : scarce, Manager.GetWeightedColor().Color));
    }

    /// <summary>
    /// A wait is 100, doubled or halved by modifiers; with both, halving wins and gives 50. On the
    /// last day the time left matters, with 90 to a day: at 50 there are 40 left and the wait is
    /// 35, at 38 the 52 left cover the halved wait of 50, and at 88 it ends at the minimum of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 100)]
    [InlineData(false, 50, 50, ModifierType.DoubleHouseTime, ModifierType.HalfHouseTime)]
    [InlineData(false, 50, 200, ModifierType.DoubleHouseTime)]
    [InlineData(true, 50, 35)]
    [InlineData(true, 38, 50, ModifierType.HalfHouseTime)]
    [InlineData(true, 88, 1)]
    public void A_house_waits_as_long_as_modifiers_and_the_last_day_allow(
        bool lastDay, float dayTime, float wait, params ModifierType[] modifiers)
    {
        board.Start(modifiers: modifiers);
        (Manager.CurrentTurn, Manager.CurrentDayTime) = (lastDay ? Manager.MaxTurns : 1, dayTime);

        Manager.SpawnCity();

        // The first two houses come from the start, so Single also checks that exactly one was
        // added.
        Assert.Equal(wait, Manager.citiesPlacements.Values.Skip(2).Single().loseTime);
    }

    public void Dispose() => board.Dispose();

    /// <summary>
    /// A distance equal to the limit fails too. The piece itself is skipped, as it is already in
    /// the table when its event fires.
    /// </summary>
    private static void AssertApart(float distance, PlacementBase piece, IEnumerable<PlacementBase> others) =>
        Assert.DoesNotContain(others,
            other => other != piece && Vector2Int.Distance(other.RowColumn, piece.RowColumn) <= distance);

    /// <summary>
    /// The number of the square ring round the centre on which a tile lies: (3, -5) is on ring 5.
    /// </summary>
    private static int Ring(Vector2Int tile) => Math.Max(Math.Abs(tile.X), Math.Abs(tile.Y));

    private void AssertClearInnerTile(Vector2Int tile)
    {
        // A side of 13 gives 13 / 2 = 6, so pieces stay within ring 5 and the outermost ring
        // remains free.
        Assert.True(Ring(tile) < Manager.CurrentMapSize.X / 2);
        Assert.False(board.Map.IsMountain(tile));
        Assert.Null(board.Map.TreeAt(tile));
    }

    private void AssertWellPlaced(StationPlacement station)
    {
        AssertClearInnerTile(station.RowColumn);
        AssertApart(5, station, Manager.stationPlacements.Values);
        AssertApart(3, station, Manager.citiesPlacements.Values);
    }

    private void AssertWellPlaced(CityPlacement house)
    {
        CityPlacement[] others = [.. Manager.citiesPlacements.Values.Where(other => other != house)];
        bool isLarge = house.citySize == PlacementSize.x2;
        AssertApart(2, house, Manager.stationPlacements.Values);
        // A large house keeps more than 2.5 from every other house. A small one keeps its distance
        // only from small houses of other colours.
        AssertApart(isLarge ? 2.5f : 2, house,
            others.Where(other => isLarge || (other.citySize == house.citySize && other.Color != house.Color)));

        foreach (Vector2Int tile in house.Tiles)
        {
            AssertClearInnerTile(tile);
            // A large house needs dry corners as well; for a small one the tile alone counts.
            Assert.False(Manager.CheckWater(tile.X, tile.Y, checkCorners: isLarge));
            // Holds for houses of the same colour too: none may stand on another or on its entry.
            Assert.DoesNotContain(others, other => other.IsOccupied(tile) || other.IsEntry(tile));
        }

        foreach (HouseNeed need in house.Needs)
        {
            Assert.Equal(Manager.currentColors[need.Color], need.Type);
            // Unlike the house, its entry may lie on the outermost ring, but a piece must still
            // fit there.
            Assert.True(Ring(need.Entry) <= Manager.CurrentMapSize.X / 2 && Manager.CanPlaceAt(need.Entry, out _));
            Assert.False(board.Map.IsMountain(need.Entry));
            // Houses may share an entry tile only if they need the same colour there.
            Assert.DoesNotContain(others, other => other.IsEntry(need.Entry) && other.Color != need.Color);
        }
    }
}
