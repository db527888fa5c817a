/*
 * Checks how the grid turns a pointer position into a tile, first the rounding by itself and then
 * the whole path from the screen to the selected tile on a spawned board.
 */
using Ambervale.Game.App;
using Ambervale.Game.Play;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Play;

public sealed class GameGridCanvasTests
{
    /// <summary>
    /// Exact halves go towards zero: 1.5 gives 1, where the default Math.Round would give 2.
    /// </summary>
    [Theory]
    [InlineData(0.49f, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(-0.5f, 0)]
    [InlineData(1.5f, 1)]
    [InlineData(2.6f, 3)]
    [InlineData(-2.6f, -3)]
    public void Halfway_between_tiles_rounds_towards_the_centre(float value, float tile) =>
        Assert.Equal(tile, GameUtilsFunctions.RoundToNearestGrid(value, 1));

    [Fact]
    public void The_selector_follows_the_pointer_as_far_as_the_board_reaches()
    {
        using var board = new SpawnedBoard();
        board.Start();
        GameGridCanvas grid = board.Game.App.gameGrid;

        Assert.Equal(new Vector3(-3, 0, 2), Select(-3.4f, 1.6f));
        Assert.Equal(new Vector3(6, 0, -6), Select(6.2f, -6.2f));
        // The board reaches past the centre of its last tile by more than 0.2 and less than 0.3.
        Assert.Null(Select(6.3f, 0));
        Assert.Null(Select(0, -6.3f));

        board.Manager.IncreaseGrid(2, 2);
        Assert.Equal(new Vector3(7, 0, 0), Select(7.2f, 0));

        // Projects a point at the grid's height to the screen and lets the grid find it again;
        // null means that the pointer is off the board.
        Vector3? Select(float x, float z)
        {
            Vector3 point = board.Game.App.gameCamera.WorldToScreenPoint(new Vector3(x, grid.Position.Y, z));
            return grid.UpdateElementPosition(new Vector2(point.X, point.Y), single: true)
                ? grid.GetSingleSelectPosition() : null;
        }
    }
}
