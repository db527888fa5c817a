/*
 * Checks what disappears, what stays and what returns to the stock when pieces are removed or a
 * building spawns on them. Most tests draw a line or the crossing of DrawCrossing, remove or spawn
 * something, and compare the middle row with the counters. In the rows + is a junction and b a
 * blue pipe, which shows through where no junction covers it.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;

namespace Ambervale.Tests.Game.Play;

public sealed class RemovalTests : PlayTest
{
    [Theory]
    [InlineData(1, ".......")]
    [InlineData(2, ".--.--.")]
    public void Pieces_left_joined_to_nothing_go_too_and_are_refunded(int reach, string row)
    {
        game.Draw(Grid, At(-reach), At(reach));
        int removed = 0;
        GameRunningState.OnDeleteResource.Subscribe(_ => removed++);

        game.Remove(At(0));

        // With reach 1 both neighbours are left single and go too, so 3 are removed and none is
        // left. With reach 2 a pair remains on each side, so 1 is removed and 4 are left.
        int left = board.gridPlacements.Count;
        Assert.Equal((row, Stock - left, 2 * reach + 1 - left), (meadow.Row(), running.GridCount, removed));
    }

    [Fact]
    public void Buildings_stay_and_hold_on_to_what_joins_them()
    {
        CityPlacement house = RedStreet();
        game.Draw(Grid, At(-3), At(3));

        game.Drag(InputButton.MouseRight, At(-3), At(-1), At(1), At(3));

        // The lines at x = -2 and 2 would be single now, but the station and the house keep them.
        Assert.Equal(("Sr...rH", false), (meadow.Row(), house.IsConnected));
    }

    [Fact]
    public void A_junction_goes_first_and_the_line_under_it_only_with_the_next_press()
    {
        DrawCrossing();

        // One press takes a single layer: the junction is refunded and the pipe below shows as b,
        // until a second press takes that as well.
        game.Remove(At(0));
        Assert.Equal(("Srrbrr.", Stock), (meadow.Row(), running.JunctionCount));

        game.Remove(At(0));
        Assert.Equal("Srr.rr.", meadow.Row());
    }

    [Fact]
    public void Nothing_comes_back_without_refunds()
    {
        StartWith(ModifierType.NoRefund);
        DrawCrossing();
        game.Dig(At(3, 3), At(-3, 3));

        game.Remove(At(3, 3), At(-3, 3), At(-3), At(3));

        Assert.Equal("S..b...", meadow.Row());
        // The crossing used four lines and one junction, since the tile at x = 0 needs no line of
        // its own, and the tunnel used one.
        Assert.Equal((Stock - 4, Stock - 1, Stock - 1), (running.GridCount, running.JunctionCount, running.TunnelCount));
    }

    [Fact]
    public void A_junction_outlasts_what_it_crossed_and_what_it_joined_and_the_game_saves_it_so()
    {
        DrawCrossing();

        game.Remove(At(-1));
        game.Remove(At(1));
        game.Remove(At(0, 1));
        game.Remove(At(0, -1));

        // The junction stands although nothing lies under it and all its neighbours are gone, and
        // reading the save has to accept that.
        Assert.Equal(("Sr.+...", null), (meadow.Row(), board.LineOrPipeAt(At(0))));
        running.CreateSave();
        Assert.True(SavedMapState.TryRead(game.StoredGame, out SavedMapState? save), string.Join('\n', game.Host.Log.Warnings));
        Assert.Single(save.junctionPlacements);
    }

    /// <summary>
    /// The small buildings return the one pipe under the junction. The large house covers x = -1
    /// and 0 in two rows, which returns a line and two pipes, and the pipe left single at (0, 2)
    /// makes three.
    /// </summary>
    [Theory]
    [InlineData("house", "SrrHrr.", 0, 1)]
    [InlineData("station", "SrrSrr.", 0, 1)]
    [InlineData("large house", "SrHHrr.", 1, 3)]
    public void What_spawns_clears_and_refunds_its_tiles_even_right_after_a_removal_there(
        string what, string row, int lines, int pipes)
    {
        DrawCrossing();
        (int linesBefore, int pipesBefore) = (running.GridCount, running.PipesCount);
        game.MoveMouse(game.Aim(At(0)));
        game.Hold(InputButton.MouseRight);

        if (what == "station")
            meadow.Station(Gold, At(0));
        else
            meadow.House(Gold, At(0), second: what == "house" ? null : Blue);

        Assert.Equal((row, linesBefore + lines, pipesBefore + pipes), (meadow.Row(), running.GridCount, running.PipesCount));
    }

    [Fact]
    public void A_house_that_lands_on_the_stroke_leaves_nothing_removed_in_it()
    {
        game.Pick(Grid);
        game.MoveMouse(game.Aim(At(0)));
        game.Hold(InputButton.MouseLeft);
        game.Step();

        // The house replaces the piece that the held stroke has just laid, so the stroke must go
        // on from the house, in red, and not from the piece that is gone.
        meadow.House(Red, At(0));
        game.AssertInvariants();
        game.MoveMouse(game.Aim(At(-1)));

        Assert.Equal("..rH...", meadow.Row());
    }

    [Fact]
    public void A_listener_may_spawn_a_house_on_the_line_that_has_just_fed_others()
    {
        CityPlacement[] houses = [RedStreet(), meadow.House(Red, At(2, 1), RotationDirection.up)];
        // The last tile feeds both houses, and the listener cuts the line while the first is being
        // announced; neither may be left marked as fed.
        GameRunningState.OnConnectedHouse.Subscribe(house =>
        {
            if (house == houses[0])
                meadow.House(Gold, At(0));
        });

        game.Draw(Grid, At(-3), At(2));

        Assert.DoesNotContain(houses, house => house.IsConnected);
    }

    /// <summary>A red line along the middle row over a blue pipe up the middle column.</summary>
    private void DrawCrossing()
    {
        // The pipe is drawn first, so the line crosses it with a junction at x = 0; five pipes,
        // four lines and one junction are used.
        meadow.Station(Red, At(-3));
        meadow.Station(Blue, At(0, -3));
        game.Draw(Pipe, At(0, -3), At(0, 2));
        game.Draw(Grid, At(-3), At(2));
    }
}
