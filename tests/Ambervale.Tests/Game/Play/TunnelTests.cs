/*
 * Digs tunnels and checks their price, color and removal as pairs. The first click leaves a
 * pending end in running.currentTunnelPlacement, and the second pays one tunnel and links both
 * ends, which then share color and kind. In the row strings an O is a tunnel end. The tests check
 * connections through the house from RedStreet or the colors of the ends.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Play;

public sealed class TunnelTests : PlayTest
{
    [Fact]
    public void A_pair_costs_one_tunnel_and_carries_the_line_drawn_up_to_it()
    {
        CityPlacement house = RedStreet();
        running.TunnelCount = 1;

        // A pending end is not paid for; the count drops only when its partner is placed.
        game.Click(Tunnel, At(-1));
        Assert.Equal(1, running.TunnelCount);
        game.Click(Tunnel, At(2));
        Assert.Equal((0, GameState.Interact, false), (running.TunnelCount, running.currentGameState, house.IsConnected));

        game.Draw(Grid, At(-3), At(-2));
        Assert.Equal(("SrO..OH", true), (meadow.Row(), house.IsConnected));
        Assert.All(board.tunnelPlacements.Values, end => Assert.Equal((Red, BuildingType.power), (end.Color, end.buildingType)));

        // The stock is empty by now, so this click must not even leave a pending end.
        game.Click(Tunnel, At(0, 2));
        Assert.Equal(2, board.tunnelPlacements.Count);
    }

    /// <summary>
    /// The stroke lays tiles at -2 and -1. The end at -1 replaces the second and refunds it, which
    /// leaves one tile charged, whichever end is dug first.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(2, -1)]
    public void An_end_on_a_line_replaces_it_and_gives_the_pair_its_color(int first, int second)
    {
        CityPlacement house = RedStreet();
        game.Draw(Grid, At(-3), At(-1));

        game.Dig(At(first), At(second));

        Assert.Equal(("SrO..OH", true, Stock - 1), (meadow.Row(), house.IsConnected, running.GridCount));
    }

    [Fact]
    public void A_stroke_drawn_onto_an_end_colors_both_ends_unless_they_are_of_the_other_kind()
    {
        meadow.Station(Red, At(-3));
        meadow.Station(Blue, At(-3, 2));
        // The end dug at 1 replaces this colorless grid tile and takes over its kind. That is why
        // the pipe stroke from the blue station is turned away and the grid stroke is accepted.
        game.Draw(Grid, At(1));
        game.Dig(At(1), At(3));

        game.Pick(Pipe);
        game.Drag(InputButton.MouseLeft, At(-3, 2), At(1));
        Assert.Equal(meadow.Empty, board.tunnelPlacements[At(3)].Color);

        game.Pick(Grid);
        game.Drag(InputButton.MouseLeft, At(-3), At(1));
        Assert.Equal(Red, board.tunnelPlacements[At(3)].Color);
    }

    [Fact]
    public void Buildings_and_mountains_refuse_an_end_and_trees_make_way_for_free()
    {
        RedStreet();

        foreach (Vector2Int tile in (Vector2Int[])[At(-3), At(3), Meadow.Mountain])
            game.Click(Tunnel, tile);
        Assert.Empty(board.tunnelPlacements);

        game.Dig(Meadow.Tree, Meadow.Water);
        Assert.Equal((2, false), (board.tunnelPlacements.Count, board.CheckForest(Meadow.Tree, out _)));
    }

    [Theory]
    [InlineData("second tap")]
    [InlineData("right button")]
    [InlineData("another piece")]
    public void A_dropped_first_end_feeds_nothing_and_pairs_with_nothing(string how)
    {
        CityPlacement house = RedStreet();
        game.Draw(Grid, At(-3), At(3));
        game.Click(Tunnel, At(0));
        // The first end has replaced the line tile at 0, yet the house counts as connected while
        // the end is pending. Dropping the end breaks the line, since the replaced tile does not
        // come back.
        Assert.True(house.IsConnected);

        if (how == "second tap")
            game.Click(Tunnel, At(0));
        else if (how == "right button")
            game.Remove(At(0));
        else
            game.Pick(Pipe);
        Assert.Equal(("Srr.rrH", false), (meadow.Row(), house.IsConnected));

        game.Click(Tunnel, At(0, 2));
        // The new end is pending and nothing has been paid, so it was not matched with the dropped
        // one.
        Assert.Equal((At(0, 2), Stock), (running.currentTunnelPlacement?.RowColumn, running.TunnelCount));
    }

    [Fact]
    public void Removing_one_end_removes_the_pair_and_frees_its_number()
    {
        meadow.Station(Red, At(-3));
        game.Draw(Grid, At(-3), At(-1));
        game.Dig(At(-1), At(1));
        game.Dig(At(-1, 2), At(1, 2));
        game.Draw(Grid, At(2), At(1));

        game.Remove(At(1));
        // Two pairs were bought and one is returned. In this row only the tile at -2 is left
        // standing and charged.
        Assert.Equal(("Sr.....", Stock - 1, Stock - 1), (meadow.Row(), running.TunnelCount, running.GridCount));

        game.Dig(At(-1, -2), At(1, -2));
        // The surviving pair keeps number 2, and the new pair gets the freed number 1 instead of
        // 3.
        Assert.Equal([2, 2, 1, 1], board.tunnelPlacements.Values.Select(end => end.Number));
    }
}
