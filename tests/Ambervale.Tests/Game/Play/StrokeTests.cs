/*
 * Plays strokes of grid and pipe across a small meadow and checks what gets built, colored, paid
 * for and connected. Tests place stations and houses, drag over tiles through the game's input,
 * then compare the board with a row string. Such a string reads the tiles from x = -3 to 3: S is a
 * station, H a house, a small letter a colored line, a dash a colorless one, a plus a junction and
 * a dot a tile without any of these. Board, stock and meadow come from PlayTest, and a later
 * stroke in a test builds on what earlier ones left.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Services;
using Ambervale.Tests.Support;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Play;

public sealed class StrokeTests : PlayTest
{
    /// <summary>
    /// The three strokes run forwards, backwards and only between the buildings, yet each must lay
    /// the same five tiles from -2 to 2. Tiles under the station and the house cost nothing, and
    /// the house is reported once.
    /// </summary>
    [Theory]
    [InlineData(-3, 3)]
    [InlineData(3, -3)]
    [InlineData(2, -2)]
    public void A_stroke_between_station_and_house_feeds_it(int from, int to)
    {
        CityPlacement house = RedStreet();
        List<PlacementBase> drawn = [], fed = [];
        GameRunningState.OnDrawResource.Subscribe(drawn.Add);
        GameRunningState.OnConnectedHouse.Subscribe(fed.Add);

        game.Draw(Grid, At(from), At(to));

        Assert.Equal("SrrrrrH", meadow.Row());
        Assert.All(drawn, piece => Assert.Equal(PlacementDirection.TwoLeftRight, piece.Direction));
        Assert.Equal((5, Stock - 5), (drawn.Count, running.GridCount));
        Assert.Equal([house], fed);
    }

    /// <summary>
    /// Passing the blue station and the side of the red house gives no color. The gold house is
    /// turned up, so it is entered from the tile below it at (2, 0), and reaching that tile colors
    /// the stroke back to its first tile at -2.
    /// </summary>
    [Fact]
    public void A_stroke_is_colorless_until_it_touches_a_building_of_its_kind_where_that_is_entered()
    {
        meadow.Station(Blue, At(-1, 1));
        meadow.House(Red, At(0, 1));
        meadow.House(Gold, At(2, 1), RotationDirection.up);

        game.Draw(Grid, At(-2), At(1));
        Assert.Equal(".----..", meadow.Row());

        game.Remove(At(-2), At(1));
        game.Draw(Grid, At(-2), At(3));
        Assert.Equal(".gggggg", meadow.Row());
    }

    /// <summary>
    /// A gap is filled only when the two tiles are two steps apart, counting x and y together: (2,
    /// 0) and (1, 1) qualify, (2, 1) and (3, 0) are three steps and stay open. On a diagonal the
    /// signs pick the corner: with equal signs the step along x comes first, with opposite signs
    /// the step along y.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "1,0")]
    [InlineData(0, -2, "0,-1")]
    [InlineData(1, 1, "1,0")]
    [InlineData(-1, -1, "-1,0")]
    [InlineData(1, -1, "0,-1")]
    [InlineData(-1, 1, "0,1")]
    [InlineData(2, 2, "")]
    [InlineData(2, 1, "")]
    [InlineData(3, 0, "")]
    public void A_single_skipped_tile_is_filled(int x, int y, string filled)
    {
        game.Pick(Pipe);
        game.Drag(InputButton.MouseLeft, At(0), At(x, y));

        IEnumerable<Vector2Int> gaps = board.pipesPlacements.Keys.Except([At(0), At(x, y)]);
        // The coordinates of all the extra tiles are joined, so a second filled tile would spoil
        // the match as surely as a wrong one.
        Assert.Equal(filled, string.Concat(gaps.Select(gap => $"{gap.X},{gap.Y}")));
    }

    [Theory]
    [InlineData("station")]
    [InlineData("tunnel end")]
    public void A_filled_gap_passes_colors_on_as_a_tile_drawn_over(string beside)
    {
        // Only the skipped tile at 0 lies next to (0, 1). With the station there, color must enter
        // through the gap; with the tunnel there, red starts at -2 and must leave through the gap
        // into both ends.
        meadow.Station(Red, beside == "station" ? At(0, 1) : At(-2));
        if (beside == "tunnel end")
            game.Dig(At(0, 1), At(3, 3));
        game.Pick(Grid);

        game.Drag(InputButton.MouseLeft, At(-2), At(-1), At(1));

        Assert.All(board.gridPlacements.Values, line => Assert.Equal(Red, line.Color));
        Assert.All(board.tunnelPlacements.Values, end => Assert.Equal(Red, end.Color));
    }

    [Fact]
    public void No_gap_is_filled_from_a_station_or_over_a_mountain_or_beyond_the_stock()
    {
        meadow.Station(Red, At(-3));
        game.Pick(Grid);
        // The gap at -2 stays open, but the stroke still carries the station's red on to -1.
        game.Drag(InputButton.MouseLeft, At(-3), At(-1));
        game.Drag(InputButton.MouseLeft, Meadow.Mountain + At(-1), Meadow.Mountain + At(1));
        // Two pieces pay for the tiles at 1 and 3 and leave none for the gap between them.
        running.GridCount = 2;
        game.Drag(InputButton.MouseLeft, At(1), At(3));

        Assert.Equal(("S.r.-.-", "....-.-"), (meadow.Row(), meadow.Row(Meadow.Mountain.Y)));
    }

    /// <summary>
    /// Six tiles are drawn, three of them plain at 1 each. Without a modifier the total is 3 + 2 +
    /// 2 + 1 = 8.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 2, 1)]
    [InlineData(ModifierType.BuildCostWater, 3, 2, 1)]
    [InlineData(ModifierType.BuildCostTrees, 2, 2, 2)]
    public void Terrain_sets_the_price_and_all_but_the_tree_is_refunded(ModifierType? modifier, int water, int rock, int tree)
    {
        StartWith(modifier is { } type ? [type] : []);

        game.Draw(Pipe, Meadow.Water, Meadow.Mountain);

        Assert.Equal("------.", meadow.Along(Meadow.Water, Meadow.Mountain));
        Assert.Equal(Stock - 3 - water - rock - tree, running.PipesCount);
        Assert.Equal([Meadow.Water], board.pipesPlacements.Where(pipe => pipe.Value.IsBridgeActive).Select(pipe => pipe.Key));
        Assert.False(board.CheckForest(Meadow.Tree, out _));

        game.Remove(Meadow.Water, Meadow.Mountain);
        // Only the part of the tree's price above a plain tile is lost: nothing at a price of 1,
        // one pipe at a price of 2.
        Assert.Equal(Stock - (tree - 1), running.PipesCount);
    }

    [Fact]
    public void A_tile_that_cannot_be_paid_for_shows_the_icon_until_the_stroke_ends()
    {
        // One piece is too little for the water tile, so the count must stay at 1. The refusal
        // does not end the stroke: the next tile costs 1 and is built while the button is still
        // held.
        running.GridCount = 1;
        game.Pick(Grid);
        game.MoveMouse(game.Aim(Meadow.Water));
        game.Hold(InputButton.MouseLeft);
        game.Wait(0.4f);
        Assert.Equal((1, 1f), (running.GridCount, running.view.unavailableResource.Alpha));

        game.MoveMouse(game.Aim(Meadow.Water + At(1)));
        game.Release(InputButton.MouseLeft);
        game.Wait(0.4f);
        Assert.Equal((0, 0f), (running.GridCount, running.view.unavailableResource.Alpha));
    }

    /// <summary>
    /// With no junction left the blue tile stays at 0 and the stroke resumes red behind it, so the
    /// row looks almost whole but the red house is cut off. The blue line has to stay connected in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(Stock, "Srr+rrH")]
    [InlineData(0, "SrrbrrH")]
    public void A_straight_line_of_another_color_is_crossed_while_junctions_last(int junctions, string row)
    {
        CityPlacement red = RedStreet();
        meadow.Station(Blue, At(0, -3));
        CityPlacement blue = meadow.House(Blue, At(0, 3), RotationDirection.up);
        running.JunctionCount = junctions;

        game.Draw(Pipe, At(0, -3), At(0, 3));
        game.Draw(Grid, At(-3), At(3));

        Assert.Equal(row, meadow.Row());
        Assert.Equal((junctions > 0, true), (red.IsConnected, blue.IsConnected));
        Assert.Equal(Math.Max(junctions - 1, 0), running.JunctionCount);
        Assert.Equal(PlacementDirection.TwoTopBottom, board.pipesPlacements[At(0)].Direction);
    }

    [Fact]
    public void Bends_and_colorless_pieces_are_not_crossed()
    {
        meadow.Station(Red, At(-3));
        meadow.Station(Blue, At(-1, -2));
        // This pipe turns at -1, so the red stroke meets a bend there, while the pipe at x = 2 is
        // straight but has no color. The last step from -1 to 2 is too long for gap filling, which
        // keeps the tile at 1 empty.
        game.Draw(Pipe, At(-1, -2), At(-1), At(0));
        game.Draw(Pipe, At(2, -1), At(2, 1));
        game.Pick(Grid);

        game.Drag(InputButton.MouseLeft, At(-3), At(-2), At(-1), At(2));

        Assert.Equal("Srbb.-.", meadow.Row());
    }

    /// <summary>
    /// The junction belongs to the line drawn over the red one, and the red grid tile stays on the
    /// board beneath it. Blue arriving from -5 must therefore run through to x = 2 without touching
    /// the red below.
    /// </summary>
    [Fact]
    public void A_colorless_junction_takes_the_color_that_floods_its_line_but_not_the_line_under_it()
    {
        meadow.Station(Red, At(0, -3));
        meadow.Station(Blue, At(-5));
        game.Draw(Grid, At(0, -3), At(0, 2));
        game.Draw(Pipe, At(-2), At(2));
        Assert.Equal((".--+--.", meadow.Empty), (meadow.Row(), board.junctionPlacements[At(0)].Color));

        game.Draw(Pipe, At(-5), At(-2));

        Assert.Equal("bbb+bb.", meadow.Row());
        Assert.Equal((Blue, Red), (board.junctionPlacements[At(0)].Color, board.gridPlacements[At(0)].Color));
    }

    [Fact]
    public void A_colorless_stroke_that_runs_into_a_line_takes_its_color_and_goes_on()
    {
        meadow.Station(Red, At(0, -3));
        game.Draw(Grid, At(0, -3), At(0, 2));
        game.Draw(Grid, At(-3, 1), At(-3));

        // The stroke touches the colorless piece at -3 first and the red line at 0 later. Red must
        // then spread back through the whole stroke and up to (-3, 1), and two lines of one kind
        // and color join without a junction.
        game.Draw(Grid, At(-2), At(2));

        Assert.Equal(("rrrrrr.", "r..r..."), (meadow.Row(), meadow.Row(1)));
        Assert.Empty(board.junctionPlacements);
    }

    [Fact]
    public void A_stroke_that_has_passed_over_nothing_of_its_color_floods_nothing_and_sounds_once()
    {
        meadow.Station(Red, At(-3));
        game.Draw(Grid, At(0), At(2));
        int sounds = game.TimesPlayed(AudioClipType.PlacementGrid);
        game.Wait(1);

        // The finger jumps from the station to 0, three tiles away, so no red tile links the two
        // and the old line stays colorless. The ten moves differ by at most nine pixels and must
        // give a single placement sound.
        game.Touch(TouchPhase.Began, game.Aim(At(-3)));
        for (int i = 0; i < 10; i++)
            game.Touch(TouchPhase.Moved, game.Aim(At(0)) + new Vector2(i, 0));

        Assert.Equal(("S..---.", sounds + 1), (meadow.Row(), game.TimesPlayed(AudioClipType.PlacementGrid)));
    }

    [Fact]
    public void A_pipe_into_a_power_house_earns_only_the_joke()
    {
        RedStreet();

        game.Draw(Pipe, At(3));

        Assert.Equal("S.....H", meadow.Row());
        Assert.Equal(100, game.Progress(ServiceKeys.Silly));
    }

    [Fact]
    public void A_colorless_station_is_colored_in_its_panel()
    {
        StationPlacement station = meadow.Station(meadow.Empty, At(2), BuildingType.power);
        CityPlacement house = meadow.House(Gold, At(3));
        var panel = running.view.colorsSettingsElement;

        // Pressing on a station without a color opens its panel, and the drag that follows draws
        // no line.
        game.Draw(Grid, At(2), At(-1));
        Assert.Equal([meadow.Empty, Red, Gold], panel.colorPicks);
        Assert.Empty(board.gridPlacements);

        game.Wait(1);
        game.Click(panel.ColorButtons[2]);
        game.Click(panel.buttonConfirm);
        // Station and house are neighbors, so the color alone connects them.
        Assert.Equal((Gold, true), (station.Color, house.IsConnected));
    }

    [Fact]
    public void A_station_that_a_stroke_colors_while_its_panel_is_up_keeps_that_color()
    {
        meadow.Station(Red, At(-3));
        game.Draw(Grid, At(-3), At(-1));
        StationPlacement station = meadow.Station(meadow.Empty, At(0), BuildingType.power);
        CityPlacement house = meadow.House(Red, At(1));
        var panel = running.view.colorsSettingsElement;
        game.Draw(Grid, At(0));
        game.Wait(1);

        game.Drag(InputButton.MouseLeft, At(-3), At(-2), At(-2), At(-1), At(-1), At(0));
        Assert.Equal((Red, true), (station.Color, house.IsConnected));

        // The third pick is gold, but the stroke has already settled the station's color, so
        // confirming must change nothing.
        game.Click(panel.ColorButtons[2]);
        game.Click(panel.buttonConfirm);
        Assert.Equal((Red, true), (station.Color, house.IsConnected));
    }

    [Fact]
    public void A_colorless_station_takes_the_color_of_a_line_drawn_into_it()
    {
        StationPlacement station = meadow.Station(meadow.Empty, At(-3), BuildingType.power);
        CityPlacement house = meadow.House(Red, At(3));

        // The stroke starts at the red house and ends on the station, so red is known on arrival
        // and no panel is needed.
        game.Draw(Grid, At(3), At(-3));

        Assert.Equal((Red, true), (station.Color, house.IsConnected));
        Assert.False(running.view.colorsSettingsElement.Active);
    }

    [Fact]
    public void Choosing_another_piece_ends_the_stroke_and_its_color()
    {
        RedStreet();
        game.Pick(Grid);
        game.MoveMouse(game.Aim(At(-3)));
        game.Hold(InputButton.MouseLeft);
        game.MoveMouse(game.Aim(At(-2)));

        // The button stays down across the change of piece. The tile at -1 is built by a fresh
        // stroke, which has not touched the station and so has no color.
        game.Press(InputButton.Digit2);
        game.MoveMouse(game.Aim(At(-1)));

        Assert.Equal("Sr-...H", meadow.Row());
    }

    [Fact]
    public void The_junction_in_hand_builds_nothing()
    {
        game.Draw(DrawType.junction, At(-3), At(3));
        game.Swipe(At(-3), At(3));

        Assert.Equal((DrawType.junction, "......."), (running.DrawType, meadow.Row()));
    }
}
