/*
 * Checks when a house counts as fed and which color a drawn stroke takes. Each test sets stations
 * and houses on the meadow, draws lines or pipes between them and reads IsConnected or the letters
 * of the tiles. A one-tile house facing right has its entry on its left, at (-1, 0) from its own
 * tile, and the other facings turn with it.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Play;

public sealed class FeedingTests : PlayTest
{
    [Theory]
    [InlineData(RotationDirection.right, -1, 0)]
    [InlineData(RotationDirection.left, 1, 0)]
    [InlineData(RotationDirection.up, 0, -1)]
    [InlineData(RotationDirection.down, 0, 1)]
    public void A_house_is_fed_only_through_its_entry_and_only_in_its_color(RotationDirection facing, int x, int y)
    {
        // The gold house faces the red one from two tiles away, so both entries open on the same
        // tile, and a red station there may feed the red house alone.
        CityPlacement red = meadow.House(Red, At(0), facing), gold = meadow.House(Gold, At(x, y) * 2, Opposite(facing));
        foreach (Vector2Int side in Directions.Steps.ToArray().Except([At(x, y)]))
            meadow.Station(Red, side);
        Assert.False(red.IsConnected);

        meadow.Station(Red, At(x, y));

        Assert.Equal((true, false), (red.IsConnected, gold.IsConnected));
    }

    [Fact]
    public void A_house_is_announced_once_for_each_time_it_becomes_fed()
    {
        RedStreet();
        // A second station touches the line at x = 0, so the house is supplied twice over and must
        // still be announced once.
        meadow.Station(Red, At(0, 1));
        int announced = 0;
        GameRunningState.OnConnectedHouse.Subscribe(_ => announced++);

        game.Draw(Grid, At(-3), At(3));
        // Lengthening a line that already feeds the house must not announce it again.
        game.Draw(Grid, At(1), At(1, -2));
        Assert.Equal((1, 1), (announced, game.TimesPlayed(AudioClipType.ConnectedGrid)));

        // Removing the entry tile cuts the house off, so the redrawn tile feeds it anew and the
        // count rises to 2.
        game.Remove(At(2));
        game.Draw(Grid, At(1), At(2));
        Assert.Equal(2, announced);
    }

    [Theory]
    [InlineData(1, 0, RotationDirection.right, true)]
    [InlineData(0, 1, RotationDirection.up, false)]
    public void A_junction_feeds_only_along_its_axis(int x, int y, RotationDirection facing, bool fed)
    {
        meadow.Station(Red, At(-3));
        meadow.Station(Blue, At(0, -3));
        game.Draw(Pipe, At(0, -3), At(0));
        CityPlacement house = meadow.House(Red, At(x, y), facing);

        // The stroke ends on the blue pipe and makes a junction there. Red arrives from the left,
        // so it passes on to the house at (1, 0) but does not turn up to the one at (0, 1).
        game.Draw(Grid, At(-3), At(0));

        Assert.Equal(fed, house.IsConnected);
    }

    [Theory]
    [InlineData(RotationDirection.right, 0, -1, 1, 0)]
    [InlineData(RotationDirection.up, 1, 1, 0, 2)]
    [InlineData(RotationDirection.left, -1, 2, -2, 1)]
    [InlineData(RotationDirection.down, -2, 0, -1, -1)]
    public void A_two_color_house_is_fed_while_both_its_entries_are_supplied(
        RotationDirection facing, int redX, int redY, int blueX, int blueY)
    {
        CityPlacement house = meadow.House(Red, At(0), facing, second: Blue);
        Vector2Int redEntry = At(redX, redY), blueEntry = At(blueX, blueY);
        // Each station stands two steps out from its entry, which leaves one tile between them for
        // closing the supply later.
        meadow.Station(Red, redEntry - house.Needs[0].Step * 2);
        meadow.Station(Blue, blueEntry - house.Needs[1].Step * 2);

        game.Draw(Grid, redEntry);
        game.Draw(Pipe, blueEntry);
        // A piece on an entry takes that entry's color before any station supplies it.
        Assert.Equal(("r", "b"), (meadow.Along(redEntry), meadow.Along(blueEntry)));

        game.Draw(Pipe, blueEntry - house.Needs[1].Step);
        Assert.False(house.IsConnected);
        game.Draw(Grid, redEntry - house.Needs[0].Step);
        Assert.True(house.IsConnected);

        game.Remove(blueEntry);
        Assert.False(house.IsConnected);
    }

    [Fact]
    public void A_stroke_from_a_two_color_house_takes_the_color_of_its_own_kind()
    {
        meadow.House(Red, At(0), second: Blue);

        // Neither stroke starts at an entry: the house covers x = -1 and 0 in both rows, and line
        // and pipe leave it to the left and right in red and blue.
        game.Draw(Grid, At(-1), At(-3));
        game.Draw(Pipe, At(0, 1), At(2, 1));

        Assert.Equal(("rrHH...", "..HHbb."), (meadow.Row(), meadow.Row(1)));
    }

    [Theory]
    [InlineData(0, -1, 0, -3, "rrr")]
    [InlineData(1, 0, 3, 0, "ggg")]
    public void A_colorless_stroke_into_an_entry_of_a_two_color_house_takes_that_entrys_color(
        int entryX, int entryY, int fromX, int fromY, string drawn)
    {
        meadow.House(Red, At(0), second: Gold);

        game.Draw(Grid, At(fromX, fromY), At(entryX, entryY));

        Assert.Equal(drawn, meadow.Along(At(entryX, entryY), At(fromX, fromY)));
    }

    private static RotationDirection Opposite(RotationDirection facing) =>
        Enum.GetValues<RotationDirection>().Single(other => other.Vector() == -facing.Vector());
}
