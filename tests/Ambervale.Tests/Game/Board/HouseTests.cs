/*
 * Checks a house on the board: where its model, arrows and icon lie, how it turns, and how being
 * fed drives its timer, score, sound and icon. Houses are made on the shared workbench, changed
 * through their own methods, and read back from the parts that they show or from their state.
 * Tests of position let game time pass first so that animations can end, while tests of the timer
 * and score drive the house by hand through Run, one second to a step.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Maps.Terrain;
using Ambervale.Game.Spawning;
using static Ambervale.Game.Audio.GameAudioManager;
using static Ambervale.Game.Board.RotationDirection;

namespace Ambervale.Tests.Game.Board;

public sealed class HouseTests : Workbench
{
    [Theory]
    [InlineData(PlacementSize.x1, left, 0, 1, 0)]
    [InlineData(PlacementSize.x1, right, 0, -1, 0)]
    [InlineData(PlacementSize.x1, up, 0, 0, -1)]
    [InlineData(PlacementSize.x1, down, 0, 0, 1)]
    [InlineData(PlacementSize.x2, right, 0, 0, -1)]
    [InlineData(PlacementSize.x2, right, 1, 1, 0)]
    [InlineData(PlacementSize.x2, up, 0, 1, 1)]
    [InlineData(PlacementSize.x2, up, 1, 0, 2)]
    [InlineData(PlacementSize.x2, left, 0, -1, 2)]
    [InlineData(PlacementSize.x2, left, 1, -2, 1)]
    [InlineData(PlacementSize.x2, down, 0, -2, 0)]
    [InlineData(PlacementSize.x2, down, 1, -1, -1)]
    public void A_new_house_lands_on_its_tiles_with_an_arrow_on_each_entry(
        PlacementSize size, RotationDirection facing, int index, int x, int y)
    {
        // A one-tile house is asked for need 0 alone; need 1 is asked only of the two-colour
        // house, which has a second one.
        CityPlacement house = size == PlacementSize.x2 ? TwoColourHouse() : House();
        house.RotateCity(facing, animate: false);
        house.AnimateIn();
        Game.Wait(2);

        HouseNeed need = house.Needs[index];
        Assert.Equal(new Vector2Int(x, y), need.Entry);
        // The step leads from the entry tile into the house, so one step on from the entry must be
        // a tile of the house.
        Assert.True(house.IsOccupied(need.Entry + need.Step));
        MeshNode arrow = Assert.Single(Shown(house), part => TileUnder(Middle(part)) == need.Entry);
        Assert.Same(Materials[need.Color], arrow.Material);

        // Once the house is fed, no part that it still shows may have its middle on an entry tile,
        // so the arrows must be gone.
        house.SetConnected(true);
        Assert.All(Shown(house), part => Assert.True(house.IsOccupied(TileUnder(Middle(part)))));
    }

    [Fact]
    public void A_house_turned_while_it_still_jumps_and_spins_comes_to_rest_facing_its_new_entries()
    {
        CityPlacement house = TwoColourHouse(), settled = TwoColourHouse();
        house.RotateCity([right], new GameRandom(1));
        house.AnimateIn();
        // A tenth of a second leaves the first movement unfinished, so the next turn has to take
        // over from a pose halfway. The settled house is turned without animation and shows where
        // the other must end up.
        Game.Wait(0.1f);

        house.RotateCity(left, animate: true);
        settled.RotateCity(left, animate: false);
        Game.Wait(2);

        Assert.All(Corners(house.cityGO).Zip(Corners(settled.cityGO)),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f));
    }

    [Theory]
    [InlineData(PlacementSize.x1)]
    [InlineData(PlacementSize.x2)]
    public void Every_region_has_its_own_house_and_it_keeps_to_its_block(PlacementSize size)
    {
        // Both corners of the outline are drawn in by this much before their tile is looked up, so
        // a model may stick out by up to 0.03 of a tile. On a house at tile 0, an edge at -0.52
        // becomes -0.49 and still rounds to 0.
        const float Overhang = 0.03f;
        CityPlacement house = House(size: size);
        house.SetConnected(true);
        HashSet<Bounds> outlines = [];
        foreach (CityCountryTheme theme in Enum.GetValues<CityCountryTheme>())
        {
            house.SetTheme(theme);
            Bounds bounds = Shown(house)[0].WorldBounds;

            // Add returns false for an outline already in the set, so two regions with equal
            // bounds fail here.
            Assert.True(outlines.Add(bounds));
            Assert.True(house.IsOccupied(TileUnder(bounds.Min + new Vector3(Overhang))), $"{theme}: {bounds}");
            Assert.True(house.IsOccupied(TileUnder(bounds.Max - new Vector3(Overhang))), $"{theme}: {bounds}");
        }
    }

    [Fact]
    public void From_above_the_icon_leaves_the_entry_free_and_the_arrow_clears_the_trees_even_at_the_windows_edge()
    {
        CityPlacement house = House();
        house.PlaceOnTile();
        house.RotateCity(left, animate: false);
        Camera camera = Game.Stage.Camera;
        (camera.Orthographic, camera.Position, camera.EulerAngles) = (false, new Vector3(-12, 35, 0), new Vector3(90, 0, 0));
        Game.Step();
        // Carries a point along the line of sight from the camera down to the land and gives the x
        // that it covers there. The share exceeds 1 for a point above the land, so Lerp extends
        // the line: a point at x 0, halfway down, is seen at -12 + 12 * 2 = 12. Height thus pushes
        // things to the right, towards the entry of this house.
        float SeenAtX(Vector3 point) => Vector3.Lerp(camera.Position, point, (35 - Levels.Land) / (35 - point.Y)).X;

        Vector3 arrow = Shown(house)[^1].WorldBounds.Centre;
        Assert.InRange(SeenAtX(arrow), 0.7f, 1);
        Assert.True(arrow.Y > Levels.Land + 1);
        Assert.InRange(SeenAtX(house.floatingIcon.WorldPosition), -0.3f, 0);
    }

    [Fact]
    public void A_three_by_three_house_is_joined_at_its_edges_and_lets_the_network_through()
    {
        var house = new CityPlacement(PlacementSize.x3) { RowColumn = new(5, 5) };
        Dictionary<Vector2Int, PlacementBase> tiles = [];
        // The block runs from 3 to 7 both ways, one tile wider on each side than the house, which
        // covers 4 to 6.
        foreach (Vector2Int tile in new TileBlock(new(3, 3), 5))
            tiles[tile] = new GridPlacement { RowColumn = tile };

        Assert.Equal(9, tiles.Keys.Count(house.IsOccupied));
        Assert.Equal([new(5, 4), new(4, 5), new(6, 5), new(5, 6)], tiles.Keys.Where(house.IsConnectingPoint));
        // The neighbours lie one step beyond the house's own joining tiles, such as (3, 5) beyond
        // (4, 5), and come in the order left, right, down, up.
        Assert.Equal([new(3, 5), new(7, 5), new(5, 3), new(5, 7)],
            house.GetNeighborsConnectingPoint(tiles).Select(piece => piece.RowColumn));
    }

    [Fact]
    public void The_lose_timer_fills_with_the_day_speed_and_empties_at_half_the_rate()
    {
        CityPlacement house = House();
        // 19 seconds at speed 5 fill the timer to 95, and speed 0 then adds nothing. The next step
        // at speed 5 reaches 100, where the house is lost and the timer stops, although three such
        // steps would make 110.
        Run(house, seconds: 19, speed: 5);
        Run(house, seconds: 50, speed: 0);
        Assert.False(house.IsDead());

        Run(house, seconds: 3, speed: 5);
        Assert.True(house.IsDead());

        house.SetConnected(true);
        // 20 seconds at half of speed 1 take 10 from 100. The 50 seconds after that would take
        // 125, so the timer has to stop at 0.
        Run(house, seconds: 20, speed: 1);
        Assert.Equal(90, house.CurrentTime);
        Run(house, seconds: 50, speed: 5);
        Assert.Equal(0, house.CurrentTime);
    }

    [Fact]
    public void A_house_scores_for_fed_time_only_and_at_most_once_a_frame()
    {
        CityPlacement house = TwoColourHouse();
        List<(BuildingType, int, int)> ticks = [];
        CityPlacement.OnScoreUpdated.Subscribe((type, points, day) => ticks.Add((type, points, day)), Table);

        house.SetConnected(true);
        Run(house, seconds: 29, speed: 1);
        house.SetConnected(false);
        Run(house, seconds: 10, speed: 1);
        Assert.Empty(ticks);

        house.SetConnected(true);
        // The 29 seconds fed before are kept through the gap, so this one step brings the score
        // time to 99. That would pay for three points at 30 each, but a single one is given and 69
        // remain.
        Run(house, seconds: 1, speed: 70);
        Assert.Equal([(BuildingType.power, 1, 4)], ticks);
        Assert.Equal(69, house.CurrentScoreTime);

        house.ResetLoseTime();
        Assert.Equal(0, house.CurrentScoreTime);
    }

    [Fact]
    public void A_two_colour_house_is_fed_while_both_needs_are_met_and_its_icon_shows_what_is_missing()
    {
        CityPlacement house = TwoColourHouse();
        // The disc is fetched once and read again after each change, so it has to be updated in
        // place.
        DemandDisc demand = house.floatingIcon.innerRenderer;
        Assert.Equal(((BuildingType.power, Red), (BuildingType.water, Blue)), (demand.First, demand.Second));
        Assert.Equal(-1, house.NeedOf(BuildingType.water, Red));

        Assert.False(house.SetNeedMet(house.NeedOf(BuildingType.power, Red), true));
        Assert.Equal(((BuildingType.water, Blue), null), (demand.First, demand.Second));

        // The answer is true only when the call completes the set of needs: meeting the first of
        // two gives false, and so does meeting one that is already met.
        Assert.True(house.SetNeedMet(house.NeedOf(BuildingType.water, Blue), true));
        Assert.False(house.SetNeedMet(1, true));
        Assert.Equal((true, false), (house.IsConnected, house.floatingIcon.Active));

        house.SetNeedMet(0, false);
        Assert.Equal((false, true), (house.IsConnected, house.floatingIcon.Active));
        Assert.Equal(((BuildingType.power, Red), null), (demand.First, demand.Second));
    }

    [Theory]
    [InlineData(BuildingType.power, AudioClipType.ConnectedGrid)]
    [InlineData(BuildingType.water, AudioClipType.ConnectedPipe)]
    public void A_restored_house_looks_like_one_fed_in_play_but_makes_no_sound(BuildingType type, AudioClipType sound)
    {
        CityPlacement played = House(type), restored = House(type), cutOff = House(type);
        List<Vector3> unfed = Corners(cutOff);

        restored.SetConnected(true);
        Assert.Equal(0, Game.TimesPlayed(sound) + Game.TimesPlayed(AudioClipType.Spawn));
        // No game time passes between the two ways of connecting, so a model that moves while it
        // is fed is at the same point of its movement in both houses when they are compared.
        played.AnimateConnected();
        Assert.Equal(1, Game.TimesPlayed(sound));
        cutOff.AnimateConnected();
        cutOff.AnimateDisconnected();
        List<Vector3> atOnce = Corners(restored);
        Game.Wait(1.1f);

        Assert.Equal(Corners(played), Corners(restored), Near);
        Assert.Equal(unfed, Corners(cutOff), Near);
        // A fed power house keeps moving, so its corners differ after the wait; a fed water house
        // must stand as it did at once.
        Assert.Equal(type == BuildingType.power, !atOnce.SequenceEqual(Corners(restored)));
    }

    [Fact]
    public void The_icon_pulses_by_how_near_the_loss_is_and_forgets_it_while_hidden()
    {
        CityPlacement house = House();
        FloatingIcon icon = house.floatingIcon;
        (bool, bool, Color) At(float share)
        {
            icon.UpdateTime(share);
            Game.Wait(0.3f);
            return (icon.StartedPulse, icon.StartedBigPulse, icon.radialSpriteRenderer.Color);
        }

        static void Is((bool Warning, bool NearLoss, Color Ring) expected, (bool, bool, Color) actual) =>
            Assert.True(expected == actual, $"{actual}");
        var calm = (false, false, FloatingIcon.StandardColor);
        var warning = (true, false, FloatingIcon.WarningLossColor);
        var nearLoss = (false, true, FloatingIcon.NearLossColor);

        // The warning begins at exactly 0.5, while the alarm for a near loss needs more than 0.8.
        // The two flags are not set together.
        Is(calm, At(0.49f));
        Is(warning, At(0.5f));
        Is(warning, At(0.8f));
        Is(nearLoss, At(0.81f));

        // Every rise back above the trigger warns of the loss again.
        Is(warning, At(0.7f));
        Is(nearLoss, At(0.85f));
        // Feeding the house hides the icon, so even a share of 0.9 must leave it calm. When it is
        // shown again, it starts afresh from the share that it is given.
        house.SetConnected(true);
        Is(calm, At(0.9f));
        house.SetConnected(false);
        Is(warning, At(0.7f));
        Is(nearLoss, At(0.9f));
        Is(calm, At(0));
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

    /// <summary>
    /// Tiles are centred on whole numbers, and the world's z is the board's y. Round takes a half
    /// to the even number, so 0.5 belongs to tile 0 but 1.5 to tile 2.
    /// </summary>
    private static Vector2Int TileUnder(Vector3 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Z));

    /// <summary>
    /// Sets the frame time to one second, so that the number of steps is the number of seconds; it
    /// stays so afterwards. The day passed on is fixed at 4, which is the day that the score test
    /// expects back.
    /// </summary>
    private void Run(CityPlacement house, int seconds, float speed)
    {
        Game.FrameTime = 1;
        for (int i = 0; i < seconds; i++)
        {
            Game.Step();
            house.UpdateCityTime(speed);
            house.UpdateCityScore(speed, days: 4);
        }
    }
}
