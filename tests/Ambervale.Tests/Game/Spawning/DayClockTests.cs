/*
 * Runs the day clock on a SpawnedBoard and checks what time brings: growth of the map, new
 * colours, stations and houses, waves at set times, the warning sound and the end of the day. Tick
 * moves the time on and returns true when the day ends. The other tests cover what should hold the
 * clock back or leave nothing behind: a pause, a clearing during the camera flight, a change of
 * map and the tutorial.
 */
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Spawning;

public sealed class DayClockTests : IDisposable
{
    private readonly SpawnedBoard board = new();

    private GameSpawnManager Manager => board.Manager;

    [Fact]
    public void Each_day_brings_its_growth_colours_stations_and_waves()
    {
        // The tables below hold for a game of 18 days with large houses, so the map is found by
        // these traits and not by a fixed index.
        board.Start(map: board.Game.Regions.First(map => map is { maxTurns: 18, largeHouses: true }).index);
        List<(int Side, int Colors, int Empty, int Large, float[] Waves)> days = [];
        for (int day = 1; day <= 18; day++)
        {
            board.PlayUntilDay(day);
            // The wave times are copied into an array, as the manager's own collection moves on
            // with the days.
            days.Add((Manager.CurrentMapSize.X, Manager.currentColors.Count,
                Manager.stationPlacements.Values.Count(station => station.Color == board.Resources.GetEmptyColor),
                Manager.citiesPlacements.Values.Count(house => house.citySize == PlacementSize.x2), [.. Manager.spawnTimes]));
        }

        Assert.Equal([13, 17, 17, 19, 19, 23, 23, 25, 25, 29, 29, 31, 31, 35, 35, 35, 37, 37], days.Select(day => day.Side));
        // One digit stands for each day, which works because the counts stay below ten.
        Assert.Equal("122223333444455555", string.Concat(days.Select(day => day.Colors)));
        Assert.Equal("001111222233333444", string.Concat(days.Select(day => day.Empty)));
        Assert.Equal("000111122223333333", string.Concat(days.Select(day => day.Large)));
        Assert.Equal([[20, 40], [15, 30, 45], [15, 30, 45], [30, 60], [15, 30, 45]], days[..5].Select(day => day.Waves));
        Assert.Equal([5, 10, 15, 20], days[^1].Waves);
        // Two colours that came into play one after the other must differ in building type.
        Assert.All(Manager.currentColors.Values.Zip(Manager.currentColors.Values.Skip(1)),
            pair => Assert.NotEqual(pair.First, pair.Second));

        board.FinishDay();
        Assert.Empty(Manager.spawnTimes);
    }

    /// <summary>
    /// Where isDrawn is false the size is fixed and no random sample may be taken: day 15 with five
    /// colours gives 2 each time. Day 14 with the same colours draws from 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(2, 3, 1, true)]
    [InlineData(10, 4, 2, true)]
    [InlineData(14, 5, 3, true)]
    [InlineData(3, 1, 1, false)]
    [InlineData(15, 5, 2, false)]
    public void Waves_grow_with_the_colours_in_play(int day, int colors, int largest, bool isDrawn)
    {
        var random = new GameRandom(1);
        int[] sizes = [.. Enumerable.Range(0, 50).Select(_ => DaySchedule.WaveSize(day, colors, random))];

        Assert.Equal((isDrawn ? 1 : largest, largest), (sizes.Min(), sizes.Max()));
        // A fresh generator with the same seed gives the first sample. If the sizes took none,
        // this one is still on it and the two are equal.
        Assert.Equal(isDrawn, random.NextInteger() != new GameRandom(1).NextInteger());
    }

    [Fact]
    public void A_day_fires_its_waves_rings_once_and_ends_the_hurry()
    {
        board.Start();
        Manager.SetDayTimeSpeed(5);

        // At speed 5 this is 40 of day time, which fires the waves due at 20 and 40 and brings the
        // houses from two to four.
        Assert.False(board.Tick(8));
        Assert.Equal(4, Manager.citiesPlacements.Count);
        Assert.False(board.Tick(9.25f));
        Assert.Equal(0, board.Game.TimesPlayed(GameAudioManager.AudioClipType.Clock));
        // The time goes from 86.25 to 88.75 in two steps, and the sound must start once in
        // between, not once per step.
        Assert.False(board.Tick(0.25f) || board.Tick(0.25f));
        Assert.Equal(1, board.Game.TimesPlayed(GameAudioManager.AudioClipType.Clock));
        Assert.Null(Manager.CheckEndGame());

        Assert.True(board.Tick(3));
        // Time beyond the day's end isn't carried over, and the speed falls back to 1.
        Assert.Equal((0, 1), (Manager.CurrentDayTime, Manager.dayTimeSpeed));
        Assert.Same(Manager.citiesPlacements.Values.First(), Manager.CheckEndGame());
        Manager.ReviveHouses();
        Assert.Null(Manager.CheckEndGame());
    }

    /// <summary>
    /// With the modifier a pause lets a quarter of the time through, 10 of 40, and the houses' own
    /// clocks move by the same amount.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(10, ModifierType.ClockSlowdown)]
    public void A_pause_stops_the_clock_unless_a_modifier_only_slows_it(float passed, params ModifierType[] modifiers)
    {
        board.Start(modifiers: modifiers);
        Manager.PausePlay(true);

        board.Tick(40);

        Assert.Equal(passed, Manager.CurrentDayTime);
        Assert.Equal([passed, passed], Manager.citiesPlacements.Values.Select(house => house.CurrentTime));
    }

    [Fact]
    public void A_board_cleared_during_the_camera_flight_stays_empty()
    {
        board.Begin();
        board.Tick(1);
        Manager.ClearManager();

        // The game would have begun at the end of the flight; after clearing, even a long wait
        // must not start it.
        Assert.False(board.Tick(100) || Manager.gameStarted);
        Assert.Empty(board.Map.Children.OfType<PlacementBase>());
    }

    [Fact]
    public void A_game_on_another_map_shows_its_scores_and_rings_on_its_first_day()
    {
        foreach (int map in new[] { 0, 1 })
        {
            board.Start(map: map);
            Manager.citiesPlacements.Values.First().SetConnected(true);
            board.Tick(88);

            Assert.True(Assert.Single(board.Game.Stage.Root.SelfAndDescendants().OfType<FloatingScoreIcon>()).IsActiveInScene);
            // Plays are counted over both games, so the second must add exactly one.
            Assert.Equal(map + 1, board.Game.TimesPlayed(GameAudioManager.AudioClipType.Clock));
        }
    }

    [Fact]
    public void The_tutorial_has_no_clock_of_its_own_and_keeps_its_station_between_lessons()
    {
        board.StartEmpty();
        Manager.SpawnTutorialCityStart();
        board.Tick(50);
        // On a normal first day waves would have come at 20 and 40; here the single house stays
        // alone.
        Assert.Equal((0, 1), (Manager.CurrentDayTime, Manager.citiesPlacements.Count));

        Manager.ClearTutorial();
        board.Tick(1);

        Assert.Empty(Manager.citiesPlacements);
        Assert.Same(Assert.Single(Manager.stationPlacements.Values), Assert.Single(board.Map.Children.OfType<PlacementBase>()));
    }

    public void Dispose() => board.Dispose();
}
